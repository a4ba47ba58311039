namespace Kavelor.Content;

/// <summary>
/// What a level's ground is used for. Supporters and workers walk in straight lines and the camera never turns, so the plan can tell
/// where scenery may stand, and name whatever is in somebody's way or hides a place from view.
/// </summary>
public sealed class FloorPlan
{
    private const float SHOULDER = 0.3f;
    private const float STRIDE = 0.4f;
    private const int SIGHT_SAMPLES = 4;

    // The player's ring is this wide; the character walks round whatever it touches.
    private const float PLAYER_RADIUS = 0.5f;

    // The first character, with whom every new player walks, is 1.26 m across: between two solids closer than this it is held.
    private const float BODY_WIDTH = 1.3f;

    // The camera looks 50 degrees down, so a thing hides the ground this far north of it for each unit of its height.
    private const float SHADE_PER_HEIGHT = 0.84f;

    private readonly List<(Vector2 From, Vector2 To, Patch Lane)> _walks = [];
    private readonly List<(string Name, Vector2 At, float Radius, bool IsUsedEarly)> _places = [];
    private readonly List<(string Name, Patch Foot, float Height, string? GoneWith, Patch Top)> _obstacles = [];
    private readonly List<(string Name, Patch Foot)> _pieces = [];
    private readonly List<Patch> _paving = [];
    private readonly List<Patch> _guideLines = [];

    /// <summary>Somebody walks straight from each of the points to the next.</summary>
    public void Walk(params Vector2[] points) =>
        _walks.AddRange(points.Zip(points.Skip(1), (from, to) => (from, to, Patch.Lane(from, to, 2 * SHOULDER))));

    /// <summary>A place to stand, a slot or a crowd, which must stay in view.</summary>
    public void Show(string name, Vector2 at, float radius, bool isUsedEarly = false) =>
        _places.Add((name, at, radius, isUsedEarly));

    /// <summary>Something that nobody walks through; if <paramref name="goneWith"/> names a building, only until that is built.</summary>
    /// <param name="top">What it hides the ground behind with, where that spreads wider than its foot, as a palm's crown does.</param>
    public void Obstruct(string name, Patch foot, float height, string? goneWith = null, Patch? top = null) =>
        _obstacles.Add((name, foot, height, goneWith, top ?? foot));

    /// <summary>A piece of scenery, solid or one to walk over.</summary>
    public void Decorate(string name, Patch foot) => _pieces.Add((name, foot));

    public void Pave(Patch area) => _paving.Add(area);

    /// <summary>A guide line may lead the player straight from one point to the other, whatever the quests' order.</summary>
    public void Guide(Vector2 from, Vector2 to) => _guideLines.Add(Patch.Lane(from, to, 2 * SHOULDER));

    /// <summary>Whether something solid and round would stand on a guide line, where <see cref="Blocking"/> would name it.</summary>
    public bool IsOnAGuideLine(Vector2 at, float wall) => wall >= PLAYER_RADIUS && _guideLines.Exists(line => line.Touches(at, wall));

    /// <summary>
    /// What stands in the way of the player who walks straight from one point to another, as a guide line leads, once the buildings
    /// that <paramref name="isBuilt"/> names have cleared their ground. A post thinner than the player's ring, or a corner that the
    /// ring only brushes, turns the character aside without stopping it.
    /// </summary>
    public IEnumerable<string> Blocking(Vector2 from, Vector2 to, Func<string, bool> isBuilt) => _obstacles
        .Where(obstacle => obstacle.Foot.Bounds.Width >= 2 * PLAYER_RADIUS && obstacle.Foot.Bounds.Height >= 2 * PLAYER_RADIUS)
        .Where(obstacle => (obstacle.GoneWith is null || !isBuilt(obstacle.GoneWith)) && Crosses(obstacle.Foot, from, to, SHOULDER))
        .Select(obstacle => obstacle.Name)
        .Distinct();

    /// <summary>What solid stands at a point, or within <paramref name="reach"/> of it.</summary>
    public string? ObstacleAt(Vector2 at, float reach) => _obstacles.Find(obstacle => obstacle.Foot.Touches(at, reach)).Name;

    /// <summary>Why the player could not start at a point: it must stand on paving, clear of every piece of scenery.</summary>
    public string? StartFault(Vector2 at) =>
        _obstacles.Find(obstacle => obstacle.Foot.Touches(at, PLAYER_RADIUS)).Name
        ?? _pieces.Find(piece => piece.Foot.Touches(at, PLAYER_RADIUS)).Name
        ?? (_paving.Exists(area => area.Touches(at)) ? null : "no paving");

    /// <summary>
    /// What a solid round thing would leave a notch with: a gap narrower than the character between its wall and something else
    /// solid, into which a walker slides along the one and is held by the other until it turns back.
    /// </summary>
    public string? Notch(Vector2 at, float wall) =>
        _obstacles.Find(obstacle => !obstacle.Foot.Touches(at, wall) && obstacle.Foot.Touches(at, wall + BODY_WIDTH)).Name;

    /// <summary>
    /// Whether something round can stand at a point without being in the way or hiding a place. What stands on a
    /// <paramref name="terrace"/> is gone before anyone uses that ground, except for the places that are used early: sites, workers'
    /// spots and pickups.
    /// </summary>
    public bool HasRoom(Vector2 at, float radius, float height, bool isSolid, Patch? terrace = null)
    {
        if (HidesAPlace(at, radius, height, place => isSolid || place.IsUsedEarly || terrace?.Touches(place.At) != true))
            return false;
        return terrace is not null && !isSolid || !_walks.Exists(walk => walk.Lane.Touches(at, isSolid ? radius + SHOULDER : radius));
    }

    /// <summary>Whether something that spreads this far round a point, up to this height, would hide a place from the camera.</summary>
    public bool HidesAPlace(Vector2 at, float radius, float height) => HidesAPlace(at, radius, height, _ => true);

    private bool HidesAPlace(Vector2 at, float radius, float height, Func<(string Name, Vector2 At, float Radius, bool IsUsedEarly), bool> counts)
    {
        foreach (var place in _places)
        {
            var nearest = at with { Y = Math.Clamp(place.At.Y, at.Y, at.Y + height * SHADE_PER_HEIGHT) };
            if (Vector2.Distance(place.At, nearest) < place.Radius + radius && counts(place))
                return true;
        }
        return false;
    }

    public IEnumerable<string> Faults()
    {
        foreach (var (name, foot, height, _, top) in _obstacles)
        {
            foreach (var (from, to, _) in _walks.Where(walk => Crosses(foot, walk.From, walk.To, SHOULDER)))
                yield return $"{name} stands on the walk from {from} to {to}.";
            foreach (var place in _places.Where(place => place.Name != name && Hides(top, height, place.At)))
                yield return $"{name} hides {place.Name} at {place.At}.";
        }
    }

    private static bool Crosses(Patch foot, Vector2 from, Vector2 to, float reach)
    {
        var steps = 1 + (int)(Vector2.Distance(from, to) / STRIDE);
        return Enumerable.Range(0, steps + 1).Any(i => foot.Touches(Vector2.Lerp(from, to, (float)i / steps), reach));
    }

    private static bool Hides(Patch foot, float height, Vector2 point) =>
        Enumerable.Range(0, SIGHT_SAMPLES + 1).Any(i =>
            foot.Touches(point - new Vector2(0, height * SHADE_PER_HEIGHT * i / SIGHT_SAMPLES), SHOULDER));
}
