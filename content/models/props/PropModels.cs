/*
 * Builds each prop once, as a static mesh, from a chain of builder calls in which With, Tinted or
 * Glowing sets the paint for the shapes that follow, until the next such call. Tinted parts take
 * the renderer's colour, so one mesh serves many colours, while the rest keep their own. Tickets
 * share TicketOutline with the notes in the bag, both shirts share ShirtOutline, and the flare
 * stand repeats Rocket; a change to one of these reaches all its users.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>Things that are carried, collected or stand about. Each stands on its origin and shows its best side toward -Z.</summary>
public static partial class PropModels
{
    /// <summary>A wad, coloured by the renderer's tint. Its pale core marks it off from the next one in a pile.</summary>
    public static readonly Mesh Ticket = MeshBuilder.Model(nameof(Ticket), b => b
        .With(Cream).Taper(default, new(0.74f, 0.49f), new(0.74f, 0.49f), 0.045f)
        .Tinted(0.88f).Slab(new(0, 0.04f, 0), TicketOutline(new(0.9f, 0.5f)), 0.09f)
        .Tinted().Decal(new(0, 0.134f, 0), TicketOutline(new(0.86f, 0.46f)), Lying)
        .With(White).Decal(new(-0.08f, 0.14f, -0.01f), Outline.Star(0.17f), Lying).Quad(new(0.22f, 0.14f, 0), new(0.035f, 0.34f)));

    /// <summary>A sack, coloured by the renderer's tint.</summary>
    public static readonly Mesh Bag = MeshBuilder.Model(nameof(Bag), b => b
        .Tinted().Lathe(default, Outline.Of(0, 0, 0.34f, 0, 0.48f, 0.16f, 0.49f, 0.38f, 0.36f, 0.62f, 0.16f, 0.76f), 14, smooth: true)
        .Lathe(default, Outline.Of(0.16f, 0.74f, 0.32f, 0.88f, 0.27f, 0.91f), 10, smooth: true)
        .Tinted(0.5f).Disc(new(0, 0.9f, 0), 0.28f, 10)
        .Row(2, new(-0.1f, 0.95f, 0), new(0.1f, 0.95f, 0.1f), (b, i) => b.At(default, new(20, 0, 110 - 40 * i), b => b
            .With(White).Prism(default, TicketOutline(new(0.44f, 0.26f)), 0.03f)
            .Tinted().Prism(new(0.06f, 0, 0), Outline.Star(0.09f), 0.05f)))
        .With(Cream).Torus(new(0, 0.73f, 0), 0.21f, 0.05f, 10, tubeSides: 4)
        .Around(2, (b, _) => b.At(new(0, 0.4f, -0.44f), new(18, 0, 0), b => b
            .With(White).Prism(default, Outline.Circle(0.22f), 0.1f, 0.02f).Tinted(0.85f).Decal(new(0, 0, -0.06f), Outline.Star(0.17f)))));

    /// <summary>A shirt laid out for sale, coloured by the renderer's tint.</summary>
    public static readonly Mesh Goods = MeshBuilder.Model(nameof(Goods), b => b
        .At(new(0, 0.06f, -0.21f), Lying, new Vector3(0.6f, 0.46f, 1), b => b
            .Tinted().Prism(default, ShirtOutline(), 0.12f)
            .With(White).Decal(new(0, 0.45f, -0.065f), Outline.Star(0.22f))));

    /// <summary>Coloured by the renderer's tint.</summary>
    public static readonly Mesh Shirt = MeshBuilder.Model(nameof(Shirt), b => b
        .Tinted().Prism(default, ShirtOutline(), 0.18f, 0.04f)
        .With(White).MirrorX(b => b
            .Beam(new(0.58f, 0.7f, 0), new(0.42f, 0.52f, 0), new(0.2f, 0.07f))
            .Beam(new(0.17f, 0.97f, 0), new(-0.01f, 0.82f, 0), new(0.2f, 0.07f)))
        .Box(new(0, 0.1f, 0), new(0.645f, 0.06f, 0.19f))
        .Prism(new(0, 0.47f, 0), Outline.Star(0.21f), 0.21f));

    /// <summary>
    /// The model has radius 1 around its centre, so it is halved and raised by 0.5 to rest on the
    /// origin.
    /// </summary>
    public static readonly Mesh Ball = MeshBuilder.Model(nameof(Ball), b => b.At(new(0, 0.5f, 0), new(12, 20, 0), 0.5f, Football.Model));

    /// <summary>
    /// The dark disc lies 0.01 below the rim, so the cup looks filled, and the thin ring covers the
    /// rim's edge. The handles are arcs of 230 degrees whose open ends are turned toward the cup,
    /// and MirrorX makes the second from the first.
    /// </summary>
    public static readonly Mesh Trophy = MeshBuilder.Model(nameof(Trophy), b => b
        .With(DarkWood).Block(default, new(0.5f, 0.18f, 0.5f), 0.03f)
        .With(Color.Lerp(Gold, Amber, 0.5f)).Panel(new(0, 0.09f, -0.255f), new(0.26f, 0.08f))
        .Lathe(default, Outline.Of(0.19f, 0.18f, 0.07f, 0.27f, 0.06f, 0.42f, 0.22f, 0.52f, 0.31f, 0.72f, 0.33f, 0.96f), 14, smooth: true)
        .Torus(new(0, 0.96f, 0), 0.32f, 0.035f, 14, tubeSides: 4)
        .MirrorX(b => b.Torus(new(0.32f, 0.74f, 0), 0.16f, 0.04f, 8, Lying, start: -40, arc: 230, tubeSides: 5))
        .With(Amber.Darker(0.12f)).Disc(new(0, 0.95f, 0), 0.31f, 14)
        .With(White).Prism(new(0, 0.76f, -0.31f), Outline.Star(0.13f), 0.04f, turn: new(-10, 0, 0)));

    /// <summary>
    /// The spout starts inside the can's slanted corner, so the joint is hidden. The white drop is
    /// one point at 0.3 above an arc of radius 0.16 that leaves the top 120 degrees open; its sides
    /// then meet the arc almost without a corner. It is 0.02 deeper than the can, so it shows on
    /// both faces.
    /// </summary>
    public static readonly Mesh FuelCan = MeshBuilder.Model(nameof(FuelCan), b => b
        .With(Red)
        .Prism(default, Outline.Of(-0.36f, 0, 0.36f, 0, 0.4f, 0.05f, 0.4f, 0.76f, -0.16f, 0.76f, -0.4f, 0.56f, -0.4f, 0.05f), 0.34f, 0.05f)
        .Box(new(0.14f, 0.93f, 0), new(0.5f, 0.1f, 0.14f), 0.03f)
        .Row(2, new(-0.06f, 0.74f, 0), new(0.34f, 0.74f, 0), (b, _) => b.Block(default, new(0.09f, 0.17f, 0.12f)))
        .With(Gold).Rod(new(-0.25f, 0.63f, 0), new(-0.4f, 0.82f, 0), 0.1f, 8)
        .With(White).Prism(new(0, 0.3f, 0), [new(0, 0.3f), .. Outline.Arc(default, 0.16f, 150, 390, 8)], 0.36f));

    /// <summary>Held at its origin; it burns at a height of 0.5.</summary>
    public static readonly Mesh Flare = MeshBuilder.Model(nameof(Flare), b => b
        .With(Ink).Cylinder(new(0, -0.08f, 0), 0.06f, 0.18f, 6)
        .With(Red).Cylinder(new(0, 0.1f, 0), 0.075f, 0.34f, 8)
        .With(White).Cylinder(new(0, 0.24f, 0), 0.08f, 0.08f, 8)
        .Glowing(Amber).Lathe(new(0, 0.44f, 0), Outline.Of(0.05f, 0, 0.11f, 0.09f, 0.07f, 0.19f, 0, 0.32f), 6));

    /// <summary>
    /// Rockets start below the box's top, so their feet are hidden. The angles fan them outward
    /// from the row's middle: 14, 0 and -14 degrees behind, 8 and -8 in front. The dark top lies
    /// 0.01 above the striped bar, which ends at 0.68.
    /// </summary>
    public static readonly Mesh FlareStand = MeshBuilder.Model(nameof(FlareStand), b => b
        .With(Red).Block(default, new(1.3f, 0.6f, 0.85f), 0.07f)
        .StripedBar(new(0, 0.62f, 0), new(1.4f, 0.12f, 0.95f), Gold, 7)
        .With(Ink).Quad(new(0, 0.69f, 0), new(1.16f, 0.7f))
        .With(White).Decal(new(0, 0.28f, -0.435f), Outline.Star(0.22f))
        .Row(3, new(-0.38f, 0.5f, 0.15f), new(0.38f, 0.5f, 0.15f), (b, i) => b.At(default, new(10, 0, 14 - 14 * i), b => b.Rocket(Red)))
        .Row(2, new(-0.2f, 0.35f, -0.15f), new(0.2f, 0.35f, -0.15f), (b, i) => b.At(default, new(0, 0, 8 - 16 * i), b => b.Rocket(Purple))));

    /// <summary>A rectangle with clipped corners and a notch in each end.</summary>
    internal static Vector2[] TicketOutline(Vector2 size)
    {
        // Notch and clip come from the height alone, so a longer ticket keeps the same ends. A
        // size of 0.9 by 0.5 gives a notch of 0.085 and a clip of 0.02.
        var (x, y, notch, clip) = (size.X / 2, size.Y / 2, size.Y * 0.17f, size.Y * 0.08f);
        // Lists the right half from top to bottom, and Symmetric supplies the left. The notch is
        // twice as high at its mouth as at its bottom.
        return Outline.Symmetric(
            x - clip, y, x, y - clip, x, notch, x - notch, notch / 2, x - notch, -notch / 2, x, -notch, x, clip - y, x - clip, -y);
    }

    /// <summary>
    /// The right half only, from the middle of the neckline over collar, shoulder, cuff and armpit
    /// to the middle of the hem. It stands on Y = 0 and is 0.98 high and 1.2 wide, which the trim
    /// on Shirt and the star on Goods are placed to fit.
    /// </summary>
    private static Vector2[] ShirtOutline() =>
        Outline.Symmetric(0, 0.86f, 0.1f, 0.89f, 0.16f, 0.98f, 0.34f, 0.93f, 0.6f, 0.68f, 0.44f, 0.5f, 0.31f, 0.6f, 0.32f, 0, 0, 0);

    /// <summary>
    /// Stands on the origin, so a caller's tilt turns it about its foot. The white band is 0.006
    /// wider than the tube so that it shows, and the tip ends at 1.12.
    /// </summary>
    private static MeshBuilder Rocket(this MeshBuilder b, Color color) => b
        .With(color).Cylinder(default, 0.13f, 0.8f, 8)
        .With(White).Lathe(default, Outline.Of(0.136f, 0.45f, 0.136f, 0.6f), 8)
        .With(Gold).Cone(new(0, 0.8f, 0), 0.19f, 0.32f, 8);
}
