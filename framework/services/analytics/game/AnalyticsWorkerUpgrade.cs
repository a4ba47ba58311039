/*
 * Flattens a worker upgrade into six parameters, splitting the Currency object into a name and an
 * amount.
 */
namespace Quarrix.Services;

/// <summary>A kind of worker has been upgraded; a free level has no currency.</summary>
public sealed class AnalyticsWorkerUpgrade() : BaseAnalyticsEvent("WorkerUpgrade")
{
    public string? ShortCode { get; set; }
    public int Level { get; set; }
    public string? WorkerType { get; set; }
    public string? UpgradeType { get; set; }
    public Currency? Currency { get; set; }

    /// <summary>
    /// Without a Currency both keys are still sent, the name as null and the amount as 0.
    /// </summary>
    protected override Dictionary<string, object?> Convert() => new()
    {
        ["shortCode"] = ShortCode,
        ["level"] = Level,
        ["workerType"] = WorkerType,
        ["upgradeType"] = UpgradeType,
        ["currencyName"] = Currency?.CurrencyType,
        ["currencyAmount"] = Currency?.Amount ?? 0,
    };
}
