/*
 * Paints each icon from back to front on a canvas centred on 64, so a later shape hides the edges
 * of earlier ones. A picture starts with Solid or Fill, and Inked then sets parts off with a dark
 * line. Shapes combine with + to join, & to keep the overlap and - to cut; + binds tighter than &,
 * so a cut written last applies to the whole sum, as for the person in the scanner. Mirrored keeps
 * a shape and adds its reflection about the given x.
 */
using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

// Stations, vehicles and jobs, drawn flat: their models have more detail than a bubble can show.
public static partial class Pictures
{
    /// <summary>
    /// The bowl is a circle cut off above y 68. The seat, painted later from 59 to 72, covers that
    /// straight cut.
    /// </summary>
    public static readonly Sprite Toilet = Icon(nameof(Toilet), p => p
        .Solid(Box(20, 16, 34, 60, 7), Palette.Glass)
        .Inked(Box(16, 12, 42, 12, 5), Palette.White)
        .Inked((Circle(66, 56, 43) & Box(0, 68, 128, 60)) + Polygon(48, 88, 78, 88, 84, 111, 40, 111).Grow(4), Palette.White)
        .Inked(Box(20, 59, 93, 13, 6.5f), Palette.Blue)
        .Fill(Line(5, 29, 37, 39, 37), Palette.Ink));

    /// <summary>Someone in a scanner's arch.</summary>
    public static readonly Sprite XRay = Icon(nameof(XRay), p => p
        .Fill(Box(26, 30, 76, 85), Palette.Glass.Lighter(0.4f), Palette.Glass)
        .Fill(Circle(64, 58, 12) + Box(47, 73, 34, 60, 15) & Box(0, 0, 128, 115), Palette.Road)
        .Fill(Line(5, 30, 84, 98, 84), Palette.Red)
        .Inked(Box(14, 12, 100, 103, 14) - Box(35, 38, 58, 100, 7), Palette.Teal)
        .Fill(Circle(64, 23, 6), Palette.White)
        .Fill(Circle(45, 23, 4.5f).Mirrored(64), Palette.Gold));

    public static readonly Sprite Kiosk = Icon(nameof(Kiosk), p =>
    {
        // The opening ends at y 84, exactly where the counter begins. The awning has to come after
        // both, because its scallops hang down to 57 and cover the top of the opening at 50.
        p.Solid(Box(21, 40, 86, 75, 6), Palette.Wall).Fill(Box(31, 50, 66, 34, 5), Palette.Road).Inked(Box(15, 84, 98, 11, 5), Palette.Teal);
        var awning = Enumerable.Range(0, 5)
            .Aggregate(Polygon(25, 17, 103, 17, 115, 42, 13, 42).Grow(4), (shape, i) => shape + Circle(20 + 22 * i, 46, 11));
        // The five scallops sit 22 apart with radius 11, so they touch side by side and span 9 to
        // 119, as wide as the grown canopy. The white stripe ends at 31 to 53, the width of the
        // second scallop, and its mirror image falls on the fourth. Intersecting with the awning
        // trims the stripes to its outline.
        p.Inked(awning, Palette.Orange).Fill(awning & Polygon(40, 0, 57, 0, 53, 44, 53, 60, 31, 60, 31, 44).Mirrored(64), Palette.White);
    });

    /// <summary>A crown.</summary>
    public static readonly Sprite Vip = Icon(nameof(Vip), p => p
        .Solid(Polygon(20, 42, 44, 66, 64, 28, 84, 66, 108, 42, 99, 98, 29, 98).Grow(4)
            + Circle(64, 24, 10) + Circle(18, 39, 9).Mirrored(64), Palette.Gold)
        .Inked(Box(23, 94, 82, 16, 6), Palette.Purple)
        .Solid(Shape.Star(64, 72, 13, 8, points: 4).Grow(1), Palette.Purple));

    /// <summary>
    /// The top is painted twice, the darker ellipse 8 pixels lower, and what shows of it reads as
    /// the thickness of the board.
    /// </summary>
    public static readonly Sprite Table = Icon(nameof(Table), p => p
        .Solid(Line(13, 64, 66, 64, 104) + Box(38, 102, 52, 13, 6), Palette.Steel)
        .Inked(Ellipse(64, 57, 54, 24), Palette.Wood.Darker(0.15f))
        .Fill(Ellipse(64, 49, 54, 23), Palette.Wood.Lighter(0.3f), Palette.Wood)
        .Inked(Ellipse(50, 50, 21, 9), Palette.White)
        .Inked(Polygon(80, 20, 96, 20, 94, 47, 82, 47).Grow(2), Palette.Orange));

    public static readonly Sprite Broom = Icon(nameof(Broom), p =>
    {
        // Every part of the broom goes through Slanted, and the two sparkles do not.
        p.Solid(Slanted(Line(13, 64, 10, 64, 66)), Palette.Wood)
            .Inked(Slanted(Polygon(48, 76, 80, 76, 88, 110, 40, 110).Grow(4)), Palette.Gold)
            .Fill(Slanted(Line(3.5f, 56, 96, 54, 113).Mirrored(64)), Palette.Ink)
            .Inked(Slanted(Box(43, 64, 42, 15, 6)), Palette.Teal)
            .Fill(Shape.Star(28, 32, 15, 5, points: 4).Grow(1) + Shape.Star(103, 92, 12, 4, points: 4).Grow(1), Palette.White);

        // Lets the parts be laid out upright around x 64. Turning the shapes before they are
        // painted, not the finished picture, keeps the shade that Solid adds on the lower side.
        static Shape Slanted(Shape shape) => shape.Turn(35, 64, 62).Move(6, -3);
    });

