/*
 * Turns the active quest into one errand, or into none when it cannot be done or paid for yet.
 * Next picks a method by the quest's type, and most of these check the price through Afford and
 * then stand on a spot by way of Visit or Build. Afford also leaves the price in TicketsNeeded,
 * which Planner hands to the shopping and the chores, so Next has to run before that is read.
 */
namespace Kavelor.Playtest;

/// <summary>The errands that a quest asks for outright. Quests about supporters, tables and tickets are met by the daily work.</summary>
public sealed class QuestErrands(Sight sight, PlayStyle style, Controls controls, Legs legs, Shopping shopping)
{
    private const float SPOT_SECONDS = 4;
    private const float SITE_SECONDS = 15;

    /// <summary>What the last look at the quest found it to cost.</summary>
    public double TicketsNeeded { get; private set; }

    /// <summary>None when the quest asks for no errand of its own, or cannot be paid for yet.</summary>
    public Errand? Next()
    {
        // Cleared on each look, so that the price of an earlier quest does not linger when this
        // one costs no tickets.
        TicketsNeeded = 0;
        if (!sight.HasQuestsLeft)
            return sight.Tutorial.IsCompleted() ? Fly() : null;
        return sight.Quest is not { } quest ? null : quest.Type switch
        {
            nameof(KvrEvents.FirstTouched) => new Errand("touch the screen", legs.Shuffle(1)),
            nameof(KvrEvents.ObjectiveButtonClicked) =>
                new Errand("tap the quest box", Steps.Once(() => controls.TapAny(sight.Hud.QuestBoxView.Node))),
            nameof(KvrEvents.BuildingCompleted) => Build(sight.Levels.GetBuilding(quest.Target)),
            nameof(KvrEvents.WorkerHired) => Hire(quest.Target),
            nameof(KvrEvents.CharacterAttributeUpgraded) => UpgradeCharacter(),
            nameof(KvrEvents.StadiumUpgraded) => UpgradeStadium(),
            nameof(KvrEvents.MatchPlayed) => Visit("play the match", sight.Stadium.StadiumEnterObjectView.ViewProgressBar),
            nameof(KvrEvents.NextStadium) => Fly(),
            nameof(CoreEvents.CurrencySpent) => shopping.Spree(),
            _ => null,
        };
    }

    private Errand? Build(BaseBuildingView? building)
    {
        if (building is not { State: BuildingState.PreConstruction, PlaceHolder: var site })
            return null;
        // Stops as well when less than one ticket is left, since standing on would pay for nothing
        // more.
        var steps = legs.StandOn(site.Node.Require<Collider>(), SITE_SECONDS)
            .Until(() => building.State != BuildingState.PreConstruction || sight.Profile.Currency1.Amount < 1);
        // Only what is still unpaid counts, so a site that was left half paid goes on from there.
        return Afford(new Currency(CurrencyType.Currency1, site.Remaining)) ? new($"build {building.Name}", steps) : null;
    }

    private Errand? Hire(string target)
    {
        // True sorts after false, so the descending order puts the quest's target first and falls
        // back on another passive worker.
        var worker = sight.All<WorkerStateManager>()
            .Where(candidate => candidate.WorkerData.StateNumber == WorkerState.PASSIVE)
            .OrderByDescending(candidate => candidate.Name == target)
            .FirstOrDefault();
        if (worker?.WorkerData is not { WorkerBuyType: var ways, Item.Cost: var cost })
            return null;

        var isForSale = (ways & (WorkerBuyType.Ticket | WorkerBuyType.Gold)) != 0;
        // A free worker skips Afford and so leaves TicketsNeeded at 0. An advertisement is the
        // last resort, when the price cannot be paid.
        var canHire = ways.HasFlag(WorkerBuyType.Free) || (isForSale && Afford(cost)) || (ways.HasFlag(WorkerBuyType.Ads) && style.WatchesAds);
        return canHire ? Visit($"hire {worker.Name}", worker.WorkerView.ViewProgressBar) : null;
    }

    /// <summary>
    /// The errand only opens the characters' screen; the upgrade itself is not bought here.
    /// </summary>
    private Errand? UpgradeCharacter() => shopping.QuestOffer() is { } offer && (offer.IsAd || Afford(offer.Cost))
        ? new($"upgrade {offer.Name}", Steps.Once(shopping.OpenCharacters))
        : null;

    private Errand? UpgradeStadium() => shopping.NextStadiumPart() is { } part && Afford(part.GetCurrency())
        ? Visit("upgrade the stadium", sight.Stadium.StadiumUpgradeObjectView.ViewProgressBar)
        : null;

    private Errand? Fly()
    {
        if (!sight.Levels.HasNextLevel || sight.Levels.GetBuilding(NextLevelBuildingView.SHORT_CODE) is not NextLevelBuildingView helicopter)
            return null;
        if (helicopter.State != BuildingState.Active)
            return Build(helicopter);

        var next = sight.Data.CurrentLevel + 1;
        var fare = sight.Services.GetService<KvrLevelService>().GetByLevelId(next)!.Cost;
        // A level that is already current costs nothing more to board, an unlocked one costs its
        // fare, and any other or missing one cannot be flown to.
        var canFly = sight.Data.GetLevel(next)?.State switch
        {
            LevelState.Current => true,
            LevelState.UnLocked => Afford(fare),
            _ => false,
        };
        return canFly ? Visit("board the helicopter", helicopter.ViewProgressBar) : null;
    }

    /// <summary>
    /// No errand comes of a spot whose bar is not running, and the stay ends as soon as the bar
    /// stops.
    /// </summary>
    private Errand? Visit(string name, ViewProgressBar spot) =>
        spot.IsRunning ? new(name, legs.StandOn(spot.Node.Require<Collider>(), SPOT_SECONDS).Until(() => !spot.IsRunning)) : null;

    private bool Afford(Currency? cost)
    {
        // Noted before the check, so a price out of reach is still known: with 300 asked and 120
        // in hand there is no errand, but TicketsNeeded is 300.
        if (cost is { CurrencyType: CurrencyType.Currency1 })
            TicketsNeeded = cost.Amount;
        return sight.CanPay(cost);
    }
}
