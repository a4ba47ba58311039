namespace Kavelor.Content;

/// <summary>Scales a growing list down so that it ends above something else, while that is shown, and else above the window's edge.</summary>
public sealed class ShrinkToFit : UiComponent
{
    private const float GAP = 22;

    public required RectTransform Obstacle { get; init; }

    protected override void OnLateUpdate()
    {
        var unit = Obstacle.PixelsPerUnit.Y;
        var floor = (Obstacle.Node.IsActive ? Obstacle.ScreenRect.Max.Y : 0) + GAP * unit;
        var scale = new Vector3(Maths.Clamp01((Node.Position.Y - floor) / unit / MathF.Max(1, Rect.Size.Y)));
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
