/*
 * Lays down everything around a stadium that takes no part in play, in coordinates whose origin is
 * the gate. Build places the ground, the yard's shell and the mirrored forecourt furniture, then
 * hands over to Neighbourhood for the landscape's own sights. Neighbourhood gathers a list of
 * taken rectangles as it goes, and Plant runs last because it reads that list to decide where
 * trees may stand. A piece added to the landscape must therefore enter the list before Plant is
 * called.
 */
namespace Kavelor.Content;

/// <summary>The forecourt, the walls and the landscape around a stadium, in the stadium's own space.</summary>
internal static class ArenaScenery
{
    private const float TREE_SPACING = 5.5f;
    private const float TENT_SCALE = 1.25f;

    // The stretch of a lane that is left unpainted at either end.
    private const float LANE_START = 1.6f;
    /// <summary>
    /// Measured back from the gate, while LANE_START is measured from the coach door.
    /// </summary>
    private const float LANE_END = 6.2f;

    private static readonly Rect Forecourt = new(new(-19.5f, -17), new(19.5f, 0));
    private static readonly Rect Street = new(new(-70, -24), new(70, -18));
    private static readonly Rect Land = new(new(-55, -36), new(55, 80));
    private static readonly Rect Bay = new(new(-90, 3), new(90, 110));

    // Beyond the patterned land, for windows of any shape.
    private static readonly Vector2 Horizon = new(700);

    public static void Build(Node root, Theme theme, Vector2 coachDoor, Vector2 fanTent, Vector2 endStand)
    {
        // Lies 0.2 below the origin's level, so that the patterned land covers it wherever both
        // exist.
        root.Fixture(MeshBuilder.Model("Horizon", b => b.With(theme.Grass).Quad(new(0, -0.2f, 0), Horizon)), castsShadow: false);
        root.Fixture(GroundModels.Lawn(theme, Land), castsShadow: false);
        root.Fixture(GroundModels.Road(theme, Street), castsShadow: false);
        root.Fixture(GroundModels.Paving(theme, Forecourt), castsShadow: false);
        root.Fixture(GroundModels.Paving(theme, new(new(-2.2f, Forecourt.Min.Y), new(2.2f, 0)), tier: 1), castsShadow: false);
        root.Fixture(StadiumModels.Floor(theme), castsShadow: false);
        root.Fixture(StadiumModels.Mosaic(theme), new(0, -5), castsShadow: false);
        root.Fixture(StadiumModels.Enclosure(theme));
        root.Fixture(StadiumModels.Tunnel(theme), new(0, 12.2f));

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (mirror, isTeamA) = (new Vector2(side, 1), side < 0);
            // The door's X is negative, so subtracting it puts the bus 2 farther out than the
            // door: 2 + 14.2 = 16.2 to either side.
            root.Fixture(VehicleModels.Bus, new(side * (2 - coachDoor.X), coachDoor.Y), yaw: isTeamA ? 0 : 180);
            root.Fixture(SetPieces.Tent, fanTent * mirror, tint: isTeamA ? theme.RoofB : theme.RoofA).LocalScale = new(TENT_SCALE);
            Lane(root, theme, coachDoor * mirror);

            // The end stands, once bought, are built right over these gardens.
            root.Fixture(StadiumModels.Garden(theme), new(side * (endStand.X + 2.6f), endStand.Y), yaw: isTeamA ? 180 : 0);

            root.Fixture(PropModels.Lamp(theme), new(side * 3.2f, -15.4f));
            root.Fixture(SetPieces.Barrow(theme), new(side * 11, -14.6f), tint: Palette.Gold);
            root.Fixture(PropModels.Bench(theme), new(side * 8.2f, -1.2f));
            root.Fixture(PropModels.Bin(theme), new(side * 9.9f, -1.1f));
            root.Fixture(PropModels.Bush(theme), new(side * 13.8f, -1.1f));
            // Balloons and flags get their material from StadiumTeamLook and so follow the current
            // teams, unlike the tents, which are tinted from the theme.
            root.Child("Balloons", new(side * 5.4f, 0, -0.8f)).TeamMesh(PropModels.Balloons(theme), isTeamA);
            root.Child("Flag", new(side * 12, 0, -1), yaw: isTeamA ? 180 : 0).TeamMesh(PropModels.Flag(theme), isTeamA);
        }

        Neighbourhood(root, theme);
    }

    private static void Neighbourhood(Node root, Theme theme)
    {
        List<Rect> taken =
        [
            Rect.Around(Forecourt.Center, Forecourt.Size + new Vector2(2.4f)),
            Rect.Around(Street.Center, Street.Size + new Vector2(3)),
        ];
        if (theme.Landscape == Landscape.Seaside)
        {
            root.Fixture(GroundModels.Water(theme, Bay), castsShadow: false);
            // The bay begins at z = 3 and is wider than the planted grid, so a seaside stadium
            // gets trees only to the south of that line.
            taken.Add(Bay);
        }
        foreach (var (mesh, at, yaw, scale, room, tint) in ArenaSights.Of(theme))
        {
            root.Fixture(mesh, at, yaw, tint).LocalScale = new(scale);
            // The room is used as given and is not multiplied by the scale, so a sight that is
            // made larger needs a larger room too.
            taken.Add(Rect.Around(at, new(room)));
        }
        Plant(root, theme, taken);
    }

    private static void Lane(Node root, Theme theme, Vector2 from)
    {
        // The gate is the origin, so the way there is the negated position; a start at the origin
        // itself would have no direction.
        var toGate = -Vector2.Normalize(from);
        var lane = StadiumModels.Lane(theme, from.Length() - LANE_START - LANE_END);
        // The lane model runs along +Z, hence X before Y in Atan2. From the west door at (-14.2,
        // -7) the yaw is about 64 degrees.
        root.Fixture(lane, from + toGate * LANE_START, float.RadiansToDegrees(MathF.Atan2(toGate.X, toGate.Y)), castsShadow: false);
    }

    /// <summary>Trees wherever there is room.</summary>
    private static void Plant(Node root, Theme theme, List<Rect> taken)
    {
        var plan = StadiumPlan.Of(theme);
        for (var column = -7; column <= 7; column++)
        {
            for (var row = -5; row <= 13; row++)
            {
                var stray = new Vector2(Jitter.At(column, row) - 0.5f, Jitter.At(column, row, 1) - 0.5f);
                // The stray is scaled before the spacing: with jitters of 0.9 and 0.5, column 2
                // moves from x = 11 to (2 + 0.24) * 5.5 = 12.32.
                var at = (new Vector2(column, row) + 0.6f * stray) * TREE_SPACING;
                if (plan.Covers(at, margin: 3.4f) || taken.Exists(area => area.Contains(at)))
                    continue;

                var luck = Jitter.At(column, row, 2);
                // One number picks the kind, the tree's variant and the turn: 0.5 gives a tree of
                // variant 50, turned by 180 degrees.
                root.Fixture(luck switch
                {
                    < 0.1f => PropModels.Rock(theme),
                    < 0.25f => PropModels.Flowers(theme),
                    _ => PropModels.Tree(theme, (int)(luck * 100)),
                }, at, yaw: 360 * luck);
            }
        }
    }
}
