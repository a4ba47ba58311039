/*
 * Builds one tree for a theme and a variant. Model is the way in: it sets the position, turn and
 * size, then picks a shape by landscape, and the private methods below draw that shape. They
 * extend MeshBuilder and return it, so shapes and extras such as fairy lights can be chained.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>Each landscape's trees. A level has hundreds, so they are faceted and cheap.</summary>
internal static class Trees
{
    /// <summary>
    /// Town's broadleaf trees blend towards this: variant 0 keeps the theme's leaf and variant 1
    /// goes 70% of the way.
    /// </summary>
    private static readonly Color Lime = Color.Hex(0xB4E04A);

    /// <summary>
    /// Variants 0 to 3 turn by -25, -5, 15 and 35 degrees and scale by 1, 1.08, 1.16 and 1. Arms
    /// with a condition must come before the plain arm of the same landscape, which would otherwise
    /// take their cases. City has no arm of its own and lands in the last two, as would any
    /// landscape added later.
    /// </summary>
    public static void Model(MeshBuilder builder, Theme theme, int variant) =>
        builder.At(new(0, -FOOTING, 0), new(0, variant * 20 - 25, 0), 1 + variant % 3 * 0.08f, b => _ = theme.Landscape switch
        {
            Landscape.Town when variant == 2 => b.Poplar(theme.Leaf),
            Landscape.Town => b.Broadleaf(variant == 3 ? Color.Hex(0xFFB3CF) : Color.Lerp(theme.Leaf, Lime, variant * 0.7f)),
            Landscape.Seaside => b.Palm(theme, lean: variant % 2 == 0 ? 0.7f : -0.45f),
            Landscape.Desert when variant == 3 => b.Butte(theme),
            Landscape.Desert when variant == 2 => b.PricklyPear(theme),
            Landscape.Desert => b.Saguaro(theme, variant),
            Landscape.Alpine => b.Fir(theme.Leaf.Darker(variant % 2 * 0.12f), tiers: 3 + variant / 2),
            _ when variant == 2 => b.Poplar(theme.Leaf).FairyLights(0.7f),
            _ => b.Broadleaf(Color.Hex(variant switch { 0 => 0xFF9CC6u, 1 => 0xFFB347u, _ => 0xC08CF2u })).FairyLights(1),
        });

    /// <summary>A leaf with a folded spine that reaches along +Z and droops.</summary>
    public static MeshBuilder Frond(this MeshBuilder builder, Vector3 at, float length, float pitch) =>
        builder.At(at, new(pitch, 0, 0), length, b => b.MirrorX(b => b
            .Sheet(default, new(0, 0.2f, 0.5f), new(0.24f, 0.08f, 0.5f))
            .Sheet(new(0, 0.2f, 0.5f), new(0, -0.12f, 1), new(0.24f, 0.08f, 0.5f))));

    /// <summary>
    /// The top is left open, so a crown must cover it. The height must be above 0.35, where the
    /// flare at the foot ends.
    /// </summary>
    private static MeshBuilder Trunk(this MeshBuilder b, float height) =>
        b.With(DarkWood.Lighter(0.1f)).Lathe(default, Outline.Of(0.32f, 0, 0.19f, 0.35f, 0.16f, height), 5);

    private static MeshBuilder Broadleaf(this MeshBuilder b, Color leaf) => b
        .Trunk(1.6f).Faceted()
        .With(leaf.Lighter(0.12f)).Ellipsoid(new(0, 2.55f, 0), new(1.1f, 1.05f, 1.1f), 8)
        .Around(3, (b, i) => b.With(leaf.Darker(i * 0.04f)).Ellipsoid(new(0, 1.85f + i * 0.1f, 0.66f), new(0.85f, 0.7f, 0.8f), 6));

    /// <summary>
    /// The upper part starts inside the lower one at 2.05 and swells to 0.78 at 2.4, which hides
    /// the lower part's open rim of 0.6.
    /// </summary>
    private static MeshBuilder Poplar(this MeshBuilder b, Color leaf) => b
        .Trunk(1).Faceted()
        .With(leaf).Lathe(default, Outline.Of(0.3f, 0.7f, 0.85f, 1, 0.98f, 1.6f, 0.6f, 2.4f), 7)
        .With(leaf.Lighter(0.14f)).Lathe(default, Outline.Of(0.55f, 2.05f, 0.78f, 2.4f, 0.62f, 3.1f, 0.3f, 3.6f, 0, 3.75f), 7);

    /// <summary>
    /// The radius should match the crown at heights 2.6 and 2.9, so that the bulbs sit half in the
    /// leaves: about 0.7 for a poplar and 1 for a broadleaf.
    /// </summary>
    private static MeshBuilder FairyLights(this MeshBuilder builder, float radius) =>
        builder.Glowing(Lamplight).Around(4, (b, i) => b.Sphere(new(0, 2.6f + i % 2 * 0.3f, radius + 0.04f), 0.1f, 4));

    private static MeshBuilder Palm(this MeshBuilder b, Theme theme, float lean)
    {
        // The square makes the trunk curve more towards the top: a lean of 0.7 gives offsets of 0,
        // 0.08, 0.31 and 0.7.
        Vector3 Along(int joint) => new(lean * joint * joint / 9, joint * 1.05f, 0);
        for (var i = 0; i < 3; i++)
            b.With(theme.Timber.Darker(i % 2 * 0.1f)).Rod(Along(i), Along(i + 1), 0.17f, 4, 0.23f);
        // The crown hangs from the last joint, so it follows the lean. Long and short fronds
        // alternate at different pitches.
        return b.At(Along(3), b => b
            .Around(8, (b, i) => b.With(theme.Leaf.Lighter(i % 2 * 0.18f)).Frond(default, 1.85f - i % 2 * 0.35f, i % 2 == 0 ? 8 : -20))
            .With(DarkWood).MirrorX(b => b.Sphere(new(0.17f, -0.18f, -0.2f), 0.19f, 4)));
    }

    /// <summary>
    /// The flower starts 0.05 below the tip so that its base is buried, and both heights must
    /// shrink together with the variant.
    /// </summary>
    private static MeshBuilder Saguaro(this MeshBuilder b, Theme theme, int variant) => b
        .Faceted().With(theme.Leaf).Limb(default, 0.4f, 3.1f - variant * 0.5f)
        .With(Pink).Cone(new(0, 3.05f - variant * 0.5f, 0), 0.16f, 0.16f, 5)
        .With(theme.Leaf.Lighter(0.1f)).Around(2, (b, i) => b
            .Rod(new(0.2f, 1 + i * 0.45f, 0), new(0.85f, 1.15f + i * 0.45f, 0), 0.22f, 4)
            .Limb(new(0.85f, 0.95f + i * 0.45f, 0), 0.26f, 1.2f));

    /// <summary>
    /// The profile must keep rising, so the height has to exceed the radius by more than 0.2.
    /// </summary>
    private static MeshBuilder Limb(this MeshBuilder b, Vector3 at, float radius, float height) =>
        b.Lathe(at, Outline.Of(radius * 0.6f, 0, radius, 0.2f, radius, height - radius, radius * 0.6f, height - 0.08f, 0, height), 6);

    private static MeshBuilder PricklyPear(this MeshBuilder builder, Theme theme) => builder.Faceted()
        .With(theme.Leaf).Ellipsoid(new(0, 0.55f, 0), new(0.55f, 0.7f, 0.28f), 6)
        .Row(3, new(-0.55f, 1.25f, 0), new(0.55f, 1.3f, 0), (b, i) => b.At(new(0, i % 2 * 0.3f, 0), new(0, 0, 35 - 35 * i), b => b
            .With(theme.Leaf.Lighter(0.08f * i)).Ellipsoid(default, new(0.34f, 0.48f, 0.18f), 6)
            .With(Pink).Sphere(new(0, 0.5f, 0), 0.13f, 4)));

    private static MeshBuilder Butte(this MeshBuilder b, Theme theme)
    {
        // Five radii bound four layers. Each layer's foot is 0.08 wider than the top of the one
        // below, which leaves a ledge, and the last layer widens from 0.88 to 1.05 as an overhang.
        ReadOnlySpan<float> radii = [1.5f, 1.15f, 1, 0.8f, 1.05f];
        for (var i = 0; i < radii.Length - 1; i++)
        {
            b.Faceted().With(theme.Stone.Lighter(i % 2 * 0.22f))
                .Frustum(new(0, i * 0.75f, 0), radii[i] + 0.08f, radii[i + 1], 0.75f, 7, new(0, i * 12, 0));
        }

        return b;
    }

    private static MeshBuilder Fir(this MeshBuilder b, Color leaf, int tiers)
    {
        b.Trunk(0.9f).Faceted();
        for (var i = 0; i < tiers; i++)
        {
            // Tiers are 0.8 apart but 1.45 tall, so each covers the tip of the one below. With
            // three tiers the radii are 1.35, 1.03 and 0.72.
            var (at, radius, turn) = (new Vector3(0, 0.65f + i * 0.8f, 0), 1.35f - i * 0.95f / tiers, new Vector3(0, i * 26, 0));
            var snowLine = i == tiers - 1 ? 0.55f : 0.74f;
            // A cone has shrunk to snowLine of its radius at 1.45 * (1 - snowLine), so the snow
            // starts there: at 0.38 for 0.74, and at 0.65 on the top tier. The extra 0.03 and the
            // higher tip keep it outside the leaves, and it shares the cone's sides and turn so
            // that their faces line up.
            b.With(leaf).Cone(at, radius, 1.45f, 7, turn)
                .With(Snow).Lathe(at, Outline.Of(radius * snowLine + 0.03f, 1.45f * (1 - snowLine), 0, 1.5f), 7, turn: turn);
        }

        return b;
    }
}
