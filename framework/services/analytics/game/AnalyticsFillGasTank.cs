namespace Quarrix.Services;

/// <summary>The bus has been refuelled.</summary>
public sealed class AnalyticsFillGasTank() : BaseAnalyticsEvent("FillGasTank")
{
    protected override Dictionary<string, object?> Convert() => [];
}
