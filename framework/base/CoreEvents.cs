namespace Quarrix.Base;

/// <summary>The framework's signals. Catalogues refer to a signal by the name of its struct, so the names are fixed.</summary>
public static class CoreEvents
{
    public record struct ProviderUpdated(ProviderType ProviderType);

    public record struct GameReady;

    public record struct BundleLoaded(string BundleName);

    public record struct ForceUpdate;

    public record struct AdOpened(AdOpened.AdsType Type, string AdUnitId, string? ShortCode, string? Source)
    {
        public enum AdsType
        {
            Rewarded,
            Interstitial,
        }
    }

    public record struct RewardedAdLoaded;

    /// <summary>Every screen that offers an ad hears this, and pays only when the short code is its own.</summary>
    public record struct RewardedAdCompleted(string AdUnitId, string ShortCode, string? Source);

    public record struct InterstitialAdCompleted(string AdUnitId);

    /// <summary>The whole seconds left before the next interstitial.</summary>
    public record struct InterstitialAdTimerUpdate(int Time);

    public record struct BannerAdStateChanged(bool State);

    public record struct SoundFXActiveStateChanged(bool State);

    public record struct MusicActiveStateChanged(bool State);

    public record struct ObjectClicked(string Target);

    public record struct ScreenChanged(string ScreenName);

    public record struct ScreenCleared(string ScreenName);
}
