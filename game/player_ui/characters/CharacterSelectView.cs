/*
 * Initialize gives the cards their items and owned characters, marks the selected one and, after a
 * short delay, scrolls to it. Choosing on a card comes back here through UpdateSelectedButtons and
 * Close. Close disposes the cards, which ends their ad subscriptions, so the panel needs
 * Initialize again before its next use.
 */
namespace Kavelor.View;

/// <summary>The panel in which characters are bought, chosen and upgraded. The game goes on behind it.</summary>
public sealed class CharacterSelectView : BaseView
{
    private const float SNAP_DELAY_SECONDS = 0.25f;

    public required SnapView ScrollSnap { get; init; }

    /// <summary>In panel order, each on a node named after its character's item.</summary>
    public required IReadOnlyList<CharacterSelectItemView> Chars { get; init; }

    public required NotEnoughGoldView NotEnoughGoldView { get; init; }
    public required NotEnoughGoldView UpgradeAttrNotificationView { get; init; }

    [Inject] private readonly PlayerView _playerView = null!;

    private Action? _onClosed;

    public void Initialize()
    {
        foreach (var card in Chars)
            PrepareCharacterItem(card);
        // Comes after the cards are prepared, because a card's label depends on the
        // PlayerCharacter that its Initialize has set.
        UpdateSelectedButtons(_playerView.SelectedCharacter);
        SnapSoon().Forget();
    }

    public void SetOnClosedAction(Action? onClosed) => _onClosed = onClosed;

    /// <summary>A card whose character the catalogue lacks is left out.</summary>
    public void PrepareCharacterItem(CharacterSelectItemView card)
    {
        // The card's name is the lookup key, so a renamed card is hidden unless the catalogue has
        // an item under the new name.
        var item = ServiceUtil.ItemService.GetByShortCode(card.Name);
        var exists = item?.GetLevelData<CharacterLevelData>(1) is not null;
        card.Node.SetActive(exists);
        if (exists)
            card.Initialize(item!, _playerView.PlayerData.GetCharacter(item!.ShortCode));
    }

    public void UpdateSelectedButtons(PlayerCharacter character)
    {
        foreach (var card in Chars)
            card.UpdateSelectedButton(card.Name == character.ShortCode);
    }

    public void SetSnapPosition()
    {
        UpdateSelectedButtons(_playerView.SelectedCharacter);
        ScrollSnap.GoToPanel(Chars.ToList().FindIndex(card => card.PlayerCharacter == _playerView.SelectedCharacter));
    }

    public void Close()
    {
        foreach (var card in Chars)
            card.Dispose();
        // Runs with the cards already disposed but before this method hides the panel's node.
        _onClosed?.Invoke();
        Node.SetActive(false);
    }

    private async Task SnapSoon()
    {
        await Delay(SNAP_DELAY_SECONDS).WhileActive();
        SetSnapPosition();
    }
}
