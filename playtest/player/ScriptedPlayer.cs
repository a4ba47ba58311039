namespace Kavelor.Playtest;

/// <summary>
/// Plays a running game with the pointer alone. In each frame it finishes its gesture, or else answers the screen that is open,
/// or else goes on with its errand. It keeps nothing that it could not read from the scene again, so it can take over any save.
/// </summary>
public sealed class ScriptedPlayer : IPlayer
{
    private readonly Sight _sight;
    private readonly Finger _finger;
    private readonly Screens _screens;
    private readonly Planner _planner;
    private IEnumerator<Vector2>? _steps;
    private LevelView? _level;

    public ScriptedPlayer(Sight sight, PlayStyle style, Random random)
    {
        _sight = sight;
        _finger = new Finger(sight.Runtime);
        var controls = new Controls(sight, _finger);
        var legs = new Legs(sight);
        var shopping = new Shopping(sight, style, controls);
        var whims = style.IsReckless ? new Whims(sight, controls, legs, random) : null;
        _screens = new Screens(sight, style, controls, shopping, whims);
        _planner = new Planner(sight, style, controls, legs, shopping, whims);
    }

    /// <summary>The name of the screen that is open, if any.</summary>
    public string? Screen => _screens.Current;

    public Errand? Errand { get; private set; }

    public InputFrame NextInput()
    {
        if (_finger.IsBusy)
            return _finger.Next();
        if (_screens.Answer() || _level != _sight.Levels.CurrentLevel)
        {
            (_steps, _level) = (null, _sight.Levels.CurrentLevel);
            return _finger.Next();
        }
        if (!_sight.Player.IsMovementEnabled)
            return _finger.Next();

        if (_steps?.MoveNext() == true)
            return _finger.Steer(_steps.Current);
        Errand = _planner.Choose();
        _steps = Errand.Steps.GetEnumerator();
        return _finger.Steer(_steps.MoveNext() ? _steps.Current : Vector2.Zero);
    }
}
