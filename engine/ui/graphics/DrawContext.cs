namespace Kavelor.Engine.UI;

/// <summary>What a graphic inherits from the nodes above it while the screens are drawn.</summary>
internal readonly record struct DrawContext(List<UiDrawCommand> Commands)
{
    public Color Tint { get; private init; } = Color.White;

    /// <summary>The nearest button above.</summary>
    public Button? Button { get; private init; }

    private Rect? Clip { get; init; }

    // A button swells only in the picture. Its node's scale stays free for the game's own tweens, and its edge does not flee the pointer.
    private float Zoom { get; init; } = 1;
    private Vector2 Shift { get; init; }

    public DrawContext Inside(Node? node) => node is null ? this : Inside(node.Parent).Enter(node);

    public DrawContext Enter(Node node)
    {
        var context = this;
        if (node.Get<CanvasGroup>() is { IsRunning: true } group)
            context = context with { Tint = Tint.WithAlpha(Tint.A * group.Alpha) };
        if (node.Get<ClipMask>() is { IsRunning: true } mask)
        {
            var area = Place(mask.Rect.ScreenRect);
            context = context with { Clip = Clip?.Intersect(area) ?? area };
        }
        if (node.Get<Button>() is { IsRunning: true } button)
        {
            var zoom = button.Zoom;
            var shift = Shift + button.Rect.ScreenRect.Center * Zoom * (1 - zoom);
            context = context with { Button = button, Tint = context.Tint * button.Shade, Zoom = Zoom * zoom, Shift = shift };
        }
        return context;
    }

    public DrawContext Shifted(Vector2 pixels) => this with { Shift = Shift + pixels };

    public void Add(in UiDrawCommand command)
    {
        var area = Place(command.Area);
        if (command.Color.A <= 0 || area.Width <= 0 || area.Height <= 0 || Clip?.Intersect(area) is { Width: 0 } or { Height: 0 })
            return;
        Commands.Add(command with
        {
            Area = area,
            Clip = Clip,
            Color = command.Color * Tint,
            Outline = command.Outline * Tint,
            FontSize = command.FontSize * Zoom,
            BorderSize = command.BorderSize * Zoom,
        });
    }

    private Rect Place(Rect area) => new(area.Min * Zoom + Shift, area.Max * Zoom + Shift);
}
