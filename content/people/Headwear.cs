namespace Kavelor.Content;

/// <summary>The supporters' hair and hats. Hair takes the accent; most have something in the team's tint, which is seen best from above.</summary>
internal static class Headwear
{
    private const int SIDES = 10;

    private static readonly Color Straw = Color.Hex(0xF7D98B);

    public static readonly Mesh Quiff = OnHead(nameof(Quiff), b => Hair(b, SIDES)
        .Ellipsoid(new(0.16f, 0.84f, 0.5f), new(0.66f, 0.34f, 0.48f), 8, new(10, 0, -12)));

    public static readonly Mesh Bob = OnHead(nameof(Bob), b => Hair(b, SIDES)
        .Lathe(default, [new(0.7f, -0.78f), new(1.2f, -0.68f), new(1.19f, 0), new(0.86f, 0.7f)], 7, smooth: true, start: 62, arc: 236)
        .Tinted().At(new(0.4f, 1.06f, 0.2f), new(0, 15, -22), b => b.MirrorX(b => b.Cone(new(0.5f, 0.06f, 0), 0.3f, 0.62f, 5, new(0, 0, 96)))));

    public static readonly Mesh Ponytail = OnHead(nameof(Ponytail), b => Hair(b, SIDES)
        .Ellipsoid(new(0, 0.55f, -1.3f), new(0.42f, 0.72f, 0.42f), 6, new(28, 0, 0))
        .Tinted().TippedBack(42, b => Band(b, 0.05f, 0.42f, 1.15f, 1.08f, SIDES)));

    public static readonly Mesh Curls = OnHead(nameof(Curls), b => b.TippedBack(30, b => b
        .Accented().Lathe(default, [new(1.02f, 0.3f), new(1.3f, 0.6f), new(1.2f, 1.08f), new(0.7f, 1.44f), new(0, 1.54f)], SIDES, smooth: true)
        .Tinted().Lathe(default, [new(0.9f, -0.02f), new(1.08f, 0), new(1.1f, 0.38f)], SIDES)));

    public static readonly Mesh Crest = OnHead(nameof(Crest), b =>
    {
        Hair(b, SIDES).Tinted();
        for (var spike = 0; spike < 4; spike++)
            b.TippedBack(32 * spike - 30, b => b.Lathe(new(0, 0.92f, 0), [new(0.42f, 0), new(0.3f, 0.36f), new(0, 0.66f)], 5, smooth: true));
    });

    public static readonly Mesh Cap = OnHead(nameof(Cap), b => Nape(b, SIDES).TippedBack(22, b => b
        .Tinted().Shell(1.13f, 9, SIDES)
        .With(Palette.Wall).Cone(new(0, 1.08f, 0), 0.2f, 0.14f, 5)
        .Cylinder(new(0, 0.18f, 0.8f), 0.72f, 0.08f, 8)));

    public static readonly Mesh SunHat = OnHead(nameof(SunHat), b => Nape(b, SIDES).TippedBack(24, b => b
        .With(Straw).Lathe(default, [new(0.8f, 0.3f), new(1.55f, 0.24f), new(1, 0.46f)], SIDES)
        .Lathe(default, [new(0.92f, 0.84f), new(0.72f, 1.14f), new(0, 1.22f)], SIDES, smooth: true)
        .Tinted().Lathe(default, [new(1.04f, 0.42f), new(0.92f, 0.84f)], SIDES)));

    public static readonly Mesh WoollyHat = OnHead(nameof(WoollyHat), b => b.TippedBack(28, b => b
        .Tinted().Lathe(default, [new(1.06f, 0.3f), new(0.8f, 0.95f), new(0, 1.3f)], SIDES, smooth: true)
        .With(Palette.Wall).Lathe(default, [new(1.14f, 0.02f), new(1.14f, 0.36f), new(1, 0.44f)], SIDES)
        .Sphere(new(0, 1.45f, 0), 0.34f, 6)));

    public static readonly Mesh Beard = OnHead(nameof(Beard), b => b.Accented()
        .Lathe(default, [new(0, -1.16f), new(0.72f, -0.98f), new(0.98f, -0.6f), new(0.82f, -0.5f)], 5, smooth: true, start: -95, arc: 190));

    /// <summary>Worn on the torso.</summary>
    public static readonly Mesh Scarf = MeshBuilder.Model(nameof(Scarf), b => b
        .With(Palette.Wall).Lathe(default, [new(0.3f, 0.92f), new(0.34f, 1.02f), new(0.2f, 1.12f)], 7, smooth: true)
        .Box(new(0.11f, 0.8f, 0.28f), new(0.15f, 0.36f, 0.06f)));

    /// <summary>A plain head of hair, in the accent.</summary>
    public static MeshBuilder Hair(MeshBuilder builder, int sides) => builder.Accented().TippedBack(36, b => b.Shell(1.1f, -4, sides));

    /// <summary>The hair that shows under a hat.</summary>
    public static MeshBuilder Nape(MeshBuilder builder, int sides) => builder.Accented()
        .Lathe(default, [new(0.86f, -0.6f), new(1.07f, -0.15f), new(0.98f, 0.42f)], sides / 2, smooth: true, start: 78, arc: 204);

    private static void Band(MeshBuilder builder, float low, float high, float lowRadius, float highRadius, int sides) =>
        builder.Lathe(default, [new(lowRadius, low), new(highRadius, high)], sides);

    private static Mesh OnHead(string name, Action<MeshBuilder> model) => MeshBuilder.Model(name, b => b.OnHead(model));
}
