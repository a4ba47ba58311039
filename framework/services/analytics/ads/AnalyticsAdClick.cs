namespace Quarrix.Services;

/// <summary>The player has pressed an ad.</summary>
public sealed class AnalyticsAdClick() : BaseAdImpressionEvent("AdClick", tellsRevenue: true);
