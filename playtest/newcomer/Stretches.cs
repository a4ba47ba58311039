namespace Kavelor.Playtest;

/// <summary>The longest stretch of lost time in a level: how long, in which quest, and why, as the game held it meanwhile.</summary>
public sealed record Stretch(double Seconds, string Quest, string? Cause = null);

/// <summary>
/// Adds up the stretches of one kind of lost time, level by level. A stretch runs for as long as it is told so frame after frame;
/// a frame that it is not told of at all, such as one under a popup, neither adds to it nor ends it. A stretch shorter than
/// <c>shortestSeconds</c> is no loss that anybody would notice, and is left out.
/// </summary>
public sealed class Stretches(bool hasCauses, double shortestSeconds = 0)
{
    /// <summary>A cause is named when it stood for at least this share of the stretch.</summary>
    private const double STANDING_SHARE = 0.5;

    private const int MOST_CAUSES = 3;

    private readonly Dictionary<int, Level> _levels = [];
    private Current? _current;

    /// <summary>Told of each stretch as it ends, for the verbose log.</summary>
    public Action<Stretch>? Told { get; init; }

    /// <summary>One frame: whether it is lost, in which quest, and what stood in the way meanwhile.</summary>
    public void Tick(int level, bool isLost, double seconds, string quest, IEnumerable<string>? causes = null)
    {
        if (_current is { } running && (running.Level != level || !isLost))
            End();
        if (!isLost)
            return;
        _current ??= new Current(level, quest);
        _current.Seconds += seconds;
        foreach (var cause in causes ?? [])
            _current.Causes[cause] = _current.Causes.GetValueOrDefault(cause) + seconds;
    }

    /// <summary>Ends the stretch under way, as at the end of a run.</summary>
    public void Close()
    {
        if (_current is not null)
            End();
    }

    public double SecondsIn(int level) => Math.Round(Of(level).Seconds, 1);

    public Stretch LongestIn(int level) =>
        Of(level).Longest is { } longest ? longest with { Seconds = Math.Round(longest.Seconds, 1) } : new(0, "", hasCauses ? "" : null);

    private Level Of(int level) => _levels.TryGetValue(level, out var found) ? found : _levels[level] = new Level();

    private void End()
    {
        var stretch = _current!;
        _current = null;
        if (stretch.Seconds < shortestSeconds)
            return;
        var standing = stretch.Causes
            .Where(cause => cause.Value >= stretch.Seconds * STANDING_SHARE)
            .OrderByDescending(cause => cause.Value)
            .Take(MOST_CAUSES)
            .Select(cause => cause.Key)
            .ToList();
        var cause = hasCauses ? (standing.Count > 0 ? string.Join(", ", standing) : "nothing that the game shows") : null;
        var ended = new Stretch(stretch.Seconds, stretch.Quest, cause);
        Told?.Invoke(ended);

        var level = Of(stretch.Level);
        level.Seconds += stretch.Seconds;
        if (stretch.Seconds > (level.Longest?.Seconds ?? 0))
            level.Longest = ended;
    }

    private sealed class Level
    {
        public double Seconds { get; set; }
        public Stretch? Longest { get; set; }
    }

    private sealed record Current(int Level, string Quest)
    {
        public double Seconds { get; set; }
        public Dictionary<string, double> Causes { get; } = [];
    }
}
