namespace Kavelor.Playtest;

/// <summary>The longest time that a player pressed on toward a goal while barely moving, and where.</summary>
public sealed record Snag(double Seconds, string Quest, string Place);

/// <summary>
/// Times the snags of a run, level by level: the frames in which the joystick is pushed well over and the character moves at a
/// fraction of the speed that it asks for. A start from standing and a short brush are not snags.
/// </summary>
public sealed class Snags
{
    private const float PRESSING = 0.5f;
    private const float MOVING = 0.25f;
    private const float SHORTEST_SECONDS = 0.3f;
    private const float FREE_SECONDS = 0.2f;
    private const float SEEING_WALLS = 1.2f;

    private readonly Dictionary<int, Level> _levels = [];
    private Current? _current;

    /// <summary>Told of each snag as it ends, for the verbose log: short ones that come again and again add up too.</summary>
    public Action<string>? Told { get; init; }

    /// <summary>Told after each frame of what the joystick asked for, where the character stood before and how long it took.</summary>
    public void Watch(Sight sight, StraightLegs legs, Vector2 deflection, Vector2 from, double seconds)
    {
        var level = sight.Data.CurrentLevel;
        var asked = sight.Player.WalkSpeed * MathF.Min(1, deflection.Length()) * seconds;
        var isPressing = deflection.Length() >= PRESSING && sight.Player.IsMovementEnabled && seconds > 0;
        var isHeld = isPressing && Vector2.Distance(from, sight.Position) < MOVING * asked;

        if (_current is { } snag && (snag.Level != level || (!isHeld && sight.Now - snag.LastHeld > FREE_SECONDS)))
            End();
        if (!isHeld)
            return;
        if (_current is null)
        {
            var wall = legs.WallNear(sight.Position, SEEING_WALLS);
            var place = $"{(wall is null ? "open ground" : wall.Node.Path)} at ({sight.Position.X:0}, {sight.Position.Y:0})";
            _current = new Current(level, sight.Now - seconds, sight.Quest?.ShortCode ?? QuestClock.NO_QUEST, place);
        }
        _current.LastHeld = sight.Now;
    }

    /// <summary>Ends the snag under way, as at the end of a run.</summary>
    public void Close()
    {
        if (_current is not null)
            End();
    }

    public void AddEdging(int level, double seconds) => Of(level).Edging += seconds;

    public double SecondsIn(int level) => Math.Round(Of(level).Seconds, 1);

    public double EdgingIn(int level) => Math.Round(Of(level).Edging, 1);

    public Snag LongestIn(int level) => Of(level).Longest is { } longest ? longest with { Seconds = Math.Round(longest.Seconds, 1) } : new(0, "", "");

    private Level Of(int level) => _levels.TryGetValue(level, out var found) ? found : _levels[level] = new Level();

    private void End()
    {
        var snag = _current!;
        _current = null;
        var seconds = snag.LastHeld - snag.Since;
        if (seconds < SHORTEST_SECONDS)
            return;
        Told?.Invoke($"    snagged {seconds:0.0} s at {snag.Place} in {snag.Quest}");
        var level = Of(snag.Level);
        level.Seconds += seconds;
        if (seconds > (level.Longest?.Seconds ?? 0))
            level.Longest = new Snag(seconds, snag.Quest, snag.Place);
    }

    private sealed class Level
    {
        public double Seconds { get; set; }
        public double Edging { get; set; }
        public Snag? Longest { get; set; }
    }

    private sealed record Current(int Level, double Since, string Quest, string Place)
    {
        public double LastHeld { get; set; }
    }
}
