/*
 * Paints the icons as shapes set in pixels on a square of 128, with y growing downwards. Every
 * field hands its steps to Icon, which runs them and then outlines the result in ink, so shapes
 * need room at the border for those 5 pixels. Later steps cover earlier ones, so their order is
 * part of the picture. The field's name becomes the sprite's name, from which Bubble and MapPin
 * form theirs.
 */
using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

// Symbols for buttons and prompts.
public static partial class Pictures
{
    public static readonly Sprite Check = Icon(nameof(Check), p => p.Solid(Line(24, 22, 66, 50, 94, 106, 32), Palette.Green));
    /// <summary>
    /// One stroke and its mirror image about x = 64: (29, 27) to (99, 97) is joined by (99, 27) to
    /// (29, 97).
    /// </summary>
    public static readonly Sprite Cross = Icon(nameof(Cross), p => p.Solid(Line(25, 29, 27, 99, 97).Mirrored(64), Palette.White));
    public static readonly Sprite Star = Icon(nameof(Star), p => p.Solid(Shape.Star(64, 66, 50, 25).Grow(7), Palette.Gold));

    /// <summary>Points up.</summary>
    public static readonly Sprite Arrow = Icon(nameof(Arrow), p => p.Solid(UpArrow(), Palette.White));

    /// <summary>Points down, at what the tutorial asks for.</summary>
    public static readonly Sprite Pointer = Icon(nameof(Pointer), p => p.Solid(UpArrow().Turn(180, 64, 62), Palette.Gold));

    public static readonly Sprite Upgrade = Icon(nameof(Upgrade), p => p.Solid(UpArrow(), Palette.Green));

    /// <summary>A white silhouette, to be tinted.</summary>
    public static readonly Sprite Person = Icon(nameof(Person), p => p.Bust(64, 10, 1, Palette.White));

    /// <summary>
    /// The triangle's bounds are centred on x = 69, but its corners average (53 + 85 + 53) / 3,
    /// about 64, so it looks centred on the card.
    /// </summary>
    public static readonly Sprite Ad = Icon(nameof(Ad), p => p
        .Solid(Box(10, 22, 108, 82, 20), Palette.White)
        .Fill(Polygon(53, 45, 85, 63, 53, 81).Grow(6), Palette.Blue, Palette.Blue.Darker(0.15f)));

    /// <summary>
    /// The bar ends at 67 + 8 = 75 and the dot starts at 101 - 14 = 87. The outline takes 5 of
    /// those 12 pixels from either side, so moving them closer runs the two together.
    /// </summary>
    public static readonly Sprite Exclamation =
        Icon(nameof(Exclamation), p => p.Solid(Polygon(55, 17, 73, 17, 68, 67, 60, 67).Grow(8) + Circle(64, 101, 14), Palette.Gold));

    /// <summary>
    /// Arc angles run clockwise from the top. The hook ends at 140 degrees, which is x = 64 + 22
    /// sin 140 = 78 and y = 41 - 22 cos 140 = 58, just where the line begins; change one and the
    /// other must follow.
    /// </summary>
    public static readonly Sprite Question = Icon(nameof(Question), p => p
        .Solid(Arc(64, 41, 22, 20, -80, 140) + Line(20, 78, 58, 64, 68, 64, 72) + Circle(64, 104, 12), Palette.Blue));

    public static readonly Sprite Heal =
        Icon(nameof(Heal), p => p.Solid(Box(44, 12, 40, 102, 11) + Box(13, 43, 102, 40, 11), Palette.Green));

    /// <summary>
    /// The shackle is a closed loop whose lower part the body hides, so the body has to come
    /// second.
    /// </summary>
    public static readonly Sprite Lock = Icon(nameof(Lock), p => p
        .Solid(Box(39, 17, 50, 70, 25).Edge(14), Palette.Steel)
        .Inked(Box(21, 52, 86, 63, 15), Palette.Gold)
        .Fill(Circle(64, 77, 9) + Line(9, 64, 80, 64, 96), Palette.Ink));

    public static readonly Sprite Gear = Icon(nameof(Gear), p =>
    {
        // Four bars through the wheel's centre (64, 63) make eight teeth, at turns of 0, 45, 90
        // and 135 degrees.
        var teeth = Enumerable.Range(0, 4).Select(i => Box(52, 10, 24, 106, 7).Turn(45 * i, 64, 63));
        // The hole is cut after the bars are joined on, since they all cross the middle and would
        // fill it again.
        p.Solid(teeth.Aggregate(Circle(64, 63, 41), (wheel, tooth) => wheel + tooth) - Circle(64, 63, 19), Palette.Steel);
    });

    public static readonly Sprite Clock = Icon(nameof(Clock), p => p
        .Solid(Line(13, 53, 15, 75, 15) + Line(12, 64, 15, 64, 30) + Line(12, 92, 40, 101, 31), Palette.Steel)
        .Inked(Circle(64, 71, 45), Palette.Orange)
        .Fill(Circle(64, 71, 33), Palette.White)
        .Fill(Line(8, 64, 50, 64, 72, 79, 81), Palette.Ink));

    /// <summary>
    /// The handle starts at (80, 79), about 38 pixels from the lens's centre and so under the rim
    /// of 42, which is painted over it.
    /// </summary>
    public static readonly Sprite Magnifier = Icon(nameof(Magnifier), p => p
        .Solid(Line(20, 80, 79, 106, 105), Palette.Orange)
        .Inked(Circle(53, 52, 42), Palette.White)
        .Inked(Circle(53, 52, 28), Palette.Glass)
        .Fill(Arc(53, 52, 17, 7, -85, -10), Palette.White));

