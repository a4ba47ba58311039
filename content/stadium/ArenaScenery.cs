namespace Kavelor.Content;

/// <summary>The forecourt, the walls and the landscape around a stadium, in the stadium's own space.</summary>
internal static class ArenaScenery
{
    private const float TREE_SPACING = 5.5f;

    private static readonly Rect Yard = new(new(-16.8f, 0), new(16.8f, 19.6f));
    private static readonly Rect Plaza = new(new(-19.5f, -17), new(19.5f, 21.5f));
    private static readonly Rect Street = new(new(-70, -24), new(70, -18));
    private static readonly Rect Land = new(new(-55, -36), new(55, 80));
    private static readonly Rect Sea = new(new(-120, 27), new(120, 200));

    // Beyond the patterned land, for windows of any shape.
    private static readonly Vector2 Horizon = new(700);

    public static void Build(Node root, Theme theme, Vector2 coachDoor, Vector2 subway, Vector2 endStand)
    {
        root.Fixture(MeshBuilder.Model("Horizon", b => b.With(theme.Grass).Quad(new(0, -0.2f, 0), Horizon)), castsShadow: false);
        root.Fixture(GroundModels.Lawn(theme, Land), castsShadow: false);
        root.Fixture(GroundModels.Road(theme, Street), castsShadow: false);
        root.Fixture(GroundModels.Paving(theme, Plaza), castsShadow: false);
        root.Fixture(GroundModels.Paving(theme, Yard with { Max = new(Yard.Max.X, 2 * endStand.Y) }, tier: 1), castsShadow: false);
        root.Fixture(GroundModels.Paving(theme, new(new(-2.2f, Plaza.Min.Y), new(2.2f, -0.2f)), tier: 1), castsShadow: false);
        root.Fixture(StadiumModels.Mosaic(theme), new(0, -5), castsShadow: false);
        root.Fixture(StadiumModels.Enclosure(theme, Yard));
        root.Fixture(StadiumModels.Tunnel(theme), new(0, 12.2f));

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            root.Fixture(VehicleModels.Bus, new(side * (2 - coachDoor.X), coachDoor.Y), yaw: side < 0 ? 0 : 180);
            root.Fixture(BuildingModels.Metro(theme), new(side * subway.X, subway.Y - 1.5f), yaw: 180);

            // The end stands, once bought, are built right over these gardens.
            root.Fixture(StadiumModels.Garden(theme), new(side * (endStand.X + 2.6f), endStand.Y), yaw: side < 0 ? 180 : 0);
            root.Fixture(PropModels.Lamp(theme), new(side * 12.5f, -12));
            root.Fixture(PropModels.Bench(theme), new(side * 8.2f, -1.2f));
            root.Fixture(PropModels.Bin(theme), new(side * 9.9f, -1.1f));
            root.Fixture(PropModels.Bush(theme), new(side * 5.6f, -1.1f));
            root.Fixture(PropModels.Bush(theme), new(side * 14.6f, -1.1f));
            root.Child("Flag", new(side * 12.6f, 0, -1), yaw: side < 0 ? 180 : 0).TeamMesh(PropModels.Flag(theme), isTeamA: side < 0);
        }

        if (theme.Landscape == Landscape.Seaside)
            root.Fixture(GroundModels.Water(theme, Sea), castsShadow: false);
        Neighbourhood(root, theme);
    }

    /// <summary>Trees wherever there is room, and a row of houses behind the stadium.</summary>
    private static void Neighbourhood(Node root, Theme theme)
    {
        var hasSea = theme.Landscape == Landscape.Seaside;
        var houses = new Rect(new(-42, 25), new(42, theme.Landscape == Landscape.City ? 50 : 33));
        for (var z = houses.Min.Y + 4; !hasSea && z < houses.Max.Y; z += 9)
        {
            for (var column = -5; column <= 5; column++)
                root.Fixture(PropModels.House(theme, column + 5 + (int)z), new(column * 7.5f, z));
        }

        Rect[] taken =
        [
            Rect.Around(Plaza.Center, Plaza.Size + new Vector2(2.4f)),
            Rect.Around(Street.Center, Street.Size + new Vector2(3)),
            hasSea ? Sea : houses,
        ];
        for (var column = -7; column <= 7; column++)
        {
            for (var row = -5; row <= 13; row++)
            {
                var stray = new Vector2(Jitter.At(column, row) - 0.5f, Jitter.At(column, row, 1) - 0.5f);
                var at = (new Vector2(column, row) + 0.6f * stray) * TREE_SPACING;
                if (Array.Exists(taken, area => area.Contains(at)))
                    continue;
                var luck = Jitter.At(column, row, 2);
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
