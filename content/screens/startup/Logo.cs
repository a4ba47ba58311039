/*
 * Paints the name into one sprite, which Build sets above a ribbon with the motto. Paint makes the
 * letters out of strokes and fills from the back to the front: the rims, then the letters, then
 * the ball. Later fills cover earlier ones, so that order is what leaves the rims showing only
 * round the edges. Deep gives the rims, letters and ball the same thickness.
 */
using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

/// <summary>The game's name in fat, bouncing letters, with a football for its O.</summary>
public static class Logo
{
    /// <summary>
    /// Twice the 720 by 200 at which Build shows the sprite.
    /// </summary>
    private const int WIDTH = 1440;
    private const int HEIGHT = 400;
    private const float LETTER_HEIGHT = 170;
    private const float STROKE = 62;
    private const float DEPTH = 20;
    private const float BALL_RADIUS = 116;

    /// <summary>
    /// With its radius of 116 the ball spans 946 to 1178, the gap between the letters placed at 812
    /// and 1242.
    /// </summary>
    private static readonly Vector2 BallCentre = new(1062, 176);

    public static readonly Sprite Sprite = Painter.Sprite(nameof(Logo), WIDTH, HEIGHT, Paint);

    /// <summary>The name over its motto, 720 by 240.</summary>
    public static RectTransform Build(Component parent)
    {
        var logo = parent.Area("Logo", 720, 240);
        var ribbon = logo.Plate("Ribbon", Palette.Ink, 28).Bottom().Sized(372, 56);
        ribbon.Plate("Face", Palette.Teal, 22).Stretch(6).Text("FILL THE STADIUM!", 28).Outlined().OneLine().Stretch(14, 0, 14, 1);
        logo.Sheet("Name", Color.White, Sprite).Top().Sized(WIDTH / 2, HEIGHT / 2);
        return logo;
    }

    private static void Paint(Painter painter)
    {
        Shape[] letters =
        [
            Place(Line(STROKE, 0, 0, 0, 170) + Line(STROKE, 104, 0, 22, 82, 110, 170), 84, 118, -7),
            Place(Line(STROKE, 0, 170, 66, 0, 132, 170) + Line(44, 26, 134, 106, 134), 282, 100, -3),
            Place(Line(STROKE, 0, 0, 60, 170, 120, 0), 446, 86, -2),
            Place(Line(STROKE, 84, 0, 0, 0, 0, 170, 84, 170) + Line(52, 0, 85, 72, 85), 648, 82, 1),
            Place(Line(STROKE, 0, 0, 0, 170, 84, 170), 812, 88, 3),
            Place(Line(STROKE, 0, 170, 0, 0, 52, 0) + Arc(52, 48, 48, STROKE, 0, 180) + Line(STROKE, 0, 96, 48, 96, 104, 170), 1242, 116, 7),
        ];
        var ball = Circle(BallCentre.X, BallCentre.Y, BALL_RADIUS);

        // One rim is finished for the whole name before the next begins, or a letter's white would
        // cover its neighbour's ink. Growing by 27 and then 15 leaves a white band of 12.
        foreach (var (grow, color) in new[] { (27f, Color.White), (15f, Palette.Ink) })
        {
            foreach (var shape in letters.Append(ball))
                painter.Fill(Deep(shape).Grow(grow), color);
        }
        foreach (var letter in letters)
        {
            // The side comes first, then a pale face. The last fill covers only where the letter
            // overlaps itself moved down by 8, which leaves a pale highlight along the upper
            // edges.
            painter.Fill(Deep(letter), Color.Hex(0xE8702A))
                .Fill(letter, Color.Hex(0xFFF7C9))
                .Fill(letter & letter.Move(0, 8), Color.Hex(0xFFE45C), Color.Hex(0xFFAE2B));
        }
        PaintBall(painter, ball);
    }

    /// <summary>
    /// The turn comes before the move, so its pivot is in the letter's own coordinates, at half its
    /// height.
    /// </summary>
    private static Shape Place(Shape letter, float left, float top, float degrees) =>
        letter.Turn(degrees, 50, LETTER_HEIGHT / 2).Move(left, top);

    /// <summary>
    /// Copies at 0, 10 and 20 merge into one solid side, as the step of 10 is less than the
    /// thinnest stroke.
    /// </summary>
    private static Shape Deep(Shape shape) => shape + shape.Move(0, DEPTH / 2) + shape.Move(0, DEPTH);

    private static void PaintBall(Painter painter, Shape ball)
    {
        const float TILT = 12;
        painter.Fill(Deep(ball), Color.Hex(0x93A3C9)).Fill(ball, Color.White, Color.Hex(0xDCE5F7))
            .Fill(Patch(BallCentre, 42, TILT), Palette.Ink);
        // Runs five times, at 12, 84, 156, 228 and 300 degrees, in line with the corners of the
        // middle patch.
        for (var degrees = TILT; degrees < 360; degrees += 72)
        {
            var outer = BallCentre + Direction(degrees) * 116;
            var next = BallCentre + Direction(degrees + 72) * 116;
            var seams = Line(7, BallCentre.X, BallCentre.Y, outer.X, outer.Y) + Line(7, outer.X, outer.Y, next.X, next.Y);
            // The outer patches are centred on the ball's edge with a corner towards the middle,
            // so the overlap with the ball has to trim their outer parts.
            painter.Fill((Patch(outer, 38, degrees + 180) + seams) & ball, Palette.Ink);
        }

        static Shape Patch(Vector2 at, float radius, float degrees) =>
            Polygon([.. Enumerable.Range(0, 5).Select(i => at + Direction(degrees + 72 * i) * radius)]).Grow(3);
    }
}
