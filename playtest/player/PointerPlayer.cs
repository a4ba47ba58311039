namespace Kavelor.Playtest;

/// <summary>
/// Somebody at the controls of a running game, who acts through the pointer alone. In each frame it finishes its gesture, or else
/// answers the screen that is open, or else, while the character can move, goes on with its walking. How it walks is its own.
/// </summary>
public abstract class PointerPlayer
{
    private LevelView? _level;

    protected PointerPlayer(Sight sight)
    {
        Sight = sight;
        Finger = new Finger(sight.Runtime);
    }

    /// <summary>The name of the screen that is open, if any.</summary>
    public string? Screen => Screens.Current;

    public Errand? Errand { get; protected set; }

    protected Sight Sight { get; }
    protected Finger Finger { get; }
    protected Screens Screens { get; init; } = null!;

    /// <summary>The steps of the errand under way; an answered screen or a new level drops them.</summary>
    protected IEnumerator<Vector2>? Steps { get; set; }

    public virtual InputFrame NextInput()
    {
        if (Finger.IsBusy)
            return Finger.Next();
        if (Screens.Answer() || _level != Sight.Levels.CurrentLevel)
        {
            (Steps, _level) = (null, Sight.Levels.CurrentLevel);
            return Finger.Next();
        }
        if (!Sight.Player.IsMovementEnabled)
            return Finger.Next();
        return Walk();
    }

    /// <summary>One frame's steering, when no gesture or screen stands first and the character can move.</summary>
    protected abstract InputFrame Walk();
}
