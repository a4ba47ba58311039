/*
 * Offers one character for sale, choice and upgrade. CharacterSelectView calls Initialize with the
 * item and the owned character, if any, and the card then answers its buttons and two ad signals
 * until Dispose. Whether PlayerCharacter is null decides between price and select label, purchase
 * and choice, level 1 and the owned level. Costs in Currency6 go through a rewarded ad, whose gain
 * arrives later in OnRewardedAdCompleted; other costs are paid at once by TryPay. Selecting goes
 * back through the panel, so that the other cards update too.
 */
namespace Kavelor.View;

/// <summary>One character's card: its price or select button, and its three attributes with their upgrades.</summary>
public sealed class CharacterSelectItemView : BaseView
{
    public const string SELECT_BUTTON = "SelectButton";

    private const float SWITCH_DELAY_SECONDS = 0.4f;

    public required CharacterAttributeRow WalkSpeed { get; init; }
    public required CharacterAttributeRow PickupRange { get; init; }
    public required CharacterAttributeRow Capacity { get; init; }
    public required Label SelectCostText { get; init; }
    public required Image SelectCostIcon { get; init; }
    public required Node SelectedPinObject { get; init; }

    [Inject] private readonly KvrInstallerSettings.CurrencyIconSettings _currencyIconSettings = null!;
    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly AdUnitController _adUnitController = null!;

    private ItemModel _itemModel = null!;
    private ItemData? _itemData;
    private CharacterLevelData _levelData = null!;
    /// <summary>
    /// Kept from the last UpdateSelectedButton, so that Refresh can apply the same state again
    /// after an ad.
    /// </summary>
    private bool _isSelectedCharacter;

    /// <summary>None while the player does not own the character.</summary>
    public PlayerCharacter? PlayerCharacter { get; private set; }

    private CharacterSelectView Panel => Node.GetInParents<CharacterSelectView>()!;

    public void Initialize(ItemModel itemModel, PlayerCharacter? playerCharacter)
    {
        _itemModel = itemModel;
        _itemData = itemModel.GetData<ItemData>();
        // The data must exist: PrepareCharacterItem checks for it before it initializes a card. It
        // holds the steps of the higher levels too, which Fill and NextStep pick by index.
        _levelData = itemModel.GetLevelData<CharacterLevelData>(1)!;
        PlayerCharacter = playerCharacter;
        // Dispose undoes both subscriptions, and the panel calls it for its cards on closing, so
        // each Initialize needs its own Dispose.
        SignalBus.Subscribe<CoreEvents.RewardedAdCompleted>(OnRewardedAdCompleted);
        SignalBus.Subscribe<CoreEvents.RewardedAdLoaded>(OnRewardedAdLoaded);
        if (playerCharacter is null)
            ChangeButtonState(false);
        FillCharStats();
    }

    public override void Dispose()
    {
        SignalBus.TryUnsubscribe<CoreEvents.RewardedAdCompleted>(OnRewardedAdCompleted);
        SignalBus.TryUnsubscribe<CoreEvents.RewardedAdLoaded>(OnRewardedAdLoaded);
        base.Dispose();
    }

    /// <summary>The select button: chooses an owned character, and buys any other.</summary>
    public void Purchase()
    {
        // An owned character costs nothing to choose. In the ad case nothing is granted here: the
        // item's short code goes out with the ad, and AddCharacter runs when a completed ad brings
        // the same code back.
        if (PlayerCharacter is not null)
            Select(isChanged: true);
        else if (_itemData?.Cost is { CurrencyType: CurrencyType.Currency6 })
            _adUnitController.ShowRewardedAd(_itemModel.ShortCode);
        else if (_itemData is not null && TryPay(_itemData.Cost))
            AddCharacter();
    }

