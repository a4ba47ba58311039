/*
 * Builds the meshes of a bus stop, a fuel station, a metro entrance, a car park and a helipad.
 * Each public method gives ModelCache a lambda that chains calls on one MeshBuilder; With sets the
 * finish for the shapes after it, so the order of calls matters. The first two stand on a Plinth
 * whose top is at FLOOR. The other three paint flat shapes on the ground and stack them by TARMAC
 * and PAINTWORK.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// Where supporters arrive.
public static partial class BuildingModels
{
    // Above inlaid paving, below the markers of places to stand.
    private const float TARMAC = 0.016f;
    /// <summary>
    /// Parking lays a sheet at TARMAC + 0.003 in between, so the gap of 0.006 has to hold three
    /// separate heights.
    /// </summary>
    private const float PAINTWORK = 0.022f;

    /// <summary>
    /// The front faces -Z, so layers on the glass at z 0.55 step forward to stay visible: stripes
    /// and poster at 0.52, the star at 0.51.
    /// </summary>
    public static Mesh BusStop(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(4, 1.4f))
        .With(theme.Ironwork).Row(4, new(-1.8f, 0, 0.55f), new(1.1f, 0, 0.55f), (b, _) => b.Block(default, new(0.12f, 2.3f, 0.12f)))
        .With(Glass).Box(new(-0.35f, 1.3f, 0.55f), new(2.9f, 1.7f, 0.04f))
        .With(White).Row(2, new(-1.35f, 1.2f, 0.52f), new(-0.35f, 1.2f, 0.52f), (b, _) =>
            b.Panel(default, new(0.1f, 0.8f), new(0, 0, -30)))
        .With(theme.RoofA).Panel(new(0.62f, 1.25f, 0.52f), new(0.7f, 1.1f)).With(White).Decal(new(0.62f, 1.25f, 0.51f), Outline.Star(0.26f))
        .With(theme.RoofB).Block(new(-0.35f, 2.28f, 0.48f), new(3.3f, 0.18f, 0.42f), 0.07f)
        .Awning(new(-0.35f, 2.4f, 0.3f), 3.2f, 0.55f, theme.RoofB)
        .At(new(-0.35f, FLOOR, 0.05f), b => b.Add(PropModels.Bench(theme)))
        .With(Steel).Cylinder(new(1.55f, 0, -0.2f), 0.06f, 2.5f, 6)
        .Signboard(new(1.45f, 2.7f, -0.2f), new(1.15f, 0.62f), Blue, "BUS"));

    /// <summary>
    /// The hut's front wall is at z 0.45, so the window at 0.42 shows before it. MirrorX makes the
    /// second pump, with its hose on the outer side too.
    /// </summary>
    public static Mesh GasStation(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(3, 3))
        .With(Slate).Decal(new(0, FLOOR + 0.01f, -0.5f), Outline.RoundedRect(new(2.7f, 1.7f), 0.2f), Lying)
        .Hut(theme, new(0, 0, 0.9f), new(2.6f, 0.9f), Red, LOW_WALL_TOP)
        .Window(new(0, 1.2f, 0.42f), new(1.7f, 0.9f), theme.Window, White)
        .Awning(new(0, LOW_WALL_TOP - 0.02f, 0.35f), 2.9f, 0.5f, Red)
        .MirrorX(b => b.Pump(new(0.62f, FLOOR, -0.8f)))
        .Roundel(new(0, LOW_WALL_TOP + 1.15f, 1), 0.92f, Gold)
        .Add(PropModels.FuelCan, new(0, LOW_WALL_TOP + 0.72f, 0.56f), Leaning, 1.15f));

    /// <summary>The ground has no holes, so the stairs are painted on it, narrowing and darkening as they go down.</summary>
    public static Mesh Metro(Theme theme) => ModelCache.Get(theme, b =>
    {
        // Dividing by STEPS - 0.5 lets the colour blend run from 0 to 7 / 7.5, about 0.93, just
        // short of the full dark shade.
        const int STEPS = 8;
        // This dark sheet shows between the steps, whose centres stay about 0.34 apart while their
        // depth falls from 0.3 to 0.216, so the gaps widen downward.
        b.With(Ink.Darker(0.2f)).Quad(new(0, TARMAC, 0.05f), new(3.7f, 3.7f))
            .With(Gold).Quad(new(0, PAINTWORK, -1.85f), new(3.6f, 0.2f))
            .Row(STEPS, new(0, PAINTWORK, -1.52f), new(0, PAINTWORK, 0.85f), (b, i) => b
                .With(Color.Lerp(Cream, Navy.Darker(0.4f), i / (STEPS - 0.5f))).Quad(default, new(3.5f - i * 0.13f, 0.3f - i * 0.012f)))
            .MirrorX(b => b
                .With(theme.Wall).Block(new(2.08f, -FOOTING, 0), new(0.56f, 0.9f, 3.9f), 0.08f)
                .With(theme.RoofB).Block(new(2.08f, 0.8f, 0), new(0.7f, 0.16f, 4), 0.06f)
                .With(theme.Ironwork).Cylinder(new(2.08f, 0.9f, -1.62f), 0.07f, 1.1f, 6)
                .Glowing(Lamplight).Sphere(new(2.08f, 2.15f, -1.62f), 0.25f, 8))
            .With(theme.Wall).Block(new(0, -FOOTING, 1.75f), new(3.8f, 0.9f, 0.4f))
            .At(new(0, 0.9f, 1.25f), default, new Vector3(1, 0.8f, 1), b => b
                .With(Ink).Decal(new(0, -1.1f, 0.1f), Outline.Symmetric(0, 3.1f, 1.2f, 2.7f, 1.85f, 1.9f, 1.85f, 0, 0, 0))
                .With(theme.Window).Prism(default, Vault(2.12f, 2.02f), 1.3f)
                .With(theme.RoofB).Row(3, new(0, 0, -0.62f), new(0, 0, 0.62f), (b, _) => b.Prism(default, Vault(2.24f, 1.96f), 0.2f)))
            .Signboard(new(0, 3.1f, 0.6f), new(1.4f, 1.3f), Red, "M");
    });

    /// <summary>
    /// The upper sheet is 0.3 smaller, which leaves a white border 0.15 wide. Bays are centred at x
    /// -2.24, 0 and 2.24, so the mirrored lines at 1.12 fall midway.
    /// </summary>
    public static Mesh Parking(Theme theme) => ModelCache.Get(theme, b => b
        .With(White).Decal(new(0, TARMAC, 0), Outline.RoundedRect(new(7), 0.45f), Lying)
        .With(theme.Road.Lighter(0.08f)).Decal(new(0, TARMAC + 0.003f, 0), Outline.RoundedRect(new(6.7f), 0.32f), Lying)
        .With(White).MirrorX(b => b.Quad(new(1.12f, PAINTWORK, 0.95f), new(0.12f, 4.6f)))
        .Row(3, new(-2.24f, PAINTWORK, 0.6f), new(2.24f, PAINTWORK, 0.6f), (b, _) => b
            .With(theme.Road.Lighter(0.55f)).Letters("P", default, 0.9f, Lying)
            .StripedBar(new(0, 0.05f, 2.3f), new(1.3f, 0.12f, 0.2f), Gold, 5))
        .With(Gold).Decal(new(0, PAINTWORK, -2.4f), Outline.Symmetric(0, 0.6f, 0.5f, 0, 0.18f, 0, 0.18f, -0.55f, 0, -0.55f), Lying)
        .With(Steel).Cylinder(new(-2.9f, 0, 3.2f), 0.08f, 2.3f, 6)
        .Signboard(new(-2.9f, 2.6f, 3.1f), new(1.15f), Blue, "P"));

    /// <summary>
    /// Sixteen arcs of 22.5 degrees close the rim, and the even count keeps the colours alternating
    /// where last meets first. The lamps span 2.65 to 2.91, between the gold ring and the rim.
    /// </summary>
    public static Mesh Helipad(Theme theme) => ModelCache.Get(theme, b => b
        .With(theme.Road.Lighter(0.08f)).Disc(new(0, TARMAC, 0), 3.5f, 32)
        .Around(16, (b, i) => b
            .With(i % 2 == 0 ? theme.RoofA : White).Lathe(new(0, PAINTWORK, 0), Outline.Of(3.5f, 0, 3.2f, 0), 2, arc: 22.5f))
        .With(Gold).Disc(new(0, PAINTWORK, 0), 2.35f, 32, inner: 2.1f)
        .With(White).Letters("H", new(0, PAINTWORK, 0), 2, Lying)
        .Glowing(Lamplight).Around(8, (b, _) => b.Disc(new(0, PAINTWORK, 2.78f), 0.13f, 8)));

    /// <summary>
    /// The inner arc runs backward so that both join into one closed arch; run the same way, the
    /// outline would cross itself.
    /// </summary>
    private static Vector2[] Vault(float outer, float inner) =>
        [.. Outline.Arc(default, outer, 0, 180, 10), .. Outline.Arc(default, inner, 180, 0, 10)];

    /// <summary>
    /// The screens step forward from the body's face at z -0.27 to -0.28 and -0.29. The drop joins
    /// a tip at 0.24 to the lower 240 degrees of a circle, from 150 to 390.
    /// </summary>
    private static MeshBuilder Pump(this MeshBuilder builder, Vector3 at) => builder.At(at, b => b
        .With(Red).Block(default, new(0.72f, 0.75f, 0.5f), 0.07f)
        .With(White).Block(new(0, 0.7f, 0), new(0.76f, 0.66f, 0.54f), 0.12f)
        .With(Ink).Panel(new(0, 1.05f, -0.28f), new(0.48f, 0.34f)).Glowing(Ticket).Panel(new(0, 1.05f, -0.29f), new(0.34f, 0.14f))
        .With(Gold).Decal(new(0, 0.36f, -0.26f), [new(0, 0.24f), .. Outline.Arc(default, 0.13f, 150, 390, 6)])
        .Sphere(new(0, 1.45f, 0), 0.17f, 8)
        .With(Rubber).Torus(new(0.38f, 0.62f, 0), 0.3f, 0.05f, 6, Lying, arc: 180, tubeSides: 4)
        .With(Gold).Box(new(0.45f, 0.98f, 0), new(0.16f, 0.26f, 0.14f)));
}
