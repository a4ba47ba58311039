/*
 * Ties a valet's states to what they share: each state holds this manager and reaches the data,
 * level figures, controllers and view through it.
 */
namespace Kavelor;

/// <summary>A valet: it gathers waiting supporters and leads them into a queue.</summary>
public sealed class ValetStateManager : WorkerStateManager
{
    public ValetStateManager()
    {
        // Data, the injected controllers and LevelData are all set after this constructor, so a
        // state must not read them in its own.
        SearchingState = new ValetSearchingState(this);
        PullSupporterState = new ValetPullSupporterState(this);
        DropSupporterState = new ValetDropSupporterState(this);
    }

    public required ValetData Data { get; init; }

    [Inject] public SupporterGroupController SupporterGroupController { get; private set; } = null!;
    [Inject] public QueueController QueueController { get; private set; } = null!;

    public override WorkerData WorkerData => Data;
    public ValetLevelData LevelData { get; private set; } = null!;
    public ValetView View => (ValetView)WorkerView;

    public override WorkerState SearchingState { get; }
    public WorkerState PullSupporterState { get; }
    public WorkerState DropSupporterState { get; }

    public override void Initialize(WorkerLevelData levelData, ItemWorkerData itemWorkerData, PlayerWorker playerWorker)
    {
        // Set before the base call, so that whatever that call starts already finds this level's
        // figures.
        LevelData = (ValetLevelData)levelData;
        base.Initialize(levelData, itemWorkerData, playerWorker);
    }
}
