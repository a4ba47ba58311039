/*
 * Puts a found currency bag on screen with game time stopped. Show keeps the offer and gives the
 * ad button a callback; when that button reports a paid ad, the stored amount is credited and Hide
 * runs. Closing by hand goes straight to Hide, so the caller's callback runs on both paths, but
 * currency is added on only one.
 */
namespace Kavelor.View;

/// <summary>Offers the contents of a bag that the player has found, for an ad.</summary>
public sealed class PopupBag : BaseView
{
    public const string KEY_TAKE_CURRENCY_REWARDED_AD = "TakeCurrency";

    public required Label CurrencySoftText { get; init; }
    public required Label CurrencyHardText { get; init; }
    public required Image SoftBagImage { get; init; }
    public required Image HardBagImage { get; init; }
    public required RewardedAdsButton RewardedAdsButton { get; init; }

    private CurrencyType _currencyType;
    private double _amount;
    private Action? _onHide;

    public void Show(CurrencyType currencyType, double amount, Action? onHide)
    {
        (_currencyType, _amount, _onHide) = (currencyType, amount, onHide);
        Time.Scale = 0;
        RewardedAdsButton.Initialize(KEY_TAKE_CURRENCY_REWARDED_AD, OnRewardedAdCompleted);
        Node.SetActive(true);
        // Currency2 uses the gold label and image, Currency1 the cash pair.
        if (currencyType is CurrencyType.Currency1 or CurrencyType.Currency2)
            ShowContents(isGold: currencyType == CurrencyType.Currency2);
    }

    public void OnCloseButtonClicked() => Hide();

    public void Hide()
    {
        // Runs while time is still stopped and the node active; a time scale set by the callback
        // is overwritten next.
        _onHide?.Invoke();
        Time.Scale = 1;
        Node.SetActive(false);
        // Unsubscribes the ad button, so an ad that completes after closing no longer reaches this
        // popup; Show subscribes it again.
        RewardedAdsButton.Dispose();
    }

    private void ShowContents(bool isGold)
    {
        if (isGold)
            CurrencyHardText.Text = $"{_amount} GOLD TICKETS!";
        else
            CurrencySoftText.Text = $"{_amount} CASH!";
        CurrencyHardText.Node.SetActive(isGold);
        HardBagImage.Node.SetActive(isGold);
        CurrencySoftText.Node.SetActive(!isGold);
        SoftBagImage.Node.SetActive(!isGold);
    }

    private void OnRewardedAdCompleted()
    {
        ServiceUtil.PlayerService.UpdateCurrency(new Currency(_currencyType, _amount), true, null);
        Hide();
        var analytics = ServiceUtil.AnalyticsService;
        analytics.LogEvent(analytics.NewInstance<AnalyticsRewardedGoldTicket>());
    }
}