    public void AddCharacter()
    {
        // Must be set before Select, which reads PlayerCharacter as not null, and before the save,
        // so that the new character is in the stored data.
        PlayerCharacter = new PlayerCharacter { ShortCode = _itemModel.ShortCode };
        _playerView.PlayerData.AddCharacter(PlayerCharacter);
        ServiceUtil.PlayerService.Save();
        Select(isChanged: true);
        ChangeButtonState(true);

        var unlock = ServiceUtil.AnalyticsService.NewInstance<AnalyticsCharacterUnlock>();
        unlock.ShortCode = _itemModel.ShortCode;
        ServiceUtil.AnalyticsService.LogEvent(unlock);
    }

    /// <summary>The panel closes first, so that the player sees the character change.</summary>
    public void Select(bool isChanged)
    {
        var character = PlayerCharacter!;
        ServiceUtil.TaskService.RunAction(async complete =>
        {
            Panel.UpdateSelectedButtons(character);
            Panel.Close();
            await Delay(SWITCH_DELAY_SECONDS);
            _playerView.SelectCharacter(character, isChanged);
            _playerView.SetSelectedCharacterParameters();
            complete(0);
        });
    }

    public void UpgradeSpeed() => Buy(CharacterUpgrade.Speed, WalkSpeed);

    public void UpgradeRadius() => Buy(CharacterUpgrade.Radius, PickupRange);

    public void UpgradeCapacity() => Buy(CharacterUpgrade.Capacity, Capacity);

    /// <summary>
    /// Has no row on the card, which is why Buy takes a nullable row.
    /// </summary>
    public void UpgradeFightTimer() => Buy(CharacterUpgrade.FightTime, null);

    /// <summary>Only the selected character can be upgraded.</summary>
    public void UpdateSelectedButton(bool isSelected)
    {
        _isSelectedCharacter = isSelected;
        WalkSpeed.UpgradeButton.Interactable = PickupRange.UpgradeButton.Interactable = Capacity.UpgradeButton.Interactable = isSelected;
        SelectedPinObject.SetActive(isSelected);
        if (isSelected || PlayerCharacter is not null)
        {
            SelectCostText.Text = isSelected ? "Selected" : "Select";
            SelectCostIcon.Node.SetActive(false);
            PriceTag.Show(ButtonOf(SelectCostText), null);
        }
        else
        {
            FillCost(_itemData?.Cost, SelectCostText, SelectCostIcon);
        }
    }

    public void ChangeButtonState(bool state)
    {
        // The select button is left out by its node's name, so that a character who is not owned
        // can still be bought while the upgrade buttons are off.
        foreach (var button in Node.GetAllInChildren<Button>().Where(button => button.Name != SELECT_BUTTON))
            button.Interactable = state;
    }

    public void FillCharStats()
    {
        Fill(CharacterUpgrade.Speed, WalkSpeed);
        Fill(CharacterUpgrade.Radius, PickupRange);
        Fill(CharacterUpgrade.Capacity, Capacity);
    }

    public void FillCost(Currency? cost, Label text, Image icon)
    {
        // No cost and an ad cost both read "Free", but only the ad cost shows an icon.
        if (cost is null or { CurrencyType: CurrencyType.Currency6 })
            text.Text = "Free";
        else
            text.SetText(cost.Amount);

        icon.Node.SetActive(cost?.CurrencyType is CurrencyType.Currency1 or CurrencyType.Currency2 or CurrencyType.Currency6);
        PriceTag.Show(ButtonOf(text), cost);
        if (cost is { CurrencyType: var type })
            (icon.Sprite, icon.Color) = (_currencyIconSettings.GetSprite(type), _currencyIconSettings.GetSpriteColor(type));
    }

    public void OnRewardedAdCompleted(CoreEvents.RewardedAdCompleted signal)
    {
        // The signal reaches each subscribed card, so the code must be matched. A card without an
        // owner's character waits for the bare item code; an owned one waits for that code plus an
        // upgrade's suffix, as AdKeyOf builds it.
        if (PlayerCharacter is null)
        {
            if (signal.ShortCode == _itemModel.ShortCode)
                AddCharacter();
        }
        else if (CharacterUpgrade.All.FirstOrDefault(upgrade => signal.ShortCode == AdKeyOf(upgrade)) is { } earned)
        {
            earned.Apply(_playerView, PlayerCharacter);
            Refresh();
        }
    }

