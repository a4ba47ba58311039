namespace Quarrix.Services;

/// <summary>An ad has paid.</summary>
public sealed class AnalyticsAdComplete() : BaseAdImpressionEvent("AdComplete", tellsRevenue: true);
