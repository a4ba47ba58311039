/*
 * Extends the common ad parameters with the impression's identifiers and duration, and lets each
 * subclass decide through tellsRevenue whether money is reported.
 */
namespace Quarrix.Services;

/// <summary>An event about an ad that reached the screen.</summary>
public abstract class BaseAdImpressionEvent(string eventName, bool tellsRevenue) : BaseAdAnalyticsEvent(eventName)
{
    public double Revenue { get; set; }
    public string? AdUnitId { get; set; }
    public int AdImpressionId { get; set; }

    protected override Dictionary<string, object?> Convert()
    {
        var parameters = base.Convert();
        // The key is left out altogether rather than sent as 0.
        if (tellsRevenue)
            parameters["revenue"] = Revenue;
        parameters["ad_unit_id"] = AdUnitId;
        parameters["ad_impression_id"] = AdImpressionId;
        parameters["duration"] = Duration;
        return parameters;
    }
}
