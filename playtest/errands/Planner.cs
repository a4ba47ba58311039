namespace Kavelor.Playtest;

/// <summary>
/// Picks the next errand: what the tutorial asks, else what the quest asks and can be paid for, else what earns most. A player who
/// goes by the screen may put its own errand in place of the quest's, or none, and wakes only the workers that it sees asleep.
/// </summary>
public sealed class Planner(
    Sight sight,
    PlayStyle style,
    Controls controls,
    Legs legs,
    Shopping shopping,
    Whims? whims,
    Func<Errand?, Errand?>? byScreen = null,
    Func<Vector3, bool>? isInView = null)
{
    private const float IDLE_SECONDS = 0.4f;

    /// <summary>An errand that is chosen again and again is getting nowhere, and makes way for the others for a while.</summary>
    private const int MOST_REPEATS = 3;

    private const float REST_SECONDS = 8;

    private readonly QuestErrands _quests = new(sight, style, controls, legs, shopping);
    private readonly Guiding _guiding = new(sight, controls, legs);
    private readonly Chores _chores = new(sight, legs, isInView);
    private readonly Sightseeing _sightseeing = new(sight, style, legs);
    private readonly Dictionary<string, double> _restingUntil = [];
    private (string Name, int Count) _repeats;

    public Errand Choose()
    {
        var errand = Candidates()
            .FirstOrDefault(candidate => candidate is not null && sight.Now >= _restingUntil.GetValueOrDefault(candidate.Name));
        if (errand is null)
            return new Errand("wait", legs.Stand(IDLE_SECONDS));

        _repeats = (errand.Name, errand.Name == _repeats.Name ? _repeats.Count + 1 : 1);
        if (_repeats.Count >= MOST_REPEATS)
            (_restingUntil[errand.Name], _repeats) = (sight.Now + REST_SECONDS, default);
        return errand;
    }

    private IEnumerable<Errand?> Candidates()
    {
        yield return whims?.Errand();
        yield return Lesson();
        yield return byScreen is null ? _quests.Next() : byScreen(_quests.Next());
        yield return shopping.Errand(_quests.TicketsNeeded);
        yield return _sightseeing.Next();
        foreach (var errand in _guiding.Errands().Concat(_chores.Errands(_quests.TicketsNeeded)).OrderByDescending(errand => errand.Worth))
            yield return errand;
    }

    // The catching and leading that the later steps ask for is the player's daily work anyway.
    private Errand? Lesson() => sight.Tutorial.CurrentAction switch
    {
        TutorialJoystickAction step => new("touch the screen", legs.Shuffle(2).Until(() => sight.Tutorial.CurrentAction != step)),
        TutorialFocusAction step when step.Marked.FirstOrDefault()?.GetInChildren<Collider>() is { } spot =>
            new($"follow the pointer to {spot.Node.Path}", legs.StandOn(spot, 5).Until(() => sight.Tutorial.CurrentAction != step)),
        TutorialFocusAction step =>
            new("wait for the pointer", legs.Stand(10).Until(() => step.Marked.Count > 0 || sight.Tutorial.CurrentAction != step)),
        _ => null,
    };
}
