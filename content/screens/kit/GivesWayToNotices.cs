namespace Kavelor.Content;

/// <summary>
/// Fades a title while a notice is shown in its place, so that the two texts never show one over the other. The title goes as the
/// notice comes and is back once the notice has all but gone.
/// </summary>
public sealed class GivesWayToNotices : Component
{
    // The title comes back only in the last of the notice's fade, where the notice is too faint to read under it.
    private const float YIELD_RATE = 20;

    public required IReadOnlyList<Component> Notices { get; init; }

    private CanvasGroup Group => Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup { BlocksRaycasts = false });

    protected override void OnLateUpdate()
    {
        var strongest = 0f;
        foreach (var notice in Notices)
            strongest = MathF.Max(strongest, notice.Node.Get<CanvasGroup>()?.Alpha ?? 0);
        Group.Alpha = Math.Clamp(1 - YIELD_RATE * strongest, 0, 1);
    }
}
