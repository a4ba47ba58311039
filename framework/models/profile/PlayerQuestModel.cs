using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>The player's progress on one quest.</summary>
public sealed class PlayerQuestModel : BaseModel, IProtoModel<ProtoCharacterQuest>
{
    public string QuestShortCode { get; set; } = "";
    public int CurrentValue { get; set; }
    public QuestState State { get; set; }

    /// <summary>
    /// Linked at start-up. It stays unset for a quest that the catalogue no longer has; the game drops such records before play.
    /// </summary>
    public QuestModel Base { get; set; } = null!;

    public string GetId() => QuestShortCode;

    public void Read(ProtoCharacterQuest message)
    {
        Id = message.Id;
        QuestShortCode = message.QuestShortCode;
        CurrentValue = message.CurrentValue;
        State = (QuestState)message.State;
    }

    public ProtoCharacterQuest Write() => new() { QuestShortCode = QuestShortCode, CurrentValue = CurrentValue, State = (int)State };
}
