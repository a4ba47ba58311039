/*
 * Draws text as flat strokes: Letters looks up each character's runs of points, centres the whole
 * line, and lays one round-ended decal per segment. A character that Glyphs lacks, including a
 * space or a small letter, throws KeyNotFoundException.
 */
namespace Kavelor.Content;

/// <summary>Round-ended capitals for the few signs that read the same in every language.</summary>
internal static class Lettering
{
    private const float GRID_HEIGHT = 6;
    private const float STROKE = 1.5f;
    /// <summary>
    /// Measured between centre lines, so strokes 1.5 wide leave 0.8 clear.
    /// </summary>
    private const float GAP = 2.3f;

    // Strokes are runs of digit pairs: X and Y on a grid six high.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['B'] = "00062635342303 2333423120 2000",
        ['C'] = "4536160501103041",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['M'] = "0006326660",
        ['P'] = "00063645433202",
        ['S'] = "4536160504133342413010 1001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610345066",
    };

    /// <summary>Flat letters centred on <paramref name="at"/>, facing -Z.</summary>
    public static MeshBuilder Letters(this MeshBuilder builder, string text, Vector3 at, float height, Vector3 turn = default) =>
        builder.At(at, turn, height / GRID_HEIGHT, b =>
        {
            var letters = text.Select(StrokesOf).ToList();
            var left = -(letters.Sum(WidthOf) + GAP * (letters.Count - 1)) / 2;
            foreach (var strokes in letters)
            {
                var corner = new Vector2(left, -GRID_HEIGHT / 2);
                // Pairs each point with the next; a run is not closed unless it repeats its first
                // point.
                foreach (var (from, to) in strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
                    b.Decal(new(corner, 0), Stroke(from, to));
                left += WidthOf(strokes) + GAP;
            }
        });

    /// <summary>
    /// "0646" becomes (0, 6) to (4, 6); a space lifts the pen.
    /// </summary>
    private static Vector2[][] StrokesOf(char letter) =>
        [.. Glyphs[letter].Split(' ').Select(run => Outline.Of([.. run.Select(digit => (float)(digit - '0'))]))];

    private static float WidthOf(Vector2[][] strokes) => strokes.Max(stroke => stroke.Max(point => point.X));

    private static Vector2[] Stroke(Vector2 from, Vector2 to)
    {
        var heading = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        // Half a circle around an end; the two halves joined make the stroke's straight sides.
        Vector2[] End(Vector2 at, float facing) => Outline.Arc(at, STROKE / 2, facing - 90, facing + 90, 3);
        return [.. End(to, heading), .. End(from, heading + 180)];
    }
}
