/*
 * Reads a worker's price and the supporter state it serves; Write packs the price alone.
 */
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor;

/// <summary>The price of hiring a worker, and the stations that it serves.</summary>
[QuarrixAttrType(typeof(ProtoItemWorkerData))]
public sealed class ItemWorkerData : Payload<ProtoItemWorkerData>
{
    public Currency Cost { get; set; } = new();
    public SupporterStateType SupporterStateType { get; set; }

    public override Any Write() => Any.Pack(new ProtoItemWorkerData { Cost = Cost.Write() });

    protected override void Read(ProtoItemWorkerData message)
    {
        // The cast checks nothing, so a number that no enum member has is kept as it is.
        SupporterStateType = (SupporterStateType)message.SupporterType;
        Cost = Currency.Required(message.Cost, "A worker's cost");
    }
}
