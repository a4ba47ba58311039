namespace Kavelor.Content;

/// <summary>Writes the player's balance of one currency whenever its screen opens.</summary>
public sealed class BalanceText : Component
{
    public required Label Text { get; init; }
    public required CurrencyType Currency { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;

    protected override void OnEnabled() => Text.SetText(_playerModel.GetCurrencyWithType(Currency).Amount);
}
