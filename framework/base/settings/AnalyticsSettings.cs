namespace Quarrix.Base;

/// <summary>The keys that the analytics client identifies the game with.</summary>
public sealed record AnalyticsSettings
{
    public string DevelopmentApiKey { get; init; } = "";
    public string ProductionApiKey { get; init; } = "";

    public string GetApiKey(bool isProd) => isProd ? ProductionApiKey : DevelopmentApiKey;
}
