/*
 * Takes one offer at a time from ShowPanel and turns whichever button is pressed into a single
 * call of the offer's callback. Initialize connects the ad button once, and ShowPanel later
 * changes only its key. The ad and free routes go straight to Complete; the two price buttons pass
 * through Buy, which charges first. Complete deactivates the node, and OnDisabled then lets game
 * time run again.
 */
namespace Kavelor.View;

/// <summary>Offers a worker free, for an ad, for gold tickets or for tickets. Switching it off closes it.</summary>
public sealed class PopupWorkerBuy : BaseView, IInitializable
{
    private const string AD_KEY = "WorkerBuyPanel";

    public required LocalizedText Title { get; init; }
    public required LocalizedText Description { get; init; }
    public required Button HcButton { get; init; }
    public required Button ScButton { get; init; }
    public required Label HcPriceText { get; init; }
    public required Label ScPriceText { get; init; }
    public required Node FreeButton { get; init; }
    public required RewardedAdsButton RewardedAdsButton { get; init; }

    /// <summary>The pictures of which the one for the offered kind of worker is shown.</summary>
    public IReadOnlyDictionary<WorkerType, Node> Portraits { get; init; } = new Dictionary<WorkerType, Node>();

    [Inject] private readonly PlayerModel _playerModel = null!;

    private Currency? _currency;
    private Action<string?>? _onComplete;

    public void Initialize() => RewardedAdsButton.Initialize(AD_KEY, () => Complete(nameof(CurrencyType.Currency6)));

    public override void Dispose() => RewardedAdsButton.Dispose();

    public void ShowPanel(WorkerShowOptions options)
    {
        (_currency, _onComplete) = (options.Cost, options.OnBuyCompleted);
        Describe(options.WorkerType);

        // Only the key changes; the callback from Initialize stays connected. Short code W1 gives
        // WorkerBuyPanel_W1, so a completed ad under another worker's key is ignored.
        RewardedAdsButton.SetKey($"{AD_KEY}_{options.ShortCode}");
        // BuyType is a set of flags, so several buttons can show together.
        RewardedAdsButton.Node.SetActive(options.BuyType.HasFlag(WorkerBuyType.Ads));
        FreeButton.SetActive(options.BuyType.HasFlag(WorkerBuyType.Free));
        HcButton.Node.SetActive(options.BuyType.HasFlag(WorkerBuyType.Gold));
        ScButton.Node.SetActive(options.BuyType.HasFlag(WorkerBuyType.Ticket));
        // One cost serves both buttons; an offer without a cost leaves both labels empty.
        HcPriceText.Text = ScPriceText.Text = $"{_currency?.Amount}";
        RefreshPriceButtons();

        Node.SetActive(true);
        Time.Scale = 0;
    }

    public void OnHCButtonClicked() => Buy(nameof(CurrencyType.Currency2));

    public void OnSCButtonClicked() => Buy(nameof(CurrencyType.Currency1));

    public void OnFreeButtonClicked() => Complete(null);

    protected override void OnEnabled() => RefreshPriceButtons();

    protected override void OnDisabled() => Time.Scale = 1;

    private void Describe(WorkerType type)
    {
        Title.SetParameter("WorkerType", Runtime.Localization.Translate($"Worker_{type}"));
        Title.Term = "Worker_BuyPopup_Title";
        Description.Term = $"Worker_BuyPopup_Description_{type}";
        foreach (var (kind, portrait) in Portraits)
            portrait.SetActive(kind == type);
    }

    private void RefreshPriceButtons() => HcButton.Interactable = ScButton.Interactable = _playerModel.IsCurrencyEnough(_currency);

    private void Buy(string currencyName)
    {
        // Checks again at the press, since the balance may have changed after the buttons were
        // refreshed; a finished offer has no callback left and is not charged.
        if (_onComplete is null || !_playerModel.IsCurrencyEnough(_currency))
            return;
        ServiceUtil.PlayerService.UpdateCurrency(_currency!, false, null);
        Complete(currencyName);
    }

    private void Complete(string? currencyName)
    {
        // The ad button outlives the offer, and a worker is hired once.
        var hire = _onComplete;
        // Cleared before the call, so a second completion arriving during it finds nothing to
        // invoke.
        _onComplete = null;
        hire?.Invoke(currencyName);
        Node.SetActive(false);
    }
}
