namespace Kavelor;

/// <summary>Opens a queue, points at it and waits until supporters have been led into it.</summary>
public sealed class TutorialSupporterReleaseAction : TutorialPointingAction
{
    public required string QueuePath { get; init; }
    public required string QueuePointPath { get; init; }
    public float FocusDuration { get; init; } = 1.5f;

    /// <summary>The queue stands only once its building has been built.</summary>
    public override TutorialFit Fit() => Runtime.Scenes.Find(QueuePath) is null ? TutorialFit.NotYet : TutorialFit.Fits;

    public override Task Run(Action? onComplete)
    {
        Find(QueuePath).Require<BaseQueue>().Trigger.Enabled = true;
        CountUntilDone<KvrEvents.SupporterReleased>(onComplete);
        return ShowPlace(QueuePointPath, FocusDuration);
    }
}
