namespace Kavelor.Playtest;

/// <summary>
/// Plays as somebody who has never played and reads nothing: it goes by the guide lines and the quest box, walks straight and
/// steps round what stops it, and stops at the edge of a spot. It takes a moment to take in anything new. Like the scripted
/// player it reads the scene only for what is drawn, and acts only through the pointer.
/// </summary>
public sealed class Newcomer : IPlayer
{
    private const float FASTEST_REACTION = 0.4f;
    private const float SLOWEST_REACTION = 1;

    private readonly Sight _sight;
    private readonly Random _random;
    private readonly Snags _snags;
    private readonly Finger _finger;
    private readonly StraightLegs _legs;
    private readonly Screens _screens;
    private readonly ScreenReading _reading;
    private readonly Planner _planner;
    private IEnumerator<Vector2>? _steps;
    private LevelView? _level;
    private (QuestModel? Quest, Vector2? Line) _noticed;
    private double _answerAt;
    private (Vector2 Deflection, Vector2 From, double At) _last;
    private double _edging;

    public Newcomer(Sight sight, PlayStyle style, Random random, Snags snags)
    {
        (_sight, _random, _snags) = (sight, random, snags);
        _finger = new Finger(sight.Runtime);
        var controls = new Controls(sight, _finger);
        _legs = new StraightLegs(sight);
        var shopping = new Shopping(sight, style, controls);
        _screens = new Screens(sight, style, controls, shopping, whims: null, Reaction);
        _reading = new ScreenReading(sight, controls, _legs);
        _planner = new Planner(sight, style, controls, _legs, shopping, whims: null, _reading.Instead);
        _last = (Vector2.Zero, sight.Position, sight.Now);
    }

    public string? Screen => _screens.Current;

    public Errand? Errand { get; private set; }

    public InputFrame NextInput()
    {
        _snags.Watch(_sight, _legs, _screens.Current is null ? _last.Deflection : Vector2.Zero, _last.From, _sight.Now - _last.At);
        _snags.AddEdging(_sight.Data.CurrentLevel, _legs.EdgingSeconds - _edging);
        _edging = _legs.EdgingSeconds;
        var input = Decide(out var deflection);
        _last = (deflection, _sight.Position, _sight.Now);
        return input;
    }

    private InputFrame Decide(out Vector2 deflection)
    {
        deflection = Vector2.Zero;
        if (_finger.IsBusy)
            return _finger.Next();
        if (_screens.Answer() || _level != _sight.Levels.CurrentLevel)
        {
            (_steps, _level) = (null, _sight.Levels.CurrentLevel);
            return _finger.Next();
        }
        if (!_sight.Player.IsMovementEnabled)
            return _finger.Next();

        // Something new is taken in a moment after it shows; until then the errand under way goes on.
        var now = (_sight.Quest, _reading.LineEnd);
        if (now.Quest != _noticed.Quest || IsNewLine(now.LineEnd, _noticed.Line))
            (_noticed, _answerAt) = (now, _sight.Now + Reaction());
        var isTakingItIn = _sight.Now < _answerAt;
        if (_answerAt > 0 && !isTakingItIn)
            (_steps, _answerAt) = (null, 0);

        if (_steps?.MoveNext() == true)
            return _finger.Steer(deflection = _steps.Current);
        if (isTakingItIn)
            return _finger.Steer(Vector2.Zero);
        Errand = _planner.Choose();
        _steps = Errand.Steps.GetEnumerator();
        deflection = _steps.MoveNext() ? _steps.Current : Vector2.Zero;
        return _finger.Steer(deflection);
    }

    private static bool IsNewLine(Vector2? now, Vector2? before) =>
        now is { } line && (before is not { } old || Vector2.Distance(line, old) > 1);

    private float Reaction() => FASTEST_REACTION + _random.NextSingle() * (SLOWEST_REACTION - FASTEST_REACTION);
}
