/*
 * Drives the ad controller through loading, showing, closing and failing of full-screen ads, all
 * in stage time. The test class is itself the card of the house provider, so a test can raise
 * Clicked and CloseRequested by hand, while FailingProvider covers loads and showings that go
 * wrong. Start binds the provider and the unit ids, listens for rewards and then initializes the
 * controller. Results are read from _paid, the recorded events and Time.Scale, where 0 means that
 * the game stands still.
 */
namespace Kavelor.Tests;

public sealed class AdUnitControllerTests : IHouseAdCard
{
    private readonly List<string> _paid = [];
    private readonly AdUnitController _ads = new();

    public event Action? CloseRequested;
    public event Action? Clicked;

    [Theory]
    [InlineData(false, "Prize", "AdShow AdClick AdComplete")]
    [InlineData(true, "", "AdShow AdClick")]
    public void A_rewarded_ad_pauses_the_game_pays_only_when_watched_to_the_end_and_is_loaded_again(bool closesEarly, string paid, string events)
    {
        using var game = Start(new HouseAdProvider(this));
        // No stage time has passed, so no ad is ready yet. The call must neither pause the game
        // nor pay, and TooEarly is missing from the expected rewards.
        _ads.ShowRewardedAd("TooEarly");
        Assert.Equal(1, Time.Scale);
        game.Stage.Run(1);

        _ads.ShowRewardedAd("Prize");
        // Asked for while the rewarded ad is on screen, this must do nothing: the expected events
        // hold a single AdShow.
        _ads.ShowInterstitial();
        // Stops a tenth of a second before the end, so a close request here counts as early.
        // Without one, the second that runs afterwards passes the end and the reward is paid.
        game.Stage.Run(HouseAdProvider.REWARDED_SECONDS - 0.1f);
        Assert.Equal((0, true), (Time.Scale, _ads.RewardedAdIsWatching));
        Clicked!();
        if (closesEarly)
            CloseRequested!();
        game.Stage.Run(1);

        Assert.Equal((paid, events), (string.Join(" ", _paid), string.Join(" ", game.Events.Select(entry => entry.Name))));
        Assert.Equal((1, false, true), (Time.Scale, _ads.RewardedAdIsWatching, _ads.IsRewardedReady()));
    }

    [Fact]
    public void An_interstitial_announces_its_end_and_pays_no_reward()
    {
        using var game = Start(new HouseAdProvider(this));
        // Completions go into the same list as rewards, so the single entry checked below proves
        // both that the end was announced and that nothing was paid.
        game.Signals.Subscribe<CoreEvents.InterstitialAdCompleted>(signal => _paid.Add(signal.AdUnitId));
        game.Stage.Run(1);

        _ads.ShowInterstitial();
        Assert.Equal(0, Time.Scale);
        game.Stage.Run(HouseAdProvider.INTERSTITIAL_SECONDS + 0.1f);

        Assert.Equal(("interstitial", 1), (Assert.Single(_paid), Time.Scale));
        Assert.Equal(
            "context reward provider ad_ype revenue ad_unit_id ad_impression_id duration session_id",
            string.Join(" ", game.Events[^1].Properties.Keys));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds()
    {
        var provider = new FailingProvider();
        using var game = Start(provider);
        // The waits 2, 4, 8, 16, 32, 64 and 64 add up to 190 seconds, so 191 takes in the seventh
        // retry and stops one second after it.
        game.Stage.Run(191);
        // A success must set the wait back to its start. The load by hand at 191 seconds comes 1
        // second after the last retry, and its own retry follows after 2 seconds, not 64.
        provider.RewardedAds.Succeed();
        provider.RewardedAds.Load("");
        game.Stage.Run(3);

        var times = provider.RewardedAds.LoadTimes;
        // Pairs each load time with the next one to get the gaps, and rounds them because a retry
        // happens on a frame, not at the exact moment.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 1, 2], times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier)));
    }

    [Fact]
    public void A_failed_load_leaves_a_popups_pause_alone_while_a_failed_showing_gives_the_time_back()
    {
        var provider = new FailingProvider();
        using var game = Start(provider);

        // Time is stopped by hand here, as a popup would do it. A failed load has paused nothing,
        // so it must not start the time again.
        Time.Scale = 0;
        provider.Interstitial.Load("");
        Assert.Equal(0, Time.Scale);

        Time.Scale = 1;
        // This provider reports itself ready and then fails inside Show, so the pause must already
        // be undone when the call returns.
        _ads.ShowRewardedAd("Prize");
        Assert.Equal(1, Time.Scale);
        Assert.Equal("Broken", Assert.Single(game.Events, entry => entry.Name == "AdFail").Properties["reason"]);
    }

    void IHouseAdCard.Show(bool isRewarded) { }

    void IHouseAdCard.SetCountdown(int secondsLeft, float progress) { }

    void IHouseAdCard.Hide() { }

    void IHouseAdCard.SetBanner(bool isVisible, Color background) { }

    private FrameworkStage Start(IAdProvider provider)
    {
        var game = new FrameworkStage(scene =>
        {
            scene.Bind(provider);
            scene.Bind(new AdSettings { AndroidRewardedUnitId = "rewarded", AndroidInterstitialUnitId = "interstitial" });
            scene.Root.Add(_ads);
        });
        game.Signals.Subscribe<CoreEvents.RewardedAdCompleted>(signal => _paid.Add(signal.ShortCode));
        _ads.Initialize();
        return game;
    }

    private sealed class FailingProvider : IAdProvider
    {
        public event Action? Initialized;

        public FailingAds RewardedAds { get; } = new();
        public IFullScreenAds Rewarded => RewardedAds;
        public IFullScreenAds Interstitial { get; } = new FailingAds();

        public void Initialize(string accountKey) => Initialized?.Invoke();

        public void CreateBanner(string unitId, Color background) { }

        public void SetBannerVisible(string unitId, bool isVisible) { }
    }

    private sealed class FailingAds : IFullScreenAds
    {
        public event Action<AdInfo>? Loaded;
        public event Action<string>? LoadFailed;
        public event Action<AdInfo, string>? DisplayFailed;
        /// <summary>
        /// The empty accessors meet the interface and drop the handlers, since these events are not
        /// raised here.
        /// </summary>
        public event Action<AdInfo>? Displayed { add { } remove { } }
        public event Action<AdInfo>? Clicked { add { } remove { } }
        public event Action<AdInfo>? RewardReceived { add { } remove { } }
        public event Action<AdInfo>? RevenuePaid { add { } remove { } }
        public event Action<AdInfo>? Hidden { add { } remove { } }

        public List<double> LoadTimes { get; } = [];

        public void Succeed() => Loaded?.Invoke(default);

        /// <summary>
        /// Fails before it returns, so LoadFailed handlers run inside the call; each attempt notes
        /// its time first.
        /// </summary>
        public void Load(string unitId)
        {
            LoadTimes.Add(Time.Now);
            LoadFailed?.Invoke("No fill");
        }

        public bool IsReady(string unitId) => true;

        public void Show(string unitId, string? placement = null) => DisplayFailed?.Invoke(default, "Broken");
    }
}
