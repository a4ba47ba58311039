namespace Kavelor;

/// <summary>One step of the tutorial: it shows something, waits for the player to do it, and then reports once.</summary>
public abstract class TutorialAction : BaseView
{
    public string ShortCode { get; init; } = "";
    public bool ContinueAfterCompleted { get; init; } = true;

    /// <summary>Seconds before the step shows anything.</summary>
    public float StartingDelayTime { get; init; } = 0.5f;

    /// <summary>Whether the tutorial can go on from this step after a restart.</summary>
    public bool IsSavable { get; init; } = true;

    [Inject] protected PlayerView PlayerView { get; private set; } = null!;

    /// <summary>
    /// Where the world stands against this step: a damaged save can name a step whose place the world has not reached, or has left.
    /// </summary>
    public virtual TutorialFit Fit() => TutorialFit.Fits;

    /// <summary>The task ends with the step's opening show; <paramref name="onComplete"/> is called when the player has done it.</summary>
    public abstract Task Run(Action? onComplete);

    /// <summary>Ends the step unfinished: what it shows goes, and with its node go its waits, so that it never reports.</summary>
    public virtual void Leave() => Node.Destroy();

    protected Node Find(string path) =>
        Runtime.Scenes.Find(path) ?? throw new InvalidOperationException($"The tutorial step '{Name}' finds nothing at '{path}'.");
}

public enum TutorialFit
{
    Fits,

    /// <summary>What the step points at is not there yet: an earlier step has not been done.</summary>
    NotYet,

    /// <summary>What the step points at is gone because it has been done.</summary>
    Past,
}
