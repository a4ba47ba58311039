namespace Kavelor.Playtest;

/// <summary>
/// Plays a running game with the pointer alone. In each frame it finishes its gesture, or else answers the screen that is open,
/// or else goes on with its errand. It keeps nothing that it could not read from the scene again, so it can take over any save.
/// </summary>
public sealed class ScriptedPlayer : PointerPlayer
{
    private readonly Planner _planner;

    public ScriptedPlayer(Sight sight, PlayStyle style, Random random) : base(sight)
    {
        var controls = new Controls(sight, Finger);
        var legs = new Legs(sight);
        var shopping = new Shopping(sight, style, controls);
        var whims = style.IsReckless ? new Whims(sight, controls, legs, random) : null;
        Screens = new Screens(sight, style, controls, shopping, whims);
        _planner = new Planner(sight, style, controls, legs, shopping, whims);
    }

    protected override InputFrame Walk()
    {
        if (Steps?.MoveNext() == true)
            return Finger.Steer(Steps.Current);
        Errand = _planner.Choose();
        Steps = Errand.Steps.GetEnumerator();
        return Finger.Steer(Steps.MoveNext() ? Steps.Current : Vector2.Zero);
    }
}
