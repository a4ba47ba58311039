using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Starts an event action when a certain level has been completed.</summary>
[QuarrixAttrType(typeof(ProtoEActionLevelCompleted))]
public sealed class EventLevelCompleted : Payload<ProtoEActionLevelCompleted>
{
    public int Level { get; set; }

    protected override void Read(ProtoEActionLevelCompleted message) => Level = message.Level;
}
