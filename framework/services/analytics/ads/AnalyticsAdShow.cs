namespace Quarrix.Services;

/// <summary>An ad has come on screen.</summary>
public sealed class AnalyticsAdShow() : BaseAdImpressionEvent("AdShow", tellsRevenue: false);
