using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Starts an event action when a certain quest is announced.</summary>
[QuarrixAttrType(typeof(ProtoEActionQuestActivated))]
public sealed class EventQuestActivated : QuestTrigger<ProtoEActionQuestActivated>
{
    protected override void Read(ProtoEActionQuestActivated message) => (EventType, Target) = (message.EventType, message.Target);
}
