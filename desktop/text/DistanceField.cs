/*
 * Makes a signed distance field from an oversampled glyph in two passes. Of pads the glyph and
 * splits its pixels into inside and outside, then StepsToOtherSide measures vertically over the
 * whole grid. For the middle of each output texel, Nearest combines those steps with sideways ones
 * into a true distance, which goes into alpha only.
 */
namespace Kavelor.Desktop;

/// <summary>Shrinks a glyph's picture to one whose alpha tells the distance to the edge: a half on it, more inside.</summary>
internal static class DistanceField
{
    public const int OVERSAMPLING = 4;
    public const int SPREAD_TEXELS = 12;

    private const int REACH = SPREAD_TEXELS * OVERSAMPLING;

    public static Bitmap Of(ReadOnlySpan<byte> coverage, int width, int height)
    {
        // The extra texel makes up for the division's remainder: a width of 10 gives 27 columns,
        // or 108 pixels, leaving 50 to the right of the glyph.
        var (columns, rows) = (width / OVERSAMPLING + 2 * SPREAD_TEXELS + 1, height / OVERSAMPLING + 2 * SPREAD_TEXELS + 1);
        var (wide, tall) = (columns * OVERSAMPLING, rows * OVERSAMPLING);
        var isInside = new bool[wide * tall];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                isInside[(y + REACH) * wide + x + REACH] = coverage[y * width + x] >= 128;
        }

        var rgba = new byte[columns * rows * 4];
        var (toInside, toOutside) = (new int[wide], new int[wide]);
        var stepsAcross = StepsToOtherSide(isInside, wide);
        for (var row = 0; row < rows; row++)
        {
            var y = row * OVERSAMPLING + OVERSAMPLING / 2;
            for (var x = 0; x < wide; x++)
            {
                int steps = stepsAcross[y * wide + x];
                (toInside[x], toOutside[x]) = isInside[y * wide + x] ? (0, steps) : (steps, 0);
            }
            for (var column = 0; column < columns; column++)
            {
                var x = column * OVERSAMPLING + OVERSAMPLING / 2;
                // The edge runs halfway between two pixels, hence the half: a pixel next to it
                // gets 129 if inside and 126 if outside.
                var distance = isInside[y * wide + x] ? Nearest(toOutside, x) - 0.5f : 0.5f - Nearest(toInside, x);
                rgba[(row * columns + column) * 4 + 3] = (byte)(Maths.Clamp01(0.5f + distance / (2 * REACH)) * 255 + 0.5f);
            }
        }
        return new(columns, rows, rgba);
    }

    /// <summary>For each pixel, up or down, whichever is nearer: one sweep counts the steps from above, the other from below.</summary>
    private static byte[] StepsToOtherSide(bool[] isInside, int stride)
    {
        var steps = new byte[isInside.Length];
        // One more than the reach stands for nothing found. The sweeps never exceed it, so the
        // steps fit in a byte.
        Array.Fill(steps, (byte)(REACH + 1));
        for (var at = stride; at < steps.Length; at++)
            steps[at] = isInside[at] != isInside[at - stride] ? (byte)1 : (byte)Math.Min(steps[at], steps[at - stride] + 1);
        for (var at = steps.Length - stride - 1; at >= 0; at--)
            steps[at] = isInside[at] != isInside[at + stride] ? (byte)1 : (byte)Math.Min(steps[at], steps[at + stride] + 1);
        return steps;
    }

    private static float Nearest(int[] verticalSteps, int x)
    {
        var least = int.MaxValue;
        // Columns farther aside than the best distance so far cannot improve on it, so the search
        // stops early. At the picture's sides the outermost column is read again.
        for (var aside = 0; aside <= REACH && aside * aside < least; aside++)
        {
            var steps = Math.Min(verticalSteps[Math.Max(0, x - aside)], verticalSteps[Math.Min(verticalSteps.Length - 1, x + aside)]);
            least = Math.Min(least, aside * aside + steps * steps);
        }
        return MathF.Sqrt(least);
    }
}
