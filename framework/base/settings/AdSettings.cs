/*
 * Keeps the ad account key and one unit id per ad format and platform, fixed once initialised.
 */
namespace Quarrix.Base;

/// <summary>The account and the ad units of the ad provider.</summary>
public record AdSettings
{
    public string SdkKey { get; init; } = "";
    public string AndroidInterstitialUnitId { get; init; } = "";
    public string IosInterstitialUnitId { get; init; } = "";
    public string AndroidRewardedUnitId { get; init; } = "";
    public string IosRewardedUnitId { get; init; } = "";
    public string AndroidBannerUnitId { get; init; } = "";
    public string IosBannerUnitId { get; init; } = "";

    /// <summary>
    /// This getter and the two below answer with the Android id, which is empty until the settings
    /// supply one.
    /// </summary>
    public string GetRewardedUnitId() => AndroidRewardedUnitId;

    public string GetInterstitialUnitId() => AndroidInterstitialUnitId;

    public string GetBannerUnitId() => AndroidBannerUnitId;
}
