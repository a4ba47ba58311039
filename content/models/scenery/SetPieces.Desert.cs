/*
 * Builds the desert's scenery: camel, rug, carpet, jars and tent are static fields shared by all
 * themes, and the pyramid is cached by theme because its porch takes a roof colour. Flat pieces
 * are stacked in thin layers, each a little higher than the one it covers: the rug climbs in steps
 * of 0.005 and the carpet in steps of WEAVE, from 0.018 to 0.034. Two layers at one height would
 * flicker, so a new layer needs a height of its own. Round and striped shapes come from repeating
 * one part, as the tent does with twelve wedges of 30 degrees.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

public static partial class SetPieces
{
    /// <summary>Faces +X, under a blanket in the renderer's tint.</summary>
    public static readonly Mesh Camel = MeshBuilder.Model(nameof(Camel), builder => builder
        .With(Color.Hex(0xF6D9A4)).Ellipsoid(new(0, 1.2f, 0), new(0.9f, 0.48f, 0.45f), 8)
        .Rod(new(0.7f, 1.2f, 0), new(1.2f, 1.45f, 0), 0.22f, 5).Rod(new(1.15f, 1.35f, 0), new(1.28f, 2.1f, 0), 0.18f, 5)
        .Ellipsoid(new(1.45f, 2.15f, 0), new(0.4f, 0.23f, 0.22f), 6)
        .MirrorZ(b => b.MirrorX(b => b.Rod(new(0.6f, -FOOTING, 0.24f), new(0.5f, 1.1f, 0.24f), 0.1f, 4, 0.16f))
            .Cone(new(1.2f, 2.25f, 0.15f), 0.07f, 0.22f, 4).With(Ink).Sphere(new(1.45f, 2.26f, 0.18f), 0.05f, 4))
        .Tinted().Dome(new(-0.05f, 1.15f, 0), new(0.58f, 0.9f, 0.54f), 8)
        .With(Gold).Lathe(new(-0.05f, 1.1f, 0), Outline.Of(0.58f, 0, 0.57f, 0.18f), 8));

    /// <summary>A woven rug in the renderer's tint, with bowls of spices.</summary>
    public static readonly Mesh Rug = MeshBuilder.Model(nameof(Rug), builder => builder
        .With(Cream).Quad(new(0, -0.035f, 0), new(2.3f, 1.4f)).Tinted().Quad(new(0, -0.03f, 0), new(2.05f, 1.45f))
        .Row(3, new(-0.65f, -0.025f, -0.2f), new(0.65f, -0.025f, -0.2f), (b, i) => b
            .With(Cream).Disc(default, 0.32f, 4).With(Ink).Disc(new(0, 0.005f, 0), 0.14f, 4)
            .With(DarkWood).Frustum(new(0, 0, 0.62f), 0.16f, 0.27f, 0.18f, 7)
            .With(i == 0 ? Red : i == 1 ? Gold : Green).Cone(new(0, 0.18f, 0.62f), 0.23f, 0.26f, 7)));

    /// <summary>For the paving: 5 by 3, in a faded shade of the renderer's tint.</summary>
    public static readonly Mesh Carpet = MeshBuilder.Model(nameof(Carpet), builder => builder
        .With(Cream).Row(12, new(0, ON_PAVING, -1.35f), new(0, ON_PAVING, 1.35f), (b, _) => b.Quad(default, new(5.4f, 0.12f)))
        .Tinted(0.9f).Quad(new(0, ON_PAVING + WEAVE, 0), new(5, 3))
        .With(Cream).Quad(new(0, ON_PAVING + 2 * WEAVE, 0), new(4.6f, 2.6f))
        .Tinted().Quad(new(0, ON_PAVING + 3 * WEAVE, 0), new(4.3f, 2.3f))
        .Row(3, new(-1.4f, ON_PAVING + 4 * WEAVE, 0), new(1.4f, ON_PAVING + 4 * WEAVE, 0), (b, i) => b
            .With(Cream).Disc(default, i == 1 ? 0.95f : 0.5f, 4, inner: i == 1 ? 0.6f : 0.2f)));

    /// <summary>
    /// Three jars stand 120 degrees apart, each 0.38 from the centre, at scales of 1.1, 0.88 and
    /// 0.66. The first takes the renderer's tint and the others keep fixed colours. The profile
    /// ends at a radius of 0.25 and so leaves the neck open; the dark disc closes it just below the
    /// rim. At its height of 0.92 the neck is about 0.236 wide from the centre, so a disc of 0.22
    /// fits inside. A wider disc would poke through the side.
    /// </summary>
    public static readonly Mesh Jars = MeshBuilder.Model(nameof(Jars), builder => builder
        .Around(3, (b, i) => b.At(new(0, -FOOTING, 0.38f), default, 1.1f - i * 0.22f, b => b
            .With(i == 0 ? Coat.Team : i == 1 ? Cream : Color.Hex(0xB8532F))
            .Lathe(default, Outline.Of(0.2f, 0, 0.4f, 0.45f, 0.18f, 0.8f, 0.25f, 0.95f), 7)
            .With(Ink).Disc(new(0, 0.92f, 0), 0.22f, 7))));

    /// <summary>A trader's tent of radius 1.8, striped in the renderer's tint.</summary>
    public static readonly Mesh Tent = MeshBuilder.Model(nameof(Tent), builder => builder
        .Around(12, (b, i) => b.With(i % 2 == 0 ? Coat.Team : Cream)
            .Lathe(new(0, -FOOTING, 0), Outline.Of(1.55f, 0, 1.45f, 1.35f, 1.75f, 1.3f, 0.7f, 2, 0, 2.8f), 1, start: 15, arc: 30))
        .With(Ink).Prism(new(0, -FOOTING, -1.45f), Outline.Symmetric(0, 1.25f, 0.55f, 0), 0.2f)
        .Pennant(new(0, 2.6f, 0), 0.8f, Gold));

    /// <summary>Stepped, 8 wide and 5 high.</summary>
    public static Mesh Pyramid(Theme theme) => ModelCache.Get(theme, builder => builder
        .Row(6, new(0, -FOOTING, 0), new(0, 3.4f, 0), (b, i) => b
            .With(Straw.Lighter(0.1f + i % 2 * 0.18f)).Taper(default, new(8 - i * 1.15f), new(7.3f - i * 1.15f), 0.7f))
        .With(Gold).Taper(new(0, 4.1f, 0), new(1.3f), new(0.01f), 1)
        .With(theme.RoofB).Block(new(0, -FOOTING, -3.5f), new(1.7f, 1.6f, 1.4f), 0.06f)
        .With(Ink).Panel(new(0, 0.55f, -4.21f), new(0.9f, 1.2f)));
}
