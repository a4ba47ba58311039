/*
 * Builds the city's scenery as low-polygon meshes: pieces with fixed colours are static fields
 * made once with the class, while those that need a theme's colours are methods that go through
 * ModelCache. The big wheel comes in two meshes so that the wheel can turn while its frame stands
 * still. BigWheel is modelled about its own centre, so it must be placed at BigWheelHub to meet
 * the legs that BigWheelFrame draws up to that point.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

public static partial class SetPieces
{
    /// <summary>
    /// The outer ring has a radius of 3 and a cabin adds 0.48, so the lowest point of the turning
    /// wheel is 3.9 - 3.48 = 0.42 above the ground. Raise the hub if either radius grows.
    /// </summary>
    public static readonly Vector3 BigWheelHub = new(0, 3.9f, 0);

    /// <summary>A stretch of the carpet of honour: a star between two pairs of footlights.</summary>
    public static readonly Mesh WalkOfFame = MeshBuilder.Model(nameof(WalkOfFame), builder => builder
        .With(Gold).Decal(new(0, ON_PAVING, 0), Outline.Star(0.75f), Lying)
        .Glowing(Lamplight).MirrorX(b => b.MirrorZ(b => b.Disc(new(2.4f, ON_PAVING, 1.25f), 0.17f, 8))));

    /// <summary>Turns about Z, on <see cref="BigWheelFrame"/>. Its cabins are round, so they look right whichever way up they are.</summary>
    public static Mesh BigWheel(Theme theme) => ModelCache.Get(theme, builder => builder.At(default, Lying, b => b
        .Glowing(theme.RoofB.Lighter(0.3f)).Torus(default, 3, 0.08f, 20, tubeSides: 4)
        .Glowing(theme.RoofA.Lighter(0.2f)).Torus(default, 1.7f, 0.06f, 20, tubeSides: 4)
        .Around(10, (b, i) => b
            .With(White).Beam(default, new(0, 0, 3), new(0.08f))
            .With(i % 2 == 0 ? theme.RoofA : Gold).Sphere(new(0, 0, 3), 0.48f, 8)
            .Glowing(Lamplight).Sphere(new(0, -0.3f, 3), 0.28f, 6))));

    /// <summary>
    /// One beam mirrored in X and Z gives four legs, which meet in pairs above the axis at z = 0.6
    /// and z = -0.6. That leaves room for the cabins, which reach 0.48 to either side as they pass
    /// between. The star lies outside the mirrored part, so it appears on the -Z side alone, in
    /// front of the legs.
    /// </summary>
    public static Mesh BigWheelFrame(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Ironwork).Block(new(0, -FOOTING, 0), new(4.4f, 0.34f, 2.4f), 0.08f)
        .With(White).MirrorX(b => b.MirrorZ(b => b.Beam(new(1.7f, 0, 0.95f), BigWheelHub + new Vector3(0, 0, 0.6f), new(0.18f))))
        .Glowing(Gold).Prism(BigWheelHub + new Vector3(0, 0, -0.75f), Outline.Star(0.65f), 0.12f));

    /// <summary>A neon sign that glows in the renderer's tint.</summary>
    public static Mesh Neon(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Ironwork).MirrorX(b => b.Block(new(0.6f, -FOOTING, 0), new(0.12f, 1.2f, 0.12f)))
        .At(new(0, 1.6f, 0), Leaning, b => b
            .Tinted().Prism(default, Outline.RoundedRect(new(2.1f, 1.4f), 0.3f), 0.2f)
            .Glowing(Ink).Decal(new(0, 0, -0.11f), Outline.RoundedRect(new(1.86f, 1.16f), 0.2f))
            .Glowing(theme.RoofB.Lighter(0.4f)).Letters("CUP", new(0, -0.17f, -0.12f), 0.44f)
            .Glowing(Gold).Row(3, new(-0.45f, 0.33f, -0.12f), new(0.45f, 0.33f, -0.12f), (b, _) => b.Decal(default, Outline.Star(0.17f)))));

    /// <summary>A ring of lit jets, for standing in water.</summary>
    public static Mesh Jets(Theme theme) => ModelCache.Get(theme, builder => builder
        .Glowing(theme.Water.Lighter(0.5f)).Disc(new(0, -0.02f, 0), 1.05f, 12, inner: 0.85f)
        .Glowing(theme.RoofB.Lighter(0.65f)).Lathe(default, Outline.Of(0.07f, 0, 0.1f, 1.1f, 0.24f, 1.45f, 0, 1.65f), 5)
        .Around(6, (b, _) => b.At(new(0.5f, -0.05f, 0), default, new Vector3(0.45f, 0.9f, 1), b => b
            .Torus(default, 1, 0.07f, 5, Lying, start: 90, arc: 180, tubeSides: 3))));
}
