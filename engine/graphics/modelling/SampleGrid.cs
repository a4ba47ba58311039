/*
 * Holds supersampled colours row by row in one array, which every step shares. Samples are written
 * through the indexer, then Surround may add an outline around what it finds drawn, and Shrink
 * averages square blocks into the final pixels.
 */
namespace Kavelor.Engine;

/// <summary>A picture at several samples to the pixel, clear at first.</summary>
internal sealed class SampleGrid(int width, int height)
{
    private readonly Color[] _samples = new Color[width * height];

    public ref Color this[int x, int y] => ref _samples[y * width + x];

    /// <summary>Fills the clear samples within a distance of what has been drawn.</summary>
    public void Surround(float distance, Color color)
    {
        // A snapshot, so samples stamped below do not count as drawn and spread the outline
        // further.
        var drawn = Array.ConvertAll(_samples, sample => sample.A > 0);
        // Border samples are skipped, as their neighbours would lie outside the array or in
        // another row.
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                var i = y * width + x;
                if (drawn[i] && !(drawn[i - 1] && drawn[i + 1] && drawn[i - width] && drawn[i + width]))
                    Stamp(x, y, distance, color);
            }
        }
    }

    public Bitmap Shrink(int factor)
    {
        var (columns, rows) = (width / factor, height / factor);
        var rgba = new byte[columns * rows * 4];
        for (var pixel = 0; pixel < columns * rows; pixel++)
        {
            var sum = Vector4.Zero;
            for (var i = 0; i < factor * factor; i++)
            {
                var sample = this[pixel % columns * factor + i % factor, pixel / columns * factor + i / factor];
                // Weighting by alpha gathers total alpha in W: at factor 3, three opaque samples
                // of nine give W = 3, so alpha becomes 3 / 9, stored as 85.
                sum += sample.WithAlpha(1).ToVector() * sample.A;
            }

            // Clear samples thin an edge pixel out; they must not darken it.
            var mean = sum.W == 0 ? default : (sum / sum.W) with { W = sum.W / (factor * factor) };
            for (var channel = 0; channel < 4; channel++)
                rgba[pixel * 4 + channel] = (byte)(Maths.Clamp01(mean[channel]) * 255 + 0.5f);
        }

        return new(columns, rows, rgba);
    }

    private void Stamp(int centerX, int centerY, float radius, Color color)
    {
        for (var y = Math.Max(0, centerY - (int)radius); y <= Math.Min(height - 1, centerY + (int)radius); y++)
        {
            // Half the disc's width on this row: radius 4.5, four rows off centre, gives √4.25,
            // cut to 2.
            var reach = (int)MathF.Sqrt(radius * radius - (y - centerY) * (y - centerY));
            for (var x = Math.Max(0, centerX - reach); x <= Math.Min(width - 1, centerX + reach); x++)
            {
                if (this[x, y].A == 0)
                    this[x, y] = color;
            }
        }
    }
}
