namespace Kavelor.Engine;

/// <summary>Paints smooth <see cref="Shape"/>s and other sprites, one over the other, into a picture.</summary>
public sealed class Painter(int width, int height)
{
    // Premultiplied by alpha, so that laying one colour over another is one line.
    private readonly Vector4[] _pixels = new Vector4[width * height];

    private enum Blend { Over, Dye, Erase }

    /// <summary>
    /// A sprite that is painted when it is first drawn; <paramref name="border"/> is its <see cref="Engine.Sprite.Border"/>.
    /// </summary>
    public static Sprite Sprite(string name, int width, int height, Action<Painter> paint, int border = 0)
    {
        return new(name, width, height, Paint) { Border = border };

        Bitmap Paint()
        {
            var painter = new Painter(width, height);
            paint(painter);
            return painter.ToBitmap();
        }
    }

    public Painter Fill(Shape shape, Color color) => Cover(shape, color, color);

    /// <summary>A gradient from the shape's top to its bottom.</summary>
    public Painter Fill(Shape shape, Color top, Color bottom) => Cover(shape, top, bottom);

    public Painter Stroke(Shape shape, float strokeWidth, Color color) => Fill(shape.Edge(strokeWidth), color);

    /// <summary>A shadow or a glow: it fades out over <paramref name="blur"/> pixels, centred on the edge.</summary>
    public Painter Soft(Shape shape, Color color, float blur) => Cover(shape, color, color, blur);

    public Painter Erase(Shape shape) => Cover(shape, Color.Black, Color.Black, blend: Blend.Erase);

    /// <summary>Paints only where there is paint already, so the picture's outline stays as it is.</summary>
    public Painter Dye(Shape shape, Color color) => Cover(shape, color, color, blend: Blend.Dye);

    /// <summary>Another sprite, stretched over a rectangle given from its upper left corner.</summary>
    public Painter Draw(Sprite sprite, float left, float top, float boxWidth, float boxHeight, Color? tint = null)
    {
        var source = sprite.Bitmap ?? throw new ArgumentException($"'{sprite.Name}' is a camera's target and has no pixels.");
        var scale = new Vector2(source.Width / boxWidth, source.Height / boxHeight);
        var factor = Premultiply(tint ?? Color.White);

        // A picture that shrinks is sampled several times in each pixel, or its thin lines would break up.
        var taps = (int)MathF.Ceiling(MathF.Max(scale.X, scale.Y));
        for (var y = Math.Max(0, (int)top); y < Math.Min(height, top + boxHeight); y++)
        {
            for (var x = Math.Max(0, (int)left); x < Math.Min(width, left + boxWidth); x++)
            {
                var sum = Vector4.Zero;
                for (var tap = 0; tap < taps * taps; tap++)
                    sum += Sample(source, new Vector2(x - left + (tap % taps + 0.5f) / taps, y - top + (tap / taps + 0.5f) / taps) * scale);
                Lay(y * width + x, sum * factor / (taps * taps));
            }
        }
        return this;
    }

