/*
 * Holds a character's unlock price and, unlike the base payload with its empty message, packs that
 * price again when it is written.
 */
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor;

/// <summary>The price of unlocking a player character.</summary>
[QuarrixAttrType(typeof(ProtoItemData))]
public sealed class ItemData : Payload<ProtoItemData>
{
    public Currency Cost { get; set; } = new();

    public override Any Write() => Any.Pack(new ProtoItemData { Cost = Cost.Write() });

    protected override void Read(ProtoItemData message) => Cost = Currency.Required(message.Cost, "A character's cost");
}
