/*
 * Collects tickets like other queue buildings and also counts the supporters who have left its
 * queue toward the current meta round.
 */
namespace Kavelor.Buildings;

/// <summary>A team's way into the stadium, and the end of a supporter's road.</summary>
public sealed class EntranceBuildingView : BaseTicketQueueBuildingView
{
    private const int NO_ROUND = -1;

    [Inject] private readonly LevelController _levelController = null!;

    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        // These two open whatever the save says, and ChangeState writes Active back to the record.
        if (itemModel.ShortCode is "Entrance01" or "Entrance02")
            ChangeState(BuildingState.Active);
        Queue.SetLeavedQueueAction(BoidEnteringStadium);
    }

    private void BoidEnteringStadium(Supporter supporter)
    {
        var playerData = PlayerModel.GetData<PlayerData>()!;
        if (playerData.ActiveMetaRound == NO_ROUND)
            return;
        // Supplied includes this supporter: a count of 4 is raised to 5 before it is sent.
        SignalBus.Fire(new KvrEvents.SupporterMetaScoreChanged
        {
            Supplied = ++playerData.StadiumEnteredSupporterCount,
            TargetCount = _levelController.GetMetaRoundSupporterCount(),
        });
    }
}
