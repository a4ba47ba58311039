namespace Kavelor.View;

/// <summary>A popup that pauses the game and, while it is open, offers one thing for an ad.</summary>
public abstract class BaseAdOfferPopup(string adKey) : BaseView
{
    [Inject] private readonly AdUnitController _adUnitController = null!;

    /// <summary>Does nothing while no ad is ready.</summary>
    public void OnWatchAdButtonClicked() => _adUnitController.ShowRewardedAd(adKey);

    public virtual void Hide()
    {
        Time.Scale = 1;
        Node.SetActive(false);
        SignalBus.TryUnsubscribe<CoreEvents.RewardedAdCompleted>(OnRewardedAdCompleted);
    }

    protected void Open()
    {
        Time.Scale = 0;
        Node.SetActive(true);
        SignalBus.Subscribe<CoreEvents.RewardedAdCompleted>(OnRewardedAdCompleted);
    }

    protected abstract void OnAdPaid();

    private void OnRewardedAdCompleted(CoreEvents.RewardedAdCompleted signal)
    {
        if (signal.ShortCode == adKey)
            OnAdPaid();
    }
}
