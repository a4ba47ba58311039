/*
 * Models the tables and counters at the stations and the plots that still wait for a building. The
 * meshes come from ModelCache by theme, and for a plot by its size as well, because its layout is
 * worked out from that size. Unbuilt lays the ground and the barriers first and adds the heaps of
 * supplies, each drawn by a helper round its own origin, only where there is room.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// What stands around the stations, and where they will be.
public static partial class BuildingModels
{
    /// <summary>
    /// The level of the topmost cloth, on which things rest. The layers below are derived from it:
    /// the top ends at 0.74 and the white disc lies at 0.745, so none of them coincide.
    /// </summary>
    public const float TABLE_HEIGHT = 0.75f;
    /// <summary>
    /// The level of the cream surface, 0.01 above the slab, which starts 0.15 lower and is 0.14
    /// thick.
    /// </summary>
    public const float STAND_HEIGHT = 0.9f;

    /// <summary>
    /// The least width and depth at which a plot gets supplies; falling short in either one is
    /// enough to go without.
    /// </summary>
    private static readonly Vector2 RoomForSupplies = new(3.5f, 1.9f);

    public static Mesh Table(Theme theme) => ModelCache.Get(theme, b => b
        .With(theme.Ironwork).Lathe(default, Outline.Of(0.42f, 0, 0.4f, 0.07f, 0.1f, 0.16f, 0.1f, 0.62f), 10)
        .With(theme.RoofA).Cylinder(new(0, 0.6f, 0), 0.8f, TABLE_HEIGHT - 0.61f, 20, 0.04f)
        .With(White).Disc(new(0, TABLE_HEIGHT - 0.005f, 0), 0.66f, 20)
        .With(theme.RoofA.Lighter(0.6f)).Decal(new(0, TABLE_HEIGHT, 0), Outline.Star(0.6f, 0.62f, 8), Lying)
        .With(theme.RoofB).Frustum(new(0, TABLE_HEIGHT, 0), 0.07f, 0.1f, 0.16f, 6)
        .With(Gold).Sphere(new(0, TABLE_HEIGHT + 0.22f, 0), 0.1f, 6));

    /// <summary>A display counter in a team's colour through the renderer's tint; its goods are separate.</summary>
    public static Mesh Stand(Theme theme) => ModelCache.Get(theme, b => b
        .With(theme.Timber).Block(default, new(3.4f, 0.8f, 0.8f), 0.05f)
        .Tinted().Block(new(0, STAND_HEIGHT - 0.15f, 0), new(3.6f, 0.14f, 1), 0.05f)
        .With(Cream).Quad(new(0, STAND_HEIGHT, 0), new(3.3f, 0.74f))
        .MirrorZ(b => b.Row(9, new(-1.52f, 0.76f, -0.47f), new(1.52f, 0.76f, -0.47f), (b, i) => b
            .With(i % 2 == 0 ? Coat.Team : White).Decal(default, Outline.Symmetric(0, 0, 0.19f, 0, 0.19f, -0.36f, 0, -0.54f)))));

    /// <summary>A plot that waits for its building. Its things keep to the edges, because the price may lie in the middle.</summary>
    public static Mesh Unbuilt(Theme theme, Vector2 size) => ModelCache.Get(theme, variant: size, model: b =>
    {
        // Half the plot less a margin of 0.25, so that what stands at x or z keeps inside the
        // edge. A plot of 4.4 by 3 gives 1.95 and 1.25.
        var (x, z) = (size.X / 2 - 0.25f, size.Y / 2 - 0.25f);
        var earth = Color.Lerp(theme.Paving, Color.Hex(0xB9804F), 0.8f);
        // One barrier for each full 1.9 of width, and at least one on a narrow plot: 4.4 gives 2.
        var barriers = Math.Max(1, (int)(size.X / 1.9f));
        // The centre of the outermost barrier, half a share in from the end. With x 1.95 and two
        // barriers the centres are at -0.975 and 0.975, and each is 1.8 long, which leaves 0.15
        // between them. A single barrier gives 0, the middle.
        var reach = x - x / barriers;
        b.With(earth.Darker(0.1f)).Decal(new(0, TARMAC, 0), Outline.RoundedRect(size, 0.3f), Lying)
            .With(earth).Decal(new(0, PAINTWORK, 0), Outline.RoundedRect(size - new Vector2(0.24f), 0.2f), Lying)
            .MirrorX(b => b.TrafficCone(new(x, 0, -z)))
            .Row(barriers, new(-reach, 0, z), new(reach, 0, z), (b, _) => b.Trestle(2 * x / barriers - 0.15f));
        // This ends the recipe only; the ground, cones and rear barriers added so far remain the
        // whole model.
        if (size.X < RoomForSupplies.X || size.Y < RoomForSupplies.Y)
            return;

        // Crates and timber go to the rear corners and bricks to the front left, measured from the
        // edges so that the middle stays free as the plot grows.
        b.MirrorX(b => b.At(new(x, 0, -0.3f), new(0, 90, 0), b => b.Trestle(z * 0.9f)))
            .At(new(0.45f - x, 0, z - 0.7f), Crates).At(new(x - 0.6f, 0, z - 0.7f), Timber).At(new(0.8f - x, 0, 0.35f - z), Bricks);
    });

    /// <summary>
    /// The upper crate starts at 0.74, the size of the lower one, so the two numbers go together.
    /// The rod begins inside the heap.
    /// </summary>
    private static void Crates(MeshBuilder b) => b
        .Crate(default, 0.74f, 10).Crate(new(0, 0.74f, 0), 0.48f, -20)
        .Faceted().With(Straw.Lighter(0.15f)).Dome(new(0.95f, 0, 0.1f), new(0.55f, 0.5f, 0.45f), 7)
        .With(DarkWood).Rod(new(1, 0.3f, 0.1f), new(1.2f, 1.05f, 0.15f), 0.04f)
        .With(Red).Box(new(1.2f, 1.05f, 0.15f), new(0.26f, 0.08f, 0.08f), turn: new(0, 0, -15));

    /// <summary>
    /// Layers rise by 0.12, the thickness of a plank, so they touch. Each is 0.12 shorter and
    /// turned 5 degrees further than the one below.
    /// </summary>
    private static void Timber(MeshBuilder builder) => builder
        .Row(3, new(0, 0.02f, 0), new(0, 0.26f, 0), (b, layer) => b.Row(2, new(0, 0, -0.17f), new(0, 0, 0.17f), (b, i) => b
            .With(Straw.Lighter(0.14f * (layer + i)))
            .Block(default, new(1.3f - layer * 0.12f, 0.12f, 0.3f), turn: new(0, layer * 5, 0))))
        .With(Orange).Dome(new(0.1f, 0.4f, 0), new(0.24f, 0.26f, 0.24f), 10).Cylinder(new(0.1f, 0.38f, -0.04f), 0.31f, 0.04f, 10);

    /// <summary>
    /// The top brick starts at 0.2, where the lower two end, and bridges the gap of 0.04 between
    /// them.
    /// </summary>
    private static void Bricks(MeshBuilder builder) => builder
        .Row(2, new(0, 0.02f, 0), new(0.42f, 0.02f, 0), (b, _) => b.With(Red.Darker(0.12f)).Block(default, new(0.38f, 0.18f, 0.24f), 0.03f))
        .With(Red).Block(new(0.2f, 0.2f, 0), new(0.38f, 0.18f, 0.24f), 0.03f, new(0, 12, 0));

    /// <summary>
    /// The origin is on the ground below the middle. The legs stand 0.15 in from the ends and reach
    /// 0.45, just into the bar, whose underside is at 0.4.
    /// </summary>
    private static MeshBuilder Trestle(this MeshBuilder b, float length) => b
        .StripedBar(new(0, 0.55f, 0), new(length, 0.3f, 0.14f), Orange, 5)
        .MirrorX(b => b.With(Slate).Taper(new(length / 2 - 0.15f, 0, 0), new(0.1f, 0.4f), new(0.1f, 0.08f), 0.45f));
}
