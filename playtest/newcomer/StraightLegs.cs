namespace Kavelor.Playtest;

/// <summary>
/// Walks as somebody who has no map: straight at what it wants. When something stops it, it steps aside the way that looks
/// shorter round the thing in front of it, and heads straight on as soon as the way is clear. A place to stand is reached as
/// soon as the ring under the character touches its drawn outline.
/// </summary>
public sealed class StraightLegs(Sight eyes) : Legs(eyes)
{
    private const float ARRIVAL_DISTANCE = 0.25f;
    private const float BRAKING_DISTANCE = 0.7f;
    private const float LONGEST_WALK_SECONDS = 30;

    /// <summary>How long it takes to see that one is not getting on.</summary>
    private const float NOTICING_SECONDS = 0.35f;

    /// <summary>The share of its speed below which a walker feels held.</summary>
    private const float HELD = 0.3f;

    private const float LONGEST_DODGE_SECONDS = 3;
    private const float CROWD_DODGE_SECONDS = 0.6f;
    private const float SEEING_WALLS = 1.2f;
    private const float ALONG_THE_WALL = 0.3f;

    /// <summary>A person who sees nothing happen on the edge of a spot looks for a moment, then edges further in.</summary>
    private const float LOOKING_SECONDS = 1;

    private const float EDGING = 0.35f;

    private readonly List<(double At, Vector2 Place)> _track = [];

    /// <summary>Seconds spent edging into spots that did not answer at their outline.</summary>
    public double EdgingSeconds { get; private set; }

    /// <summary>The ring under the character, as drawn.</summary>
    public float RingRadius => Sight.Player.Node.Subtree().FirstOrDefault(node => node.Name == "Ring")?.Get<SpriteRenderer>() is { } ring
        ? ring.Size.X / 2 * ring.Node.WorldScale.X
        : Sight.Player.Radius;

    public override IEnumerable<Vector2> Follow(Func<Vector2> place)
    {
        _track.Clear();
        (double Until, Vector2 Way, Collider? Wall, int Turns) dodge = default;
        for (var end = Sight.Now + LONGEST_WALK_SECONDS; Sight.Now < end;)
        {
            var (here, goal) = (Sight.Position, place());
            var offset = goal - here;
            if (offset.Length() < ARRIVAL_DISTANCE)
                yield break;
            var straight = Vector2.Normalize(offset);

            var pace = MathF.Min(1, offset.Length() / BRAKING_DISTANCE);
            var isHeld = IsHeld(here, pace);
            if (dodge.Until > Sight.Now)
            {
                if (dodge.Wall is { } wall && IsClear(here, goal, wall))
                    dodge = default;
                else if (isHeld && dodge.Turns < 2)
                    dodge = (Sight.Now + LONGEST_DODGE_SECONDS, -dodge.Way, dodge.Wall, dodge.Turns + 1);
            }
            else if (isHeld)
            {
                var blocker = WallNear(here, SEEING_WALLS);
                var side = blocker is null ? (Sight.Now % 1 < 0.5 ? 1 : -1) : ShorterSide(blocker, here, straight);
                var way = new Vector2(-straight.Y, straight.X) * side;
                dodge = (Sight.Now + (blocker is null ? CROWD_DODGE_SECONDS : LONGEST_DODGE_SECONDS), way, blocker, 0);
            }
            if (isHeld)
                _track.Clear();

            var direction = dodge.Until > Sight.Now ? Vector2.Normalize(dodge.Way + straight * ALONG_THE_WALL) : straight;
            yield return direction * pace;
        }
    }

    /// <summary>Stops at the outline; and only where nothing happens there, edges on toward the middle.</summary>
    public override IEnumerable<Vector2> Reach(Collider spot)
    {
        var middle = spot.Bounds.Center.XZ();
        foreach (var step in Follow(() => middle).TakeWhile(_ => !Touches(spot)))
            yield return step;
        foreach (var step in Stand(LOOKING_SECONDS))
            yield return step;
        for (var last = Sight.Now; Vector2.Distance(Sight.Position, middle) > ARRIVAL_DISTANCE && spot.IsRunning; last = Sight.Now)
        {
            yield return Vector2.Normalize(middle - Sight.Position) * EDGING;
            EdgingSeconds += Sight.Now - last;
        }
    }

    /// <summary>Whether the ring touches the spot's drawn outline, or its area where it has none.</summary>
    public bool Touches(Collider spot)
    {
        var outline = spot.Node.GetAllInChildren<SpriteRenderer>().Find(renderer => renderer.Node.Name == "Outline");
        if (outline is null)
            return spot.DistanceTo(Sight.Position) <= RingRadius;
        var node = outline.Node;
        var local = Vector3.Transform(Sight.Player.Position - node.Position, Quaternion.Inverse(node.Rotation)) / node.WorldScale;
        var outside = Vector2.Max(Vector2.Abs(local.XZ()) - outline.Size / 2, Vector2.Zero) * node.WorldScale.XZ();
        return outside.Length() <= RingRadius;
    }

    /// <summary>The wall that the character is pressed against, if any.</summary>
    public Collider? WallNear(Vector2 here, float reach) => Sight.All<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false, Node.Layer: Layers.WALL })
        .Select(collider => (Collider: collider, Distance: collider.DistanceTo(here)))
        .Where(near => near.Distance < Sight.Player.Radius + reach)
        .DefaultIfEmpty()
        .MinBy(near => near.Collider is null ? float.MaxValue : near.Distance).Collider;

    // Pressing on while the body barely moves, for long enough to notice.
    private bool IsHeld(Vector2 here, float pace)
    {
        _track.Add((Sight.Now, here));
        _track.RemoveAll(entry => entry.At < Sight.Now - NOTICING_SECONDS);
        var seconds = Sight.Now - _track[0].At;
        return seconds >= NOTICING_SECONDS * 0.9
            && Vector2.Distance(_track[0].Place, here) < HELD * pace * Sight.Player.WalkSpeed * seconds;
    }

    // The side on which the least of the thing sticks out across the way.
    private static int ShorterSide(Collider wall, Vector2 here, Vector2 straight)
    {
        var (min, max) = (wall.Bounds.Min.XZ(), wall.Bounds.Max.XZ());
        var across = new Vector2(-straight.Y, straight.X);
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var reaches = corners.Select(corner => Vector2.Dot(corner - here, across)).ToList();
        return reaches.Max() < -reaches.Min() ? 1 : -1;
    }

    // The straight way to the goal passes the wall with room for the body.
    private bool IsClear(Vector2 here, Vector2 goal, Collider wall)
    {
        var room = new Vector2(Sight.Player.Radius + 0.1f);
        var (min, max) = (wall.Bounds.Min.XZ() - room, wall.Bounds.Max.XZ() + room);
        var way = goal - here;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, length, low, high) = axis == 0 ? (here.X, way.X, min.X, max.X) : (here.Y, way.Y, min.Y, max.Y);
            if (MathF.Abs(length) < 1e-5f)
            {
                if (start < low || start > high)
                    return true;
                continue;
            }
            var (a, b) = ((low - start) / length, (high - start) / length);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter > leave;
    }
}
