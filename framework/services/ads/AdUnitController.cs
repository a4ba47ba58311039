/*
 * Runs full-screen ads on the provider's events. Initialize starts the provider, and
 * OnProviderInitialized then attaches the handlers, requests the first loads and creates the
 * banner. A show call records what it was for, fires AdOpened and stops time; the handlers later
 * resume the game, load the next ad, log analytics and fire the completion signals. The handlers
 * read the purpose back from fields, and both kinds of ad share _context.
 */
namespace Quarrix.Services;

/// <summary>
/// The one place that talks to the ad provider. It keeps a rewarded ad and an interstitial loaded, pauses the game under them
/// and announces what happens. A rewarded ad is asked for under a short code, which comes back with the reward.
/// </summary>
public sealed class AdUnitController : BaseView
{
    private const string REWARDED = "rewarded";
    private const string INTERSTITIAL = "interstitial";

    /// <summary>Failed loads are retried after 2, 4, 8... seconds, up to two to this power.</summary>
    private const int LONGEST_RETRY_EXPONENT = 6;

    [Inject] private readonly AdSettings _settings = null!;
    [Inject] private readonly IAdProvider _provider = null!;

    /// <summary>
    /// The reward handler takes the short code from here, not from the ad, so it belongs to the
    /// latest rewarded request.
    /// </summary>
    private string _currentRewardedShortCode = "";
    private string? _context;
    /// <summary>
    /// Counts failed loads in a row; a successful load sets it back to 0. Interstitials have their
    /// own count, so one kind's failures do not slow the other's retries.
    /// </summary>
    private int _rewardedRetryAttempt;
    private int _interstitialRetryAttempt;

    /// <summary>
    /// True from the moment the ad is displayed until the reward arrives, the ad is hidden, or a
    /// display or load fails.
    /// </summary>
    public bool RewardedAdIsWatching { get; private set; }

    private AnalyticsService Analytics => ServiceUtil.AnalyticsService;

    public void Initialize()
    {
        // Subscribed before the provider starts, so that one which is ready at once still reaches
        // the handler.
        _provider.Initialized += OnProviderInitialized;
        _provider.Initialize(_settings.SdkKey);
    }

    public bool IsRewardedReady() => _provider.Rewarded.IsReady(_settings.AndroidRewardedUnitId);

    /// <summary>Does nothing visible when no ad is ready.</summary>
    public void ShowRewardedAd(string shortCode, string? context = null)
    {
        (_currentRewardedShortCode, _context) = (shortCode, context);
        if (!IsRewardedReady())
            return;
        SignalBus.Fire(new CoreEvents.AdOpened(CoreEvents.AdOpened.AdsType.Rewarded, _settings.AndroidRewardedUnitId, shortCode, context));

        // Paused first, so that a provider which fails at once can still give the time back.
        Time.Scale = 0;
        _provider.Rewarded.Show(_settings.AndroidRewardedUnitId, shortCode);
    }

    public void ShowInterstitial(string? context = null)
    {
        _context = context;
        var unitId = _settings.AndroidInterstitialUnitId;
        if (!_provider.Interstitial.IsReady(unitId))
            return;
        SignalBus.Fire(new CoreEvents.AdOpened(CoreEvents.AdOpened.AdsType.Interstitial, unitId, null, null));
        Time.Scale = 0;
        _provider.Interstitial.Show(unitId);
    }

    public void ShowBanner() => _provider.SetBannerVisible(_settings.AndroidBannerUnitId, true);

    public void HideBanner() => _provider.SetBannerVisible(_settings.AndroidBannerUnitId, false);

    public override void Dispose() => _provider.Initialized -= OnProviderInitialized;

    private static void ResumeGame() => Time.Scale = 1;

    private void OnProviderInitialized()
    {
        // The handlers go on before the first loads, or a quick result would be missed. They are
        // added anew at each run, so this relies on the provider announcing itself once.
        ListenToRewarded(_provider.Rewarded);
        ListenToInterstitial(_provider.Interstitial);
        LoadRewarded();
        LoadInterstitial();
        _provider.CreateBanner(_settings.AndroidBannerUnitId, Color.Black);
    }

