/*
 * Builds the seaside's scenery, nearly all of it as static fields made once with the class; the
 * lighthouse alone depends on a theme and goes through ModelCache. Both boats start from the
 * private Hull method and add their own fittings on top. The lifeguard tower reuses the finished
 * SwimRing mesh, which ties the order of those two fields.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

public static partial class SetPieces
{
    /// <summary>Sails along X; its hull and foresail take the renderer's tint.</summary>
    public static readonly Mesh Sailboat = MeshBuilder.Model(nameof(Sailboat), b => b
        .Hull()
        .With(DarkWood).Cylinder(new(0.2f, 0.3f, 0), 0.06f, 2.8f, 5)
        .Glowing(Cream).Sheet(new(0.1f, 0.75f, 0), new(0.1f, 3, 0), new(-1.4f, 0.75f, -0.35f))
        .Tinted().Sheet(new(0.3f, 0.7f, -0.1f), new(0.3f, 2.7f, 0), new(1.5f, 0.55f, 0)));

    /// <summary>Lies along X, in the renderer's tint.</summary>
    public static readonly Mesh Rowboat = MeshBuilder.Model(nameof(Rowboat), builder => builder.At(default, default, 0.8f, b => b
        .Hull()
        .With(Cream).Row(2, new(-0.7f, 0.45f, 0), new(0.4f, 0.45f, 0), (b, _) => b.Box(default, new(0.3f, 0.08f, 1.15f)))
        .With(DarkWood).MirrorZ(b => b.Beam(new(0.1f, 0.62f, 0.2f), new(-0.5f, 0, 1.4f), new(0.12f, 0.06f)))));

    /// <summary>
    /// Six arcs of 60 degrees close the circle, in turn tinted and white. Changing the count means
    /// changing the arc, or the ring gaps or overlaps.
    /// </summary>
    public static readonly Mesh SwimRing = MeshBuilder.Model(nameof(SwimRing), builder => builder
        .Around(6, (b, i) => b.With(i % 2 == 0 ? Coat.Team : White).Torus(new(0, 0.08f, 0), 0.45f, 0.18f, 2, arc: 60, tubeSides: 5)));

    /// <summary>A parasol and two towels, in the renderer's tint.</summary>
    public static readonly Mesh Sunshade = MeshBuilder.Model(nameof(Sunshade), builder => builder
        .At(new(0, -FOOTING, 0.5f), new(8, 0, 0), 1.25f, b => b.Parasol(default, Coat.Team))
        .MirrorX(b => b.At(new(0.62f, -0.03f, -0.5f), new(0, -12, 0), b => b
            .Row(5, new(0, 0, -0.64f), new(0, 0, 0.64f), (b, i) => b.With(i % 2 == 0 ? Coat.Team : White).Quad(default, new(0.8f, 0.32f))))));

    /// <summary>
    /// Around repeats one corner tower at quarter turns, which puts a tower on each corner of the
    /// square block. The last frustum is a tinted bucket beside the castle, wider at the top than
    /// at the bottom.
    /// </summary>
    public static readonly Mesh Sandcastle = MeshBuilder.Model(nameof(Sandcastle), builder => builder
        .With(Straw).Block(new(0, -FOOTING, 0), new(0.95f, 0.42f, 0.95f)).Frustum(default, 0.34f, 0.26f, 0.85f, 6)
        .Around(4, (b, _) => b.With(Straw.Lighter(0.15f)).Frustum(new(0.48f, -FOOTING, 0.48f), 0.26f, 0.18f, 0.62f, 6))
        .Pennant(new(0, 0.8f, 0), 0.6f, Coat.Team)
        .Tinted().Frustum(new(1, -FOOTING, -0.3f), 0.14f, 0.2f, 0.34f, 6));

    /// <summary>
    /// The boards lean back by 14 degrees and fan out by 8, 0 and -8 degrees. The stripe sits at
    /// -0.06 because the board's face is at -0.05.
    /// </summary>
    public static readonly Mesh Surfboards = MeshBuilder.Model(nameof(Surfboards), builder => builder
        .Row(3, new(-0.6f, 0, 0), new(0.6f, 0, 0), (b, i) => b.At(new(0, -FOOTING, 0), new(14, 0, 8 - 8 * i), b => b
            .With(i == 1 ? Coat.Team : i == 0 ? Teal : Gold)
            .Prism(default, Outline.Symmetric(0, 2, 0.2f, 1.6f, 0.28f, 0.9f, 0.2f, 0), 0.1f)
            .With(White).Panel(new(0, 0.95f, -0.06f), new(0.09f, 1.7f)))));

    /// <summary>
    /// Must stay below SwimRing: static fields are set in the order they are written, so the ring
    /// would still be null here otherwise. The heights build on each other: the deck ends at 1.54,
    /// three bands of 0.45 reach 2.89, and the roof starts there.
    /// </summary>
    public static readonly Mesh LifeguardTower = MeshBuilder.Model(nameof(LifeguardTower), builder => builder
        .With(White).MirrorX(b => b.MirrorZ(b => b.Beam(new(0.95f, -FOOTING, 0.95f), new(0.7f, 1.5f, 0.7f), new(0.16f))))
        .Row(4, new(0, 0.25f, -1.5f), new(0, 1.2f, -1.1f), (b, _) => b.Box(default, new(0.8f, 0.08f, 0.22f)))
        .With(Wood).Block(new(0, 1.4f, 0), new(2.1f, 0.14f, 2.1f))
        .Row(3, new(0, 1.54f, 0.25f), new(0, 2.44f, 0.25f), (b, i) => b.With(i == 1 ? White : Red).Block(default, new(1.5f, 0.45f, 1.3f)))
        .With(Windscreen).Panel(new(0, 2.3f, -0.41f), new(1, 0.5f))
        .With(Gold).Taper(new(0, 2.89f, 0.25f), new(1.9f, 1.7f), new(0.2f), 0.6f)
        .Pennant(new(0, 3.4f, 0.25f), 0.8f, Red)
        .Add(SwimRing, new(0.75f, 1.2f, -1.05f), Frontward, 0.7f, Red));

    /// <summary>On its own rocks, of radius 2.5.</summary>
    public static Mesh Lighthouse(Theme theme) => ModelCache.Get(theme, builder => builder.At(default, default, 2.1f, b => b.Lighthouse(theme)));

    private static MeshBuilder Hull(this MeshBuilder b)
    {
        // An outline seen from above, with the bow at x = 1.7 and a flat stern at x = -1.5. The
        // slab's top is at -0.2 + 0.6 = 0.4, so the wooden deck, shrunk to 0.8, lies just above it
        // at 0.41.
        var deck = Outline.Of(-1.5f, -0.5f, -0.4f, -0.68f, 0.8f, -0.55f, 1.7f, 0, 0.8f, 0.55f, -0.4f, 0.68f, -1.5f, 0.5f);
        return b.Tinted().Slab(new(0, -0.2f, 0), deck, 0.6f, 0.06f).With(Wood)
            .Decal(new(0, 0.41f, 0), [.. deck.Select(point => point * 0.8f)], Lying);
    }
}
