namespace Quarrix.Services;

/// <summary>A worker has been hired; a free one has no currency.</summary>
public sealed class AnalyticsWorkerUnlock() : BaseAnalyticsEvent("WorkerUnlock")
{
    public string? ShortCode { get; set; }
    public string? Currency { get; set; }

    protected override Dictionary<string, object?> Convert() => new() { ["shortCode"] = ShortCode, ["currency"] = Currency };
}
