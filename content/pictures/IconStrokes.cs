namespace Kavelor.Content;

/// <summary>The few ways in which an icon's shapes are painted, so that all icons look like one family.</summary>
internal static class IconStrokes
{
    private const float INNER_LINE_PIXELS = 4;
    private const float LIP_PIXELS = 6;

    /// <summary>Lit from above, with a cool shade along its lower edge.</summary>
    public static Painter Solid(this Painter painter, Shape shape, Color color) => painter
        .Fill(shape, color * Color.Hex(0xC9CCE4))
        .Fill(shape & shape.Move(0, -LIP_PIXELS), color.Lighter(0.22f), color);

    /// <summary>A solid with an ink line that sets it off from what lies behind.</summary>
    public static Painter Inked(this Painter painter, Shape shape, Color color) =>
        painter.Dye(shape.Grow(INNER_LINE_PIXELS), Palette.Ink).Solid(shape, color);

    /// <summary>Head and shoulders; at scale 1 they fill an icon.</summary>
    public static Painter Bust(this Painter painter, float x, float top, float scale, Color color)
    {
        var shoulders = Shape.Box(x - 41 * scale, top + 56 * scale, 82 * scale, 90 * scale, 36 * scale);
        var frame = Shape.Box(x - 41 * scale, top, 82 * scale, 104 * scale, 8 * scale);
        return painter.Inked(shoulders & frame, color).Inked(Shape.Circle(x, top + 29 * scale, 27 * scale), color);
    }
}
