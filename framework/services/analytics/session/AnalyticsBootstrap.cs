namespace Quarrix.Services;

/// <summary>One step of start-up is done; its duration is in milliseconds.</summary>
public sealed class AnalyticsBootstrap() : BaseAnalyticsEvent("Bootstrap")
{
    public int StepNumber { get; set; }
    public string? StepName { get; set; }
    public long Duration { get; set; }

    protected override Dictionary<string, object?> Convert() => new()
    {
        ["bootstrap_step_nb"] = StepNumber,
        ["bootstrap_step_name"] = StepName,
        ["duration"] = Duration,
    };
}
