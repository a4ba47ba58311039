namespace Kavelor.Content;

/// <summary>Lifts a list that grows up from the foot of the window clear above something else there, while that is shown.</summary>
public sealed class StaysAbove : UiComponent
{
    private const float GAP = 22;

    public required RectTransform Obstacle { get; init; }

    protected override void OnLateUpdate()
    {
        if (Node.Parent?.Get<RectTransform>() is not { } foot)
            return;
        var unit = Rect.PixelsPerUnit.Y;
        var lift = Obstacle.Node.IsActive ? MathF.Max(0, (Obstacle.ScreenRect.Max.Y - foot.ScreenRect.Min.Y) / unit + GAP) : 0;
        var at = new Vector2(Rect.AnchoredPosition.X, lift);
        if (Rect.AnchoredPosition != at)
            Rect.AnchoredPosition = at;
    }
}
