namespace Kavelor.Playtest;

/// <summary>
/// Times, level by level, what a newcomer loses by what the screen shows it: play with no quest in the box; pushing on while walking
/// is switched off by something that it did not ask for, such as a tip; and play in which neither the quest's count nor the tickets
/// move, with what held up the grounds meanwhile. Time under a popup, a full screen or the match is none of these.
/// </summary>
public sealed class LostTime
{
    private const float PRESSING = 0.5f;

    /// <summary>While the box swaps one quest for the next it is empty for about a quarter of a second; that is no lost goal.</summary>
    private const double SHORTEST_GOALLESS_SECONDS = 0.5;

    private const double SHORTEST_HELD_SECONDS = 0.3;

    /// <summary>About the longest walk across the grounds from one errand to the next, in which nothing needs to move.</summary>
    private const double SHORTEST_STALL_SECONDS = 10;

    /// <summary>Only what a person would notice goes to the verbose log.</summary>
    private const double TOLD_SECONDS = 1;

    private (int Level, string Quest, int Count, double Tickets)? _progress;
    private string _lastQuest = QuestClock.NO_QUEST;

    public LostTime(Action<string>? told = null)
    {
        Goalless = new Stretches(hasCauses: false, SHORTEST_GOALLESS_SECONDS) { Told = Tell("no quest on screen") };
        Held = new Stretches(hasCauses: true, SHORTEST_HELD_SECONDS) { Told = Tell("held") };
        Stalls = new Stretches(hasCauses: true, SHORTEST_STALL_SECONDS) { Told = Tell("stalled") };

        Action<Stretch>? Tell(string what) => told is null
            ? null
            : stretch =>
            {
                if (stretch.Seconds >= TOLD_SECONDS)
                    told($"    {what} {stretch.Seconds:0.0} s in {stretch.Quest}{(stretch.Cause is { } cause ? $": {cause}" : "")}");
            };
    }

    public Stretches Goalless { get; }
    public Stretches Held { get; }
    public Stretches Stalls { get; }

    /// <summary>
    /// Told after each frame of what the joystick asked for in it and how long it took, and whether the player was watching a camera
    /// move that it had asked for by a tap.
    /// </summary>
    public void Watch(ScreenReading reading, Vector2 deflection, double seconds, bool isWatchingWhatItAsked)
    {
        var sight = reading.Sight;
        if (reading.IsScreenUp || seconds <= 0)
            return;
        var level = sight.Data.CurrentLevel;
        var active = sight.Profile.Quests.Find(entry => entry.State == QuestState.InProgress);
        var quest = active?.QuestShortCode ?? $"after {_lastQuest}";
        _lastQuest = active?.QuestShortCode ?? _lastQuest;

        Goalless.Tick(level, reading.QuestShown is null, seconds, quest);

        var isHeld = deflection.Length() >= PRESSING && !sight.Player.IsMovementEnabled && !isWatchingWhatItAsked;
        Held.Tick(level, isHeld, seconds, quest, isHeld ? [HeldBy(reading)] : null);

        var progress = (level, quest, active?.CurrentValue ?? 0, sight.Profile.Currency1.Amount);
        var isStalled = progress == _progress;
        _progress = progress;
        Stalls.Tick(level, isStalled, seconds, quest, isStalled ? Hindrances.Of(sight) : null);
    }

    /// <summary>Ends the stretches under way, as at the end of a run.</summary>
    public void Close()
    {
        Goalless.Close();
        Held.Close();
        Stalls.Close();
    }

    private static string HeldBy(ScreenReading reading)
    {
        var camera = reading.Sight.Get<CameraHandlerV2>();
        return reading.Tip is { } words ? $"a tip that says: {words}"
            : camera.IsWorking ? $"a camera move to {camera.Target?.Name ?? "nothing"}"
            : "walking switched off";
    }
}
