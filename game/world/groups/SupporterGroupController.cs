using static Kavelor.SupporterStateType;

namespace Kavelor.Controllers;

/// <summary>The level's waiting groups. Their sizes are remembered between runs, so the grounds are never empty at a start.</summary>
public sealed class SupporterGroupController : BaseView
{
    public const int MIN_SUPPORTER_COUNT = 4;

    [Inject] private readonly KvrCommonConfigSettings.SupporterLimitConfig _supporterLimitConfig = null!;
    [Inject] private readonly LevelController _levelController = null!;

    private readonly SupporterGroupDictionary _supporterGroups = [];
    private bool _isLoaded;

    // The bus fills the kiosk's group by itself.
    private IEnumerable<SupporterStateType> RememberedStates => _supporterGroups.Keys.Where(state => state != KIOSK);

    public void Initialize()
    {
        _supporterGroups.Clear();
        foreach (var group in Runtime.Scenes.FindAll<SupporterGroup>())
        {
            group.Initialize(_supporterLimitConfig.GetLimit(group.SupporterStateType));
            _supporterGroups.AddOnce(group.SupporterStateType, group);
        }

        if (!_isLoaded)
            Load();
        _isLoaded = true;
    }

    public SupporterGroup? Get(SupporterStateType state) => GetAll(state)?[0];

    public List<SupporterGroup>? GetAll(SupporterStateType state) => _supporterGroups.GetValueOrDefault(state);

    public void Save()
    {
        foreach (var state in RememberedStates.Where(GetBuildingAvailableState))
            Runtime.Store.SetInt(state.ToString(), _supporterGroups[state].Sum(group => group.Capacity));

        // The store is flushed with the profile. Alone, it would carry flags to the disk ahead of their rewards.
        ServiceUtil.PlayerService.Save();
    }

    public void Reset()
    {
        ResetPref();
        foreach (var group in _supporterGroups.Values.SelectMany(groups => groups))
            group.Reset();
    }

    protected override void OnFocusChanged(bool hasFocus) => Save();

    protected override void OnQuit() => Save();

    private bool GetBuildingAvailableState(SupporterStateType state)
    {
        var isPerTeam = (state & (MATCH_TICKET | SHOP_CASIER)) != None;
        var key = isPerTeam ? state : state & ~SupporterStatesInt.GetTeamType(state);
        return BaseBuildingView.AnyIsDestination(_levelController.GetBuildings(key));
    }

    private void Load()
    {
        foreach (var state in RememberedStates.Where(GetBuildingAvailableState))
        {
            // No group ever holds more than its limit; a damaged store must not flood the grounds.
            var most = _supporterLimitConfig.GetLimit(state) * _supporterGroups[state].Count;
            var stored = Math.Min(Runtime.Store.GetInt(state.ToString(), 0), most);
            foreach (var group in _supporterGroups[state])
                group.SpawnInitialSupporter(Math.Max(stored, MIN_SUPPORTER_COUNT));
        }
    }

    private void ResetPref()
    {
        foreach (var state in RememberedStates)
            Runtime.Store.SetInt(state.ToString(), 0);
    }
}
