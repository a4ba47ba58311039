/*
 * Builds the plants, rocks and hedges of a theme, and hands trees and houses on to their own
 * classes. The public methods go through ModelCache.Get with a lambda that draws the model, and
 * pass it a variant where the shape depends on more than the theme. Landscape decides what a piece
 * turns into, so a bush may be fronds or spikes and a hedge may be a wall.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// What grows, and the houses behind it.
public static partial class PropModels
{
    /// <summary>Trees and houses come in this many kinds per theme; any other variant number wraps around.</summary>
    public const int VARIANTS = 4;

    /// <summary>
    /// The wrapped number goes to both the model and the cache, so variants 1 and 5 ask for the
    /// same tree.
    /// </summary>
    public static Mesh Tree(Theme theme, int variant = 0) => ModelCache.Get(theme, b => Trees.Model(b, theme, Wrap(variant)), Wrap(variant));

    /// <summary>A backdrop, about 6 by 6.</summary>
    public static Mesh House(Theme theme, int variant = 0) => ModelCache.Get(theme, b => Houses.Model(b, theme, Wrap(variant)), Wrap(variant));

    /// <summary>
    /// The desert spikes lean 14, 36 and 58 degrees in turn, which fills the clump from upright to
    /// nearly flat.
    /// </summary>
    public static Mesh Bush(Theme theme) => ModelCache.Get(theme, b => _ = theme.Landscape switch
    {
        Landscape.Seaside => b.Around(7, (b, i) => b.With(theme.Leaf.Lighter(i % 2 * 0.15f)).Frond(new(0, 0.1f, 0), 0.95f, -38))
            .With(theme.RoofA).Sphere(new(0, 0.35f, 0), 0.16f, 5),
        Landscape.Desert => b.Faceted().Around(9, (b, i) => b
            .With(Color.Lerp(theme.Leaf, Glass, 0.2f + i % 2 * 0.15f)).Cone(new(0, -FOOTING, 0), 0.19f, 1.05f, 4, new(i % 3 * 22 + 14, 0, 0))),
        Landscape.Alpine => b.Shrub(theme.Leaf).With(Snow).Dome(new(0, 0.58f, 0), new(0.56f, 0.34f, 0.52f), 8),
        _ => b.Shrub(theme.Leaf).With(Pink).Around(4, (b, i) => b.Sphere(new(0, 0.72f - i % 2 * 0.12f, 0.33f + i % 2 * 0.12f), 0.09f, 4)),
    });

    /// <summary>A clump of flowers; on a beach, starfish and shells.</summary>
    public static Mesh Flowers(Theme theme) => ModelCache.Get(theme, builder => builder.Around(5, (b, i) =>
    {
        // One colour per flower: the list must be at least as long as the count given to Around,
        // because it is indexed by i without wrapping.
        Color[] petals = [White, theme.RoofA, Gold, Pink, White];
        var at = new Vector3(0, 0, 0.3f + 0.35f * Jitter.At(i, 1));
        if (theme.Landscape == Landscape.Seaside)
        {
            if (i % 2 == 0)
                b.With(i == 0 ? Pink : White).Dome(at.WithY(-FOOTING), new(0.15f, 0.15f, 0.2f), 6);
            else
                b.With(theme.RoofA).Slab(at.WithY(-0.06f) * 1.2f, Outline.Star(0.28f, 0.42f), 0.08f);
            // Leaves the lambda for this one item; Around still goes on to the next.
            return;
        }

        b.With(theme.Leaf).Cone(at.WithY(-FOOTING), 0.17f, 0.36f, 4)
            .With(theme.Landscape == Landscape.Alpine ? Purple.Lighter(i * 0.08f) : petals[i])
            .Decal(at.WithY(0.29f), Outline.Star(0.2f, 0.66f), Lying)
            .With(Amber).Disc(at.WithY(0.3f), 0.07f, 5);
    }));

    public static Mesh Rock(Theme theme) => ModelCache.Get(theme, b =>
    {
        var stone = theme.Landscape == Landscape.Desert ? theme.Stone : Color.Lerp(theme.Stone, Grey, 0.6f);
        b.Faceted().With(stone).Ellipsoid(new(0, 0.2f, 0), new(0.8f, 0.62f, 0.66f), 6, new(8, 20, 10))
            .With(stone.Lighter(0.15f)).Ellipsoid(new(0.7f, 0.05f, -0.4f), new(0.4f, 0.32f, 0.36f), 5, new(0, 50, 12));
        // The snow has the same turn as the large stone, so it lies along its top.
        if (theme.Landscape == Landscape.Alpine)
            b.With(Snow).Dome(new(-0.05f, 0.5f, 0.04f), new(0.7f, 0.38f, 0.58f), 6, new(8, 20, 10));
    });

    /// <summary>Along X, centred.</summary>
    public static Mesh Hedge(Theme theme, float length) => ModelCache.Get(theme, variant: length, model: b =>
    {
        // Rounds to pieces of about 1.5 and then stretches them to fit: length 7 gives 5 pieces of
        // 1.4, centred from -2.8 to 2.8. The minimum of 1 keeps a short hedge from dividing by
        // zero.
        var count = Math.Max(1, (int)MathF.Round(length / 1.5f));
        var (piece, isWall) = (length / count, theme.Landscape == Landscape.Desert);
        var color = isWall ? theme.Wall : theme.Landscape == Landscape.Town ? Color.Hex(0x2F9E57) : theme.Leaf;
        b.Row(count, new((piece - length) / 2, -FOOTING, 0), new((length - piece) / 2, -FOOTING, 0), (b, i) =>
        {
            var (height, depth) = (0.85f + i % 2 * 0.12f, 0.8f + i % 2 * 0.08f);
            // The extra 0.12 makes neighbours overlap, so no slit opens between pieces of
            // different height.
            b.With(color.Darker(i % 2 * 0.06f)).Block(default, new(piece + 0.12f, height, depth), 0.2f);
            if (theme.Landscape == Landscape.Alpine)
                b.With(Snow).Block(new(0, height - 0.14f, 0), new(piece, 0.28f, depth - 0.1f), 0.14f);
            else if (isWall)
                b.With(theme.RoofA).Block(new(0, height - 0.02f, 0), new(piece - 0.3f, 0.08f, depth - 0.3f));
            else
                b.Blossoms(theme, new(piece - 0.5f, height, depth - 0.4f), i);
        });
    });

    private static MeshBuilder Shrub(this MeshBuilder b, Color leaf) => b
        .With(leaf).Ellipsoid(new(0, 0.3f, 0), new(0.62f, 0.55f, 0.58f), 8)
        .With(leaf.Lighter(0.14f)).Sphere(new(0.5f, 0.18f, -0.2f), 0.4f, 6).Sphere(new(-0.52f, 0.15f, -0.1f), 0.36f, 6);

    /// <summary>
    /// The bed's X and Z are the spread of the blossoms and its Y the height they stand on. The
    /// seed is the hedge piece's index, which alternates the daytime colour and feeds Jitter.
    /// </summary>
    private static void Blossoms(this MeshBuilder b, Theme theme, Vector3 bed, int seed)
    {
        b.With(theme.HasLightsOn ? new Coat(Lamplight, Paint.Glow) : seed % 2 == 0 ? White : Pink);
        for (var i = 0; i < 3; i++)
            b.Cone(new((i - 1) * bed.X * 0.4f, bed.Y, (Jitter.At(seed, i) - 0.5f) * bed.Z), 0.09f, 0.06f, 5);
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, so 4 is added and the remainder taken
    /// again: -1 becomes 3, and 5 becomes 1.
    /// </summary>
    private static int Wrap(int variant) => (variant % VARIANTS + VARIANTS) % VARIANTS;
}
