/*
 * Models the gates that supporters pass: each public method hands ModelCache.Get the theme and a
 * recipe, a chain of MeshBuilder calls that adds one shape after another. A colour call such as
 * With, Tinted or Glowing applies to the shapes after it, so moving a link in the chain can
 * recolour its neighbours. The private helpers add a recurring part and return the builder, so
 * that they fit into the same chain; Shield also serves the police booth and the jail. Fronts face
 * -Z, so a smaller Z is nearer to the arriving supporter.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// Where supporters are checked and let through.
public static partial class BuildingModels
{
    /// <summary>
    /// The hut is 1.3 deep round Z 0.75, so its front is at 0.1; the panel at 0.06 and the door at
    /// 0.05 stand just before it, in that order, to stay visible. The carpet's layers rise by 0.01
    /// for the same reason, and gold 1.66 wide under red 1.44 leaves a border of 0.11 on either
    /// side. The rope's arc of 96 degrees at radius 0.66 spans about 0.98, which fits the 1.0
    /// between the two posts: move a post and the arc must change too.
    /// </summary>
    public static Mesh VipEntrance(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(4.4f, 3))
        .Hut(theme, new(0, 0, 0.75f), new(4, 1.3f), Purple)
        .With(Purple.Darker(0.2f)).Panel(new(0, 1.3f, 0.06f), new(3.6f, 2.4f))
        .Door(new(0, FLOOR, 0.05f), new(1.3f, 2.1f), new Coat(Lamplight, Paint.Glow), Gold)
        .With(Gold).Quad(new(0, FLOOR + 0.01f, -0.72f), new(1.66f, 1.5f))
        .With(Red.Darker(0.1f)).Quad(new(0, FLOOR + 0.02f, -0.72f), new(1.44f, 1.5f))
        .With(Gold).Decal(new(0, FLOOR + 0.03f, -0.85f), Outline.Star(0.36f), Lying)
        .MirrorX(b => b
            .Row(2, new(0.98f, FLOOR, -1.3f), new(1.98f, FLOOR, -1.3f), (b, _) => b.Stanchion())
            .With(Red).Torus(new(1.48f, 1.2f, -1.3f), 0.66f, 0.05f, 5, Lying, start: -48, arc: 96, tubeSides: 4))
        .PottedPlant(new(-1.55f, FLOOR, -0.45f), theme, Gold)
        .Attendant(new(1.45f, FLOOR, -0.55f), Ink, 1)
        .Signboard(new(0, WALL_TOP + 0.1f, -0.28f), new(2, 1), Purple, "VIP")
        .At(new(0, ROOF_TOP, 0.85f), new(10, 0, 0), b => b.Crown()));

    /// <summary>A turnstile booth, in a team's colour through the renderer's tint.</summary>
    public static Mesh StadiumEntrance(Theme theme) => ModelCache.Get(theme, b => b
        .Plinth(theme, new(4.4f, 3))
        .MirrorX(b => b
            .With(theme.Wall).Block(new(1.62f, 0, 0.8f), new(0.95f, 2.7f, 1.15f), 0.08f)
            .Tinted().Block(new(1.62f, 0, 0.8f), new(1.01f, 0.5f, 1.21f))
            .Decal(new(1.62f, 1.75f, 0.2f), Outline.Symmetric(0, 0.75f, 0.28f, 0.75f, 0.28f, -0.5f, 0, -0.8f))
            .With(White).Decal(new(1.62f, 1.7f, 0.19f), Outline.Star(0.2f))
            .Roof(theme, new(1.62f, 2.7f, 0.8f), new(0.85f, 1.05f), Coat.Team)
            .Pennant(new(1.62f, 3.1f, 0.8f), 1.1f, Coat.Team))
        .Tinted().Prism(new(0, 1.75f, 0.8f), Vault(1.55f, 1.12f), 0.8f, 0.05f)
        .With(White).Prism(new(0, 1.75f, 0.8f), Vault(1.18f, 1.04f), 0.9f)
        .Add(PropModels.Ball, new(0, 3.2f, 0.8f), scale: 1.3f)
        .Tinted(0.85f).Quad(new(0, FLOOR + 0.01f, 0), new(1.5f, 2.9f))
        .With(White).Chevrons(new(0, FLOOR + 0.02f, -0.1f), 3)
        .Counter(new(-1.45f, 0, -1.12f), 1.4f, Coat.Team)
        .Attendant(new(-1.45f, 0.2f, -0.52f), Coat.Team, 2)
        .Turnstile(new(0.95f, FLOOR, -0.9f))
        .PottedPlant(new(1.75f, FLOOR, -0.95f), theme, White));

    /// <summary>An arch to walk through along Z, with a baggage scanner on its +X side.</summary>
    public static Mesh XRay(Theme theme) => ModelCache.Get(theme, b => b
        .With(Steel.Darker(0.12f)).Quad(new(0, 0.02f, 0), new(1.6f, 1.9f))
        .With(White).Chevrons(new(0, 0.025f, -0.45f), 2)
        .With(Gold).MirrorZ(b => b.Quad(new(0, 0.025f, 0.85f), new(1.6f, 0.12f)))
        .MirrorX(b => b
            .With(White).Block(new(0.95f, 0, 0), new(0.3f, 2.5f, 0.8f), 0.08f)
            .With(Navy).Block(new(0.97f, 0, 0), new(0.34f, 0.4f, 0.92f), 0.05f)
            .Glowing(Color.Hex(0x6FF0FF)).Box(new(0.95f, 1.35f, 0), new(0.1f, 1.5f, 0.83f)))
        .With(Navy).Block(new(0, 2.35f, 0), new(2.36f, 0.5f, 0.92f), 0.14f)
        .StripedBar(new(0, 2.86f, 0), new(1.98f, 0.06f, 0.5f), Gold, 9)
        .Row(3, new(-0.45f, 2.6f, -0.46f), new(0.45f, 2.6f, -0.46f), (b, i) =>
            b.Glowing(i == 0 ? Red : i == 1 ? Gold : Ticket).Sphere(default, 0.11f, 6))
        .At(new(0, 3.3f, 0.1f), Leaning, b => b.Shield(1.05f))
        .With(Steel).Block(new(1.56f, 0, 0), new(0.8f, 0.62f, 1.96f), 0.06f)
        .With(Rubber).Block(new(1.56f, 0.62f, 0), new(0.6f, 0.04f, 1.86f))
        .With(Gold).Block(new(1.56f, 0.55f, 0.3f), new(0.86f, 0.9f, 0.9f), 0.14f)
        .With(Ink).Row(3, new(1.37f, 0.92f, -0.16f), new(1.75f, 0.92f, -0.16f), (b, _) => b.Panel(default, new(0.17f, 0.5f)))
        .Box(new(1.56f, 1.68f, 0.35f), new(0.7f, 0.5f, 0.1f), 0.04f, Leaning)
        .Glowing(Color.Hex(0x6FF0FF)).Panel(new(1.56f, 1.71f, 0.295f), new(0.54f, 0.34f), Leaning)
        .With(Red).Block(new(1.56f, 0.66f, -0.6f), new(0.46f, 0.2f, 0.5f), 0.06f)
        .With(Cream).Block(new(1.56f, 0.66f, -0.6f), new(0.48f, 0.21f, 0.08f))
        .Guard(new(-1.55f, 0, 0.1f)));

    /// <summary>
    /// Lays the arrows flat, 0.6 apart towards +Z: three from Z -0.1 lie at -0.1, 0.5 and 1.1. It
    /// sets no colour, so the caller must do so first.
    /// </summary>
    private static MeshBuilder Chevrons(this MeshBuilder builder, Vector3 first, int count) =>
        builder.Row(count, first, first + new Vector3(0, 0, 0.6f * (count - 1)), (b, _) =>
            b.Decal(default, Outline.Symmetric(0, 0.25f, 0.42f, -0.05f, 0.42f, -0.25f, 0, 0.05f), Lying));

    /// <summary>
    /// The ball reaches from 0.69 to 0.91 and so swallows the end of the pole at 0.75.
    /// </summary>
    private static MeshBuilder Stanchion(this MeshBuilder b) =>
        b.With(Gold).Lathe(default, Outline.Of(0.16f, 0, 0.05f, 0.1f, 0.05f, 0.75f), 6).Sphere(new(0, 0.8f, 0), 0.11f, 6);

    /// <summary>
    /// The band's profile goes up the outside and back down the inside, which gives it thickness. A
    /// point 0.5 long, tilted 14 degrees outwards from Z -0.6, ends near height 0.99 and Z -0.72,
    /// where its white ball sits; change the tilt and the ball must follow. The jewels alternate by
    /// index, which needs an even number of points to close the circle without two alike side by
    /// side.
    /// </summary>
    private static MeshBuilder Crown(this MeshBuilder b) => b
        .With(Gold).Lathe(default, Outline.Of(0.66f, 0, 0.66f, 0.14f, 0.6f, 0.16f, 0.68f, 0.55f, 0.56f, 0.55f, 0.52f, 0.2f), 12)
        .With(Red).Dome(new(0, 0.3f, 0), new(0.56f, 0.45f, 0.56f), 10)
        .Around(6, (b, i) => b
            .With(Gold).Prism(new(0, 0.5f, -0.6f), Outline.Symmetric(0, 0.5f, 0.32f, 0), 0.12f, turn: new(-14, 0, 0))
            .With(White).Sphere(new(0, 1, -0.72f), 0.1f, 5)
            .With(i % 2 == 0 ? Red : Blue).Sphere(new(0, 0.36f, -0.64f), 0.1f, 4));

    /// <summary>
    /// The arms spread round an axis that is rolled by 125 degrees. An arm towards (0.4, 0.55)
    /// rises at 54 degrees, so the roll brings it to 179, almost level, and it bars the lane on the
    /// -X side for about 0.68.
    /// </summary>
    private static MeshBuilder Turnstile(this MeshBuilder builder, Vector3 at) => builder.At(at, b => b
        .With(Steel).Block(default, new(0.4f, 0.9f, 0.9f), 0.1f)
        .Glowing(Ticket).Quad(new(0, 0.91f, -0.15f), new(0.2f, 0.3f))
        .With(Gold).At(new(-0.2f, 0.65f, 0), new(0, 0, 125), b => b
            .Sphere(default, 0.13f, 6).Around(3, (b, _) => b.Rod(default, new(0.4f, 0.55f, 0), 0.055f))));

    /// <summary>
    /// The height is a scale: the outline runs from -0.54 to 0.52, so 1 gives 1.06. The origin is
    /// near the middle, not at the foot, and callers must raise it accordingly.
    /// </summary>
    private static MeshBuilder Shield(this MeshBuilder builder, float height) => builder.At(default, default, height, b =>
    {
        // Used twice, so that the navy face keeps the shape of the white plate; at 0.8 of its size
        // it leaves a rim, 0.088 wide at the broadest place. The face at Z -0.09 clears the
        // plate's front at -0.08.
        var outline = Outline.Symmetric(0, 0.52f, 0.18f, 0.42f, 0.44f, 0.4f, 0.44f, -0.05f, 0.3f, -0.33f, 0, -0.54f);
        b.With(White).Prism(default, outline, 0.16f, 0.03f)
            .With(Navy).Decal(new(0, 0, -0.09f), [.. outline.Select(point => point * 0.8f)])
            .With(Gold).Prism(new(0, 0.02f, -0.1f), Outline.Star(0.27f), 0.06f);
    });
}
