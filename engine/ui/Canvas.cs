namespace Kavelor.Engine.UI;

/// <summary>
/// The root of a screen. It fills the window and is scaled to hold at least 1280 by 720 units, or 720 by 1280 when the window is tall.
/// A canvas inside another keeps its own rectangle and only lifts its subtree to another sort order.
/// </summary>
public sealed class Canvas : UiComponent
{
    public const float SHORT_SIDE = 720;
    public const float LONG_SIDE = 1280;

    public static bool IsTall => Runtime.ScreenSize.Y > Runtime.ScreenSize.X;

    /// <summary>A canvas of a higher order is in front; of two equal ones, the one switched on later.</summary>
    public int SortOrder { get; init; }

    public Vector2 Size => Rect.Size;

    protected override void OnEnabled()
    {
        Runtime.Ui.Add(this);
        Runtime.Ui.Resized += FitWindow;
        FitWindow();
    }

    protected override void OnDisabled()
    {
        Runtime.Ui.Remove(this);
        Runtime.Ui.Resized -= FitWindow;
    }

    private void FitWindow()
    {
        if (Node.Parent?.GetInParents<Canvas>() is not null)
            return;
        var window = Vector2.Max(Runtime.ScreenSize, Vector2.One);
        var fit = window / (IsTall ? new Vector2(SHORT_SIDE, LONG_SIDE) : new(LONG_SIDE, SHORT_SIDE));
        var scale = MathF.Min(fit.X, fit.Y);
        Rect.Size = window / scale;
        Node.LocalScale = new(scale);
        Node.Position = new(window / 2, 0);
    }
}
