namespace Quarrix.Services;

/// <summary>What every event about an ad tells.</summary>
public abstract class BaseAdAnalyticsEvent(string eventName) : BaseAnalyticsEvent(eventName)
{
    public string? Context { get; set; }
    public string? Reward { get; set; }
    public string? Provider { get; set; }
    public string? AdType { get; set; }
    public int Duration { get; set; }

    protected override Dictionary<string, object?> Convert() => new()
    {
        ["context"] = Context,
        ["reward"] = Reward,
        ["provider"] = Provider,

        // Reports know the key by this spelling.
        ["ad_ype"] = AdType,
    };
}
