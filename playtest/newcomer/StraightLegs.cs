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

    private const float LONGEST_DETOUR_SECONDS = 20;

    /// <summary>About half the width of the view.</summary>
    private const float SEEING_ALONG = 25;

    /// <summary>How far a way must be seen to lead on before it counts as one.</summary>
    private const float OPENING = 6;

    private const int WIDEST_STEP_OUT = 4;
    private const float CLEAR_AHEAD = 3;
    private const float CROWD_DETOUR_SECONDS = 0.6f;

    /// <summary>A detour is kept up this long before the straight way is tried again.</summary>
    private const float SETTLING_SECONDS = 0.5f;
    private const float SEEING_WALLS = 1.2f;

    /// <summary>How far ahead a walker looks for room to put its feet while it goes round something.</summary>
    private const float STEP_AHEAD = 0.7f;

    private const int LOOKS = 12;

    /// <summary>A person who sees nothing happen on the edge of a spot looks for a moment, then edges further in.</summary>
    private const float LOOKING_SECONDS = 1;

    private const float EDGING = 0.35f;
    private const float LONGEST_EDGING_SECONDS = 6;

    private readonly List<(double At, Vector2 Place)> _track = [];

    /// <summary>Seconds spent edging into spots that did not answer at their outline.</summary>
    public double EdgingSeconds { get; private set; }

    public override IEnumerable<Vector2> Follow(Func<Vector2> place) => Follow(place, 1);

    /// <summary>Heads straight for a place that may move, at a share of full speed.</summary>
    public IEnumerable<Vector2> Follow(Func<Vector2> place, float speed)
    {
        _track.Clear();
        Detour? detour = null;
        var turns = 0;
        for (var end = Sight.Now + LONGEST_WALK_SECONDS; Sight.Now < end;)
        {
            var (here, goal) = (Sight.Position, place());
            var offset = goal - here;
            if (offset.Length() < ARRIVAL_DISTANCE)
                yield break;
            var straight = Vector2.Normalize(offset);
            var pace = speed * MathF.Min(1, offset.Length() / BRAKING_DISTANCE);

            var isHeld = IsHeld(here, pace);
            if (isHeld)
                _track.Clear();
            if (detour is { } going && (IsClearAhead(here, straight, offset.Length()) && Sight.Now > going.Since + SETTLING_SECONDS
                || Sight.Now > going.Until))
            {
                // Round, or given up on this side of a wall: the next time it is the other. A step aside from a crowd gives up on
                // no wall, so it leaves the next wall's side as its way round shows it.
                detour = null;
                turns += Sight.Now > going.Until && going.IsRoundAWall ? 1 : 0;
            }
            else if (detour is { } stuck && isHeld)
            {
                // Held going round as well: the other side, and then no more of it.
                detour = stuck.Flips < 1 ? stuck with { Side = -stuck.Side, Until = Sight.Now + LONGEST_DETOUR_SECONDS, Flips = 1 } : null;
                turns += detour is null ? 1 : 0;
            }
            else if (detour is null && isHeld)
            {
                var wall = WallNear(here, SEEING_WALLS);
                var side = wall is null ? (Sight.Now % 1 < 0.5 ? 1 : -1) : SideOfTheGap(here, straight, wall) * (turns % 2 == 0 ? 1 : -1);
                detour = new Detour(side, Sight.Now, Sight.Now + (wall is null ? CROWD_DETOUR_SECONDS : LONGEST_DETOUR_SECONDS), 0, wall is not null);
            }

            var direction = detour is { } round ? Round(here, straight, round.Side) : straight;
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
        var (start, last) = (Sight.Now, Sight.Now);
        foreach (var step in Follow(() => middle, EDGING).TakeWhile(_ => spot.IsRunning && Sight.Now < start + LONGEST_EDGING_SECONDS))
        {
            yield return step;
            EdgingSeconds += Sight.Now - last;
            last = Sight.Now;
        }
    }

    /// <summary>
    /// Whether the character is seen to stand on the spot's drawn outline, which is the edge of its area, or on its area where it has
    /// none: its ring touches it, or the figure is drawn over it.
    /// </summary>
    public bool Touches(Collider spot) => spot.Touches(Sight.Player.Ring);

    public bool HasOutline(Collider spot) => OutlineOf(spot) is not null;

    private static SpriteRenderer? OutlineOf(Collider spot) =>
        spot.Node.GetAllInChildren<SpriteRenderer>().Find(renderer => renderer.Node.Name == "Outline");

    /// <summary>The wall that the character is pressed against, if any.</summary>
    public Collider? WallNear(Vector2 here, float reach) => Sight.All<Collider>()
        .Where(IsObstacle)
        .Select(collider => (Collider: collider, Distance: collider.DistanceTo(here)))
        .Where(near => near.Distance < Sight.Player.Radius + reach)
        .DefaultIfEmpty()
        .MinBy(near => near.Collider is null ? float.MaxValue : near.Distance).Collider;

    // Keeps the wall on one hand: the way nearest to the goal's that has room, turning toward the chosen side.
    private Vector2 Round(Vector2 here, Vector2 straight, int side)
    {
        for (var look = 1; look <= LOOKS; look++)
        {
            var way = Turned(straight, side * look * MathF.PI / LOOKS);
            if (IsFree(here, way))
                return way;
        }
        return -straight;
    }

    // The straight way looks clear for a few steps, or to the goal; a notch that only looks like a way out is not one.
    private bool IsClearAhead(Vector2 here, Vector2 straight, float distance)
    {
        var length = MathF.Min(distance, CLEAR_AHEAD);
        var walls = Sight.All<Collider>().Where(collider => IsObstacle(collider) && collider.DistanceTo(here) < length + Sight.Player.Radius).ToList();
        return IsFree(here, straight) && IsOpen(walls, here + straight * STEP_AHEAD, straight, length - STEP_AHEAD);
    }

    // A body that is pushed into a wall already may still step along it or away from it.
    private bool IsFree(Vector2 here, Vector2 way) => WallsNear(here).All(wall =>
    {
        var (room, now) = (MathF.Min(Sight.Player.Radius, wall.DistanceTo(here)), wall.DistanceTo(here));
        return wall.DistanceTo(here + way * STEP_AHEAD) >= room && wall.DistanceTo(here + way * STEP_AHEAD / 2) >= MathF.Min(room, now);
    });

    private IEnumerable<Collider> WallsNear(Vector2 here) =>
        Sight.All<Collider>().Where(collider => IsObstacle(collider) && collider.DistanceTo(here) < Sight.Player.Radius + 2 * STEP_AHEAD);

    // Walls, and the cars that stand or drive about.
    private static bool IsObstacle(Collider collider) =>
        collider is { IsRunning: true, IsTrigger: false, Node.Layer: Layers.WALL or Layers.CAR };

    private sealed record Detour(int Side, double Since, double Until, int Flips, bool IsRoundAWall);

    // Pressing on while the body barely moves, for long enough to notice.
    private bool IsHeld(Vector2 here, float pace)
    {
        _track.Add((Sight.Now, here));
        _track.RemoveAll(entry => entry.At < Sight.Now - NOTICING_SECONDS);
        var seconds = Sight.Now - _track[0].At;
        return seconds >= NOTICING_SECONDS * 0.9
            && Vector2.Distance(_track[0].Place, here) < HELD * pace * Sight.Player.WalkSpeed * seconds;
    }

    // Looks both ways along what stands in the way, as far as the screen shows, for the nearer place where the way opens; where
    // neither opens, the side on which the least of the thing sticks out.
    private int SideOfTheGap(Vector2 here, Vector2 straight, Collider wall)
    {
        var away = AwayFrom(wall, here, straight);
        var along = new Vector2(-away.Y, away.X);
        var obstacles = Sight.All<Collider>()
            .Where(collider => IsObstacle(collider) && collider.DistanceTo(here) < SEEING_ALONG + OPENING)
            .ToList();
        var nearest = new[] { 1, -1 }
            .Select(side => (Side: side, Distance: GapAlong(obstacles, here + away * 0.3f, away, straight, along * side)))
            .Where(gap => gap.Distance is not null)
            .OrderBy(gap => gap.Distance)
            .FirstOrDefault();
        var across = new Vector2(-straight.Y, straight.X);
        if (nearest.Distance is null)
            return TowardThePromenade(here, across) ?? ShorterSide(wall, here, straight);

        // Going round turns away from the straight way to one side; the side that sets off along the wall toward the gap.
        var turn = MathF.Sign(Vector2.Dot(along * nearest.Side, across));
        return turn == 0 ? nearest.Side : (int)turn;
    }

    // Where no way round shows, a person heads back the way that leads toward the promenade, onto which every porch opens.
    private int? TowardThePromenade(Vector2 here, Vector2 across)
    {
        var promenade = Sight.All<LevelSetting>().FirstOrDefault()?.Crossroads;
        var toward = promenade is { } point ? Vector2.Dot(point - here, across) : 0;
        return MathF.Abs(toward) < 1 ? null : MathF.Sign(toward);
    }

    // The way in which the wall falls behind: what a hand on it feels.
    private static Vector2 AwayFrom(Collider wall, Vector2 here, Vector2 straight)
    {
        const float STEP = 0.1f;
        var (x, y) = (new Vector2(STEP, 0), new Vector2(0, STEP));
        var rise = new Vector2(wall.DistanceTo(here + x) - wall.DistanceTo(here - x), wall.DistanceTo(here + y) - wall.DistanceTo(here - y));
        return rise.LengthSquared() > 1e-8f ? Vector2.Normalize(rise) : -straight;
    }

    // The first place along the wall from which a way opens, roughly toward the goal. Whatever stands beside the wall is passed
    // on its far side.
    private float? GapAlong(List<Collider> obstacles, Vector2 from, Vector2 away, Vector2 straight, Vector2 along)
    {
        float[] turns = [0, 0.4f, -0.4f, 0.8f, -0.8f];
        for (var distance = 1f; distance <= SEEING_ALONG; distance++)
        {
            var point = from + along * distance;
            var detour = Enumerable.Range(0, WIDEST_STEP_OUT + 1).FirstOrDefault(step => IsOpen(obstacles, point + away * step, along, 0), -1);
            if (detour < 0)
                return null;
            if (turns.Any(turn => IsOpen(obstacles, point, Turned(straight, turn), OPENING)))
                return distance;
        }
        return null;
    }

    private bool IsOpen(List<Collider> obstacles, Vector2 from, Vector2 way, float length)
    {
        for (var step = 0f; step <= length; step += 0.5f)
        {
            if (obstacles.Exists(obstacle => obstacle.DistanceTo(from + way * step) < Sight.Player.Radius))
                return false;
        }
        return true;
    }

    private static Vector2 Turned(Vector2 way, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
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
}
