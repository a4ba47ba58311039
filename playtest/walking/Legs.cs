namespace Kavelor.Playtest;

/// <summary>Ways of moving about. Each yields the joystick's deflection frame by frame, and ends by itself.</summary>
public class Legs(Sight sight)
{
    private const float ARRIVAL_DISTANCE = 0.25f;
    private const float BRAKING_DISTANCE = 0.7f;
    private const float LOOK_AHEAD = 0.9f;
    private const float REPLAN_DISTANCE = 1;
    private const float REPLAN_SECONDS = 2;
    private const float LONGEST_WALK_SECONDS = 30;
    private const float STEP_OFF_DISTANCE = 1;

    /// <summary>Followers close up only while their leader walks, however slowly.</summary>
    private const float SHUFFLE = 0.06f;

    private RouteFinder? _routes;

    protected Sight Sight => sight;

    /// <summary>A guess, for weighing one errand against another.</summary>
    public float SecondsBetween(Vector2 from, Vector2 to) => Vector2.Distance(from, to) * 1.25f / sight.Player.WalkSpeed;

    public IEnumerable<Vector2> WalkTo(Vector2 place) => Follow(() => place);

    /// <summary>Walks round the walls to a place that may move meanwhile.</summary>
    public virtual IEnumerable<Vector2> Follow(Func<Vector2> place)
    {
        _routes ??= new(new WalkMap(sight));
        List<Vector2> route = [];
        var (next, planned, replanAt) = (0, Vector2.Zero, 0.0);
        for (var end = sight.Now + LONGEST_WALK_SECONDS; sight.Now < end;)
        {
            var here = sight.Position;
            if (sight.Now >= replanAt || Vector2.Distance(place(), planned) > REPLAN_DISTANCE)
                (route, next, planned, replanAt) = (_routes.Find(here, place()), 0, place(), sight.Now + REPLAN_SECONDS);
            while (next < route.Count - 1 && Vector2.Distance(here, route[next]) < LOOK_AHEAD)
                next++;

            var offset = route[next] - here;
            if (offset.Length() < ARRIVAL_DISTANCE)
                yield break;
            yield return offset / MathF.Max(offset.Length(), BRAKING_DISTANCE);
        }
    }

    /// <summary>Pays a spot a fresh visit and stands still on it for a while.</summary>
    public IEnumerable<Vector2> StandOn(Collider spot, float seconds) => StepOff(spot).Concat(Reach(spot)).Concat(Stand(seconds));

    /// <summary>Walks onto a place to stand, into its middle.</summary>
    public virtual IEnumerable<Vector2> Reach(Collider spot) => WalkTo(spot.Bounds.Center.XZ());

    public IEnumerable<Vector2> Stand(float seconds) => For(seconds, () => Vector2.Zero);

    /// <summary>Treads on the spot, which draws the followers in.</summary>
    public IEnumerable<Vector2> Shuffle(float seconds) => For(seconds, () => new Vector2(sight.Now % 1 < 0.5 ? SHUFFLE : -SHUFFLE, 0));

    public IEnumerable<Vector2> For(float seconds, Func<Vector2> deflection)
    {
        for (var end = sight.Now + seconds; sight.Now < end;)
            yield return deflection();
    }

    /// <summary>Gets clear of a spot. Some act once per visit, and a site ignores a visitor who came with empty pockets.</summary>
    public IEnumerable<Vector2> StepOff(Collider spot)
    {
        var reach = spot.Bounds.Size.XZ().Length() / 2 + sight.Player.Ring.Bounds.Size.XZ().Length() + STEP_OFF_DISTANCE;
        Vector2[] ways = [-Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY];
        return ways.SelectMany(way => WalkTo(spot.Bounds.Center.XZ() + way * reach))
            .TakeWhile(_ => spot.Touches(sight.Player.Ring));
    }
}
