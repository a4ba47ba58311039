/*
 * Builds the bus, the car and a barrier's post and arm as static meshes, with helpers for what
 * repeats. Wheel lifts itself by its radius, so the caller places it at height 0 and MirrorX makes
 * the other side's. Pane and BusDoor face -Z in their own space, and the bus turns them: 90
 * degrees about Y for its -X side, -90 for its +X side, 180 for the front and not at all for the
 * back. C# defines no order for static fields across the files of a partial class, so an
 * initialiser here must not read a helicopter mesh.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>What drives. Noses point toward +Z; wheels stand on the origin's level.</summary>
public static partial class VehicleModels
{
    /// <summary>Its doors are on its +X side.</summary>
    public static readonly Mesh Bus = MeshBuilder.Model(nameof(Bus), b => b
        .With(Gold).Block(new(0, 0.35f, 0), new(2.56f, 1.3f, 8.3f), 0.18f)
        .With(Cream).Block(new(0, 1.3f, 0), new(2.5f, 1.55f, 8.24f), 0.24f)
        .With(Orange).Block(new(0, 1.2f, 0), new(2.59f, 0.2f, 8.1f), 0.04f)
        .With(Slate).MirrorZ(b => b.Block(new(0, 0.32f, 4.08f), new(2.6f, 0.3f, 0.34f), 0.1f))
        .At(new(-1.255f, 0, 0), new(0, 90, 0), b => b.Row(6, new(-3.2f, 2.1f, 0), new(3.2f, 2.1f, 0), (b, _) => b.Pane(new(1.1f, 0.86f))))
        .At(new(1.255f, 0, 0), new(0, -90, 0), b => b.Row(6, new(-3.2f, 0, 0), new(3.2f, 0, 0), (b, i) => _ = i is 2 or 5
            ? b.BusDoor()
            : b.At(new(0, 2.1f, 0), b => b.Pane(new(1.1f, 0.86f)))))
        .At(new(0, 2.05f, 4.125f), new(0, 180, 0), b => b.Pane(new(2, 1)))
        .At(new(0, 2.1f, -4.125f), b => b.Pane(new(1.9f, 0.8f)))
        .With(Slate).Box(new(0, 0.92f, 4.15f), new(1, 0.34f, 0.06f))
        .MirrorX(b => b
            .Row(2, new(1.36f, 0, -2.4f), new(1.36f, 0, 1.85f), (b, _) => b.Wheel(0.58f))
            .Glowing(Lamplight).Ellipsoid(new(0.88f, 0.95f, 4.14f), new(0.2f, 0.2f, 0.1f), 8)
            .Glowing(Red).Box(new(0.92f, 0.95f, -4.15f), new(0.3f, 0.24f, 0.08f))
            .With(Slate).Box(new(1.36f, 2.05f, 3.95f), new(0.2f, 0.42f, 0.12f), 0.04f)
            .With(Gold).Quad(new(0.88f, 2.86f, 0), new(0.2f, 7.5f)))
        .With(Teal).Block(new(0, 2.82f, -2.4f), new(1.35f, 0.3f, 1.9f), 0.12f)
        .With(Teal.Darker(0.3f)).Row(4, new(0, 3.13f, -2.95f), new(0, 3.13f, -1.85f), (b, _) => b.Quad(default, new(0.9f, 0.14f)))
        .Row(2, new(0, 2.82f, -0.3f), new(0, 2.82f, 1.2f), (b, _) => b
            .With(Steel).Block(default, new(1.1f, 0.12f, 1), 0.04f).With(Glass).Quad(new(0, 0.13f, 0), new(0.86f, 0.76f)))
        .Add(PropModels.Ball, new(0, 2.7f, 2.9f), scale: 1));

    /// <summary>Painted by the renderer's tint.</summary>
    public static readonly Mesh Car = MeshBuilder.Model(nameof(Car), b => b
        .Tinted().Block(new(0, 0.24f, 0), new(1.84f, 0.76f, 3.86f), 0.24f)
        .With(Windscreen).Taper(new(0, 0.98f, -0.3f), new(1.56f, 2.3f), new(1.36f, 1.5f), 0.56f)
        .With(White).Block(new(0, 1.5f, -0.3f), new(1.52f, 0.16f, 1.7f), 0.07f)
        .With(Steel).MirrorZ(b => b.Block(new(0, 0.26f, 1.88f), new(1.76f, 0.2f, 0.24f), 0.08f))
        .MirrorX(b => b
            .MirrorZ(b => b.At(new(0.95f, 0, 1.18f), b => b.Wheel(0.38f)))
            .Tinted().Beam(new(0.75f, 0.97f, 0.83f), new(0.66f, 1.54f, 0.43f), new(0.12f))
            .Beam(new(0.75f, 0.97f, -1.43f), new(0.66f, 1.54f, -1.03f), new(0.12f))
            .Beam(new(0.76f, 0.97f, -0.3f), new(0.66f, 1.54f, -0.3f), new(0.12f))
            .With(White).Quad(new(0.18f, 1.005f, 1.27f), new(0.18f, 0.82f))
            .Glowing(Lamplight).Ellipsoid(new(0.56f, 0.72f, 1.88f), new(0.19f, 0.17f, 0.11f), 8)
            .Glowing(Red).Box(new(0.56f, 0.7f, -1.91f), new(0.3f, 0.16f, 0.08f))));

    /// <summary>
    /// Kept apart from BarrierArm, which has a pivot of its own. The dark bands are 0.47 wide on a
    /// post of 0.46, so they stand out by 0.005 on each side and do not share a plane with it. The
    /// lamp sits on the post's top, at 1.2.
    /// </summary>
    public static readonly Mesh BarrierPost = MeshBuilder.Model(nameof(BarrierPost), b => b
        .With(Slate).Block(new(0, -FOOTING, 0), new(0.62f, 0.2f, 0.62f), 0.04f)
        .With(Gold).Block(default, new(0.46f, 1.2f, 0.46f), 0.08f)
        .With(Ink).Row(2, new(0, 0.3f, 0), new(0, 0.58f, 0), (b, _) => b.Box(default, new(0.47f, 0.13f, 0.47f)))
        .Glowing(Red).Dome(new(0, 1.2f, 0), new(0.14f, 0.2f, 0.14f), 8));

    /// <summary>Pivots at the origin and reaches 2.5 along -X.</summary>
    public static readonly Mesh BarrierArm = MeshBuilder.Model(nameof(BarrierArm), b => b
        .StripedBar(new(-1.25f, 0, 0), new(2.5f, 0.18f, 0.14f), Red, 7)
        .With(Slate).Cylinder(new(0, 0, 0.28f), 0.16f, 0.56f, 8, turn: Frontward));

    /// <summary>Its outer face lies at X = 0, looking toward +X.</summary>
    private static MeshBuilder Wheel(this MeshBuilder builder, float radius) => builder.At(new(-0.32f, radius, 0), new(0, 0, -90), b => b
        .With(Rubber).Cylinder(default, radius, 0.33f, 12, 0.07f)
        .With(Steel).Frustum(new(0, 0.33f, 0), radius * 0.55f, radius * 0.3f, 0.04f, 8));

    /// <summary>
    /// Centred on the origin. The light streak lies 0.008 in front of the glass, so that the two do
    /// not share a plane. Its length follows the height, 0.645 for a side window of 0.86, but its
    /// width and its shift are fixed, so it would stick out of a much narrower pane.
    /// </summary>
    private static MeshBuilder Pane(this MeshBuilder b, Vector2 size) => b
        .With(Windscreen).Decal(default, Outline.RoundedRect(size, 0.14f, 2))
        .With(Windscreen.Lighter(0.35f)).Panel(new(-0.15f, 0, -0.008f), new(0.14f, size.Y * 0.75f), new(0, 0, -28));

    /// <summary>
    /// Takes the place of windows 2 and 5 in the bus's row of six. That row has steps of 1.28 from
    /// -3.2, so the doors come at -0.64 and 3.2, near the middle and at the front. A door is
    /// measured from the ground, which is why its row lies at height 0 and the windows there lift
    /// themselves to 2.1. The glass, at -0.07, clears the door's face at -0.06.
    /// </summary>
    private static MeshBuilder BusDoor(this MeshBuilder b) => b
        .With(Teal).Block(new(0, 0.42f, 0), new(1.16f, 2.14f, 0.12f), 0.04f)
        .With(Windscreen).MirrorX(b => b.Decal(new(0.27f, 1.6f, -0.07f), Outline.RoundedRect(new(0.4f, 1.6f), 0.1f, 2)));
}
