/*
 * Adds the time and cause of a failed ad to the dictionary that the base class fills for all ad
 * events.
 */
namespace Quarrix.Services;

/// <summary>An ad could not be shown.</summary>
public sealed class AnalyticsAdFail() : BaseAdAnalyticsEvent("AdFail")
{
    public string? Reason { get; set; }

    protected override Dictionary<string, object?> Convert()
    {
        var parameters = base.Convert();
        parameters["duration"] = Duration;
        parameters["reason"] = Reason;
        return parameters;
    }
}
