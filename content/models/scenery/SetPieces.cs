using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>What gives the land between the paths its character. This file holds the park; the others hold one landscape each.</summary>
public static partial class SetPieces
{
    // Above floors and below the markers of places to stand, in layers that the depth buffer can tell apart.
    private const float ON_PAVING = 0.018f;
    private const float WEAVE = 0.004f;

    /// <summary>Swims round its origin, anticlockwise.</summary>
    public static readonly Mesh Ducks = MeshBuilder.Model(nameof(Ducks), builder =>
    {
        for (var i = 0; i < 4; i++)
        {
            builder.At(default, new(0, i == 0 ? 0 : 12 + i * 24, 0), b => b.At(new(1.6f, 0, 0), default, i == 0 ? 1 : 0.55f, b => b
                .With(i == 0 ? White : Gold).Ellipsoid(new(0, 0.1f, 0), new(0.3f, 0.24f, 0.44f), 7).Sphere(new(0, 0.46f, 0.28f), 0.2f, 6)
                .With(Orange).Box(new(0, 0.43f, 0.52f), new(0.16f, 0.06f, 0.18f))));
        }
    });

    /// <summary>A merry-go-round of radius 2.6 that turns as a whole.</summary>
    public static Mesh Carousel(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.RoofB).Cylinder(new(0, -FOOTING, 0), 2.6f, 0.4f, 16).With(Cream).Disc(new(0, 0.33f, 0), 2.35f, 16)
        .With(Gold).Cylinder(default, 0.4f, 3, 8).Sphere(new(0, 4.05f, 0), 0.22f, 6)
        .Around(12, (b, i) => b
            .With(i % 2 == 0 ? theme.RoofA : White).Lathe(new(0, 2.6f, 0), Outline.Of(2.05f, 0, 2.1f, 0.3f, 0.8f, 0.8f, 0, 1.35f), 1, arc: 30)
            .Glowing(Lamplight).Sphere(new(0, 2.9f, 2.12f), 0.1f, 4))
        .Around(6, (b, i) => b
            .With(Gold).Cylinder(new(0, 0.3f, 1.9f), 0.04f, 2.4f, 4)
            .At(new(0, 0.85f + i % 2 * 0.3f, 1.9f), b => b
                .With((i % 3) switch { 0 => White, 1 => Pink, _ => Amber }).Ellipsoid(default, new(0.52f, 0.26f, 0.22f), 6)
                .Rod(new(0.3f, 0, 0), new(0.52f, 0.5f, 0), 0.13f, 4).Box(new(0.66f, 0.48f, 0), new(0.42f, 0.2f, 0.2f))
                .MirrorX(b => b.Rod(new(0.3f, 0, 0), new(0.5f, -0.48f, 0), 0.08f, 4))
                .With(theme.RoofB).Box(new(0, 0.2f, 0), new(0.34f, 0.16f, 0.44f)))));

    /// <summary>A low bed of radius 1 that blooms in the renderer's tint.</summary>
    public static Mesh FlowerBed(Theme theme) => ModelCache.Get(theme, b => b.Blooms(theme, new(1, 0.72f), Coat.Team));

    /// <summary>A round bed of radius 1.3 for a tree to stand in. It blooms in the renderer's tint.</summary>
    public static Mesh Island(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Stone.Lighter(0.6f)).Cylinder(default, 1.3f, 0.26f, 14, 0.05f)
        .With(theme.Landscape == Landscape.Alpine ? Snow : theme.Leaf.Darker(0.15f)).Disc(new(0, 0.27f, 0), 1.1f, 14)
        .Around(4, (b, _) => b.At(new(0, 0.28f, 0.68f), b => b.Blooms(theme, new(0.55f, 0.38f), Coat.Team))));

    /// <summary>A raised bed that fills a plot until the plot's turn comes.</summary>
    public static Mesh Garden(Theme theme, Vector2 size) => ModelCache.Get(theme, variant: size, model: b =>
    {
        const float SOIL = 0.36f;
        var (rounding, reach) = (MathF.Min(1, size.Y / 2.2f), size.X / 2 - 0.85f);
        b.With(theme.Stone.Lighter(0.6f)).Slab(new(0, -FOOTING, 0), Outline.RoundedRect(size, rounding), SOIL + FOOTING - 0.01f, 0.06f)
            .With(theme.Grass.Darker(0.06f)).Decal(new(0, SOIL, 0), Outline.RoundedRect(size - new Vector2(0.4f), rounding - 0.2f), Lying);
        if (size.Y < 2.5f)
        {
            b.Row((int)(size.X / 1.1f), new(-reach, SOIL, 0), new(reach, SOIL, 0), (b, i) =>
                b.Blooms(theme, new(0.7f, MathF.Min(0.6f, size.Y / 2 - 0.15f)), i % 2 == 0 ? theme.RoofA : Gold));
            return;
        }

        // Nothing tall: guide lines lead across these beds, and a player who is stopped behind one must stay in sight.
        b.Add(PropModels.Bush(theme), new(0, SOIL, size.Y / 2 - 1.1f), scale: 1.1f)
            .Row((int)(size.X / 1.3f), new(-reach, SOIL, 0.9f - size.Y / 2), new(reach, SOIL, 0.9f - size.Y / 2), (b, i) =>
                b.Blooms(theme, new(0.68f, 0.6f), i % 2 == 0 ? theme.RoofA : Gold))
            .MirrorX(b => b.Add(PropModels.Bush(theme), new(reach, SOIL, size.Y / 2 - 0.95f), scale: 0.7f));
    });

    /// <summary>A blanket in the renderer's tint, laid for two.</summary>
    public static Mesh Picnic(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(White).Quad(new(0, -0.03f, 0), new(2.1f, 1.7f))
        .Tinted().Row(4, new(-0.8f, -0.02f, 0), new(0.8f, -0.02f, 0), (b, _) => b.Quad(default, new(0.27f, 1.7f)))
        .Row(3, new(0, -0.02f, -0.55f), new(0, -0.02f, 0.55f), (b, _) => b.Quad(default, new(2.1f, 0.27f)))
        .With(Wood).Taper(new(0.5f, 0, 0.35f), new(0.5f, 0.36f), new(0.62f, 0.44f), 0.32f)
        .With(DarkWood).Torus(new(0.5f, 0.3f, 0.35f), 0.26f, 0.035f, 5, Lying, start: 90, arc: 180, tubeSides: 3)
        .Row(2, new(-0.55f, 0, 0.2f), new(0, 0, -0.4f), (b, i) => b
            .With(Cream).Disc(default, 0.27f, 8).With(i == 0 ? Red : Amber).Dome(default, new(0.16f), 5)));

    /// <summary>A vendor's barrow under a parasol in the renderer's tint.</summary>
    public static Mesh Barrow(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Wall).Block(new(0, 0.3f, 0), new(1.7f, 0.7f, 0.9f), 0.08f)
        .Tinted().Block(new(0, 0.5f, 0), new(1.74f, 0.2f, 0.94f))
        .With(theme.Ironwork).MirrorX(b => b.MirrorZ(b => b.Cylinder(new(0.5f, 0.25f, -0.45f), 0.32f, 0.08f, 8, turn: Frontward)))
        .Row(3, new(-0.5f, 1, -0.15f), new(0.5f, 1, -0.15f), (b, i) => b
            .With(Straw).Frustum(default, 0.08f, 0.17f, 0.25f, 6).With(i == 0 ? Pink : i == 1 ? Cream : Teal).Sphere(new(0, 0.34f, 0), 0.19f, 6))
        .Parasol(new(0, 1, 0.55f), Coat.Team));

    /// <summary>A kickabout pitch of 8 by 5, chalked on the land.</summary>
    public static Mesh Kickabout(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(White).Quad(new(0, -0.045f, 0), new(8, 5))
        .Row(6, new(-3.25f, -0.04f, 0), new(3.25f, -0.04f, 0), (b, i) => b
            .With(Color.Hex(0x4DB653).Lighter(i % 2 * 0.1f)).Quad(default, new(1.3f, 4.8f)))
        .With(White).Quad(new(0, -0.035f, 0), new(0.1f, 4.8f)).Disc(new(0, -0.035f, 0), 0.9f, 16, inner: 0.8f)
        .Add(PropModels.Ball, new(1.3f, -0.04f, -0.7f), scale: 0.55f)
        .MirrorX(b => b
            .With(White).Quad(new(2.7f, -0.035f, 0), new(0.1f, 2.7f)).Rod(new(3.6f, 1.1f, -1), new(3.6f, 1.1f, 1), 0.07f, 4)
            .Row(5, new(0, 0, -0.9f), new(0, 0, 0.9f), (b, _) => b.Beam(new(3.6f, 1.1f, 0), new(4.2f, -0.05f, 0), new(0.04f)))
            .MirrorZ(b => b.Quad(new(3.3f, -0.035f, 1.3f), new(1.2f, 0.1f)).Cylinder(new(3.6f, -0.05f, 0.95f), 0.07f, 1.15f, 4))));

    /// <summary>The cup on a stepped plinth of radius 1.6.</summary>
    public static Mesh Monument(Theme theme) => ModelCache.Get(theme, builder => builder
        .Row(3, new(0, -FOOTING, 0), new(0, 0.55f, 0), (b, i) => b
            .With(i == 1 ? theme.RoofA : theme.Wall).Cylinder(default, 1.6f - i * 0.3f, 0.34f, 16, 0.05f))
        .Glowing(Lamplight).Around(10, (b, _) => b.Sphere(new(0, 0.32f, 1.45f), 0.11f, 4))
        .Add(PropModels.Trophy, new(0, 0.88f, 0), scale: 3.3f));

    private static MeshBuilder Blooms(this MeshBuilder builder, Theme theme, Vector2 radii, Coat petals)
    {
        const int COUNT = 11;
        const float GOLDEN_ANGLE = 2.4f;
        const float HEIGHT = 0.34f;
        builder.With(theme.Leaf.Darker(0.1f)).Dome(new(0, -FOOTING, 0), radii.OnGround(HEIGHT + FOOTING), 8);
        for (var i = 0; i < COUNT; i++)
        {
            var (spread, (sin, cos)) = (0.82f * MathF.Sqrt((i + 0.3f) / COUNT), MathF.SinCos(i * GOLDEN_ANGLE));
            var at = (radii * spread * new Vector2(cos, sin)).OnGround(0.06f + HEIGHT * MathF.Sqrt(1 - spread * spread));
            builder.With(i % 4 == 3 ? White : petals).Disc(at, 0.08f + 0.12f * radii.X, 5)
                .With(Lamplight).Quad(at + new Vector3(0, 0.01f, 0), new(0.1f));
        }
        return builder;
    }
}
