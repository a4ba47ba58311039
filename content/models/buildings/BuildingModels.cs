/*
 * Builds the meshes of the stalls for tickets, burgers, beer and team goods, and holds pieces that
 * other buildings reuse. Each stall passes ModelCache a lambda that starts with Stall, then adds a
 * person, goods on the counter and a large emblem over the roof. Stall works out its layout from
 * the plinth's size and calls Plinth, Hut, Awning and Counter. The callers place goods by fixed
 * numbers, so a change to Stall's depths has to be matched there.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>The stations of the grounds. Each has its origin on the ground at its centre and its front toward -Z.</summary>
public static partial class BuildingModels
{
    /// <summary>
    /// Plinth ends at this height and counters start from it, while a stall's walls start at 0 and
    /// pass through the plinth.
    /// </summary>
    private const float FLOOR = 0.1f;
    private const float COUNTER_TOP = 1;
    /// <summary>
    /// Measured from the ground, not from FLOOR. It is Hut's default height and also where a
    /// stall's awning hangs.
    /// </summary>
    private const float WALL_TOP = 2.7f;
    /// <summary>
    /// Holds only for a Hut of the default height; GasStation passes another and measures from
    /// LOW_WALL_TOP instead.
    /// </summary>
    private const float ROOF_TOP = WALL_TOP + Roofs.RISE;

    // Counter and attendant stand this far out in the open, or the roof would hide them from the camera.
    private const float FORECOURT = 1.6f;

    /// <summary>
    /// The counter's centre is at z -0.94, hence the -0.95 of till and tickets. The tickets rise by
    /// 0.1 and turn to -10, 4 and 18 degrees, so each shows in the pile.
    /// </summary>
    public static Mesh Kiosk(Theme theme) => ModelCache.Get(theme, b => b
        .Stall(theme, new(3.6f, 2.6f), theme.RoofA, theme.RoofB, theme.RoofB)
        .Attendant(new(0, 0.2f, -0.38f), theme.RoofA, 0)
        .Till(new(1.05f, COUNTER_TOP, -0.95f))
        .Row(3, new(-1.05f, COUNTER_TOP, -0.95f), new(-1.05f, COUNTER_TOP + 0.2f, -0.95f), (b, i) =>
            b.Add(PropModels.Ticket, turn: new(0, i * 14 - 10, 0), scale: 0.7f, tint: Ticket))
        .With(White).MirrorX(b => b.Cylinder(new(0.6f, ROOF_TOP - 0.2f, 0.9f), 0.07f, 0.8f, 6))
        .At(new(0.15f, ROOF_TOP + 0.85f, 1.05f), new(30, 0, -9), b => b.GiantTicket(Gold))
        .At(new(-0.1f, ROOF_TOP + 0.68f, 0.65f), new(30, 0, 8), b => b.GiantTicket(Ticket)));

    /// <summary>
    /// The slate block is 0.12 high, so the discs on it start at COUNTER_TOP + 0.12. The tilted
    /// burger starts 0.05 below ROOF_TOP to hide a gap under it.
    /// </summary>
    public static Mesh Burger(Theme theme) => ModelCache.Get(theme, b => b
        .Stall(theme, new(4.4f, 3), theme.RoofB, Red, Red)
        .Chef(new(0, 0.2f, -0.58f))
        .With(Slate).Block(new(-1.35f, COUNTER_TOP, -1.15f), new(1.1f, 0.12f, 0.56f), 0.04f)
        .With(DarkWood).Row(3, new(-1.68f, COUNTER_TOP + 0.12f, -1.15f), new(-1.02f, COUNTER_TOP + 0.12f, -1.15f), (b, _) =>
            b.Cylinder(default, 0.14f, 0.06f, 8))
        .Row(2, new(1.55f, COUNTER_TOP, -1.1f), new(1.83f, COUNTER_TOP, -1.1f), (b, i) => b
            .With(i == 0 ? Red : Gold).Lathe(default, Outline.Of(0.1f, 0, 0.1f, 0.27f, 0.04f, 0.32f, 0, 0.48f), 6))
        .Add(PropModels.BurgerTray, new(0.95f, COUNTER_TOP, -1.15f))
        .Add(PropModels.Burger, new(0, ROOF_TOP - 0.05f, 0.66f), new(14, 0, 0), 2.05f));

    /// <summary>
    /// The tap at z -1.44 is still above the counter, whose slab reaches forward to -1.49.
    /// </summary>
    public static Mesh Beer(Theme theme) => ModelCache.Get(theme, b => b
        .Stall(theme, new(4.4f, 3), theme.RoofA, Amber, DarkWood)
        .Attendant(new(0, 0.2f, -0.58f), Green, 2)
        .Barrel(new(-1.5f, COUNTER_TOP + 0.3f, -0.72f), 0.85f, Frontward)
        .With(Gold).Box(new(-1.5f, COUNTER_TOP + 0.22f, -1.44f), new(0.08f, 0.2f, 0.1f))
        .Row(3, new(0.8f, COUNTER_TOP, -1.15f), new(1.75f, COUNTER_TOP, -1.15f), (b, _) => b.Add(PropModels.BeerMug, scale: 0.85f))
        .Add(PropModels.Mug, new(-0.1f, ROOF_TOP - 0.05f, 0.75f), new(14, 0, 0), 1.75f));

    /// <summary>In a team's colour through the renderer's tint.</summary>
    public static Mesh Shop(Theme theme) => ModelCache.Get(theme, b => b
        .Stall(theme, new(4.4f, 3), Coat.Team, Coat.Team, Coat.Team)
        .Attendant(new(0, 0.2f, -0.58f), Coat.Team, 1)
        .Till(new(1.35f, COUNTER_TOP, -1.15f))
        .Row(2, new(-1.7f, COUNTER_TOP, -1.15f), new(-1, COUNTER_TOP, -1.15f), (b, _) => b.Add(PropModels.Goods))
        .MirrorX(b => b.Pennant(new(1.55f, ROOF_TOP - 0.3f, 0.8f), 1.2f, Coat.Team))
        .Roundel(new(0, ROOF_TOP + 0.72f, 0.95f), 1.15f, Coat.Team)
        .Add(PropModels.Shirt, new(0, ROOF_TOP + 0.12f, 0.42f), Leaning, 1.5f));

    /// <summary>
    /// Hut fills the back, Counter stands 0.36 behind the front edge, and side wings close the open
    /// floor between them, from front + 0.55 to front + 1.65. The shelf rows run outward from 0.7
    /// to half - 0.65, which takes a width above 2.7.
    /// </summary>
    private static MeshBuilder Stall(this MeshBuilder b, Theme theme, Vector2 size, Coat roof, Coat awning, Coat counter)
    {
        var (half, front) = (size.X / 2, -size.Y / 2);
        var wall = front + FORECOURT;
        // Leaves 0.2 of the plinth free at each side and 0.1 behind: a size of 4.4 by 3 puts the
        // hut's face at z 0.1 and gives walls of 4 by 1.3. The depth must exceed 1.7 for any wall
        // to remain.
        var walls = new Vector2(size.X - 0.4f, size.Y - FORECOURT - 0.1f);
        return b.Plinth(theme, size)
            .Hut(theme, new(0, 0, wall + walls.Y / 2), walls, roof)
            .With(theme.HasLightsOn ? new Coat(Color.Hex(0xFFC46B), Paint.Glow) : counter.Darker(0.4f))
            .Panel(new(0, 1.45f, wall - 0.02f), new(walls.X - 0.4f, 1.5f))
            .With(theme.Timber).Block(new(0, FLOOR, wall - 0.14f), new(walls.X - 0.4f, 0.7f, 0.3f))
            .MirrorX(b => b.Row(3, new(0.7f, 0.8f, wall - 0.15f), new(half - 0.65f, 0.8f, wall - 0.15f), (b, i) => b
                .With(i == 1 ? White : Gold).Cylinder(default, 0.11f, 0.3f + i % 2 * 0.08f, 6)))
            .Awning(new(0, WALL_TOP, wall - 0.1f), size.X, 0.56f, awning)
            .Counter(new(0, 0, front + 0.36f), size.X - 0.1f, counter)
            .MirrorX(b => b
                .With(counter).Block(new(half - 0.26f, FLOOR, front + 1.1f), new(0.18f, 0.7f, 1.1f))
                .With(White).Block(new(half - 0.26f, 0.8f, front + 1.15f), new(0.28f, 0.08f, 1))
                .Cylinder(new(half - 0.26f, 0.8f, wall - 0.5f), 0.055f, 1.72f, 6));
    }

    /// <summary>
    /// Starting at -FOOTING sinks the base into the ground, and adding FOOTING to the height brings
    /// the top back to FLOOR.
    /// </summary>
    private static MeshBuilder Plinth(this MeshBuilder b, Theme theme, Vector2 size) =>
        b.With(theme.Stone).Block(new(0, -FOOTING, 0), new(size.X, FLOOR + FOOTING, size.Y), 0.05f);

    /// <summary>Walls with corner posts under a roof in the theme's manner.</summary>
    private static MeshBuilder Hut(this MeshBuilder builder, Theme theme, Vector3 at, Vector2 walls, Coat roof, float height = WALL_TOP) =>
        builder.At(at, b => b
            .With(theme.Wall).Block(default, new(walls.X, height, walls.Y), 0.08f)
            .With(roof.Darker(0.12f)).Block(default, new(walls.X + 0.06f, 0.4f, walls.Y + 0.06f))
            .With(theme.Landscape == Landscape.Town ? White : theme.Timber)
            .MirrorX(b => b.MirrorZ(b => b.Block(new(walls.X / 2 - 0.05f, 0, walls.Y / 2 - 0.05f), new(0.2f, height - 0.02f, 0.2f))))
            .MirrorX(b => b.At(new(walls.X / 2, height * 0.58f, 0), new(0, -90, 0), b => b
                .Window(default, new(0.55f, 0.7f), theme.Window, White)))
            .Roof(theme, new(0, height, 0), walls, roof));

    /// <summary>
    /// The body ends at 0.95, inside the slab that starts at 0.88, so no gap shows. Panels come one
    /// per 0.8 of width, rounded down: 4.3 gives 5, centred from -1.6 to 1.6. Below 0.8 there are
    /// none.
    /// </summary>
    private static MeshBuilder Counter(this MeshBuilder builder, Vector3 at, float width, Coat color) => builder.At(at, b => b
        .With(color).Block(new(0, FLOOR, 0), new(width - 0.2f, COUNTER_TOP - FLOOR - 0.05f, 0.56f), 0.05f)
        .With(color.Darker(0.16f)).Row((int)(width / 0.8f), new(0.55f - width / 2, 0.45f, -0.29f), new(width / 2 - 0.55f, 0.45f, -0.29f),
            (b, _) => b.Decal(default, Outline.RoundedRect(new(0.58f, 0.46f), 0.08f, 1)))
        .With(Cream).Block(new(0, COUNTER_TOP - 0.12f, 0), new(width, 0.12f, 0.7f), 0.05f));

    /// <summary>A round board that sets an emblem off from a roof of its own colour.</summary>
    private static MeshBuilder Roundel(this MeshBuilder builder, Vector3 at, float radius, Coat rim) => builder.At(at, Leaning, b => b
        .With(rim.Darker(0.15f)).Prism(default, Outline.Circle(radius, 20), 0.14f, 0.03f)
        .With(White).Decal(new(0, 0, -0.08f), Outline.Circle(radius - 0.12f, 20)));

    /// <summary>
    /// The lit screen shares its housing's Leaning turn and sits forward of the housing's centre,
    /// or the box would hide it. Change turn and offset together.
    /// </summary>
    private static MeshBuilder Till(this MeshBuilder builder, Vector3 at) => builder.At(at, b => b
        .With(Slate).Block(default, new(0.52f, 0.16f, 0.42f), 0.04f).Box(new(0, 0.3f, 0.08f), new(0.44f, 0.32f, 0.08f), 0.03f, Leaning)
        .Glowing(Ticket.Lighter(0.4f)).Panel(new(0, 0.325f, 0.035f), new(0.33f, 0.2f), Leaning));

    /// <summary>
    /// The caller positions it through At. The ticket's face is at z -0.1, so the pattern and
    /// perforation lie at -0.11 and the star at -0.12 to show in front.
    /// </summary>
    private static MeshBuilder GiantTicket(this MeshBuilder b, Color color) => b
        .With(color).Prism(default, PropModels.TicketOutline(new(2.4f, 1.25f)), 0.2f, 0.04f)
        .With(color.Darker(0.16f)).Decal(new(-0.22f, 0, -0.11f), Outline.RoundedRect(new(1.3f, 0.92f), 0.12f, 2))
        .With(White).Prism(new(-0.22f, -0.02f, -0.12f), Outline.Star(0.42f), 0.08f)
        .Row(4, new(0.66f, -0.42f, -0.11f), new(0.66f, 0.42f, -0.11f), (b, _) => b.Panel(default, new(0.07f, 0.17f)));
}