    // An ad that was not ready, or was closed early, has left its button waiting.
    private void OnRewardedAdLoaded() => Refresh();

    private void Refresh()
    {
        FillCharStats();
        // Sets the upgrade buttons from the stored selection, which releases the one that Buy
        // switched off; FillCharStats has just replaced its "LOADING" text.
        UpdateSelectedButton(_isSelectedCharacter);
    }

    private static Button ButtonOf(Label price) => price.Node.GetInParents<Button>()!;

    private string AdKeyOf(CharacterUpgrade upgrade) => _itemModel.ShortCode + upgrade.AdKeySuffix;

    /// <summary>
    /// A character not yet owned is shown as if at level 1, so the card previews its first values
    /// and first upgrade.
    /// </summary>
    private int LevelOf(CharacterUpgrade upgrade) => PlayerCharacter is null ? 1 : upgrade.Ability.LevelOf(PlayerCharacter);

    /// <summary>None at the highest level.</summary>
    private CharacterProperty? NextStep(CharacterUpgrade upgrade) =>
        PlayerCharacter is not null && upgrade.Ability.IsMaxed(PlayerCharacter)
            ? null
            : upgrade.Ability.StepsIn(_levelData).ElementAtOrDefault(LevelOf(upgrade));

    private void Fill(CharacterUpgrade upgrade, CharacterAttributeRow row)
    {
        var level = LevelOf(upgrade);
        if (NextStep(upgrade) is { } next)
        {
            // Levels count from 1 and the steps from 0. At level 2 the present value is at index 1
            // and the next step at index 2, shown as "Lv3 Upgrade". With only two steps, index 2
            // yields null and the row says "Max Level".
            var now = upgrade.Ability.StepsIn(_levelData)[level - 1];
            row.CurrentLevelText.Text = $"{now.Value} -> <b><color={upgrade.Color}>{next.Value}</b>";
            row.NextLevelText.Text = $"Lv{level + 1} Upgrade";
            FillCost(next.Cost, row.UpgradeCostText, row.UpgradeCostIcon);
        }
        else
        {
            row.CurrentLevelText.Text = $"<b><color={upgrade.Color}>Level {level}";
            row.NextLevelText.Text = "No Upgrade";
            row.UpgradeCostText.Text = "Max Level";
            row.UpgradeCostIcon.Node.SetActive(false);
            PriceTag.Show(row.UpgradeButton, null);
        }
    }

    private void Buy(CharacterUpgrade upgrade, CharacterAttributeRow? row)
    {
        // Without an owned character or a further step there is nothing to buy, so no money is
        // taken.
        if (PlayerCharacter is null || NextStep(upgrade) is not { } next)
            return;
        if (next.Cost is { CurrencyType: CurrencyType.Currency6 })
        {
            // Stays off while the ad is pending, until Refresh runs on a completed or newly loaded
            // ad.
            row?.UpgradeButton.Interactable = false;
            row?.UpgradeCostText.Text = "LOADING";
            _adUnitController.ShowRewardedAd(AdKeyOf(upgrade));
        }
        else if (next.Cost is null || TryPay(next.Cost))
        {
            // Reached only after payment succeeded or when the step has no cost. The stats are
            // filled afterwards because they read the new level.
            upgrade.Apply(_playerView, PlayerCharacter);
            FillCharStats();
            Panel.UpgradeAttrNotificationView.Execute(upgrade.Notice);
        }
    }

    private bool TryPay(Currency cost)
    {
        try
        {
            // Too little money surfaces as an exception, which becomes a notice and false, so that
            // callers grant nothing. Other exceptions pass through.
            ServiceUtil.PlayerService.UpdateCurrency(cost, isAdditive: false);
            return true;
        }
        catch (NotEnoughCurrencyException)
        {
            Panel.NotEnoughGoldView.Execute(null);
            return false;
        }
    }
}
