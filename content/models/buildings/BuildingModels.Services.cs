/*
 * Models the service houses and the reporter's set as recipes for MeshBuilder, which
 * ModelCache.Get takes together with the theme. The houses follow one order: a plinth, a hut on
 * it, then doors and windows set 0.03 or so before the hut's front wall, and last the emblem at
 * the roof that tells them apart from afar. What stands on the floor is placed from FLOOR and what
 * belongs to the roof from the height of the walls, so that these parts move along when a height
 * changes.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// The small houses that keep the grounds running.
public static partial class BuildingModels
{
    /// <summary>
    /// The booth, the jail and the valet house pass this to Hut and place their roof emblems from
    /// it; both uses must agree, or the emblems float or sink. The toilet passes no height and
    /// measures from ROOF_TOP instead.
    /// </summary>
    private const float LOW_WALL_TOP = 2.3f;

    /// <summary>
    /// Row draws each door round its own origin, so the mat, the disc and the figure are offsets
    /// from the door; index 0 is the blue one at -X. The doors' inner edges are at 0.375 on either
    /// side, which leaves the middle to the plant. On the roof, the paper roll's core has a radius
    /// of 0.18 against a hole of 0.17, so no gap shows, and it ends 0.01 short of the paper at both
    /// ends.
    /// </summary>
    public static Mesh Toilet(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(4, 3))
        .Hut(theme, new(0, 0, 0.3f), new(3.6f, 2.1f), theme.RoofB)
        .Row(2, new(-0.9f, FLOOR, -0.78f), new(0.9f, FLOOR, -0.78f), (b, i) => b
            .Door(default, new(1.05f, 1.95f), i == 0 ? Blue : Pink, White)
            .With(i == 0 ? Blue : Pink).Decal(new(0, 0.01f, -0.36f), Outline.RoundedRect(new(1, 0.46f), 0.12f, 2), Lying)
            .Glowing(White).Decal(new(0, 1.45f, -0.05f), Outline.Circle(0.15f, 8))
            .Decal(new(0, 0.5f, -0.05f), i == 0
                ? Outline.Symmetric(0, 0.75f, 0.2f, 0.75f, 0.2f, 0.35f, 0.13f, 0.35f, 0.13f, 0, 0, 0)
                : Outline.Symmetric(0, 0.75f, 0.1f, 0.75f, 0.27f, 0.25f, 0.09f, 0.25f, 0.09f, 0, 0, 0)))
        .At(new(0, FLOOR, -1.05f), default, 0.8f, b => b.PottedPlant(default, theme, theme.RoofA))
        .Signboard(new(-0.55f, ROOF_TOP + 0.42f, 0.15f), new(1.75f, 1.1f), Blue, "WC")
        .At(new(1.05f, ROOF_TOP + 0.45f, 0.3f), new(0, 62, 0), b => b
            .With(White).Lathe(new(0, 0, 0.35f), Outline.Of(0.17f, 0, 0.48f, 0, 0.48f, 0.7f, 0.17f, 0.7f), 14, turn: Frontward)
            .With(Wood).Cylinder(new(0, 0, 0.34f), 0.18f, 0.68f, 8, turn: Frontward)));

    /// <summary>
    /// The hut's front is at Z -0.6, the door at -0.63 and its round pane at -0.69, each before the
    /// last so that it shows. The beacons' base starts 0.05 below the top of the roof, so that it
    /// sits in the ridge rather than on a point.
    /// </summary>
    public static Mesh PoliceBooth(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(2, 2))
        .Hut(theme, new(0, 0, 0.1f), new(1.55f, 1.4f), Navy, LOW_WALL_TOP)
        .Door(new(0, FLOOR, -0.63f), new(0.85f, 1.7f), Navy, White)
        .With(theme.Window).Decal(new(0, 1.15f, -0.69f), Outline.Circle(0.22f, 8))
        .At(new(0, LOW_WALL_TOP + 0.1f, -0.92f), Leaning, b => b.Shield(0.8f))
        .Beacons(new(0, LOW_WALL_TOP + Roofs.RISE - 0.05f, 0.15f)));

    /// <summary>
    /// The hut stands at the back with its front at Z 0.15, and the cage fills the floor before it.
    /// The nine front bars include the corners at Z -1.35, so the side rows begin one step of 0.37
    /// further in, at -0.98; starting them at the corner would double those bars. The side rails,
    /// 1.5 long round -0.6, run from the front bars to the hut's wall. Bench and rear panel lie
    /// inside.
    /// </summary>
    public static Mesh Jail(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(3, 3))
        .Hut(theme, new(0, 0, 0.75f), new(2.6f, 1.2f), Navy, LOW_WALL_TOP)
        .With(Grey).Panel(new(0, 1.15f, 0.11f), new(2.2f, 2))
        .Window(new(0, 1.4f, 0.11f), new(0.8f, 0.5f), Ink, Steel)
        .With(Grey.Darker(0.15f)).Quad(new(0, FLOOR + 0.01f, -0.6f), new(2.5f, 1.5f))
        .With(Wood).Block(new(0, FLOOR, -0.12f), new(1.7f, 0.42f, 0.4f), 0.04f)
        .With(Steel).Row(9, new(-1.3f, FLOOR, -1.35f), new(1.3f, FLOOR, -1.35f), (b, _) => b.Cylinder(default, 0.05f, 1.6f, 5))
        .MirrorX(b => b
            .Row(3, new(1.3f, FLOOR, -0.98f), new(1.3f, FLOOR, -0.24f), (b, _) => b.Cylinder(default, 0.05f, 1.6f, 5))
            .With(Navy).Box(new(1.3f, 1.7f, -0.6f), new(0.16f, 0.14f, 1.5f)))
        .With(Navy).Box(new(0, 1.7f, -1.35f), new(2.8f, 0.18f, 0.2f), 0.05f).Box(new(0, 0.2f, -1.35f), new(2.8f, 0.2f, 0.2f), 0.05f)
        .With(Gold).Box(new(0, 0.85f, -1.42f), new(0.44f, 0.36f, 0.14f), 0.05f)
        .Torus(new(0, 1.05f, -1.42f), 0.14f, 0.04f, 8, Lying, tubeSides: 4)
        .At(new(0, LOW_WALL_TOP + Roofs.RISE + 0.45f, 0.7f), Leaning, b => b.Shield(1.2f)));

    /// <summary>
    /// The bell is squeezed to 0.4 of its depth: its plate then reaches 0.256 from Z 0.18, to about
    /// 0.44, and stays before the roundel at 0.45, leaning aside. At full depth it would reach 0.82
    /// and cut through it.
    /// </summary>
    public static Mesh ValetHouse(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(3, 3))
        .Hut(theme, new(0, 0, 0.3f), new(2.6f, 2.1f), theme.RoofA, LOW_WALL_TOP)
        .Door(new(-0.55f, FLOOR, -0.78f), new(0.85f, 1.7f), theme.RoofB, White)
        .Window(new(0.6f, 1.2f, -0.78f), new(0.65f, 0.7f), theme.Window, White)
        .With(theme.RoofB).Decal(new(-0.55f, FLOOR + 0.01f, -1.12f), Outline.RoundedRect(new(0.9f, 0.45f), 0.1f, 2), Lying)
        .With(Blue).Frustum(new(0.55f, FLOOR, -1.15f), 0.17f, 0.23f, 0.36f, 8).With(Glass).Disc(new(0.55f, 0.47f, -1.15f), 0.18f, 8)
        .With(Wood).Rod(new(1.1f, 0.4f, -1.15f), new(1.2f, 1.7f, -0.85f), 0.035f)
        .With(Straw).Rod(new(1.07f, FLOOR, -1.22f), new(1.1f, 0.5f, -1.13f), 0.2f, 6, 0.07f)
        .Roundel(new(0, LOW_WALL_TOP + Roofs.RISE + 0.62f, 0.45f), 0.95f, theme.RoofB)
        .At(new(0, LOW_WALL_TOP + Roofs.RISE + 0.35f, 0.18f), Leaning, new Vector3(1, 1, 0.4f), b => b.DeskBell()));

    /// <summary>A camera on a tripod before a backdrop, with room for the reporter between them.</summary>
    public static Mesh ReporterSet(Theme theme) => ModelCache.Get(theme, b => b
        .With(Slate).MirrorX(b => b.Block(new(0.8f, 0, 0.5f), new(0.14f, 0.1f, 0.48f)))
        .With(White).Block(new(0, 0.08f, 0.6f), new(2, 2.1f, 0.14f), 0.06f)
        .With(Navy).Panel(new(0, 1.13f, 0.52f), new(1.8f, 1.9f))
        .With(White).Row(3, new(0, 0.5f, 0.51f), new(0, 1.7f, 0.51f), (b, row) =>
            b.Row(3, new(-0.58f, 0, 0), new(0.58f, 0, 0), (b, i) => b
                .With((row + i) % 2 == 0 ? White : Gold).Decal(default, Outline.Star(0.17f))))
        .Signboard(new(0, 2.4f, 0.5f), new(1.1f, 0.7f), Red, "TV")
        .At(new(0.62f, 0, -0.38f), new(0, -50, 0), b => b
            .With(Slate).Around(3, (b, _) => b.Rod(new(0, 0, 0.33f), new(0, 1.05f, 0), 0.04f, 5))
            .With(Ink).Block(new(0, 1.02f, -0.04f), new(0.34f, 0.38f, 0.56f), 0.06f)
            .Rod(new(0, 1.2f, 0.2f), new(0, 1.2f, 0.46f), 0.1f, 8, 0.18f)
            .With(Steel).Row(2, new(0.05f, 1.53f, -0.2f), new(0.05f, 1.53f, 0.12f), (b, _) =>
                b.Cylinder(default, 0.16f, 0.1f, 8, turn: new(0, 0, 90)))
            .Glowing(Red).Sphere(new(0, 1.3f, -0.33f), 0.05f, 5))
        .With(Slate).Lathe(new(-0.78f, 0, -0.4f), Outline.Of(0.2f, 0, 0.035f, 0.08f, 0.035f, 1.5f), 6)
        .At(new(-0.78f, 1.55f, -0.4f), new(70, 60, 0), b => b
            .Frustum(new(0, -0.12f, 0), 0.1f, 0.22f, 0.26f, 8).Glowing(Lamplight).Disc(new(0, 0.15f, 0), 0.18f, 8)));

    /// <summary>
    /// The origin is inside the base plate, whose underside is 0.1 lower. The dome starts 0.03
    /// above the plate and ends at 0.65, so the stem from 0.6 is rooted in it. The small white
    /// ellipsoid is a painted gleam: its centre lies on the dome's surface, and must be moved if
    /// the dome is resized.
    /// </summary>
    private static MeshBuilder DeskBell(this MeshBuilder b) => b
        .With(Slate).Cylinder(new(0, -0.1f, 0), 0.64f, 0.14f, 14, 0.04f)
        .With(Gold).Dome(new(0, 0.07f, 0), new(0.54f, 0.58f, 0.54f), 16).Cylinder(new(0, 0.6f, 0), 0.06f, 0.2f, 6)
        .Ellipsoid(new(0, 0.8f, 0), new(0.17f, 0.07f, 0.17f), 8)
        .Glowing(White).Ellipsoid(new(-0.24f, 0.38f, -0.39f), new(0.05f, 0.13f, 0.06f), 6, new(0, 0, -35));

    /// <summary>
    /// The position is the underside of the white base; the domes start at its top, 0.14 higher.
    /// Red is at -X. With centres at 0.22 and a radius of 0.19 they stay 0.06 apart and within the
    /// base's half width of 0.45.
    /// </summary>
    private static MeshBuilder Beacons(this MeshBuilder b, Vector3 at) => b
        .With(White).Block(at, new(0.9f, 0.14f, 0.42f), 0.04f)
        .Row(2, at + new Vector3(-0.22f, 0.14f, 0), at + new Vector3(0.22f, 0.14f, 0), (b, i) =>
            b.Glowing(i == 0 ? Red : Blue).Dome(default, new(0.19f, 0.32f, 0.18f), 8));
}
