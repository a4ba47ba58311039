namespace Kavelor.Engine;

/// <summary>An ad network that needs no network: its ads are a card of the game's own with a short countdown.</summary>
public sealed class HouseAdProvider : IAdProvider
{
    public const float REWARDED_SECONDS = 5;
    public const float INTERSTITIAL_SECONDS = 3;

    private readonly Dictionary<string, Color> _banners = [];

    public HouseAdProvider(IHouseAdCard card)
    {
        Card = card;
        Rewarded = new HouseAds(this, REWARDED_SECONDS, isRewarded: true);
        Interstitial = new HouseAds(this, INTERSTITIAL_SECONDS, isRewarded: false);
    }

    public event Action? Initialized;

    public IFullScreenAds Rewarded { get; }
    public IFullScreenAds Interstitial { get; }

    /// <summary>An ad is on the card. Both kinds share it, so neither is ready meanwhile.</summary>
    public bool IsShowing { get; internal set; }

    internal IHouseAdCard Card { get; }

    public void Initialize(string accountKey) => AnnounceInitialized().Forget();

    public void CreateBanner(string unitId, Color background) => _banners[unitId] = background;

    public void SetBannerVisible(string unitId, bool isVisible)
    {
        if (_banners.TryGetValue(unitId, out var background))
            Card.SetBanner(isVisible, background);
    }

    private async Task AnnounceInitialized()
    {
        await Wait.NextFrame();
        Initialized?.Invoke();
    }
}