    private void ListenToRewarded(IFullScreenAds ads)
    {
        ads.Loaded += _ =>
        {
            _rewardedRetryAttempt = 0;
            SignalBus.Fire<CoreEvents.RewardedAdLoaded>();
        };
        ads.LoadFailed += _ =>
        {
            RewardedAdIsWatching = false;
            Retry(++_rewardedRetryAttempt, LoadRewarded);
        };
        ads.DisplayFailed += (ad, reason) =>
        {
            // Ending first gives the time back and requests a replacement ad before the failure is
            // logged.
            EndRewarded();
            LogFailure(REWARDED, ad, reason);
        };
        ads.Displayed += ad =>
        {
            RewardedAdIsWatching = true;
            LogImpression<AnalyticsAdShow>(REWARDED, ad);
        };
        ads.Clicked += ad => LogImpression<AnalyticsAdClick>(REWARDED, ad);
        ads.Hidden += _ => EndRewarded();
        // Pays out but does not load the next ad; that happens in EndRewarded when the ad is
        // hidden. The analytics event names the unit id as its reward, while the signal also
        // carries the short code that tells listeners what to give.
        ads.RewardReceived += ad =>
        {
            RewardedAdIsWatching = false;
            LogImpression<AnalyticsAdComplete>(REWARDED, ad, reward: ad.UnitId);
            SignalBus.Fire(new CoreEvents.RewardedAdCompleted(ad.UnitId, _currentRewardedShortCode, _context));
        };
        ads.RevenuePaid += _ => ResumeGame();
    }

    private void ListenToInterstitial(IFullScreenAds ads)
    {
        ads.Loaded += _ => _interstitialRetryAttempt = 0;

        // A load runs in the background, so its failure says nothing about time: a popup may be holding it.
        ads.LoadFailed += _ => Retry(++_interstitialRetryAttempt, LoadInterstitial);
        ads.DisplayFailed += (ad, reason) =>
        {
            ResumeGame();
            LoadInterstitial();
            LogFailure(INTERSTITIAL, ad, reason);
        };
        ads.Displayed += ad => LogImpression<AnalyticsAdShow>(INTERSTITIAL, ad);
        ads.Hidden += ad =>
        {
            ResumeGame();
            LoadInterstitial();
            // Fired last, so a listener that changes Time.Scale is not overridden by the
            // ResumeGame above.
            SignalBus.Fire(new CoreEvents.InterstitialAdCompleted(ad.UnitId));
        };
        // For interstitials the completion is logged when revenue is reported; rewarded ads log
        // theirs when the reward arrives.
        ads.RevenuePaid += ad =>
        {
            ResumeGame();
            LogImpression<AnalyticsAdComplete>(INTERSTITIAL, ad, reward: ad.UnitId);
        };
    }

    private void LoadRewarded() => _provider.Rewarded.Load(_settings.AndroidRewardedUnitId);

    private void LoadInterstitial() => _provider.Interstitial.Load(_settings.AndroidInterstitialUnitId);

    private void EndRewarded()
    {
        ResumeGame();
        RewardedAdIsWatching = false;
        LoadRewarded();
    }

    /// <summary>
    /// Callers increment the count before passing it, so the first failure waits 1 &lt;&lt; 1 = 2
    /// and the third 1 &lt;&lt; 3 = 8. From the sixth on, Min holds the shift at 6 and the wait
    /// stays at 64.
    /// </summary>
    private void Retry(int attempt, Action load) => ServiceUtil.TaskService.RunAction(async complete =>
    {
        await Delay(1 << Math.Min(LONGEST_RETRY_EXPONENT, attempt));
        load();
        complete(0);
    });

    private void LogImpression<T>(string adType, AdInfo ad, string? reward = null) where T : BaseAdImpressionEvent
    {
        var impression = NewEvent<T>(adType, ad, reward);
        (impression.AdUnitId, impression.Revenue, impression.AdImpressionId) = (ad.UnitId, ad.Revenue, DateUtils.EpochTime());
        Analytics.LogEvent(impression);
    }

    private void LogFailure(string adType, AdInfo ad, string reason)
    {
        var failure = NewEvent<AnalyticsAdFail>(adType, ad, reward: ad.UnitId);
        failure.Reason = reason;
        Analytics.LogEvent(failure);
    }

    /// <summary>
    /// Fills the fields that impressions and failures share. The context is that of the latest show
    /// request of either kind; the reward is null for shows and clicks.
    /// </summary>
    private T NewEvent<T>(string adType, AdInfo ad, string? reward) where T : BaseAdAnalyticsEvent
    {
        var adEvent = Analytics.NewInstance<T>();
        (adEvent.Context, adEvent.Reward, adEvent.Provider, adEvent.AdType) = (_context, reward, ad.NetworkPlacement, adType);
        return adEvent;
    }
}
