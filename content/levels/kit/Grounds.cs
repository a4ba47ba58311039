namespace Kavelor.Content;

/// <summary>
/// The kit from which a level is built: it holds the wiring once, so that a level reads like its floor plan.
/// Points are X and Z in the world. The road and the bus stop lie at the south edge of every level, the stadium at the north edge.
/// </summary>
public sealed partial class Grounds
{
    // Roofs are narrow at the top, so a building hides less than its full height would.
    private const float BUILDING_HEIGHT = 4.2f;

    private readonly int _number;
    private readonly Node _root;
    private readonly Node _scenery;
    private readonly FloorPlan _plan = new();

    /// <param name="number">The level's number, from 1.</param>
    /// <param name="west">The westernmost X at which the player can walk.</param>
    /// <param name="east">The easternmost.</param>
    /// <param name="gate">The middle of the stadium's south face, which is the north edge of the level.</param>
    public Grounds(int number, float west, float east, Vector2 gate)
    {
        (Theme, Gate) = (Themes.All[number - 1], gate);
        (TeamA, TeamB) = (Teams.All[2 * number - 2].Color, Teams.All[2 * number - 1].Color);
        Walkable = new Rect(new(west, MainRoad.KERB_Z), new(east, gate.Y));
        Pieces = new Pieces(Theme);
        _number = number;
        _root = new Node($"Level{number:00}");
        _scenery = _root.Child("Scenery");
    }

    public Theme Theme { get; }
    public Pieces Pieces { get; }
    public Color TeamA { get; }
    public Color TeamB { get; }
    public Vector2 Gate { get; }
    public Rect Walkable { get; }

    internal FloorPlan Plan => _plan;

    private Vector2 BeforeGate => Gate - new Vector2(0, 6);

    /// <summary>Surrounds the level and answers its root. The three points take things that outlive a level.</summary>
    /// <param name="matchSpot">Where the player starts a match.</param>
    /// <param name="upgradeSpot">Where the player upgrades the stadium.</param>
    /// <param name="crossroads">A point of the promenade at which batches of supporters appear.</param>
    public LevelView Finish(Vector2 matchSpot, Vector2 upgradeSpot, Vector2 crossroads)
    {
        Goal("Match", matchSpot);
        Goal("Final", matchSpot);
        Markers.Target(Child("Upgrades", upgradeSpot));
        _plan.Show("MatchSpot", matchSpot, radius: 2);
        _plan.Show("UpgradeSpot", upgradeSpot, radius: 2);
        PlanJourneys();
        Surround();
        _root.Add(new LevelSetting
        {
            Plan = _plan,
            Lighting = Theme.Lighting,
            MatchSpot = matchSpot,
            UpgradeSpot = upgradeSpot,
            Crossroads = crossroads,
        });
        return _root.Add(new LevelView());
    }

    /// <summary>A path that supporters walk to a station's waiting group, from wherever they stand.</summary>
    public void Route(SupporterStateType station, int index, Vector2[] via, float scatter = 0) =>
        PathKit.Through(_root.Child($"Path_{station}_{index}"), via, scatter)
            .Add(new StatePathPointController { KeyType = station, Index = index, Duration = PathKit.WALKING_SPEED });

    /// <summary>A way along which a guide line leads the player straight: nothing is put on it, at the kerb or among the scenery.</summary>
    public void Way(params Vector2[] points) => _plan.Walk(points);

    /// <summary>The two ways off the grounds for those who give up: from outside the X-ray, and from the promenade to the gate.</summary>
    public void WaysOut(Vector2[] fromOutside)
    {
        Route(SupporterStateType.LEAVE, 0, fromOutside);
        _plan.Walk(fromOutside);
        _wayOut = fromOutside[0];
        Route(SupporterStateType.LEAVE, 1, [BeforeGate, Gate + new Vector2(0, 1)], scatter: 1);
    }

    /// <summary>The nodes that every building has. Its wall stands from the start, so that finishing it never traps the player.</summary>
    internal BuildingParts Lot(
        string code, Vector2 at, Mesh mesh, Vector2 size, Sprite icon, Vector2 site, bool isSolid = true, Color? tint = null)
    {
        var root = _root.Child(code, at.OnGround());
        var built = root.Child("Built");
        var unbuilt = root.Child("Unbuilt");
        var placeholder = Markers.Site(root, icon, site);
        if (isSolid)
        {
            root.Wall(Vector2.Zero, size);
            placeholder.Node.Add(new Groundbreaking
            {
                Garden = unbuilt.Fixture(SetPieces.Garden(Theme, size)),
                Works = unbuilt.Fixture(BuildingModels.Unbuilt(Theme, size)).Hidden(),
            });
            _taken.Add(Patch.Of(Rect.Around(at, size), rounding: 0));
            _plan.Obstruct(code, _taken[^1], size.Y > 2.5f ? BUILDING_HEIGHT : size.Y);
        }
        var model = built.Child("Model");
        model.Prop(mesh, tint: tint);
        built.Particles(Effects.Confetti, height: 2);
        Markers.MinimapDot(built, Pictures.MapPin(icon), size: Math.Clamp(1.6f * size.X, 3.6f, 6.4f), order: 20);
        Markers.Target(root, site);

        _plan.Show(code, at + site, radius: 2, isUsedEarly: true);
        return new BuildingParts(built, model, unbuilt, placeholder);
    }

    internal Node Child(string name, Vector2 at) => _root.Child(name, at.OnGround());

    /// <summary>
    /// A place for a quest to lead to. Its name ends in the level's number, because event actions know a quest by its target.
    /// </summary>
    private void Goal(string name, Vector2 at) => Markers.Target(Child($"{name}{_number:00}", at));
}
