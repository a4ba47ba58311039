/*
 * Reports tutorial progress as one analytics event. Read copies the catalogue message into the
 * properties, and Apply later copies the properties into a fresh event and logs it, so a value has
 * to pass through both methods to be logged.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Logs how far a new player has come.</summary>
[QuarrixAttrType(typeof(ProtoEActionAnalyticsFTUE))]
public sealed class AnalyticsFTUEAction : InstantAction<ProtoEActionAnalyticsFTUE>
{
    public int TutorialNumber { get; set; }
    public string TutorialName { get; set; } = "";
    public int TutorialStepNumber { get; set; }
    public string TutorialStepName { get; set; } = "";
    public bool TutorialEnd { get; set; }
    public string TutorialType { get; set; } = "";
    public int LevelNumber { get; set; }

    /// <summary>
    /// A new field needs a property, a line here and a line in Apply; missing one of them leaves
    /// the logged value at its default.
    /// </summary>
    protected override void Read(ProtoEActionAnalyticsFTUE message)
    {
        (TutorialNumber, TutorialName) = (message.TutorialNumber, message.TutorialName);
        (TutorialStepNumber, TutorialStepName) = (message.TutorialStepNumber, message.TutorialStepName);
        (TutorialEnd, TutorialType, LevelNumber) = (message.TutorialEnd, message.TutorialType, message.LevelNumber);
    }

    protected override void Apply(KvlGameGameContext game)
    {
        // The event comes from the analytics service and is filled completely before LogEvent
        // receives it.
        var progress = game.AnalyticsService.NewInstance<AnalyticsFTUE>();
        (progress.TutorialNumber, progress.TutorialName) = (TutorialNumber, TutorialName);
        (progress.TutorialStepNumber, progress.TutorialStepName) = (TutorialStepNumber, TutorialStepName);
        (progress.TutorialEnd, progress.TutorialType, progress.LevelNumber) = (TutorialEnd, TutorialType, LevelNumber);
        game.AnalyticsService.LogEvent(progress, true);
    }
}
