namespace Kavelor;

/// <summary>Points at something in the level and waits for a number of signals of one kind.</summary>
public sealed class TutorialFocusAction : TutorialPointingAction
{
    /// <summary>"CurrencyUpdated", "BuildingCompleted" or "SupporterReleased".</summary>
    public required string EventName { get; init; }

    public required string TargetPath { get; init; }
    public float FocusDuration { get; init; } = 1.5f;

    /// <summary>A site, once built, is gone.</summary>
    public override TutorialFit Fit() => Runtime.Scenes.Find(TargetPath) is null ? TutorialFit.Past : TutorialFit.Fits;

    public override Task Run(Action? onComplete)
    {
        CountIfNamed<CoreEvents.CurrencyUpdated>();
        CountIfNamed<KvrEvents.BuildingCompleted>();
        CountIfNamed<KvrEvents.SupporterReleased>();
        return ShowPlace(TargetPath, FocusDuration);

        void CountIfNamed<T>() where T : struct
        {
            if (typeof(T).Name == EventName)
                CountUntilDone<T>(onComplete);
        }
    }
}
