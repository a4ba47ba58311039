/*
 * Turns an UpgradeAttributeData into a label, a maxed marker and at most one button, chosen by the
 * cost's currency type. Initialize must run first and again after each upgrade, since text,
 * buttons and price are refreshed only there. Ticket and gold clicks go through Pay, which charges
 * the player; free and ad clicks go straight to Upgrade. Both routes end in the OnUpgradeCompleted
 * callback, which does the actual raising.
 */
namespace Kavelor.View;

/// <summary>One row of a worker's card: an attribute's level, and the one button that pays for the next.</summary>
public sealed class UpgradeAttributeView : BaseView
{
    public required Label Text { get; init; }
    public required RewardedAdsButton AdsButton { get; init; }
    public required QrmButton TicketButton { get; init; }
    public required QrmButton GoldButton { get; init; }
    public required QrmButton FreeButton { get; init; }
    public required Node MaxedObject { get; init; }
    public required NotEnoughGoldView NotEnoughCurrency { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;

    private UpgradeAttributeData _data = new();

    private bool IsForSale => _data is { IsOwned: true, IsReachedMaxLevel: false };

    public void Initialize(UpgradeAttributeData upgradeAttributeData)
    {
        _data = upgradeAttributeData;
        Text.Text = _data.IsOwned ? $"{_data.PreTextMessage} - Level {_data.Level}" : "???";
        ShowHideButtons(_data.Cost);
        // Lower-cased as a whole: ShortCode "Abc", text "Speed" and level 2 give
        // "upgrade_abc_speed_2".
        AdsButton.Initialize($"upgrade_{_data.ShortCode}_{_data.PreTextMessage}_{_data.Level}".ToLowerInvariant(), OnAdsButtonClicked);
    }

    public override void Dispose()
    {
        AdsButton.Dispose();
        base.Dispose();
    }

    public void OnTicketButtonClicked() => Pay();

    public void OnGoldButtonClicked() => Pay();

    public void OnFreeButtonClicked() => Upgrade();

    /// <summary>The row's ad has been watched to its end.</summary>
    public void OnAdsButtonClicked() => Upgrade();

    private void ShowHideButtons(Currency? cost)
    {
        MaxedObject.SetActive(_data is { IsOwned: true, IsReachedMaxLevel: true });
        // A null cost means the next level is free, while a cost in Currency1, say, switches on
        // only TicketButton.
        FreeButton.Node.SetActive(IsForSale && cost is null);
        TicketButton.Node.SetActive(IsForSale && cost?.CurrencyType == CurrencyType.Currency1);
        GoldButton.Node.SetActive(IsForSale && cost?.CurrencyType == CurrencyType.Currency2);
        AdsButton.Node.SetActive(IsForSale && cost?.CurrencyType == CurrencyType.Currency6);
        TicketButton.Text.Text = GoldButton.Text.Text = $"{cost?.Amount}";
        PriceTag.Show(TicketButton, cost);
        PriceTag.Show(GoldButton, cost);
    }

    private void Pay()
    {
        if (!IsForSale)
            return;
        if (!_playerModel.IsCurrencyEnough(_data.Cost))
        {
            NotEnoughCurrency.Execute(null);
            return;
        }
        // Charged before Upgrade, because the callback re-initialises this row with the next
        // level's cost, which would then be deducted instead.
        ServiceUtil.PlayerService.UpdateCurrency(_data.Cost!, isAdditive: false);
        Upgrade();
    }

    private void Upgrade()
    {
        // Checked here as well because the free and ad routes skip Pay, and an ad's reward may
        // arrive when the row is no longer for sale.
        if (IsForSale)
            _data.OnUpgradeCompleted?.Invoke();
    }
}
