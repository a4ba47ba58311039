namespace Quarrix.Services;

/// <summary>A construction site has been paid off.</summary>
public sealed class AnalyticsBuildingUnlock() : BaseAnalyticsEvent("BuildingUnlock")
{
    public string? ShortCode { get; set; }

    protected override Dictionary<string, object?> Convert() => new() { ["shortCode"] = ShortCode };
}
