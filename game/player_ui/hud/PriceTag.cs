namespace Kavelor.View;

/// <summary>
/// Greys a price button while the player cannot pay its price, alike on every screen. The button stays pressable, so that a press
/// does what its screen does with a price it cannot take: it says what is missing.
/// </summary>
public sealed class PriceTag : Component
{
    [Inject] private readonly PlayerModel _playerModel = null!;

    /// <summary>None, or an ad, is always within reach.</summary>
    public Currency? Price { get; set; }

    public bool CanBePaid =>
        Price is not { CurrencyType: CurrencyType.Currency1 or CurrencyType.Currency2 } || _playerModel.IsCurrencyEnough(Price);

    /// <summary>Gives the button its price, and a tag on first use. The look follows the balance for as long as the button is shown.</summary>
    public static void Show(Button button, Currency? price) => (button.Node.Get<PriceTag>() ?? button.Node.Add(new PriceTag())).Price = price;

    protected override void OnLateUpdate() => Node.Require<Button>().LooksDisabled = !CanBePaid;
}
