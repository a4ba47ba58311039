/*
 * Models what supporters wear as static meshes, which People.Supporter hangs on the head bone, or
 * on the torso for Scarf, with the hair colour as accent. The private OnHead puts a model into
 * head space, where the skull is a sphere of radius 1, so shapes have to reach beyond that to be
 * seen. Hair and Nape also serve Heroes, which passes a higher number of sides.
 */
namespace Kavelor.Content;

/// <summary>The supporters' hair and hats. Hair takes the accent; most show the team's tint too, for the camera above.</summary>
internal static class Headwear
{
    private const int SIDES = 10;

    private static readonly Color Straw = Color.Hex(0xF7D98B);

    /// <summary>
    /// The tufts stand at X -0.46, 0 and 0.46 and turn by 14, -12 and -38 degrees about Z, so they
    /// sweep to one side. The middle one is the tallest.
    /// </summary>
    public static readonly Mesh Quiff = OnHead(nameof(Quiff), b => Hair(b, SIDES)
        .Row(3, new(-0.46f, 0.74f, 0.4f), new(0.46f, 0.74f, 0.4f), (b, i) => b
            .Lathe(default, [new(0.4f, -0.1f), new(0.32f, 0.3f), new(0, i == 1 ? 0.72f : 0.55f)], 5, smooth: true, new(38, 0, 14 - 26 * i))));

    /// <summary>
    /// The hair starts 62 degrees from the front and goes round 236, which leaves 124 degrees open
    /// for the face.
    /// </summary>
    public static readonly Mesh Bob = OnHead(nameof(Bob), b => Hair(b, SIDES)
        .Lathe(default, [new(0.7f, -0.78f), new(1.2f, -0.68f), new(1.19f, 0), new(0.86f, 0.7f)], 7, smooth: true, start: 62, arc: 236)
        .Tinted().At(new(0.4f, 1.06f, 0.2f), new(0, 15, -22), b => b
            .MirrorX(b => b.Cone(new(0.5f, 0.06f, 0), 0.3f, 0.62f, 5, new(0, 0, 96)))));

    public static readonly Mesh Ponytail = OnHead(nameof(Ponytail), b => Hair(b, SIDES)
        .Ellipsoid(new(0, 0.35f, -1.36f), new(0.46f, 0.8f, 0.46f), 7, new(34, 0, 0))
        .Tinted().TippedBack(42, b => b.Lathe(default, [new(1.15f, 0.05f), new(1.08f, 0.42f)], SIDES)));

    /// <summary>
    /// The curls begin at radius 1.12 and height 0.25. The tinted band is about 1.14 in radius
    /// there, so it covers their lower edge.
    /// </summary>
    public static readonly Mesh Curls = OnHead(nameof(Curls), b => b.TippedBack(34, b => b
        .Accented().Lathe(default, Outline.Arc(new(0, 0.55f), 1.16f, -15, 90, 4), SIDES, smooth: true)
        .Tinted().Lathe(default, [new(0.9f, -0.02f), new(1.08f, 0), new(1.17f, 0.36f)], SIDES)));

    /// <summary>
    /// The tint is set before the loop because the spikes choose no finish themselves. They tip
    /// back by -30, 2, 34 and 66 degrees, from the brow to the back of the head.
    /// </summary>
    public static readonly Mesh Crest = OnHead(nameof(Crest), b =>
    {
        Hair(b, SIDES).Tinted();
        for (var spike = 0; spike < 4; spike++)
            b.TippedBack(32 * spike - 30, b => b.Lathe(new(0, 0.92f, 0), [new(0.42f, 0), new(0.3f, 0.36f), new(0, 0.66f)], 5, smooth: true));
    });

    /// <summary>
    /// The shell starts 11 degrees up, at a height of 1.13 * sin 11° = 0.216, which is where the
    /// peak lies.
    /// </summary>
    public static readonly Mesh Cap = OnHead(nameof(Cap), b => Nape(b, SIDES).TippedBack(12, b => b
        .Tinted().Shell(1.13f, 11, SIDES)
        .With(Palette.Wall).Cone(new(0, 1.08f, 0), 0.2f, 0.14f, 5)
        .Cylinder(new(0, 0.2f, 0.8f), 0.72f, 0.08f, 8)));

    public static readonly Mesh SunHat = OnHead(nameof(SunHat), b => Nape(b, SIDES).TippedBack(12, b => b
        .With(Straw).Lathe(default, [new(0.8f, 0.3f), new(1.42f, 0.22f), new(0.96f, 0.46f)], SIDES)
        .Tinted().Lathe(default, [new(1.02f, 0.4f), new(0.78f, 1.06f), new(0, 1.2f)], SIDES, smooth: true)));

    /// <summary>
    /// Uses no accent, so the wearer's hair colour shows only in a Beard worn with it.
    /// </summary>
    public static readonly Mesh WoollyHat = OnHead(nameof(WoollyHat), b => b.TippedBack(20, b => b
        .Tinted(0.75f).Lathe(default, [new(1.12f, 0.02f), new(1.12f, 0.42f)], SIDES)
        .Tinted().Lathe(default, [new(1, 0.66f), new(0.68f, 1.08f), new(0, 1.3f)], SIDES, smooth: true)
        .With(Palette.Wall).Lathe(default, [new(1.12f, 0.42f), new(1, 0.66f)], SIDES)
        .Sphere(new(0, 1.45f, 0), 0.34f, 6)));

    /// <summary>
    /// Takes the accent as Hair does, so it matches the hair. The arc of 190 degrees is centred on
    /// the chin.
    /// </summary>
    public static readonly Mesh Beard = OnHead(nameof(Beard), b => b.Accented()
        .Lathe(default, [new(0, -1.16f), new(0.72f, -0.98f), new(0.98f, -0.6f), new(0.82f, -0.5f)], 5, smooth: true, start: -95, arc: 190));

    /// <summary>Worn on the torso.</summary>
    public static readonly Mesh Scarf = MeshBuilder.Model(nameof(Scarf), b => b
        .Tinted(0.75f).Lathe(default, [new(0.3f, 0.92f), new(0.34f, 1.02f), new(0.2f, 1.12f)], 7, smooth: true)
        .Box(new(0.12f, 0.82f, 0.28f), new(0.15f, 0.3f, 0.06f), turn: new(0, 0, 10)));

    /// <summary>A plain head of hair, in the accent.</summary>
    public static MeshBuilder Hair(MeshBuilder builder, int sides) => builder.Accented().TippedBack(36, b => b.Shell(1.1f, -4, sides));

    /// <summary>The hair that shows under a hat.</summary>
    public static MeshBuilder Nape(MeshBuilder builder, int sides) => builder.Accented()
        .Lathe(default, [new(0.86f, -0.6f), new(1.07f, -0.15f), new(0.98f, 0.42f)], sides / 2, smooth: true, start: 78, arc: 204);

    private static Mesh OnHead(string name, Action<MeshBuilder> model) => MeshBuilder.Model(name, b => b.OnHead(model));
}
