namespace Quarrix.Services;

/// <summary>A bag has paid out after its ad.</summary>
public sealed class AnalyticsRewardedGoldTicket() : BaseAnalyticsEvent("RewardedGoldTicket")
{
    protected override Dictionary<string, object?> Convert() => [];
}
