using Google.Protobuf;

namespace Kavelor;

/// <summary>Names a quest by its type and target.</summary>
public abstract class QuestTrigger<TMessage> : Payload<TMessage> where TMessage : IMessage, new()
{
    public string EventType { get; set; } = "";
    public string Target { get; set; } = "";

    public bool Matches(QuestModel? quest) => quest?.Type == EventType && quest.Target == Target;
}
