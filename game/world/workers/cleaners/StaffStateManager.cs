namespace Kavelor;

/// <summary>A cleaner: it clears the used tables or restocks the stands of one station.</summary>
public sealed class StaffStateManager : WorkerStateManager
{
    [Inject] private readonly LevelController _levelController = null!;

    public StaffStateManager()
    {
        SearchingState = new StaffSearchingState(this);
        GoToInteractableBuildingState = new StaffGoToInteractableBuildingState(this);
        CheckInteractableBuildingState = new StaffCheckInteractableBuildingState(this);
        InteractState = new StaffInteractState(this);
    }

    public required StaffData Data { get; init; }

    public override WorkerData WorkerData => Data;
    public StaffView View => (StaffView)WorkerView;

    public override WorkerState SearchingState { get; }
    public WorkerState GoToInteractableBuildingState { get; }
    public WorkerState CheckInteractableBuildingState { get; }
    public WorkerState InteractState { get; }

    public override void Initialize(WorkerLevelData levelData, ItemWorkerData itemWorkerData, PlayerWorker playerWorker)
    {
        // A level's buildings are all registered before its workers are, and do not change.
        var buildings = _levelController.GetBuildings(Data.SupporterStateType) ?? [];
        Data.InteractableBuildings = [.. buildings.OfType<BaseInteractionBuildingView>()];
        base.Initialize(levelData, itemWorkerData, playerWorker);
    }
}