    /// <summary>Puts a line round everything painted so far; <paramref name="drop"/> makes it that many pixels heavier below.</summary>
    public Painter Outline(float lineWidth, Color color, int drop = 0)
    {
        var cover = new float[_pixels.Length];
        var reach = (int)MathF.Ceiling(lineWidth) + 1;
        for (var i = 0; i < _pixels.Length; i++)
        {
            var (x, y, alpha) = (i % width, i / width, _pixels[i].W);
            cover[i] = MathF.Max(cover[i], alpha > 0 ? 1 : 0);
            if (alpha == 0 || (IsSolid(x - 1, y) && IsSolid(x + 1, y) && IsSolid(x, y - 1) && IsSolid(x, y + 1)))
                continue;
            for (var v = Math.Max(0, y - reach); v <= Math.Min(height - 1, y + reach + drop); v++)
            {
                var down = v < y ? v - y : Math.Max(0, v - y - drop);
                for (var u = Math.Max(0, x - reach); u <= Math.Min(width - 1, x + reach); u++)
                {
                    var strength = lineWidth + alpha - MathF.Sqrt((u - x) * (u - x) + down * down);
                    if (strength > cover[v * width + u])
                        cover[v * width + u] = strength;
                }
            }
        }

        var ink = Premultiply(color);
        for (var i = 0; i < _pixels.Length; i++)
            _pixels[i] += ink * (MathF.Min(cover[i], 1) * (1 - _pixels[i].W));
        return this;

        bool IsSolid(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && _pixels[y * width + x].W > 0.99f;
    }

    public Bitmap ToBitmap()
    {
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            var pixel = _pixels[i].W > 0 ? _pixels[i] : NeighbourOf(i);
            var color = pixel.W > 0 ? pixel * (255 / pixel.W) : new Vector4(255);
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2]) = (Round(color.X), Round(color.Y), Round(color.Z));
            bytes[i * 4 + 3] = Round(_pixels[i].W * 255);
        }
        return new(width, height, bytes);

        static byte Round(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
    }

    private static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    private static Vector4 Sample(Bitmap source, Vector2 point)
    {
        point -= new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var upper = Vector4.Lerp(Texel(x, y), Texel(x + 1, y), point.X - x);
        return Vector4.Lerp(upper, Vector4.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), point.X - x), point.Y - y);

        Vector4 Texel(int u, int v)
        {
            var at = (Math.Clamp(v, 0, source.Height - 1) * source.Width + Math.Clamp(u, 0, source.Width - 1)) * 4;
            return new Vector4(source.Rgba[at], source.Rgba[at + 1], source.Rgba[at + 2], 255) * (source.Rgba[at + 3] / (255f * 255));
        }
    }

    // Texture filtering mixes in the colour of clear pixels, so those beside the picture take its colour and leave no fringe.
    private Vector4 NeighbourOf(int index)
    {
        var sum = Vector4.Zero;
        foreach (var step in (ReadOnlySpan<int>)[1, 2, width - 1, width, width + 1, 2 * width])
            sum += _pixels[Math.Max(index - step, 0)] + _pixels[Math.Min(index + step, _pixels.Length - 1)];
        return sum;
    }

    private void Lay(int index, Vector4 color, Blend blend = Blend.Over)
    {
        var share = blend switch { Blend.Over => 1, Blend.Dye => _pixels[index].W, _ => 0 };
        _pixels[index] = color * share + _pixels[index] * (1 - color.W);
    }

    private Painter Cover(Shape shape, Color top, Color bottom, float blur = 1, Blend blend = Blend.Over)
    {
        var (min, max) = (shape.Min - new Vector2(blur), shape.Max + new Vector2(blur));
        var right = Math.Min(width, (int)max.X + 1);
        for (var y = Math.Max(0, (int)min.Y); y < Math.Min(height, max.Y); y++)
        {
            var down = Maths.Clamp01((y + 0.5f - shape.Min.Y) / MathF.Max(shape.Max.Y - shape.Min.Y, 1));
            var color = Vector4.Lerp(Premultiply(top), Premultiply(bottom), down);
            for (var x = Math.Max(0, (int)min.X); x < right;)
            {
                var distance = shape.Distance(new(x + 0.5f, y + 0.5f));
                var cover = Maths.Clamp01(0.5f - distance / blur);
                if (blur > 1)
                    cover *= cover * (3 - 2 * cover);

                // Nothing changes until the edge can have been reached, which spares most of the distance look-ups.
                var end = Math.Min(right, x + 1 + (int)Math.Clamp(MathF.Abs(distance) - blur / 2, 0, width));
                for (; cover > 0 && x < end; x++)
                    Lay(y * width + x, color * cover, blend);
                x = end;
            }
        }
        return this;
    }
}
