namespace Kavelor.Controllers;

/// <summary>Counts down to the next interstitial ad, once an event action has switched them on.</summary>
internal sealed class InterstitialCountdown(Component owner)
{
    private const string IS_ACTIVE_KEY = "InterstitialAdsIsActive";
    private const int ANNOUNCED_SECONDS = 5;

    [Inject] private readonly AdUnitController _ads = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    private Timer? _timer;
    private int _lastSeconds = -1;

    public int IntervalSeconds { get; set; } = 120;

    /// <summary>Also holds a countdown that starts meanwhile, as one does when the match's bet pays for an ad.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value)
                _timer?.Pause();
            else
                _timer?.Resume();
        }
    }

    public void Activate(float delay)
    {
        SettingsStoreUtil.SetBool(IS_ACTIVE_KEY, true);
        Start(delay);
    }

    public void RestartIfActive()
    {
        if (SettingsStoreUtil.GetBool(IS_ACTIVE_KEY, false))
            Start(0);
    }

    /// <summary>A delay of 0 or less stands for the interval.</summary>
    public void Start(float delay)
    {
        Timer.Cancel(_timer);
        _timer = Timer.Register(
            "InterstitialAds", delay > 0 ? delay : IntervalSeconds, TimerCounting.Down, null, OnTick, autoDestroyOwner: owner);
        if (IsPaused)
            _timer.Pause();
    }

    private void OnTick(float remainingSeconds)
    {
        if (_ads.RewardedAdIsWatching)
            return;
        var seconds = (int)MathF.Round(remainingSeconds, 3);
        if (seconds <= ANNOUNCED_SECONDS && seconds != _lastSeconds)
            _signalBus.Fire(new CoreEvents.InterstitialAdTimerUpdate { Time = seconds });
        _lastSeconds = seconds;
        if (remainingSeconds <= 0)
            _ads.ShowInterstitial(null);
    }
}
