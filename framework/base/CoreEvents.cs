namespace Quarrix.Base;

/// <summary>The framework's signals. Catalogues refer to a signal by the name of its struct, so the names are fixed.</summary>
public static class CoreEvents
{
    /// <summary>Carries the profile's live balance, the size of the change, and where in the world or on the screen it came from.</summary>
    public record struct CurrencyUpdated(Currency? Currency, double Amount, Node? PickupPoint);

    /// <summary>Carries a copy that holds only the change.</summary>
    public record struct CurrencyEarned(Currency Currency);

    /// <summary>Carries a copy that holds only the change.</summary>
    public record struct CurrencySpent(Currency Currency);

    public record struct QuestActivated(QuestModel Quest);

    public record struct QuestCompleted(PlayerQuestModel PlayerQuest);

    /// <summary>The value is the quest's running total, not the increase.</summary>
    public record struct QuestUpdated(PlayerQuestModel PlayerQuest, int Value);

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
