/*
 * Builds the food meshes from three private helpers, Tray, Bun and Tankard, which add their shapes
 * to the builder in hand and return it. The number of sides passed in sets the cost: the large
 * burger and mug use 16 and 14 and add details, while the carried ones use 8 and are scaled down.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// Food and drink: full-size for roofs and icons, and cheaper versions for the many that supporters carry.
public static partial class PropModels
{
    /// <summary>
    /// The seeds' heights follow the curve of the bun's dome, whose surface is at about 0.71 and
    /// 0.78 there, so they sit half sunk; move them if the dome changes.
    /// </summary>
    public static readonly Mesh Burger = MeshBuilder.Model(nameof(Burger), b => b
        .Bun(16)
        .With(Cream).Around(7, (b, _) => b.Ellipsoid(new(0, 0.695f, 0.33f), new(0.022f, 0.016f, 0.045f), 4, new(32, 25, 0)))
        .Around(3, (b, _) => b.Ellipsoid(new(0.05f, 0.77f, 0.13f), new(0.022f, 0.016f, 0.045f), 4, new(10, -30, 0))));

    /// <summary>
    /// The froth balls alternate in height by 0.03, and the capsule is a drip down the front.
    /// </summary>
    public static readonly Mesh Mug = MeshBuilder.Model(nameof(Mug), b => b
        .Tankard(14)
        .With(Gold.Lighter(0.35f)).Around(8, (b, _) => b.Box(new(0, 0.42f, 0.335f), new(0.08f, 0.44f, 0.04f)))
        .With(White).Around(6, (b, i) => b.Sphere(new(0, 0.82f + i % 2 * 0.03f, 0.24f), 0.17f, 8))
        .Capsule(new(-0.14f, 0.6f, -0.31f), new(-0.14f, 0.8f, -0.31f), 0.075f, 6));

    public static readonly Mesh BeerMug = MeshBuilder.Model(nameof(BeerMug), b => b.At(default, default, 0.46f, b => b.Tankard(8)));

    /// <summary>
    /// The food starts at 0.05, the top of the tray.
    /// </summary>
    public static readonly Mesh BurgerTray = MeshBuilder.Model(nameof(BurgerTray), b => b
        .Tray()
        .At(new(-0.1f, 0.05f, 0), default, 0.38f, b => b.Bun(8))
        .With(Red).Taper(new(0.2f, 0.05f, 0.02f), new(0.12f), new(0.17f), 0.17f)
        .With(Gold).Taper(new(0.2f, 0.2f, 0.02f), new(0.12f), new(0.15f, 0.1f), 0.12f));

    /// <summary>
    /// The fixed seed gives the same stain in every run, with corners 0.112 to 0.14 from its
    /// middle.
    /// </summary>
    public static readonly Mesh DirtyTray = MeshBuilder.Model(nameof(DirtyTray), b => b
        .Tray()
        .With(DarkWood).Decal(new(-0.02f, 0.06f, -0.04f), Jitter.Blob(0.14f, 3, 7), Lying)
        .With(Blue).Rod(new(0.08f, 0.12f, 0.1f), new(0.26f, 0.14f, -0.08f), 0.06f, 6, 0.09f)
        .Faceted().With(Gold).Sphere(new(-0.17f, 0.13f, 0.06f), 0.11f, 5).With(White).Sphere(new(-0.14f, 0.1f, -0.12f), 0.07f, 4));

    private static MeshBuilder Tray(this MeshBuilder b) => b
        .With(Red).Taper(default, new(0.58f, 0.42f), new(0.66f, 0.5f), 0.05f).With(Cream).Quad(new(0, 0.055f, 0), new(0.54f, 0.38f));

    /// <summary>
    /// Layers overlap in height, so no gap shows between them. The lettuce gets three points for
    /// every four sides: 12 for 16, 6 for 8.
    /// </summary>
    private static MeshBuilder Bun(this MeshBuilder b, int sides) => b
        .With(Color.Hex(0xF5A947)).Lathe(default, Outline.Of(0.38f, 0, 0.48f, 0.07f, 0.47f, 0.17f), sides, smooth: true)
        .Dome(new(0, 0.46f, 0), new(0.5f, 0.33f, 0.5f), sides)
        .With(Color.Hex(0x7A4028)).Lathe(default, Outline.Of(0.44f, 0.15f, 0.53f, 0.2f, 0.53f, 0.28f, 0.44f, 0.33f), sides, smooth: true)
        .With(Gold).Taper(new(0, 0.28f, 0), new(0.9f), new(0.7f), 0.07f, new(0, 45, 0))
        .With(Red).Lathe(default, Outline.Of(0.5f, 0.33f, 0.5f, 0.41f, 0.3f, 0.41f), sides)
        .With(Color.Hex(0x62CC48)).Slab(new(0, 0.41f, 0), Outline.Star(0.59f, 0.84f, sides * 3 / 4), 0.05f);

    /// <summary>
    /// The foam is wider than the beer and starts 0.02 below its top, which hides the edge. The
    /// handle gets half the sides.
    /// </summary>
    private static MeshBuilder Tankard(this MeshBuilder b, int sides) => b
        .With(Glass.Lighter(0.5f)).Cylinder(default, 0.38f, 0.12f, sides, 0.03f)
        .Torus(new(0.36f, 0.44f, 0), 0.22f, 0.065f, sides / 2, Lying, start: -10, arc: 200, tubeSides: 5)
        .With(Amber).Lathe(default, Outline.Of(0.34f, 0.1f, 0.34f, 0.78f), sides)
        .With(White).Dome(new(0, 0.76f, 0), new(0.38f, 0.28f, 0.38f), sides);
}
