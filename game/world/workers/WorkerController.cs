namespace Kavelor.Controllers;

/// <summary>Binds each worker of the level to its catalogue item and its saved record.</summary>
public sealed class WorkerController : BaseView
{
    [Inject] private readonly PlayerModel _playerModel = null!;

    private readonly WorkerShortCodeDictionary _workerShortCodeDictionary = [];

    public List<ValetStateManager> ValetStateManagers { get; private set; } = [];
    public List<StaffStateManager> StaffStateManagers { get; private set; } = [];

    private List<QuestModel> _chain = [];
    private QuestModel? _lesson;

    private IEnumerable<WorkerStateManager> Managers => ValetStateManagers.Concat<WorkerStateManager>(StaffStateManagers);

    public void Initialize()
    {
        ValetStateManagers = Runtime.Scenes.FindAll<ValetStateManager>();
        StaffStateManagers = Runtime.Scenes.FindAll<StaffStateManager>();
        _workerShortCodeDictionary.Clear();
        foreach (var manager in Managers)
            Bind(manager);

        // The quest whose tap on the box shows a worker teaches waking. A level without one is played by somebody who has been taught.
        _chain = ServiceUtil.GetService<KvrQuestService>().GetAllStatic(_playerModel.GetData<PlayerData>()!.CurrentLevel);
        _lesson = _chain.Find(quest => quest.Type == nameof(KvrEvents.ObjectiveButtonClicked) && _workerShortCodeDictionary.ContainsKey(quest.Target));
    }

    public WorkerView GetByShortCode(string shortCode) => _workerShortCodeDictionary.GetValueOrDefault(shortCode)
        ?? throw new KeyNotFoundException($"This level has no worker '{shortCode}'.");

    public List<ValetStateManager> GetValetStateManagers(SupporterStateType supporterStateType) =>
        ValetStateManagers.FindAll(manager => manager.Data.SupporterStateType == supporterStateType);

    public List<StaffStateManager> GetStaffStateManagers(SupporterStateType supporterStateType) =>
        StaffStateManagers.FindAll(manager => manager.Data.SupporterStateType == supporterStateType);

    /// <summary>
    /// The lesson on waking is shown with a worker asleep, for its tap to show one. Its worker, hired just before, is tired from here and falls
    /// asleep when it is next back at its waiting point, after one job; the lesson waits for that. Any other quest needs no waiting, nor a
    /// lesson whose worker is not at work, which could never fall asleep.
    /// </summary>
    public async Task UntilShowable(QuestModel quest)
    {
        if (quest.ShortCode != _lesson?.ShortCode || Managers.FirstOrDefault(manager => manager.Name == quest.Target) is not { } worker
            || worker.WorkerData.StateNumber < WorkerState.ACTIVE)
            return;
        worker.Tire();
        await WaitUntil(() => worker.WorkerData.StateNumber == WorkerState.SLEEP || worker.IsDestroyed || quest.ShortCode != _lesson?.ShortCode);
    }

    /// <summary>Once the lesson is due or behind the player. A save from before the lesson moved is past it if it is past any later quest.</summary>
    private bool IsWakingTaught()
    {
        if (_lesson is null)
            return true;
        var lesson = _chain.IndexOf(_lesson);
        return _playerModel.Quests.Exists(quest => _chain.FindIndex(model => model.ShortCode == quest.QuestShortCode) >= lesson);
    }

    // Upgrades belong to a kind of worker, so one that is first met in a later stadium starts with those already bought.
    private static PlayerWorker AddRecord(PlayerData playerData, string shortCode, SupporterStateType kind)
    {
        var colleague = playerData.GetUpgradedWorker(kind);
        return playerData.AddWorker(new PlayerWorker
        {
            ShortCode = shortCode,
            SupporterState = kind,
            SpeedLevel = colleague?.SpeedLevel ?? 1,
            WorkerRateLevel = colleague?.WorkerRateLevel ?? 1,
        });
    }

    private void Bind(WorkerStateManager manager)
    {
        var playerData = _playerModel.GetData<PlayerData>()!;
        var record = playerData.GetWorker(manager.Name) ?? AddRecord(playerData, manager.Name, manager.WorkerData.SupporterStateType);
        var item = ServiceUtil.ItemService.GetByShortCode(manager.Name)
            ?? throw new KeyNotFoundException($"There is no worker item '{manager.Name}'.");
        manager.IsWakingTaught = IsWakingTaught;
        manager.Initialize(item.GetLevelData<WorkerLevelData>(1)!, item.GetData<ItemWorkerData>()!, record);
        _workerShortCodeDictionary.Add(manager.Name, manager.WorkerView);
    }
}
