using Kavelor.Content;

namespace Kavelor.Tests;

/// <summary>
/// A player who follows a guide line by pushing the stick along it, among a level's own walls in the real solver. Nobody walks
/// exactly on the line: they keep to a lane a little to one side of it, and their finger stays put between glances at it. Only
/// walls stand there: crowds neither stop nor push the character.
/// </summary>
internal sealed class LineWalker : IDisposable
{
    /// <summary>How far ahead along the lane the walker aims, as a player steers by the chevrons before the character.</summary>
    private const float LOOKAHEAD = 1;

    /// <summary>How far the character goes before the player looks at the line again and aims anew.</summary>
    private const float REAIM = 1.5f;

    /// <summary>
    /// A line that runs this near to straight down, up or sideways on the screen is pushed straight that way, as players did who
    /// pushed "down" along lines 10 to 20 degrees off the vertical.
    /// </summary>
    private const float SIDE_DEGREES = 15;

    /// <summary>How long such a push lasts before the player looks again: the pushes of players who followed lines by drags.</summary>
    private const float PUSH_SECONDS = 1.2f;

    /// <summary>A place is reached when the ring stands this near it: a line's end is a site or a pad, not a point.</summary>
    private const float ARRIVED = 1.5f;

    /// <summary>
    /// Less headway than this in a second is being held: the character presses on a wall. A slide along one, or round a corner that the
    /// body only brushes, keeps well above it.
    /// </summary>
    private const float HEADWAY_PER_SECOND = 1;

    private readonly TestStage _stage;
    private readonly List<(Node Wall, string? Building, bool IsBuilt)> _walls = [];
    private readonly List<(Node Area, string Code)> _sites = [];
    private readonly FloorPlan _plan;
    private readonly Node _walker;
    private readonly CharacterMover _mover;
    private readonly BoxCollider _ring;

    // The first character's, which a new player walks with.
    private static readonly float[] Reaches = PlayerRig.Reaches(People.Characters[0]);

    public LineWalker(Node level, FloorPlan plan)
    {
        _plan = plan;
        _stage = new TestStage(scene =>
        {
            Layers.Configure(Runtime.Current.Physics.Layers);
            foreach (var node in level.Subtree().Where(node => IsWall(node) || IsSite(node)))
            {
                var copy = scene.Root.Child(node.Path, node.Position);
                (copy.Rotation, copy.LocalScale, copy.Layer) = (node.Rotation, node.WorldScale, node.Layer);
                foreach (var collider in node.Components.OfType<Collider>())
                    copy.Add(Copy(collider));
                if (IsSite(node))
                    _sites.Add((copy, node.Parent!.Name));
                else
                    _walls.Add((copy, Owner(node)?.Building, Owner(node)?.IsBuilt ?? false));
            }
        });
        _walker = _stage.Root.Child("Walker");
        _walker.Layer = Layers.PLAYER;
        _mover = _walker.Add(new CharacterMover());
        _walker.Add(new RoundCollider { Height = 2, Center = new(0, 1, 0) });
        _ring = Markers.Ring(_walker, Color.White, order: 0, Reaches[0]);
        _stage.Step();
    }

    /// <summary>Raises what stands once <paramref name="isBuilt"/> buildings are finished, and clears what they replace.</summary>
    public void Arrange(Func<string, bool> isBuilt)
    {
        foreach (var (wall, building, standsWhenBuilt) in _walls)
            wall.SetActive(building is null || isBuilt(building) == standsWhenBuilt);
        _stage.Step();
    }

