using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>The player's progress through one event action.</summary>
public sealed class PlayerEventActionModel : BaseModel, IProtoModel<ProtoCharacterEventAction>
{
    public string ShortCode { get; set; } = "";

    /// <summary>The index of the step to run next.</summary>
    public int CurrentAction { get; set; }

    public int CurrentValue { get; set; }
    public EventActionState State { get; set; }

    /// <summary>
    /// Linked at start-up. It stays unset for an action that the catalogue no longer has; the game drops such records before play.
    /// </summary>
    public EventActionModel Base { get; set; } = null!;

    public string GetId() => ShortCode;

    public void Read(ProtoCharacterEventAction message)
    {
        ShortCode = message.ShortCode;
        CurrentAction = message.CurrentAction;
        CurrentValue = message.CurrentValue;
        State = (EventActionState)message.State;
    }

    public ProtoCharacterEventAction Write() =>
        new() { ShortCode = ShortCode, CurrentAction = CurrentAction, CurrentValue = CurrentValue, State = (int)State };
}
