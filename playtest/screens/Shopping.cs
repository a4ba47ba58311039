/*
 * Plans shopping errands and then makes their purchases tap by tap. Errand and Spree compare
 * prices with a budget and hand back an errand that taps a menu button; its step stores the budget
 * in _budget. Once a screen is up, the Buy overload for it makes at most one tap per call, so a
 * purchase may take several calls. What a quest asks for is bought without regard to _budget,
 * while a treat must fit it, and Spend sets it to zero.
 */
namespace Kavelor.Playtest;

/// <summary>Buys the upgrades that a quest asks for, and in some quests one more with what can be spared.</summary>
public sealed class Shopping(Sight sight, PlayStyle style, Controls controls)
{
    private const float SECONDS_BETWEEN_TREATS = 60;

    /// <summary>The part of a quest's price that may go on an upgrade while saving up for it.</summary>
    private const double SPARE_PART = 0.4;

    /// <summary>
    /// Errand offers nothing during the first minute after construction.
    /// </summary>
    private double _nextTreatAt = sight.Now + SECONDS_BETWEEN_TREATS;
    /// <summary>
    /// Allows one treat per quest: Errand returns null until the current quest is a different one.
    /// </summary>
    private QuestModel? _lastTreatQuest;
    private double _budget;

    public Errand? Errand(double ticketsNeeded)
    {
        if (sight.Now < _nextTreatAt || sight.Quest == _lastTreatQuest || sight.Quest is null or { Type: nameof(KvrEvents.CharacterAttributeUpgraded) })
            return null;
        var tickets = sight.Profile.Currency1.Amount;
        // Whatever exceeds the quest's price may be spent, and up to 40% of that price even while
        // short of it. At a price of 100, 30 tickets give 30, 50 give 40, 120 still give 40, and
        // 200 give 100.
        var budget = Math.Max(tickets - ticketsNeeded, Math.Min(tickets, ticketsNeeded * SPARE_PART));
        return ForCharacter(budget) ?? ForWorkers(budget);
    }

    /// <summary>For a quest that asks only that something be spent.</summary>
    public Errand? Spree() => ForWorkers(sight.Profile.Currency1.Amount) ?? ForCharacter(sight.Profile.Currency1.Amount);

    public void OpenCharacters() => controls.TapAny(MenuButton("CharacterButton"));

    /// <summary>The cheapest character upgrade that would count for the quest.</summary>
    public CharacterOffer? QuestOffer() => sight.Quest?.Type != nameof(KvrEvents.CharacterAttributeUpgraded)
        ? null
        : sight.Data.PlayerCharacters.SelectMany(OffersOf)
            .Where(offer => sight.IsQuestTarget(offer.Name) && (style.WatchesAds || !offer.IsAd))
            .MinBy(offer => (offer.Cost?.CurrencyType == CurrencyType.Currency2 && !sight.CanPay(offer.Cost), offer.Cost?.Amount));

    /// <summary>The cheapest part of the stadium that may still grow, while a quest asks for that.</summary>
    public StadiumEntity? NextStadiumPart()
    {
        var stadium = sight.Stadium.CurrentStadium;
        // Payable parts sort before the others, since false precedes true, and the amount decides
        // only within each group: a payable part at 300 beats an unpayable one at 200.
        StadiumEntity[] parts = [stadium.TribuneEntity, stadium.LightEntity, stadium.GroundEntity];
        return parts
            .Where(part => sight.Quest?.Type == nameof(KvrEvents.StadiumUpgraded))
            .Where(part => part.Level < Math.Min(sight.Data.StadiumMaxLevel, part.LevelContainer.Count))
            .MinBy(part => (!sight.CanPay(part.GetCurrency()), part.GetCurrency()?.Amount));
    }

    public bool Buy(CharacterSelectView screen)
    {
        // A quest's offer takes precedence over a treat even when it cannot be paid, and then
        // nothing is bought. An ad offer needs no funds.
        if ((QuestOffer() ?? Treat(_budget)) is not { } offer || !(offer.IsAd || sight.CanPay(offer.Cost)))
            return false;
        var card = screen.Chars.First(candidate => candidate.Name == offer.Character);
        // This tap only selects the character; the upgrade waits for a later call, when
        // SelectedCharacter matches.
        if (sight.Data.SelectedCharacter != offer.Character)
            return controls.TapAny(card.Node.Subtree().First(node => node.Name == CharacterSelectItemView.SELECT_BUTTON));
        return Spend(offer.Row(card).UpgradeButton);
    }

