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

    private ProtoCharacterEventAction? _written;

    public string GetId() => ShortCode;

    public void Read(ProtoCharacterEventAction message)
    {
        ShortCode = message.ShortCode;
        CurrentAction = message.CurrentAction;
        CurrentValue = message.CurrentValue;
        State = (EventActionState)message.State;
    }

    /// <summary>
    /// The same message each time, brought up to date: a profile holds a record for every script that has run, and is written
    /// whole every few seconds, while a message written is read only until the save is on the disk.
    /// </summary>
    public ProtoCharacterEventAction Write()
    {
        var message = _written ??= new();
        (message.ShortCode, message.CurrentAction, message.CurrentValue, message.State) = (ShortCode, CurrentAction, CurrentValue, (int)State);
        return message;
    }
}
