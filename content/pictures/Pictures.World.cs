using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

// White shapes for the world, which their renderers tint.
public static partial class Pictures
{
    /// <summary>The pixels of the nine-slice border of a place to stand, which its renderer's border size spans in the world.</summary>
    public const int SPOT_BORDER = 48;

    /// <summary>Pixels from the picture's edge to the outer edge of <see cref="SpotOutline"/>'s line.</summary>
    public const float SPOT_OUTLINE_EDGE = 2;

    /// <summary>The rounding of that outer edge in pixels.</summary>
    public const float SPOT_OUTLINE_ROUNDING = 40;

    /// <summary>The outer edge of <see cref="Ring"/> as a share of half its width.</summary>
    public const float RING_REACH = (RING_RADIUS + RING_WIDTH / 2) / (SIZE / 2);

    private const float SPOT_OUTLINE_WIDTH = 12;
    private const float RING_RADIUS = 53;
    private const float RING_WIDTH = 18;

    /// <summary>Nine-slice.</summary>
    public static readonly Sprite SpotOutline = Painter.Sprite(nameof(SpotOutline), SIZE, SIZE, p =>
    {
        const float inset = SPOT_OUTLINE_EDGE + SPOT_OUTLINE_WIDTH / 2;
        p.Stroke(Box(inset, inset, SIZE - 2 * inset, SIZE - 2 * inset, SPOT_OUTLINE_ROUNDING - SPOT_OUTLINE_WIDTH / 2), SPOT_OUTLINE_WIDTH, Color.White);
    }, SPOT_BORDER);

    /// <summary>Nine-slice; at the same size it ends under the line of <see cref="SpotOutline"/>.</summary>
    public static readonly Sprite SpotFill =
        Painter.Sprite(nameof(SpotFill), SIZE, SIZE, p => p.Fill(Box(6, 6, 116, 116, 36), Color.White), SPOT_BORDER);

    /// <summary>Nine-slice; a pill when its border is half its height.</summary>
    public static readonly Sprite Bar = Painter.Sprite(nameof(Bar), 64, 64, p => p.Fill(Box(1, 1, 62, 62, 31), Color.White), border: 31);

    public static readonly Sprite SlotMarker = White(nameof(SlotMarker), Shape.Ring(64, 64, 57, 9)
        + (Ellipse(46, 53, 11.5f, 19) + Box(37, 76, 18, 19, 8)).Turn(-8, 46, 70).Mirrored(64));

    public static readonly Sprite Ring = White(nameof(Ring), Shape.Ring(SIZE / 2, SIZE / 2, RING_RADIUS, RING_WIDTH));
    public static readonly Sprite Disc = White(nameof(Disc), Circle(64, 64, 62));
    public static readonly Sprite MapDot =
        Painter.Sprite(nameof(MapDot), SIZE, SIZE, p => p.Fill(Circle(64, 64, 62), Palette.Ink).Fill(Circle(64, 64, 46), Color.White));
    public static readonly Sprite SoftGlow = Painter.Sprite(nameof(SoftGlow), SIZE, SIZE, p => p.Soft(Circle(64, 64, 36), Color.White, 54));

    /// <summary>Points up. Its dark edge keeps it visible on lawns and coloured floors.</summary>
    public static readonly Sprite Chevron =
        Painter.Sprite(nameof(Chevron), SIZE, SIZE, p => p.Fill(Line(28, 24, 86, 64, 44, 104, 86), Color.White).Outline(7, Palette.Ink));

    private static Sprite White(string name, Shape shape) => Painter.Sprite(name, SIZE, SIZE, p => p.Fill(shape, Color.White));
}
