namespace Kavelor.Buildings;

/// <summary>A building that serves supporters in a queue, which is registered once the building is finished.</summary>
public abstract class BaseQueueBuildingView<TQueue> : BaseBuildingView, IQueueBuilding where TQueue : BaseQueue
{
    [Inject] private readonly QueueController _queueController = null!;

    public required TQueue Queue { get; init; }

    BaseQueue IQueueBuilding.Queue => Queue;

    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        Queue.Initialize(playerBuilding, BuildingLevelData.Capacity);
    }

    protected override void OnStateChanged(BuildingState buildingState)
    {
        base.OnStateChanged(buildingState);
        if (buildingState == BuildingState.Active)
            _queueController.Add(Queue);
    }
}
