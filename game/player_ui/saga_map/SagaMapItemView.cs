/*
 * Draws one level's card and passes its button presses and paid ads back to the map that created
 * it. Initialize must come first, as it stores the level and the map that the other methods use;
 * then ChangeState or PaidFor picks the look through Show. Paying by currency or by ad ends in
 * SagaMapView.NextStadium, while EnterLevel runs the callback from Initialize. Dispose disconnects
 * the ad button before the map destroys the node.
 */
using System.Globalization;

namespace Kavelor.View;

/// <summary>One stadium's card on the map.</summary>
public sealed class SagaMapItemView : BaseView
{
    private const float LOCKED_ALPHA = 0.2f;

    public required Node LockImage { get; init; }

    /// <summary>Dimmed while the level is locked.</summary>
    public required Image StadiumImage { get; init; }

    /// <summary>Shows the level's picture.</summary>
    public required Image Image { get; init; }

    /// <summary>The price with the buy and ad buttons.</summary>
    public required Node Cost { get; init; }

    public required Label CostCurrencyText { get; init; }
    public required LocalizedText NameText { get; init; }
    public required Button Button { get; init; }
    public required Image FrameBackground { get; init; }
    public required NotEnoughGoldView NotEnoughGoldView { get; init; }
    public required RewardedAdsButton RewardedAdsButton { get; init; }
    public required Node CurrentMark { get; init; }
    public required Node CompletedMark { get; init; }

    /// <summary>For a level that is paid for: in the helicopter, the button that flies there.</summary>
    public required Node FlyButton { get; init; }

    /// <summary>For a level that is paid for: anywhere else, the advice to board the helicopter.</summary>
    public required Node BoardingHint { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;

    private LevelModel _levelModel = null!;
    private SagaMapView _sagaMapView = null!;
    private Action? _onEnter;

    public void Initialize(LevelModel levelModel, SagaMapView sagaMapView, Action? onEnter)
    {
        (_levelModel, _sagaMapView, _onEnter) = (levelModel, sagaMapView, onEnter);
        Node.Name = levelModel.ShortCode;
        // A colour that cannot be parsed leaves the frame as it was.
        FrameBackground.Color = ParseColor(levelModel.MapFrameColor) ?? FrameBackground.Color;
        Image.Sprite = Runtime.Resources.LoadSprite("SagaMap/" + levelModel.ShortCode);
        CostCurrencyText.SetText(levelModel.Cost.Amount);
        PriceTag.Show(CostCurrencyText.Node.GetInParents<Button>()!, levelModel.Cost);
        NameText.Term = levelModel.ShortCode + "_Name";
        Cost.SetActive(false);
        // The short code makes the key this card's own: the buttons of all cards hear the same
        // completion signal and compare keys.
        RewardedAdsButton.Initialize("WatchForNextStadium_" + levelModel.ShortCode, OnRewardedAdCompleted);
    }

    public override void Dispose()
    {
        base.Dispose();
        RewardedAdsButton.Dispose();
    }

    public void ChangeState(LevelState state)
    {
        // A state without a case changes nothing on the card.
        Action? show = state switch
        {
            LevelState.Current => Current,
            LevelState.Completed => Completed,
            LevelState.UnLocked => UnLock,
            LevelState.Locked => Lock,
            _ => null,
        };
        show?.Invoke();
    }

    public void Current() => Show(CurrentMark, canBePressed: true);

    public void Completed() => Show(CompletedMark, canBePressed: false);

    public void UnLock() => Show(Cost, canBePressed: false);

    public void PaidFor(bool canFly) => Show(canFly ? FlyButton : BoardingHint, canBePressed: canFly);

    public void Lock()
    {
        Show(LockImage, canBePressed: false);
        // Show does not touch the alpha, so the dimming stays with this card; the map builds new
        // cards at each opening.
        StadiumImage.Color = StadiumImage.Color.WithAlpha(LOCKED_ALPHA);
    }

    public void EnterLevel() => _onEnter?.Invoke();

    public void OnPurchase()
    {
        if (!_playerModel.IsCurrencyEnough(_levelModel.Cost))
        {
            NotEnoughGoldView.Execute(null);
            return;
        }
        // Charged before NextStadium, which saves the game and then disposes and destroys this
        // card.
        ServiceUtil.PlayerService.UpdateCurrency(_levelModel.Cost, isAdditive: false);
        _sagaMapView.NextStadium(_levelModel);
    }

    public void OnRewardedAdCompleted() => _sagaMapView.NextStadium(_levelModel);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA.</summary>
    private static Color? ParseColor(string digits)
    {
        // Doubles each digit of the short forms: F80 becomes FF8800, and F808 becomes FF880088.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        // FF8800 arrives here as FF8800FF: the shift drops the last byte, leaving FF8800, and 255
        // / 255 gives alpha 1. Any other length, or a character that is not a hex digit, such as a
        // leading #, gives null.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 255) / 255f)
            : null;
    }

    private void Show(Node shown, bool canBePressed)
    {
        // Turns on the given part and switches the other five off, so nothing lingers from an
        // earlier state.
        foreach (var part in new[] { LockImage, Cost, CurrentMark, CompletedMark, FlyButton, BoardingHint })
            part.SetActive(part == shown);
        Button.Interactable = canBePressed;
    }
}