    /// <summary>
    /// The struts mirror about 77, not 64, because the tail takes up the left and pushes the cabin
    /// to the right. The window is the cabin's inner outline cut to x 82 and beyond and to y 69 and
    /// above, so it keeps the curve of the nose.
    /// </summary>
    public static readonly Sprite Helicopter = Icon(nameof(Helicopter), p => p
        .Solid(Line(8, 36, 24, 116, 24) + Line(10, 76, 24, 76, 44)
            + Line(7, 50, 105, 106, 105, 114, 99) + Line(7, 63, 90, 61, 104).Mirrored(77), Palette.Steel)
        .Inked(Box(44, 42, 73, 49, 25) + Polygon(16, 56, 60, 54, 60, 76, 16, 62).Grow(2) + Line(11, 14, 42, 19, 62), Palette.Orange)
        .Fill(Box(49, 47, 63, 39, 20) & Box(82, 30, 50, 39, 6), Palette.Glass.Lighter(0.5f), Palette.Glass));

    /// <summary>
    /// The rails start at y 96, behind the train, which reaches down to 100, and spread towards the
    /// viewer.
    /// </summary>
    public static readonly Sprite Metro = Icon(nameof(Metro), p => p
        .Solid(Line(9, 44, 96, 31, 113).Mirrored(64), Palette.Steel)
        .Inked(Box(22, 11, 84, 89, 22), Palette.Teal)
        .Inked(Box(35, 32, 58, 28, 6), Palette.Glass.Lighter(0.3f))
        .Fill(Line(6, 55, 20, 73, 20), Palette.White)
        .Fill(Circle(42, 79, 7.5f).Mirrored(64), Palette.Gold.Lighter(0.4f)));

    /// <summary>
    /// The body reaches down to y 96 and hides the upper part of the wheels, which run from 88 to
    /// 110. Cabin and body are joined before inking, so no line runs between them.
    /// </summary>
    public static readonly Sprite Car = Icon(nameof(Car), p => p
        .Solid(Box(20, 88, 22, 22, 6).Mirrored(64), Palette.Road)
        .Inked(Box(11, 54, 106, 42, 14) + Polygon(40, 28, 88, 28, 100, 58, 28, 58).Grow(8), Palette.Orange)
        .Fill(Polygon(42, 32, 86, 32, 94, 52, 34, 52).Grow(3), Palette.Glass.Lighter(0.5f), Palette.Glass)
        .Fill(Circle(30, 74, 8.5f).Mirrored(64), Palette.White)
        .Fill(Line(7, 52, 78, 76, 78), Palette.Ink));

    /// <summary>A badge.</summary>
    public static readonly Sprite Police = Icon(nameof(Police), p => p
        .Solid(Polygon(64, 16, 103, 28, 103, 66, 90, 92, 64, 110, 38, 92, 25, 66, 25, 28).Grow(6), Palette.Blue)
        .Inked(Shape.Star(64, 61, 26, 12).Grow(2), Palette.Gold));

    /// <summary>
    /// The parts are turned by 28 degrees about one point, so they stay in line. The highlight is
    /// not turned: it is placed at 78, 38, where the head's centre at 64, 34 ends up after the
    /// turn.
    /// </summary>
    public static readonly Sprite Microphone = Icon(nameof(Microphone), p => p
        .Solid(Polygon(54, 60, 74, 60, 70, 114, 58, 114).Grow(4).Turn(28, 64, 64), Palette.Steel)
        .Inked(Circle(64, 34, 28).Turn(28, 64, 64), Palette.Purple)
        .Inked(Box(44, 59, 40, 17, 4).Turn(28, 64, 64), Palette.White)
        .Fill(Arc(78, 38, 17, 6, -70, -5), Palette.White.WithAlpha(0.8f)));

    /// <summary>
    /// The middle panel is 2 pixels taller at either end than the sheet's own corners, to match the
    /// sheet after it has grown by 2. The route ends at 76, 80, right under the tip of the pin.
    /// </summary>
    public static readonly Sprite Map = Icon(nameof(Map), p => p
        .Solid(Polygon(13, 46, 46, 36, 82, 46, 115, 36, 115, 102, 82, 112, 46, 102, 13, 112).Grow(2), Palette.Grass)
        .Fill(Polygon(46, 34, 82, 44, 82, 114, 46, 104), Palette.Paving, Palette.Paving.Darker(0.1f))
        .Fill(Line(5, 24, 94, 40, 78, 62, 90, 76, 80), Palette.White)
        .Inked(Circle(78, 35, 24) + Polygon(60, 49, 96, 49, 78, 79).Grow(1), Palette.Red)
        .Fill(Circle(78, 34, 9), Palette.White));

    /// <summary>A valet's head.</summary>
    public static readonly Sprite Workers = Icon(nameof(Workers), p => p
        .Solid(Circle(64, 76, 39), Complexion.Tan)
        .Fill(Ellipse(49, 80, 5, 7).Mirrored(64) + Arc(64, 86, 14, 5, 130, 230), Palette.Ink)
        .Inked((Circle(64, 60, 45) & Box(0, 0, 128, 60)) + Box(11, 52, 106, 13, 6.5f), Staff.Valet.Shirt)
        .Fill(Box(57, 10, 14, 34, 6), Palette.Ink));
}
