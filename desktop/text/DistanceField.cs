namespace Kavelor.Desktop;

/// <summary>Shrinks a glyph's picture to one whose alpha tells the distance to the edge: a half on it, more inside.</summary>
internal static class DistanceField
{
    public const int OVERSAMPLING = 4;
    public const int SPREAD_TEXELS = 12;

    private const int REACH = SPREAD_TEXELS * OVERSAMPLING;

    public static Bitmap Of(ReadOnlySpan<byte> coverage, int width, int height)
    {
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
        for (var row = 0; row < rows; row++)
        {
            var y = row * OVERSAMPLING + OVERSAMPLING / 2;
            for (var x = 0; x < wide; x++)
            {
                var steps = StepsToOtherSide(isInside, y * wide + x, wide);
                (toInside[x], toOutside[x]) = isInside[y * wide + x] ? (0, steps) : (steps, 0);
            }
            for (var column = 0; column < columns; column++)
            {
                var x = column * OVERSAMPLING + OVERSAMPLING / 2;
                var distance = isInside[y * wide + x] ? Nearest(toOutside, x) - 0.5f : 0.5f - Nearest(toInside, x);
                rgba[(row * columns + column) * 4 + 3] = (byte)(Maths.Clamp01(0.5f + distance / (2 * REACH)) * 255 + 0.5f);
            }
        }
        return new(columns, rows, rgba);
    }

    /// <summary>Up or down, whichever is nearer.</summary>
    private static int StepsToOtherSide(bool[] isInside, int at, int stride)
    {
        for (var steps = 1; steps <= REACH; steps++)
        {
            var (above, below) = (at - steps * stride, at + steps * stride);
            if ((above >= 0 && isInside[above] != isInside[at]) || (below < isInside.Length && isInside[below] != isInside[at]))
                return steps;
        }
        return REACH + 1;
    }

    private static float Nearest(int[] verticalSteps, int x)
    {
        var least = int.MaxValue;
        for (var other = Math.Max(0, x - REACH); other <= Math.Min(verticalSteps.Length - 1, x + REACH); other++)
            least = Math.Min(least, (other - x) * (other - x) + verticalSteps[other] * verticalSteps[other]);
        return MathF.Sqrt(least);
    }
}
