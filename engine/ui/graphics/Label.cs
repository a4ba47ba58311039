namespace Kavelor.Engine.UI;

/// <summary>Text that wraps and shrinks until it fits its rectangle. See <see cref="UiDrawCommand.Text"/> for its tags.</summary>
public sealed class Label : Graphic, ITextView
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";

    /// <summary>The largest size, in canvas units.</summary>
    public float FontSize { get; set; } = 28;

    public bool IsBold { get; set; } = true;
    public bool NoWrap { get; set; }

    /// <summary>From (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Color Outline { get; set; } = Color.Clear;

    internal override void Draw(in DrawContext context, Color color)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        context.Add(new()
        {
            Area = Rect.ScreenRect,
            Angle = Angle,
            Color = color,
            Text = Text,
            FontSize = FontSize * Rect.PixelsPerUnit.Y,
            IsBold = IsBold,
            NoWrap = NoWrap,
            Alignment = Alignment,
            Outline = Outline.WithAlpha(Outline.A * color.A),
        });
    }
}