    public static readonly Sprite Sleep = Icon(nameof(Sleep), p => p
        .Solid(Line(15, 19, 58, 61, 58, 19, 107, 63, 107), Palette.Glass)
        .Solid(Line(12, 80, 18, 110, 18, 81, 54, 111, 54), Palette.White));

    public static readonly Sprite Speed =
        Icon(nameof(Speed), p => p.Solid(Polygon(80, 13, 28, 71, 58, 71, 48, 112, 101, 52, 70, 52).Grow(5), Palette.Gold));

    /// <summary>A magnet.</summary>
    public static readonly Sprite Reach = Icon(nameof(Reach), p =>
    {
        // The box starts at y = -40 so that its closed upper end falls outside the cut at y = 13.
        // What stays is a bend with two open ends.
        var magnet = Box(31, -40, 66, 139, 33).Edge(30) & Box(0, 13, 128, 115);
        // Dye colours only what is already painted, so boxes as wide as the picture touch just the
        // two tips. The ink band, 37 to 41, straddles the seam at 39 and has to follow the white.
        p.Solid(magnet, Palette.Red).Dye(Box(0, 0, 128, 39), Palette.White).Dye(Box(0, 37, 128, 4), Palette.Ink);
    });

    /// <summary>
    /// The front figure comes last, to overlap the two behind it.
    /// </summary>
    public static readonly Sprite Capacity = Icon(nameof(Capacity), p => p
        .Bust(34, 18, 0.6f, Palette.Teal).Bust(94, 18, 0.6f, Palette.Teal).Bust(64, 36, 0.76f, Palette.White));

    /// <summary>
    /// The plus crosses at the badge's centre (94, 90). Drop repeats this layout without the
    /// upright bar, so move both together.
    /// </summary>
    public static readonly Sprite Hire = Icon(nameof(Hire), p => p
        .Bust(52, 12, 0.94f, Palette.White)
        .Inked(Circle(94, 90, 25), Palette.Green)
        .Fill(Line(9, 82, 90, 106, 90) + Line(9, 94, 78, 94, 102), Palette.White));

    /// <summary>Let the followers go.</summary>
    public static readonly Sprite Drop = Icon(nameof(Drop), p => p
        .Bust(52, 12, 0.94f, Palette.White)
        .Inked(Circle(94, 90, 25), Palette.Red)
        .Fill(Line(9, 82, 90, 106, 90), Palette.White));

    /// <summary>
    /// The waves lie to the right because their angles centre on 90: 52 to 128 and 48 to 132.
    /// </summary>
    public static readonly Sprite Sound = Icon(nameof(Sound), p => p
        .Solid(Polygon(15, 50, 35, 50, 61, 26, 61, 100, 35, 76, 15, 76).Grow(5), Palette.White)
        .Solid(Arc(64, 63, 24, 10, 52, 128) + Arc(64, 63, 48, 10, 48, 132), Palette.Glass));

    /// <summary>
    /// Stems sit flush with the heads' right edges: 46 + 6 = 33 + 19 and 104 + 6 = 91 + 19. The
    /// beam, grown by 6, ends on the same edges.
    /// </summary>
    public static readonly Sprite Music = Icon(nameof(Music), p => p.Solid(
        Circle(33, 96, 19) + Circle(91, 86, 19) + Line(12, 46, 94, 46, 30) + Line(12, 104, 84, 104, 20)
        + Polygon(46, 27, 104, 16, 104, 30, 46, 41).Grow(6), Palette.White));

    public static readonly Sprite Vibration = Icon(nameof(Vibration), p => p
        .Solid(Box(38, 13, 52, 100, 12), Palette.White)
        .Fill(Box(45, 23, 38, 72, 5), Palette.Blue)
        .Solid(Line(7, 22, 38, 12, 50, 22, 63, 12, 76, 22, 88).Mirrored(64), Palette.Glass));

    /// <summary>The fingertip is at the top, a little left of the middle.</summary>
    public static readonly Sprite Hand = Icon(nameof(Hand), p => p
        .Solid(Line(21, 52, 19, 52, 76) + Line(19, 71, 54, 71, 76) + Line(19, 87, 59, 87, 78) + Line(18, 102, 66, 102, 82)
            + Line(20, 23, 70, 50, 96) + Box(42, 64, 69, 46, 22), Palette.White)
        .Fill(Line(3.5f, 62, 50, 62, 68) + Line(3.5f, 79, 53, 79, 69) + Line(3.5f, 95, 59, 95, 71), Palette.Ink)
        .Inked(Box(49, 104, 54, 13, 5), Palette.Blue));

    /// <summary>
    /// Only the eye and brow are mirrored; the mouth already lies evenly about x = 64. Its arc is
    /// centred below it, at y = 107, which turns it down into a frown.
    /// </summary>
    public static readonly Sprite AngryFace = Icon(nameof(AngryFace), p => p
        .Fill(Circle(64, 63, 53), Palette.Red, Palette.Orange)
        .Fill((Circle(45, 62, 7.5f) + Line(8, 31, 41, 55, 53)).Mirrored(64) + Arc(64, 107, 24, 8, -48, 48), Palette.Ink));

    /// <summary>
    /// Shared by Arrow, Pointer and Upgrade. It spans y = 16 to 108 before growing, and Pointer
    /// turns it about the middle, 62, so it stays in place; move the points and that pivot must
    /// move too.
    /// </summary>
    private static Shape UpArrow() => Polygon(64, 16, 106, 62, 80, 62, 80, 108, 48, 108, 48, 62, 22, 62).Grow(6);
}
