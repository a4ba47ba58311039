/*
 * Reports a tutorial step under snake-case keys, with the tutorial and the step each given by
 * number and name. Strings left unset go out as null.
 */
namespace Quarrix.Services;

/// <summary>The player has reached a step of a tutorial.</summary>
public sealed class AnalyticsFTUE() : BaseAnalyticsEvent("FTUE")
{
    public int TutorialNumber { get; set; }
    public string? TutorialName { get; set; }
    public int TutorialStepNumber { get; set; }
    public string? TutorialStepName { get; set; }
    public bool TutorialEnd { get; set; }
    public string? TutorialType { get; set; }
    /// <summary>
    /// An event whose creator sets no level reports 1, where the other numbers would report 0.
    /// </summary>
    public int LevelNumber { get; set; } = 1;

    protected override Dictionary<string, object?> Convert() => new()
    {
        ["tutorial_nb"] = TutorialNumber,
        ["tutorial_name"] = TutorialName,
        ["tutorial_step_nb"] = TutorialStepNumber,
        ["tutorial_step_name"] = TutorialStepName,
        ["tutorial_end"] = TutorialEnd,
        ["tutorial_type"] = TutorialType,
        ["level_number"] = LevelNumber,
    };
}
