using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Starts an event action when a certain quest has been completed.</summary>
[QuarrixAttrType(typeof(ProtoEActionQuestCompleted))]
public sealed class EventQuestCompleted : QuestTrigger<ProtoEActionQuestCompleted>
{
    protected override void Read(ProtoEActionQuestCompleted message) => (EventType, Target) = (message.EventType, message.Target);
}
