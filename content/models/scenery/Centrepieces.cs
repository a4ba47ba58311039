/*
 * Builds the round basin of a square and the centrepiece standing in it, chosen by the theme's
 * landscape. Model draws stone and water first, then moves the origin up to the water surface, so
 * the centrepiece methods count their heights from there. They return the builder, so Model can
 * chain a ball or trophy onto a Spring.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>The round basin in the middle of a square, and what each landscape puts in it.</summary>
internal static class Centrepieces
{
    private const float WATER_LEVEL = 0.32f;

    public static void Model(MeshBuilder b, Theme theme)
    {
        // The water disc, 1.64 in radius, reaches 0.02 into the inner wall at 1.62, so no gap
        // shows at the rim. The ripples lie 0.01 higher to keep out of its plane.
        b.With(theme.Stone.Lighter(0.35f))
            .Lathe(default, Outline.Of(2, -FOOTING, 2, 0.4f, 1.92f, 0.5f, 1.7f, 0.5f, 1.62f, 0.4f, 1.62f, WATER_LEVEL), 20)
            .With(theme.Water).Disc(new(0, WATER_LEVEL, 0), 1.64f, 20)
            .With(theme.Water.Lighter(0.45f))
            .Around(3, (b, _) => b.Lathe(new(0, WATER_LEVEL + 0.01f, 0), Outline.Of(1.38f, 0, 1.3f, 0), 5, arc: 80));
        // A switch expression can't be the body of a void lambda, hence the assignment to a
        // discard.
        b.At(new(0, WATER_LEVEL, 0), b => _ = theme.Landscape switch
        {
            Landscape.Town => b.Spring(theme, theme.Water.Lighter(0.6f)).Add(PropModels.Ball, new(0, 1.35f, 0), scale: 1.15f),
            Landscape.Seaside => b.Lighthouse(theme),
            Landscape.Desert => b.Obelisk(theme),
            Landscape.Alpine => b.Snowman(theme),
            _ => b.Spring(theme, new(theme.RoofB.Lighter(0.5f), Paint.Glow)).Add(PropModels.Trophy, new(0, 1.1f, 0), scale: 1.7f),
        });
    }

    /// <summary>
    /// The unit quarter ring, centred at 0.75, is scaled to 0.55 outward and 1.12 upward, so a jet
    /// comes down at 0.75 + 0.55 = 1.3, where its splash dome sits.
    /// </summary>
    private static MeshBuilder Spring(this MeshBuilder builder, Theme theme, Coat jets) => builder
        .With(theme.Stone.Lighter(0.5f))
        .Lathe(default, Outline.Of(0.5f, 0, 0.28f, 0.25f, 0.28f, 0.65f, 0.9f, 0.95f, 0.9f, 1.1f, 0.76f, 1.1f, 0.76f, 1), 14)
        .Cylinder(new(0, 1, 0), 0.28f, 0.45f, 8)
        .With(theme.Water).Disc(new(0, 1.04f, 0), 0.78f, 14)
        .With(jets).Around(6, (b, _) => b
            .At(new(0.75f, 0, 0), default, new Vector3(0.55f, 1.12f, 1), b => b
                .Torus(default, 1, 0.07f, 5, Lying, start: 90, arc: 90, tubeSides: 4))
            .Dome(new(1.3f, 0, 0), new(0.2f, 0.14f, 0.2f), 6));

    /// <summary>
    /// Bands sit (1.85 - 0.2) / 3 = 0.55 apart, which is their height, and a band's top radius
    /// equals the next one's bottom radius, so the tower closes without steps at 2.4.
    /// </summary>
    public static MeshBuilder Lighthouse(this MeshBuilder b, Theme theme) => b
        .At(default, b => b.Faceted().With(Grey)
            .Around(6, (b, i) => b.Ellipsoid(new(0, 0.05f, 0.65f), new(0.5f, 0.3f + i % 2 * 0.12f, 0.42f), 5)))
        .Row(4, new(0, 0.2f, 0), new(0, 1.85f, 0), (b, i) => b
            .With(i % 2 == 0 ? White : Red).Frustum(default, 0.7f - i * 0.07f, 0.63f - i * 0.07f, 0.55f))
        .With(White).Cylinder(new(0, 2.4f, 0), 0.62f, 0.12f)
        .Glowing(Lamplight).Cylinder(new(0, 2.5f, 0), 0.34f, 0.55f, 8)
        .With(theme.RoofB).Cone(new(0, 3.05f, 0), 0.48f, 0.45f).With(Gold).Sphere(new(0, 3.52f, 0), 0.1f, 6);

    /// <summary>
    /// The shaft's sides lean in 0.15 over 2.2, about 3.9 degrees, which is the tilt of the decals.
    /// At height 1 the face is 0.391 out and the decal 0.405, so it clears the stone by 0.014; a
    /// new taper needs new decal numbers.
    /// </summary>
    private static MeshBuilder Obelisk(this MeshBuilder b, Theme theme) => b
        .Row(2, default, new(0, 0.25f, 0), (b, i) => b
            .With(i == 0 ? theme.Stone : theme.Wall).Block(default, new(1.7f - i * 0.45f, 0.26f, 1.7f - i * 0.45f), 0.05f))
        .With(theme.Wall).Taper(new(0, 0.5f, 0), new(0.85f), new(0.55f), 2.2f)
        .With(Gold).Taper(new(0, 2.7f, 0), new(0.58f), new(0.01f), 0.55f)
        .Around(4, (b, _) => b.Row(3, new(0, 1, -0.405f), new(0, 2.2f, -0.323f), (b, i) => b
            .With(i == 1 ? theme.RoofA : theme.RoofB).Decal(default, Outline.Circle(0.22f, 4), new(3.9f, 0, 0))));

    /// <summary>
    /// The head has its own tilted frame, so hat, eyes and nose turn together.
    /// </summary>
    public static MeshBuilder Snowman(this MeshBuilder b, Theme theme) => b
        .With(Snow).Dome(default, new(1.15f, 0.25f, 1.15f)).Sphere(new(0, 0.65f, 0), 0.8f).Sphere(new(0, 1.6f, 0), 0.58f)
        .With(theme.RoofA).Torus(new(0, 2, 0), 0.38f, 0.13f).Box(new(0.28f, 1.72f, -0.53f), new(0.22f, 0.6f, 0.1f), 0.04f, new(16, -20, 8))
        .With(DarkWood).MirrorX(b => b.Rod(new(0.5f, 1.7f, 0), new(1.25f, 2.2f, -0.1f), 0.05f, 5))
        .With(Ink).Row(2, new(0, 1.12f, -0.65f), new(0, 1.62f, -0.57f), (b, _) => b.Sphere(default, 0.08f, 5))
        .At(new(0, 2.38f, 0), new(22, 0, 0), b => b
            .With(Snow).Sphere(default, 0.45f)
            .With(Ink).MirrorX(b => b.Sphere(new(0.16f, 0.1f, -0.4f), 0.06f, 5))
            .Cylinder(new(0, 0.33f, 0), 0.44f, 0.06f).Cylinder(new(0, 0.35f, 0), 0.29f, 0.45f)
            .With(theme.RoofA).Cylinder(new(0, 0.39f, 0), 0.3f, 0.12f)
            .With(Orange).Cone(new(0, -0.03f, -0.4f), 0.09f, 0.42f, 6, Frontward));
}
