/*
 * Reports a completed quest by its short code alone, which is null unless set.
 */
namespace Quarrix.Services;

/// <summary>A quest has been completed.</summary>
public sealed class AnalyticsQuestComplete() : BaseAnalyticsEvent("QuestComplete")
{
    public string? ShortCode { get; set; }

    protected override Dictionary<string, object?> Convert() => new() { ["shortCode"] = ShortCode };
}
