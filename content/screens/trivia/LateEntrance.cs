namespace Kavelor.Content;

/// <summary>Fades a button in before it can be used, so that a second tap on what stood in its place does not press it.</summary>
public sealed class LateEntrance : Component
{
    private const float FADE_SECONDS = 0.6f;

    public required CanvasGroup Group { get; init; }

    protected override void OnEnabled()
    {
        (Group.Alpha, Group.Interactable) = (0, false);
        Group.FadeTo(1, FADE_SECONDS).Unscaled().OnComplete(() => Group.Interactable = true);
    }
}
