using System.Collections.Concurrent;
using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

/// <summary>Icons, portraits and the flat shapes of the world. Each is painted when it is first drawn.</summary>
public static partial class Pictures
{
    private const int SIZE = 128;
    private const float OUTLINE_PIXELS = 5;
    private const int OUTLINE_DROP_PIXELS = 2;
    private const int BUBBLE_WIDTH = 160;
    private const int PORTRAIT_SIZE = 256;

    // A sprite never changes, so one for each request is enough for every game in the process, and lets equal ones be drawn together.
    private static readonly ConcurrentDictionary<(string Kind, object? Subject, Color Color), Sprite> Made = new();

    // From the front, with a warm shade: the sky's blue makes a face look ill at this size.
    internal static Lighting Studio => new() { SunDirection = Vector3.Normalize(new(0.4f, -0.5f, 0.8f)), Shade = Color.Hex(0xD2B8CC) };

    /// <summary>A square speech bubble whose tail ends at the middle of its lower edge.</summary>
    public static Sprite Bubble(Sprite icon) => Once(nameof(Bubble), icon, default, () =>
        Painter.Sprite($"Bubble{icon.Name}", BUBBLE_WIDTH, BUBBLE_WIDTH, p => p
            .Fill(Box(10, 6, 140, 128, 44) + Polygon(64, 128, 96, 128, 80, 150).Grow(3), Color.White, Palette.Wall)
            .Outline(4, Palette.Ink)
            .Draw(icon, 23, 13, 114, 114)));

    /// <summary>An icon on a roundel, which sets it off from the ground on the minimap.</summary>
    public static Sprite MapPin(Sprite icon) => Once(nameof(MapPin), icon, default, () =>
        Painter.Sprite($"MapPin{icon.Name}", SIZE, SIZE, p => p
            .Fill(Circle(64, 64, 56), Color.White)
            .Outline(6, Palette.Ink)
            .Draw(icon, 20, 20, 88, 88)));

    /// <summary>Head and shoulders, with a supporter's shirt in <paramref name="tint"/>.</summary>
    public static Sprite Portrait(Figure figure, Color tint) => Once(nameof(Portrait), figure, tint, () =>
        new ModelPortrait(PORTRAIT_SIZE, PORTRAIT_SIZE)
        {
            Yaw = 194,
            Pitch = 16,
            Tint = tint,
            OutlineWidth = OUTLINE_PIXELS,
            Lighting = Studio,
            Frame = new(new Vector3(-0.55f, 0.7f, -0.1f) * figure.Build.Y, new Vector3(0.55f, 2.14f, 0.1f) * figure.Build.Y),
        }.Of(figure));

    private static Sprite Once(string kind, object? subject, Color color, Func<Sprite> make) =>
        Made.GetOrAdd((kind, subject, color), _ => make());

    private static Sprite Photo(Mesh model, Color? tint = null) =>
        new ModelPortrait(SIZE, SIZE) { Yaw = -12, Pitch = 14, Tint = tint ?? Color.White, OutlineWidth = OUTLINE_PIXELS, Lighting = Studio }
            .Of(model);

    private static Sprite Icon(string name, Action<Painter> paint) => Painter.Sprite(name, SIZE, SIZE, painter =>
    {
        paint(painter);
        painter.Outline(OUTLINE_PIXELS, Palette.Ink, OUTLINE_DROP_PIXELS);
    });
}
