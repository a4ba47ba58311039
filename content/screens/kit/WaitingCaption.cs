namespace Kavelor.Content;

/// <summary>
/// Says on a button what it waits for while it cannot be pressed: grey with its usual caption, it reads as an empty box.
/// </summary>
public sealed class WaitingCaption : Component
{
    public required Button Button { get; init; }
    public required LocalizedText Caption { get; init; }
    public required string Term { get; init; }
    public required string WaitingTerm { get; init; }

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var term = Button.Interactable ? Term : WaitingTerm;
        if (Caption.Term != term)
            Caption.Term = term;
    }
}
