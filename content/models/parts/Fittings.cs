/*
 * Adds small shared parts to a MeshBuilder through extension methods that return the builder, so
 * calls chain. Most open a local frame with At and place their shapes about its origin, while
 * repeated pieces go through Row or Around. Surfaces that lie on one another are set about a
 * hundredth of a unit apart, because faces in the same plane would flicker; keep those gaps and
 * their order when changing a part.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>The small parts that buildings share. Those on a wall face -Z.</summary>
internal static class Fittings
{
    /// <summary>Scenery reaches this far below its origin, so that it also stands firmly on a lawn.</summary>
    public const float FOOTING = 0.08f;

    /// <summary>
    /// A target, not the exact width: Awning rounds the number of stripes and then stretches them
    /// to fill its width.
    /// </summary>
    private const float STRIPE_WIDTH = 0.48f;

    /// <summary>Tips a sign back so that the camera, high above, can read it.</summary>
    public static readonly Vector3 Leaning = new(28, 0, 0);

    /// <summary>Lays something that faces -Z on the ground.</summary>
    public static readonly Vector3 Lying = new(90, 0, 0);

    /// <summary>Points a cylinder's top toward -Z.</summary>
    public static readonly Vector3 Frontward = new(-90, 0, 0);

    /// <summary>
    /// Unpacks the coat, so a caller can choose plain, glowing or tinted paint at run time without
    /// a separate path for each.
    /// </summary>
    public static MeshBuilder With(this MeshBuilder b, Coat coat) => b.With(coat.Color, coat.Paint);

    /// <summary>A striped, scalloped awning that hangs from the middle of its upper edge.</summary>
    public static MeshBuilder Awning(this MeshBuilder builder, Vector3 at, float width, float reach, Coat stripe, Coat? other = null)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes get the same coat, and
        // at least 1, so the next division is sound. A width of 2 gives 4, then 5 stripes of 0.4
        // each.
        var count = (int)(width / STRIPE_WIDTH) | 1;
        var half = width / count / 2;
        // The profile for a reach of 1, from wall to front edge; the second stretch falls more
        // steeply than the first, which makes the cloth sag.
        Vector3[] slope = [default, new(0, -0.18f, -0.6f), new(0, -0.42f, -1)];
        // The row is placed by stripe centres, so its ends lie half a stripe inside the awning's
        // edges.
        var (side, end) = (new Vector3(half, 0, 0), new Vector3(width / 2 - half, 0, 0));
        return builder.Row(count, at - end, at + end, (b, i) =>
        {
            b.With(i % 2 == 0 ? stripe : other ?? White);
            for (var k = 0; k < 2; k++)
                b.Sheet(slope[k] * reach - side, slope[k] * reach + side, slope[k + 1] * reach + side, slope[k + 1] * reach - side);
            // The lower half of a circle as wide as the stripe, so neighbouring scallops meet
            // exactly at the seams.
            b.Decal(slope[2] * reach, Outline.Arc(default, half, 180, 360, 5), new(20, 0, 0));
        });
    }

    public static MeshBuilder Window(this MeshBuilder builder, Vector3 at, Vector2 size, Coat glass, Color frame, Color? shutters = null) =>
        builder.At(at, b =>
        {
            // Each layer lies 0.01 nearer the viewer than the last: frame, glass, then the two
            // crossing bars.
            b.With(frame).Panel(new(0, 0, -0.02f), size + new Vector2(0.2f)).With(glass).Panel(new(0, 0, -0.03f), size)
                .With(frame).Panel(new(0, 0, -0.04f), size with { X = 0.07f }).Panel(new(0, 0, -0.04f), size with { Y = 0.08f });
            // One wide panel behind the frame serves as both shutters. For a window 1 wide it
            // spans 2.1 and the frame 1.2, so 0.45 shows on each side.
            if (shutters is { } color)
                b.With(color).Panel(new(0, 0, -0.01f), new(size.X * 1.9f + 0.2f, size.Y + 0.1f));
        });

    /// <summary>A round-headed door that stands on <paramref name="at"/>.</summary>
    public static MeshBuilder Door(this MeshBuilder builder, Vector3 at, Vector2 size, Coat leaf, Color frame) => builder.At(at, b => b
        .With(frame).Decal(new(0, 0, -0.02f), Arch(size + new Vector2(0.26f, 0.13f)))
        .With(leaf).Decal(new(0, 0, -0.035f), Arch(size))
        .With(Gold).Decal(new(size.X * 0.3f, size.Y * 0.42f, -0.05f), Outline.Circle(0.07f, 6)));

    /// <summary>
    /// The arc's radius is half the width and its top is at size.Y, so the height must be at least
    /// half the width. A 1 by 2 arch has straight sides up to 1.5.
    /// </summary>
    public static Vector2[] Arch(Vector2 size) =>
        [new(-size.X / 2, 0), new(size.X / 2, 0), .. Outline.Arc(new(0, size.Y - size.X / 2), size.X / 2, 0, 180, 6)];

    /// <summary>A white-rimmed board, leaning back, with white lettering.</summary>
    public static MeshBuilder Signboard(this MeshBuilder builder, Vector3 at, Vector2 size, Coat color, string text) =>
        builder.At(at, Leaning, b => b
            .With(White).Prism(default, Outline.RoundedRect(size, size.Y * 0.28f), 0.16f, 0.03f)
            .With(color).Decal(new(0, 0, -0.09f), Outline.RoundedRect(size - new Vector2(0.16f), size.Y * 0.22f))
            .Glowing(White).Letters(text, new(0, 0, -0.1f), size.Y * 0.45f));

    /// <summary>
    /// The two hoops follow the bulge of the staves about 0.015 outside them; change the barrel's
    /// profile and theirs must change too.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder builder, Vector3 at, float scale = 1, Vector3 turn = default) =>
        builder.At(at, turn, scale, b => b
            .With(Wood).Lathe(default, Outline.Of(0.28f, 0, 0.37f, 0.25f, 0.37f, 0.55f, 0.28f, 0.8f), 10, smooth: true)
            .With(Wood.Lighter(0.3f)).Disc(new(0, 0.8f, 0), 0.28f, 10)
            .With(Slate).Lathe(default, Outline.Of(0.345f, 0.14f, 0.38f, 0.23f), 10)
            .Lathe(default, Outline.Of(0.38f, 0.57f, 0.345f, 0.66f), 10));

    /// <summary>
    /// Modelled as a unit cube and scaled by size, so the gaps between its layers scale as well.
    /// The braces are 1.05 long because the diagonal of a 0.7 inset is about 0.99.
    /// </summary>
    public static MeshBuilder Crate(this MeshBuilder builder, Vector3 at, float size, float yaw) => builder.At(at, new(0, yaw, 0), size, b => b
        .With(Wood.Lighter(0.45f)).Block(default, Vector3.One, 0.05f)
        .With(Wood.Lighter(0.08f)).Quad(new(0, 1.01f, 0), new(0.7f))
        .Around(4, (b, _) => b.Panel(new(0, 0.5f, -0.51f), new(0.7f)))
        .With(Wood.Lighter(0.45f)).Quad(new(0, 1.02f, 0), new(0.16f, 1.05f), new(0, 45, 0))
        .Around(4, (b, _) => b.Panel(new(0, 0.5f, -0.52f), new(0.16f, 1.05f), new(0, 0, 45))));

    /// <summary>
    /// The white band tapers with the cone and stays about 0.01 outside it.
    /// </summary>
    public static MeshBuilder TrafficCone(this MeshBuilder builder, Vector3 at) => builder.At(at, b => b
        .With(Orange).Block(default, new(0.42f, 0.06f, 0.42f)).Frustum(default, 0.18f, 0.04f, 0.58f, 8)
        .With(White).Lathe(default, Outline.Of(0.13f, 0.25f, 0.097f, 0.39f), 8));

    /// <summary>A bar along X in stripes of a colour and white.</summary>
    public static MeshBuilder StripedBar(this MeshBuilder builder, Vector3 at, Vector3 size, Color color, int stripes)
    {
        // Centres of the outer stripes. A bar 1.4 long in 7 stripes has stripes of 0.2 centred
        // from -0.6 to 0.6; an odd count puts the colour at both ends.
        var end = new Vector3((size.X - size.X / stripes) / 2, 0, 0);
        return builder.Row(stripes, at - end, at + end, (b, i) =>
            b.With(i % 2 == 0 ? color : White).Box(default, size with { X = size.X / stripes }));
    }

    /// <summary>
    /// The lower ball of leaves dips below the pot's rim and the upper one sinks into the lower, so
    /// no gap shows.
    /// </summary>
    public static MeshBuilder PottedPlant(this MeshBuilder builder, Vector3 at, Theme theme, Color pot) => builder.At(at, b => b
        .With(pot).Frustum(default, 0.2f, 0.29f, 0.4f, 8)
        .Faceted().With(theme.Leaf).Sphere(new(0, 0.66f, 0), 0.36f, 7).With(theme.Leaf.Lighter(0.18f)).Sphere(new(0, 1.06f, 0), 0.24f, 6));

    /// <summary>A flagpole with a pennant that flies toward +X.</summary>
    public static MeshBuilder Parasol(this MeshBuilder builder, Vector3 at, Coat color) => builder.At(at, b => b
        .With(Palette.White).Cylinder(default, 0.05f, 1.4f, 4)
        .Around(8, (b, i) => b.With(i % 2 == 0 ? color : Palette.White)
            .Lathe(new(0, 1.2f, 0), Outline.Of(1, 0, 0.6f, 0.28f, 0, 0.42f), 1, arc: 45)));

    /// <summary>
    /// The cloth is a triangle measured down from the top, so it keeps its size on a pole of any
    /// height; below 0.55 its lower corner would pass the foot.
    /// </summary>
    public static MeshBuilder Pennant(this MeshBuilder builder, Vector3 at, float height, Coat cloth) => builder.At(at, b => b
        .With(White).Cylinder(default, 0.04f, height, 5).With(Gold).Sphere(new(0, height, 0), 0.08f, 5)
        .With(cloth).Sheet(new(0, height - 0.08f, 0), new(0.7f, height - 0.3f, -0.05f), new(0, height - 0.55f, -0.04f)));
}
