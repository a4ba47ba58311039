/*
 * Offers the level's open jobs as errands, each scored by its worth per second. Errands joins four
 * sources, which find their spots through sight, set a worth in tickets and leave it to Chore to
 * build the steps and the score. A matching quest raises the worth, and the view filter is applied
 * to sleeping workers alone.
 */
namespace Kavelor.Playtest;

/// <summary>Collects piles, clears tables, refuels the bus and wakes the workers; with a view, only those whose sign is in it.</summary>
public sealed class Chores(Sight sight, Legs legs, Func<Vector3, bool>? isInView = null)
{
    // In tickets, to be weighed against leading supporters.
    private const float CLEARING_WORTH = 14;
    private const float WAKING_WORTH = 16;
    private const float REFUELLING_WORTH = 40;
    private const float QUEST_WORTH = 200;

    /// <summary>A pile can wait, unless its tickets are what is missing.</summary>
    private const float PILE_DISCOUNT = 0.15f;

    private const float CLEARING_SECONDS = 3.5f;
    private const float COLLECTING_SECONDS = 0.7f;

    public IEnumerable<Errand> Errands(double ticketsNeeded) => Piles(ticketsNeeded).Concat(Tables()).Concat(Sleepers()).Concat(Bus());

    private IEnumerable<Errand> Piles(double ticketsNeeded)
    {
        var piles = sight.All<OutputResourceArea>().FindAll(pile => pile.IsRunning && pile.HasTicket());
        // An active quest for earning currency replaces this shortfall with what the quest still
        // lacks.
        var missing = ticketsNeeded - sight.Profile.Currency1.Amount;
        if (sight.Quests.ActiveQuest is { Base: { Type: nameof(CoreEvents.CurrencyEarned) } quest, CurrentValue: var earned })
            missing = quest.ReqValue - earned;

        // The piles must cover the whole shortfall together to count as urgent. With 50 missing,
        // piles of 30 and 40 suffice and are worth 200 / 50 = 4 a ticket, so 120 and 160; with 100
        // missing they fall to 4.5 and 6. Requiring a positive shortfall also keeps the division
        // from meeting zero.
        var isEnough = missing > 0 && piles.Sum(pile => pile.TicketSize) >= missing;
        foreach (var pile in piles)
        {
            var worth = pile.TicketSize * (isEnough ? QUEST_WORTH / (float)missing : PILE_DISCOUNT);
            var errand = Chore($"collect {pile.Node.Path}", pile.Node, worth, COLLECTING_SECONDS, () => !pile.HasTicket());

            // The tickets are credited when they have flown, and the next errand depends on them.
            yield return errand with { Steps = errand.Steps.Concat(legs.Stand(isEnough ? COLLECTING_SECONDS : 0)) };
        }
    }

    /// <summary>
    /// A table gets the quest's worth only if it is itself a target of the clearing quest.
    /// </summary>
    private IEnumerable<Errand> Tables() =>
        from table in sight.Open<BaseInteractionBuildingView>()
        where table.IsAvailableForInteract
        let worth = sight.Quest?.Type == nameof(KvrEvents.TableCleared) && sight.IsQuestTarget(table.Name) ? QUEST_WORTH : CLEARING_WORTH
        select Chore($"clear {table.Name}", table.Node, worth, CLEARING_SECONDS, () => !table.IsInteractable);

    /// <summary>
    /// Without a view, every sleeping worker qualifies.
    /// </summary>
    private IEnumerable<Errand> Sleepers() =>
        from worker in sight.All<WorkerStateManager>()
        where worker.WorkerData.StateNumber == WorkerState.SLEEP && (isInView?.Invoke(worker.WorkerView.Parts.SleepingSign.Position) ?? true)
        let spot = worker.WorkerView.ViewProgressBar
        select Chore($"wake {worker.Name}", spot.Node, WAKING_WORTH, spot.Duration, () => !spot.IsRunning);

    private IEnumerable<Errand> Bus()
    {
        var bus = sight.Get<BusController>();
        var worth = sight.Quest?.Type == nameof(KvrEvents.BusGasFilled) ? QUEST_WORTH : REFUELLING_WORTH;
        return from station in sight.Open<GasStationBuildingView>()
               where bus.IsWaitingForGas
               let pump = station.ViewProgressBar
               select Chore("refuel the bus", pump.Node, worth, pump.Duration, () => !bus.IsWaitingForGas);
    }

    /// <summary>
    /// The place must carry a collider, which is both the goal of the walk and the point that
    /// travel is measured to.
    /// </summary>
    private Errand Chore(string name, Node place, float worth, float seconds, Func<bool> isDone)
    {
        var spot = place.Require<Collider>();
        var center = spot.Bounds.Center.XZ();
        // Standing is planned a second longer than the estimate, but the score counts only the
        // estimate.
        var steps = legs.Reach(spot).Concat(legs.Stand(seconds + 1)).Until(isDone);
        // A table worth 14 that is 3.5 seconds away scores 14 / (3.5 + 3.5) = 2, so a nearer job
        // can outrank a worthier one.
        return new Errand(name, steps, worth / (legs.SecondsBetween(sight.Position, center) + seconds));
    }
}
