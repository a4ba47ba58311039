namespace Kavelor.Content;

/// <summary>The shapes that screens are made of. They are white, to be coloured by their image, and twice as fine as the canvas.</summary>
public static class KitSprites
{
    // A plain grey would turn gold to olive; a warm one keeps every lip a deeper shade of its face.
    private static readonly Color Lip = new(0.78f, 0.72f, 0.7f);
    private static readonly Color FaceBottom = new(0.96f, 0.94f, 0.94f);

    public static readonly Sprite Rounded = Sliced("Rounded", p => p.Fill(Shape.Box(0, 0, 104, 104, 48), Color.White));

    /// <summary>Round above and square below, as a panel's header is.</summary>
    public static readonly Sprite RoundedTop = Sliced("RoundedTop", p => p.Fill(Shape.Box(0, 0, 104, 200, 48), Color.White));

    public static readonly Sprite Frame =
        Sliced("Frame", p => p.Fill(Shape.Box(0, 0, 104, 104, 48) - Shape.Box(10, 10, 84, 84, 38), Color.White));

    public static readonly Sprite Lipped = Sliced("Lipped", p => p
        .Fill(Shape.Box(0, 0, 104, 104, 34), Lip)
        .Fill(Shape.Box(0, 0, 104, 90, 34), Color.White));

    public static readonly Sprite SoftShadow = Sliced("SoftShadow", p => p.Soft(Shape.Box(19, 19, 66, 66, 28), Color.White, 36));

    public static readonly Sprite Circle = Painter.Sprite("Circle", 256, 256, p => p.Fill(Shape.Circle(128, 128, 127), Color.White));

    public static readonly Sprite Ring = Painter.Sprite("Ring", 256, 256, p => p.Fill(Shape.Ring(128, 128, 120, 12), Color.White));

    public static readonly Sprite Glow = Painter.Sprite("Glow", 128, 128, p => p.Soft(Shape.Circle(64, 64, 34), Color.White, 58));

    public static readonly Sprite LippedCircle = Painter.Sprite("LippedCircle", 192, 192, p => p
        .Fill(Shape.Circle(96, 101, 89), Lip)
        .Fill(Shape.Circle(96, 90, 89), Color.White, FaceBottom));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static readonly Sprite Fade =
        Painter.Sprite("Fade", 4, 256, p => p.Fill(Shape.Box(-2, 0, 8, 256), Color.White, Color.White.WithAlpha(0)));

    /// <summary>Rays that fade outward, to put behind a prize.</summary>
    public static readonly Sprite Rays = new("Rays", 512, 512, PaintRays);

    public static readonly Sprite Cross = Sign("Cross", Shape.Line(15, 28, 28, 68, 68).Mirrored(48));
    public static readonly Sprite Tick = Sign("Tick", Shape.Line(15, 22, 50, 40, 68, 74, 30));
    public static readonly Sprite Exclamation = Sign("Exclamation", Shape.Line(17, 48, 22, 48, 50) + Shape.Circle(48, 74, 10));

    public static readonly Sprite PlaySign = Sign("PlaySign", Shape.Box(4, 14, 88, 68, 18) - Shape.Polygon(40, 35, 61, 48, 40, 61).Grow(4));

    private static Sprite Sliced(string name, Action<Painter> paint) => Painter.Sprite(name, 104, 104, paint, border: 48);

    private static Sprite Sign(string name, Shape shape) => Painter.Sprite(name, 96, 96, p => p.Fill(shape, Color.White));

    private static Bitmap PaintRays()
    {
        const int SIZE = 512;
        const int RAYS = 14;
        var rgba = new byte[SIZE * SIZE * 4];
        Array.Fill(rgba, byte.MaxValue);
        for (var i = 0; i < SIZE * SIZE; i++)
        {
            var point = new Vector2(i % SIZE, i / SIZE) - new Vector2(SIZE / 2f);
            var pixelsInside = MathF.Sin(MathF.Atan2(point.Y, point.X) * RAYS) * point.Length() / RAYS;
            rgba[i * 4 + 3] = (byte)(255 * Maths.Clamp01(0.5f + pixelsInside / 2) * Maths.Clamp01(1 - point.Length() / (SIZE / 2f)));
        }
        return new(SIZE, SIZE, rgba);
    }
}
