namespace Kavelor.Content;

/// <summary>Springs a popup's panel up when it opens, and keeps it small enough for the window. It runs on real time.</summary>
public sealed class PopupEntrance : UiComponent
{
    private const float SPRING_SECONDS = 0.28f;
    private const float START_SCALE = 0.82f;
    private const float WINDOW_MARGIN = 15;

    public required RectTransform Panel { get; init; }

    private double _openedAt;

    protected override void OnEnabled()
    {
        _openedAt = Time.UnscaledNow;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var fit = (Rect.Size - new Vector2(2 * WINDOW_MARGIN)) / Panel.Size;
        var spring = Ease.OutBack.Evaluate(Maths.Clamp01((float)(Time.UnscaledNow - _openedAt) / SPRING_SECONDS));
        var scale = new Vector3(MathF.Min(1, MathF.Min(fit.X, fit.Y)) * float.Lerp(START_SCALE, 1, spring));
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
