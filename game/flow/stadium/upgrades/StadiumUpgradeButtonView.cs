/*
 * Sells the next level of one stadium part and redraws itself after the purchase. Initialize must
 * come first, since it sets the entity that the level, price and cap are read from. A click on a
 * priced button passes the cap check and the balance check, then pays, and only then raises the
 * entity's level.
 */
namespace Kavelor.View;

/// <summary>The card of one part of the stadium: its level, and the price of the next.</summary>
public sealed class StadiumUpgradeButtonView : BaseView
{
    public required Label TitleText { get; init; }
    public required Label LevelText { get; init; }
    public required Node CompleteObject { get; init; }
    public required Image UpgradeIconImage { get; init; }
    public required Node CheckIcon { get; init; }
    public required NotEnoughGoldView NotEnoughCurrency { get; init; }

    /// <summary>No price is ever paid by an ad, so a card needs no button for that.</summary>
    public required IReadOnlyDictionary<ButtonType, QrmButton> ButtonList { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;

    private StadiumEntity _stadiumEntity = null!;

    public void Initialize(StadiumEntity stadiumEntity)
    {
        _stadiumEntity = stadiumEntity;
        UpdateUI();
    }

    /// <summary>
    /// Copies the quests' cap into the entity. HasReachedToMax compares against this copy, so a
    /// changed cap shows on the card only after this call and another UpdateUI.
    /// </summary>
    public void UpdateStadiumMaxLevel() => _stadiumEntity.StadiumMaxLevel = _playerModel.GetData<PlayerData>()!.StadiumMaxLevel;

    public void UpdateUI()
    {
        var isAtMax = _stadiumEntity.HasReachedToMax();
        TitleText.Text = _stadiumEntity.GlobalName;
        LevelText.Text = $"Level {_stadiumEntity.Level}";
        UpgradeIconImage.Sprite = _stadiumEntity.Icon;
        ShowHideButtons(isAtMax);
        CompleteObject.SetActive(isAtMax);
        CheckIcon.SetActive(isAtMax);
    }

    public void ShowHideButtons(bool isAtMax)
    {
        // The price may change currency from one level to the next, so the old button has to go
        // before another is switched on.
        ResetButtons();
        if (isAtMax)
            return;
        var cost = _stadiumEntity.GetCurrency();
        // The price is the step at index Level: a part at level 1 is priced by the second step. A
        // missing step or one without a cost gives null, which selects the free button.
        var button = ButtonList[cost?.CurrencyType switch
        {
            null => ButtonType.Free,
            CurrencyType.Currency1 => ButtonType.SoftCurrency,
            _ => ButtonType.HardCurrency,
        }];
        if (cost is not null)
            button.SetText($"{cost.Amount:0}");
        PriceTag.Show(button, cost);
        button.Node.SetActive(true);
    }

    public void ResetButtons()
    {
        foreach (var button in ButtonList.Values)
            button.Node.SetActive(false);
    }

    public void OnButtonClicked()
    {
        if (_stadiumEntity.HasReachedToMax())
            return;
        if (_stadiumEntity.GetCurrency() is { } cost)
        {
            if (!_playerModel.IsCurrencyEnough(cost))
            {
                // Nothing has been paid at this point, so the balance and the level stay as they
                // were.
                NotEnoughCurrency.Execute(null);
                return;
            }
            ServiceUtil.PlayerService.UpdateCurrency(cost, false, null);
        }
        Upgrade();
    }

    public void OnCurrencyButtonClicked() => OnButtonClicked();

    public void OnAdsButtonClicked() => Upgrade();

    public void OnFreeButtonClicked() => Upgrade();

    private void Upgrade()
    {
        _stadiumEntity.Upgrade();
        UpdateUI();
    }
}
