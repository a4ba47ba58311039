/*
 * Turns served customers into a ticket pile that is kept in the player's record. Each customer
 * leaving the queue adds two tickets; the area's callbacks then raise or lower EarnedTicket, and a
 * gain is announced by a TicketEarned signal. Initialize rebuilds the pile from the record once
 * the area has its callbacks.
 */
namespace Kavelor.Buildings;

/// <summary>A building whose customers leave tickets on its pile. The saved record mirrors the pile.</summary>
public abstract class BaseTicketQueueBuildingView : BaseQueueBuildingView<TicketQueue>
{
    public const int TICKETS_PER_CUSTOMER = 2;

    private const int PIECES_SHOWN = 20;

    public required OutputResourceArea ResourceArea { get; init; }

    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        Queue.SetLeavingQueueAction(OnLeaving);
        ResourceArea.Initialize(PIECES_SHOWN, OnTicketEarned, OnTicketLost);
        PrepareResourceArea();
    }

    public override void Dispose()
    {
        // The pieces belong to the pool and must not go down with the level.
        ResourceArea.RemoveAll();
        base.Dispose();
    }

    private void PrepareResourceArea()
    {
        if (PlayerBuilding.EarnedTicket <= 0)
            return;
        // The record already counts these tickets, so OnTicketEarned must not run: with 6 saved it
        // would make 12. The signal is sent directly instead.
        ResourceArea.CreateAndAdd(PlayerBuilding.EarnedTicket, fireEarnedEvent: false);
        FireEarnedEvent();
    }

    private void OnLeaving(Supporter supporter) => ResourceArea.CreateAndAdd(TICKETS_PER_CUSTOMER, fireEarnedEvent: true);

    private void OnTicketEarned(int amount)
    {
        PlayerBuilding.IncEarnedTicket(amount);
        FireEarnedEvent();
    }

    private void OnTicketLost(int amount) => PlayerBuilding.DecEarnedTicket(amount);

    private void FireEarnedEvent() => SignalBus.Fire(
        new KvrEvents.TicketEarned { TotalTicket = ResourceArea.TicketSize, CurrencyType = ResourceArea.CurrencyType, Building = this });
}
