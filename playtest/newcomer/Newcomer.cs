namespace Kavelor.Playtest;

/// <summary>
/// Plays as somebody who has never played and reads nothing but a tip: it goes by the guide lines and the quest box, walks
/// straight and steps round what stops it, and stops at the edge of a spot. It takes a moment to take in anything new, also that
/// walking has stopped answering, and it does what a tip says before it taps where the tip points. Like the scripted player it
/// reads the scene only for what is drawn, and acts only through the pointer.
/// </summary>
public sealed class Newcomer : PointerPlayer
{
    private const float FASTEST_REACTION = 0.4f;
    private const float SLOWEST_REACTION = 1;

    private readonly Random _random;
    private readonly Snags _snags;
    private readonly LostTime _lostTime;
    private readonly StraightLegs _legs;
    private readonly ScreenReading _reading;
    private readonly Planner _planner;
    private (QuestModel? Quest, Vector2? Line) _noticed;
    private double _answerAt;
    private (Vector2 Deflection, Vector2 From, double At, bool IsWatching) _last;

    /// <summary>While walking is switched off: whether by a tap of its own, and until when it goes on pushing before it notices.</summary>
    private (bool IsOff, bool IsAsked, double NoticedAt) _stopped;

    private Vector2 _deflection;
    private double _edging;

    public Newcomer(Sight sight, PlayStyle style, Random random, Snags snags, LostTime lostTime) : base(sight)
    {
        (_random, _snags, _lostTime) = (random, snags, lostTime);
        var controls = new Controls(sight, Finger);
        _legs = new StraightLegs(sight);
        var shopping = new Shopping(sight, style, controls);
        Screens = new Screens(sight, style, controls, shopping, whims: null, Reaction);
        _reading = new ScreenReading(sight, controls, _legs, Screens);
        _planner = new Planner(sight, style, controls, _legs, shopping, whims: null, _reading.Instead, _reading.IsInView);
        _last = (Vector2.Zero, sight.Position, sight.Now, false);
    }

    public override InputFrame NextInput()
    {
        var seconds = Sight.Now - _last.At;
        _snags.Watch(Sight, _legs, Screen is null ? _last.Deflection : Vector2.Zero, _last.From, seconds);
        _lostTime.Watch(_reading, _last.Deflection, seconds, _last.IsWatching);
        _snags.AddEdging(Sight.Data.CurrentLevel, _legs.EdgingSeconds - _edging);
        _edging = _legs.EdgingSeconds;

        var isOff = !Sight.Player.IsMovementEnabled;
        if (isOff && !_stopped.IsOff)
            _stopped = (true, Finger.IsBusy, Sight.Now + Reaction());
        else if (!isOff)
            _stopped = default;

        _deflection = Vector2.Zero;
        var input = PushesOn() ? Walk() : base.NextInput();
        _last = (_deflection, Sight.Position, Sight.Now, _stopped.IsAsked);
        return input;
    }

    // A tip that says what to do is tried before its finger is followed, and a stop that nobody asked for is noticed only after a
    // moment. A camera move that it asked for by a tap is watched.
    private bool PushesOn()
    {
        if (Finger.IsBusy || _reading.IsScreenUp)
            return false;
        if (_reading.Tip is not null)
            return _reading.IsDoingWhatItSays;
        return _stopped is { IsOff: true, IsAsked: false } && Sight.Now < _stopped.NoticedAt;
    }

    protected override InputFrame Walk()
    {
        // Something new is taken in a moment after it shows; until then the errand under way goes on.
        var now = (Sight.Quest, _reading.LineEnd);
        if (now.Quest != _noticed.Quest || IsNewLine(now.LineEnd, _noticed.Line))
            (_noticed, _answerAt) = (now, Sight.Now + Reaction());
        var isTakingItIn = Sight.Now < _answerAt;
        if (_answerAt > 0 && !isTakingItIn)
            (Steps, _answerAt) = (null, 0);

        if (Steps?.MoveNext() == true)
            return Finger.Steer(_deflection = Steps.Current);
        if (isTakingItIn)
            return Finger.Steer(Vector2.Zero);
        Errand = _planner.Choose();
        Steps = Errand.Steps.GetEnumerator();
        _deflection = Steps.MoveNext() ? Steps.Current : Vector2.Zero;
        return Finger.Steer(_deflection);
    }

    private static bool IsNewLine(Vector2? now, Vector2? before) =>
        now is { } line && (before is not { } old || Vector2.Distance(line, old) > 1);

    private float Reaction() => FASTEST_REACTION + _random.NextSingle() * (SLOWEST_REACTION - FASTEST_REACTION);
}
