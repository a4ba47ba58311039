/*
 * Joins the workers found in the scene to their saved records and catalogue items, with the
 * manager's name as the key to both. Initialize gathers the managers, empties the lookup and binds
 * them one by one. Binding fetches or adds the record, starts the manager's states and then files
 * its body under the name, so GetByShortCode throws until Initialize has run.
 */
namespace Kavelor.Controllers;

/// <summary>Binds each worker of the level to its catalogue item and its saved record.</summary>
public sealed class WorkerController : BaseView
{
    [Inject] private readonly PlayerModel _playerModel = null!;

    private readonly WorkerShortCodeDictionary _workerShortCodeDictionary = [];

    public List<ValetStateManager> ValetStateManagers { get; private set; } = [];
    public List<StaffStateManager> StaffStateManagers { get; private set; } = [];

    private IEnumerable<WorkerStateManager> Managers => ValetStateManagers.Concat<WorkerStateManager>(StaffStateManagers);

    public void Initialize()
    {
        ValetStateManagers = Runtime.Scenes.FindAll<ValetStateManager>();
        StaffStateManagers = Runtime.Scenes.FindAll<StaffStateManager>();
        // Emptied first, so that a repeated Initialize neither keeps earlier bodies nor adds the
        // same name twice.
        _workerShortCodeDictionary.Clear();
        foreach (var manager in Managers)
            Bind(manager);
    }

    public WorkerView GetByShortCode(string shortCode) => _workerShortCodeDictionary.GetValueOrDefault(shortCode)
        ?? throw new KeyNotFoundException($"This level has no worker '{shortCode}'.");

    public List<ValetStateManager> GetValetStateManagers(SupporterStateType supporterStateType) =>
        ValetStateManagers.FindAll(manager => manager.Data.SupporterStateType == supporterStateType);

    public List<StaffStateManager> GetStaffStateManagers(SupporterStateType supporterStateType) =>
        StaffStateManagers.FindAll(manager => manager.Data.SupporterStateType == supporterStateType);

    // Upgrades belong to a kind of worker, so one that is first met in a later stadium starts with those already bought.
    private static PlayerWorker AddRecord(PlayerData playerData, string shortCode, SupporterStateType kind)
    {
        // A colleague with speed level 3 and work rate level 2 gives the new record 3 and 2;
        // without one, both start at 1.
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
        // The record's own levels pick the steps within this data; the manager clamps them, so
        // level 5 of 3 steps takes the third.
        manager.Initialize(item.GetLevelData<WorkerLevelData>(1)!, item.GetData<ItemWorkerData>()!, record);
        _workerShortCodeDictionary.Add(manager.Name, manager.WorkerView);
    }
}
