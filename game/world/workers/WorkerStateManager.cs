namespace Kavelor;

/// <summary>Runs a worker's states. Its node is named after the worker's catalogue item, and its first child is the body.</summary>
public abstract class WorkerStateManager : BaseView
{
    [Inject] private readonly PlayerModel _playerModel = null!;

    private PlayerWorker _playerWorker = null!;
    private WorkerLevelData _levelData = null!;
    private WorkerState? _currentState;

    protected WorkerStateManager()
    {
        InactiveState = new WorkerInactiveState(this);
        PassiveState = new WorkerPassiveState(this);
        ActiveState = new WorkerActiveState(this);
        SleepingState = new WorkerSleepingState(this);
    }

    public abstract WorkerData WorkerData { get; }
    public WorkerView WorkerView => field ??= Node.Children[0].Require<WorkerView>();

    /// <summary>It has done as many jobs as its work rate allows, and sleeps when it is next back at its waiting point.</summary>
    public bool IsTired => WorkerData.WorkCount >= WorkerData.WorkRateLevel;

    public WorkerState InactiveState { get; }
    public WorkerState PassiveState { get; }
    public WorkerState ActiveState { get; }
    public WorkerState SleepingState { get; }
    public abstract WorkerState SearchingState { get; }

    public virtual void Initialize(WorkerLevelData levelData, ItemWorkerData itemWorkerData, PlayerWorker playerWorker)
    {
        (_levelData, _playerWorker) = (levelData, playerWorker);
        (WorkerData.ShortCode, WorkerData.Item) = (Name, itemWorkerData);
        UpdateSpeed();
        UpdateWorkRate();
        WorkerView.Initialize(WorkerData, levelData);

        // Any higher number means that it was hired; it takes up its work from the waiting point.
        ChangeState(playerWorker.State switch
        {
            <= WorkerState.INACTIVE => InactiveState,
            WorkerState.PASSIVE => PassiveState,
            _ => ActiveState,
        });
    }

    public void ChangeState(WorkerState nextState)
    {
        _currentState?.Exit();
        _currentState = nextState;
        WorkerData.StateNumber = nextState.Number;
        nextState.Enter();
    }

    public void SaveState(int state)
    {
        _playerWorker.State = state;
        ServiceUtil.PlayerService.Save(_playerModel);
    }

    public void UpdateSpeed() => WorkerData.LevelSpeed = ValueAt(_levelData.Speed, _playerWorker.SpeedLevel);

    public void UpdateWorkRate() => WorkerData.WorkRateLevel = (int)ValueAt(_levelData.WorkRate, _playerWorker.WorkerRateLevel);

    internal void Hire(string? currency)
    {
        SaveState(WorkerState.ACTIVE);
        ChangeState(ActiveState);
        SignalBus.Fire(new KvrEvents.WorkerHired { ShortCode = Name });

        var unlock = ServiceUtil.AnalyticsService.NewInstance<AnalyticsWorkerUnlock>();
        (unlock.ShortCode, unlock.Currency) = (Name, currency);
        ServiceUtil.AnalyticsService.LogEvent(unlock, true);
    }

    protected override void OnUpdate() => _currentState?.Update();

    private static float ValueAt(IReadOnlyList<WorkerProperty> steps, int level) => steps[Math.Clamp(level, 1, steps.Count) - 1].Value;
}