    /// <summary>
    /// Walks the lane that runs <paramref name="offset"/> to the right of the line from one point to the other, pushing the stick
    /// <paramref name="degrees"/> to the left of the lane ahead. Answers where, and by what, the character was held, or null once it
    /// is there; and every open site that the ring touched on the way. One who pushes <paramref name="bySides"/> pushes straight down,
    /// up or sideways on the screen for a while whenever the line from the character runs near that way, and along it otherwise.
    /// </summary>
    public (string? Held, string? By, List<string> Trodden) Walk(
        Vector2 from, Vector2 to, float offset, float degrees, Func<string, bool> isOpen, bool bySides = false)
    {
        var length = Vector2.Distance(from, to);
        if (length < ARRIVED)
            return (null, null, []);
        var along = (to - from) / length;
        var start = from + new Vector2(along.Y, -along.X) * offset;
        _walker.Position = start.OnGround();
        _mover.Velocity = Vector3.Zero;
        _stage.Step();

        var trodden = new List<string>();
        var aimedFrom = start;
        var headway = new Queue<float>();
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var stepsPerSecond = (int)MathF.Round(1 / TestStage.FRAME_SECONDS);
        var giveUp = (int)((length / _mover.MaxWalkSpeed + 5) * stepsPerSecond);
        for (var step = 0; step < giveUp; step++)
        {
            var at = _walker.Position.XZ();
            var made = Vector2.Dot(at - start, along);
            if (made >= length - ARRIVED)
                return (null, null, trodden);
            headway.Enqueue(made);
            if (headway.Count > stepsPerSecond && made - headway.Dequeue() < HEADWAY_PER_SECOND)
            {
                var by = What(at);
                return ($"held at {Round(at)}, {length - made:0.0} m short, by {by}", by, trodden);
            }

            // The finger stays put between glances at the line: it pushes the same way until the character has gone a stride, or for a
            // whole push by the screen's sides.
            if (bySides ? step % (int)(PUSH_SECONDS * stepsPerSecond) == 0 : step == 0 || Vector2.Distance(at, aimedFrom) >= REAIM)
            {
                var aim = start + along * MathF.Min(length, MathF.Max(0, made) + LOOKAHEAD);
                var way = bySides ? BySide(Vector2.Normalize(to - at)) : Vector2.TransformNormal(Vector2.Normalize(aim - at), turn);
                _mover.MovementDirection = way.OnGround();
                aimedFrom = at;
                // The figure, and so what it treads on beyond its feet, turns with the push.
                var facing = (MathF.Atan2(_mover.MovementDirection.X, _mover.MovementDirection.Z) / MathF.Tau + 1) % 1 * Reaches.Length;
                PlayerView.DrawOut(_ring, Reaches[(int)MathF.Round(facing) % Reaches.Length]);
            }
            _stage.Step();
            trodden.AddRange(_sites.Where(site => !trodden.Contains(site.Code) && isOpen(site.Code) && _ring.Touches(site.Area.Require<BoxCollider>()))
                .Select(site => site.Code));
        }
        return ($"did not get there from {Round(start)}, stopped at {Round(_walker.Position.XZ())}", null, trodden);
    }

    public void Dispose() => _stage.Dispose();

    // The screen's up is north: a side is an axis of the ground.
    private static Vector2 BySide(Vector2 way)
    {
        var side = MathF.Abs(way.X) > MathF.Abs(way.Y) ? new Vector2(MathF.Sign(way.X), 0) : new Vector2(0, MathF.Sign(way.Y));
        return Vector2.Dot(way, side) >= MathF.Cos(SIDE_DEGREES * MathF.PI / 180) ? side : way;
    }

    private static bool IsWall(Node node) =>
        node.Get<MovingBody>() is null && node.Components.OfType<Collider>().Any(collider => collider is { IsTrigger: false, Enabled: true })
        && IsShown(node);

    private static bool IsSite(Node node) => node.Name == "Site" && node.Get<BoxCollider>() is { IsTrigger: true };

    // Walls under a building's finished part stand only once it is built; under what stands there until then, only before.
    private static (string Building, bool IsBuilt)? Owner(Node node)
    {
        for (var above = node.Parent; above?.Parent is { } parent; above = parent)
        {
            if (above.Name is "Built" or "Unbuilt")
                return (parent.Name, above.Name == "Built");
        }
        return null;
    }

    // A part of the template that starts hidden is switched on by something that this walk does not play, such as a worker's spot.
    private static bool IsShown(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.ActiveSelf && above.Name is not ("Built" or "Unbuilt"))
                return false;
        }
        return true;
    }

    private static Collider Copy(Collider collider) => collider switch
    {
        BoxCollider box => new BoxCollider
        {
            Size = box.Size,
            Center = box.Center,
            CornerRadius = box.CornerRadius,
            IgnoresTurn = box.IgnoresTurn,
            IsTrigger = box.IsTrigger,
        },
        RoundCollider round => new RoundCollider { Radius = round.Radius, Height = round.Height, Center = round.Center, IsTrigger = round.IsTrigger },
        _ => throw new NotSupportedException(collider.GetType().Name),
    };

    private string What(Vector2 at) => _plan.ObstacleAt(at, reach: _mover.WallRadius + 0.1f)
        ?? _walls.Where(wall => wall.Wall.IsActive).MinBy(wall => wall.Wall.Require<Collider>().DistanceTo(at)).Wall.Name.Replace("/Wall", "");

    private static string Round(Vector2 at) => $"({at.X:0.0}, {at.Y:0.0})";
}
