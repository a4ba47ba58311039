namespace Kavelor.Desktop;

/// <summary>Prepares bitmaps for filtering. Colours are multiplied by their alpha first, so that clear pixels leave no dark fringe.</summary>
internal static class Mipmaps
{
    /// <summary>The premultiplied bitmap, <paramref name="margin"/> from the top left of a larger one that its edges fill.</summary>
    public static Bitmap Pad(Bitmap source, int margin, int width, int height)
    {
        var (from, to) = (source.Rgba, new byte[width * height * 4]);
        for (var y = 0; y < height; y++)
        {
            var row = Math.Clamp(y - margin, 0, source.Height - 1) * source.Width;
            for (var x = 0; x < width; x++)
            {
                var (read, write) = ((row + Math.Clamp(x - margin, 0, source.Width - 1)) * 4, (y * width + x) * 4);
                var alpha = to[write + 3] = from[read + 3];
                for (var channel = 0; channel < 3; channel++)
                    to[write + channel] = (byte)((from[read + channel] * alpha + 127) / 255);
            }
        }
        return new(width, height, to);
    }

    public static Bitmap Halve(Bitmap source)
    {
        var (width, height, stride) = (source.Width / 2, source.Height / 2, source.Width * 4);
        var (from, to) = (source.Rgba, new byte[width * height * 4]);
        for (var y = 0; y < height; y++)
        {
            for (var i = 0; i < width * 4; i++)
            {
                var read = 2 * y * stride + i / 4 * 8 + i % 4;
                to[y * width * 4 + i] = (byte)((from[read] + from[read + 4] + from[read + stride] + from[read + stride + 4] + 2) / 4);
            }
        }
        return new(width, height, to);
    }
}
