namespace Kavelor.Content;

/// <summary>The floor plan of a stadium. The gate is at the origin, the forecourt south of it and the pitch north.</summary>
internal static class Arena
{
    /// <summary>Far enough from the gate for the lesson's runner to be still outside at its second tap.</summary>
    public static readonly Vector2 CoachDoor = new(-14.2f, -7);

    public static readonly Vector3 Kickoff = new(0, 0, 6.3f);

    private const int LEVELS = 3;

    // About as slow as the countdown allows, so that the last runners of a round are glad of a tap.
    private const int SPAWN_MILLISECONDS = 1000;

    private static readonly Vector2 FanTent = new(7, -13.8f);
    private static readonly Vector3 NorthStand = new(5.45f, 0, 12.2f);
    private static readonly Vector3 EndStand = new(9.9f, 0, 6.3f);
    private static readonly Vector3[] LightPosts = [new(15.2f, 0, 1.2f), new(10.9f, 0, 12.2f)];

    /// <summary>West for team A, east for team B.</summary>
    private static readonly int[] Sides = [-1, 1];

    public static StadiumView Build(Node parent, string name, Theme theme, StadiumEntrance gate)
    {
        var root = parent.Child(name).Hidden();
        ArenaScenery.Build(root.Child("Scenery"), theme, CoachDoor, FanTent, EndStand.XZ());

        var spawners = root.Child("Spawners");
        foreach (var side in Sides)
        {
            Spawner(spawners, "Coach", CoachDoor * new Vector2(-side, 1), gate);
            Spawner(spawners, "FanTent", FanTent * new Vector2(side, 1), gate);
        }

        var pitchArea = root.Child("PitchArea", Kickoff);
        pitchArea.Area(Layers.SUPPORTER_AREA, StadiumModels.PitchSize);

        var (tribunes, lights, ground) = (root.Child("Tribunes"), root.Child("Lights"), root.Child("Ground"));
        return root.Add(new StadiumView
        {
            TribuneEntity = tribunes.Add(new TribuneEntity
            {
                GlobalName = "Stands",
                Icon = StadiumIcons.Stands,
                LevelContainer = Levels(tribunes, (node, level) => Stands(node, theme, level)),
            }),
            LightEntity =
                lights.Add(new LightEntity { GlobalName = "Lights", Icon = StadiumIcons.Lights, LevelContainer = Levels(lights, Lights) }),
            GroundEntity = ground.Add(new GroundEntity
            {
                GlobalName = "Pitch",
                Icon = StadiumIcons.Pitch,
                LevelContainer = Levels(ground, (node, level) => Pitch(node, theme, level)),
            }),
            MiddlePoint = root.Child("MiddlePoint", Kickoff),
            SpawnerContainer = spawners,
            TribuneTrigger = pitchArea.Add(new Trigger()),
            SpawnRateMiliSeconds = SPAWN_MILLISECONDS,
        });
    }

    public static StadiumSpawner Spawner(Node parent, string name, Vector2 at, StadiumEntrance gate)
    {
        var node = parent.Child(name, at.OnGround());

        // The box only outlines the area; it meets nothing.
        node.Add(new BoxCollider { Size = new(1.4f), IsTrigger = true, Enabled = false });
        return node.Add(new StadiumSpawner { SpawnPoint = node, Entrance = gate });
    }

    public static void TeamMesh(this Node node, Mesh mesh, bool isTeamA)
    {
        node.Add(new MeshRenderer { Mesh = mesh });
        node.Add(new StadiumTeamLook { IsTeamA = isTeamA });
    }

    private static List<Node> Levels(Node part, Action<Node, int> build) =>
    [
        .. Enumerable.Range(1, LEVELS).Select(level =>
        {
            var node = part.Child($"Level{level}").Hidden();
            build(node, level);
            return node;
        }),
    ];

    // Every level lists its stands north before ends and west before east, so that saved counts stay with their teams.
    private static void Stands(Node parent, Theme theme, int level)
    {
        foreach (var side in level == 2 ? [] : Sides)
            Stand(parent.Child("North", OnSide(NorthStand, side)), theme, level, isTeamA: side < 0, StadiumModels.SEAT_ROWS);

        // Runners fill the north stands first, so the ends would stay bare without their season-ticket holders.
        foreach (var side in level == 1 ? [] : Sides)
            Stand(parent.Child("End", OnSide(EndStand, side), yaw: 90 * side), theme, level, isTeamA: side < 0, freeRows: level == 2 ? 2 : 1);
    }

    private static void Stand(Node node, Theme theme, int level, bool isTeamA, int freeRows)
    {
        node.TeamMesh(StadiumModels.Stand(theme, level), isTeamA);
        for (var half = 0; level > 1 && half < 2; half++)
        {
            var regulars = node.Child("Regulars");
            regulars.TeamMesh(StadiumModels.Regulars(level, freeRows, half), isTeamA);
            regulars.Add(new Bounce { Phase = half / 2f });
        }

        var seats = node.Child("Seats", StadiumModels.FirstSeat, yaw: -90).Add(new SeatController
        {
            Width = StadiumModels.SEAT_COLUMNS,
            Height = freeRows,
            HorizontalSpace = StadiumModels.SEAT_SPACING,
            VerticalSpace = StadiumModels.ROW_DEPTH,
            YStepValue = StadiumModels.ROW_RISE,
            LookRotationY = -90,
            SeatPrefab = () => new Node("Seat").Add(new Seat()),
        });
        seats.UpdateGrid();
        node.Add(new TribuneView { IsTeamA = isTeamA, SeatController = seats });
    }

    private static void Lights(Node parent, int level)
    {
        foreach (var at in Sides.SelectMany(side => LightPosts.Select(post => OnSide(post, side))))
        {
            // Turned only a little toward the pitch, so that the camera never sees the lamps edge-on.
            var light = parent.Child("Floodlight", at, yaw: (at.Z > Kickoff.Z ? 30 : 150) * MathF.Sign(at.X));
            light.Add(new MeshRenderer { Mesh = StadiumModels.Floodlight(level) });
            light.Add(new LightView());
            light.Child("Glare", StadiumModels.LampsOf(level)).Add(new SpriteRenderer
            {
                Sprite = Pictures.SoftGlow,
                Size = new(1 + 1.5f * level),
                Color = Finishes.Lamplight.WithAlpha(0.5f),
                OnTop = true,
            });
            var litQuarter = new Vector3(MathF.Sign(at.X) * 4, 0.1f, MathF.Sign(at.Z - Kickoff.Z) * 1.8f);
            parent.Child("Pool", Kickoff + litQuarter).Add(new SpriteRenderer
            {
                Sprite = Pictures.SoftGlow,
                Size = new(3 + 2.2f * level),
                Color = Finishes.Lamplight.WithAlpha(0.08f * level),
                Facing = Facing.Ground,
            });
        }
    }

    private static void Pitch(Node parent, Theme theme, int level)
    {
        var pitch = parent.Child("Pitch", Kickoff);
        pitch.Add(new MeshRenderer { Mesh = StadiumModels.Pitch(theme, level) });
        pitch.Add(new GroundView());
    }

    private static Vector3 OnSide(Vector3 eastern, int side) => eastern with { X = eastern.X * side };
}
