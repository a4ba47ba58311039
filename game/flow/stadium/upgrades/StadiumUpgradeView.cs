/*
 * Opens and closes the upgrade screen and celebrates when the whole stadium has reached its cap.
 * Initialize binds the three cards and subscribes to the upgrade signal; Show then refreshes the
 * cards each time the screen opens. A purchase on a card reaches this view through the signal that
 * StadiumEntity fires, not through a direct call.
 */
namespace Kavelor.View;

/// <summary>The three upgrade cards, and the banner that pops up when all have reached their cap.</summary>
public sealed class StadiumUpgradeView : BaseView
{
    private const float BANNER_POP_SECONDS = 0.4f;
    private const float BANNER_HOLD_SECONDS = 2;
    private const float BANNER_SMALLEST_SCALE = 0.01f;

    public required Node Completed { get; init; }
    public required Node Body { get; init; }
    public required StadiumUpgradeButtonView TribuneButton { get; init; }
    public required StadiumUpgradeButtonView LightButton { get; init; }
    public required StadiumUpgradeButtonView GroundButton { get; init; }

    [Inject] private readonly StadiumController _stadiumController = null!;

    public void Initialize()
    {
        Prepare();
        // Kept out of Prepare, so that the cards can be bound again without a second subscription.
        SignalBus.Subscribe<KvrEvents.StadiumUpgraded>(OnStadiumUpgraded);
    }

    /// <summary>Binds the cards to the current stadium.</summary>
    public void Prepare()
    {
        var stadium = _stadiumController.CurrentStadium;
        TribuneButton.Initialize(stadium.TribuneEntity);
        LightButton.Initialize(stadium.LightEntity);
        GroundButton.Initialize(stadium.GroundEntity);
    }

    public void Show()
    {
        Node.SetActive(true);
        foreach (var card in (ReadOnlySpan<StadiumUpgradeButtonView>)[TribuneButton, LightButton, GroundButton])
        {
            // The cap goes first, because UpdateUI uses it to choose between a price button and
            // the completed mark.
            card.UpdateStadiumMaxLevel();
            card.UpdateUI();
        }
        SignalBus.Fire(new KvrEvents.StadiumUpgradeEntered());
    }

    public void Hide() => Node.SetActive(false);

    public void OnBackButtonClicked()
    {
        Hide();
        _stadiumController.SetActiveView(false);
    }

    public override void Dispose()
    {
        SignalBus.TryUnsubscribe<KvrEvents.StadiumUpgraded>(OnStadiumUpgraded);
        base.Dispose();
    }

    /// <summary>
    /// Runs inside StadiumEntity.Upgrade, after the new level is set but before the card that was
    /// clicked redraws itself.
    /// </summary>
    private void OnStadiumUpgraded()
    {
        if (!_stadiumController.CurrentStadium.HasReachedToMaxLevelUpgrade())
            return;
        ShowBanner(true);
        // Clears tweens left on the banner before its scale is set and a new run begins, which
        // lasts 0.4 + 2 + 0.4 = 2.8 seconds.
        Body.KillTweens();
        Body.LocalScale = new(BANNER_SMALLEST_SCALE);
        new Sequence(Body)
            .Append(Body.ScaleTo(1, BANNER_POP_SECONDS).Ease(Ease.OutBack))
            .AppendInterval(BANNER_HOLD_SECONDS)
            .Append(Body.ScaleTo(BANNER_SMALLEST_SCALE, BANNER_POP_SECONDS).Ease(Ease.InBack))
            .OnComplete(() => ShowBanner(false));
    }

    private void ShowBanner(bool isShown)
    {
        Completed.SetActive(isShown);
        Body.SetActive(isShown);
    }
}