    public bool Buy(UpgradeWorkerView screen)
    {
        if (_budget <= 0)
            return false;
        // IsRunning is tested first, so a price is parsed only from a running button, whose text
        // must be a number.
        var row = screen.Node.GetAllInChildren<UpgradeAttributeView>()
            .Where(candidate => candidate.TicketButton.IsRunning && PriceOf(candidate) <= _budget)
            .MinBy(PriceOf);
        // With no affordable row, a call on the valet page taps the staff tab and leaves _budget
        // untouched, so that a later call can look there.
        return row is not null
            ? Spend(row.TicketButton)
            : screen.ValetTab.Page.IsActive && controls.Tap(screen.StaffTab.TabText.Node.GetInParents<Button>());

        static double PriceOf(UpgradeAttributeView row) => double.Parse(row.TicketButton.Text.Text);
    }

    /// <summary>
    /// Needs no budget check, since NextStadiumPart finds a part only while the quest asks for one.
    /// </summary>
    public bool Buy(StadiumUpgradeView screen) => NextStadiumPart() is { } part && sight.CanPay(part.GetCurrency())
        && controls.TapAny(part switch
        {
            TribuneEntity => screen.TribuneButton.Node,
            LightEntity => screen.LightButton.Node,
            _ => screen.GroundButton.Node,
        });

    private Node? MenuButton(string name) => sight.Hud.Buttons.FirstOrDefault(button => button.Name == name);

    private IEnumerable<CharacterOffer> OffersOf(PlayerCharacter character) => CharacterOffer.AllOf(character, sight.Services.ItemService);

    /// <summary>
    /// Takes the first offer that fits, not the cheapest. The pattern drops offers without a cost
    /// or in another currency.
    /// </summary>
    private CharacterOffer? Treat(double budget) => OffersOf(sight.Player.SelectedCharacter)
        .FirstOrDefault(offer => offer.Cost is { CurrencyType: CurrencyType.Currency1 } cost && cost.Amount <= budget);

    private Errand? ForCharacter(double budget) =>
        MenuButton("CharacterButton") is { IsActive: true } button && Treat(budget) is not null ? Visit(button, budget) : null;

    /// <summary>
    /// Prices are checked before the visit, so that no errand opens the screen when nothing fits
    /// the budget.
    /// </summary>
    private Errand? ForWorkers(double budget) =>
        MenuButton("WorkerButton") is { IsActive: true } button && WorkerPrices().Any(price => price <= budget) ? Visit(button, budget) : null;

    // Workers of earlier levels count too: what is bought for one is bought for its whole kind.
    private IEnumerable<double> WorkerPrices() =>
        from worker in sight.Data.PlayerWorkers
        where worker.State > WorkerState.PASSIVE
        let steps = sight.Services.ItemService.GetByShortCode(worker.ShortCode)!.GetLevelData<WorkerLevelData>(1)!
        from next in steps.Speed.Skip(worker.SpeedLevel).Take(1).Concat(steps.WorkRate.Skip(worker.WorkerRateLevel).Take(1))
        where next.Cost?.CurrencyType == CurrencyType.Currency1
        select next.Cost!.Amount;

    /// <summary>
    /// The fields change when the step runs, not when the errand is made, so an errand that is
    /// never begun uses up neither the minute nor the quest. A spree passes through here too and
    /// delays the next treat likewise.
    /// </summary>
    private Errand Visit(Node button, double budget) => new($"shop at {button.Name}", Steps.Once(() =>
    {
        (_budget, _nextTreatAt, _lastTreatQuest) = (budget, sight.Now + SECONDS_BETWEEN_TREATS, sight.Quest);
        controls.TapAny(button);
    }));

    // One purchase to a visit. Scrolling toward the button is not yet one.
    private bool Spend(Button button)
    {
        // The budget goes only if the button can be tapped now; otherwise it survives for another
        // call after the scrolling.
        if (controls.CanTap(button))
            _budget = 0;
        return controls.Tap(button);
    }
}
