using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Starts an event action when a certain building has been built.</summary>
[QuarrixAttrType(typeof(ProtoEActionBuildingCompleted))]
public sealed class EventBuildingCompleted : Payload<ProtoEActionBuildingCompleted>
{
    public string ShortCode { get; set; } = "";

    protected override void Read(ProtoEActionBuildingCompleted message) => ShortCode = message.ShortCode;
}
