using static Kavelor.SupporterStateType;

namespace Kavelor.Controllers;

/// <summary>Counts the supporters of each station, picks a served supporter's next one, and keeps the crowds in their batches.</summary>
public sealed class SupporterManager : Component, IInitializable
{
    [Inject] private readonly KvrCommonConfigSettings.SupporterLimitConfig _supporterLimitConfig = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly StadiumController _stadiumController = null!;

    private readonly SupporterDictionary _supporters = [];
    private readonly SupporterNextStateShuffleDictionary _supporterNextStateShuffle = [];

    public required CrowdBatch TeamAMeshCombiner { get; init; }
    public required CrowdBatch TeamBMeshCombiner { get; init; }
    public required CrowdBatch MetaTeamAMeshCombiner { get; init; }
    public required CrowdBatch MetaTeamBMeshCombiner { get; init; }

    /// <summary>Each team has its own cashier and stadium entrance.</summary>
    public static SupporterStateType GetTeamState(SupporterStateType state, SupporterStateType team) =>
        state is MATCH_TICKET or SHOP_CASIER ? state | team : state;

    public void Initialize()
    {
        _supporters.Clear();
        _supporterNextStateShuffle.Clear();
    }

    /// <summary>Adds or removes a supporter under exactly one state value.</summary>
    public void UpdatePool(Supporter supporter, bool value, SupporterStateType supporterStateType)
    {
        if (value)
            AddPool(supporter, supporterStateType);
        else
            RemovePool(supporter, supporterStateType);
    }

    public List<Supporter>? GetList(SupporterStateType state) => _supporters.GetValueOrDefault(state);

    public int GetCount(SupporterStateType state) => GetList(state)?.Count ?? 0;

    public int GetCountBuilding(SupporterStateType state) => GetCount(state);

    /// <summary>Every supporter used in this level, including those that are back in the pool.</summary>
    public List<Supporter> GetAll() => [.. _supporters.Values.SelectMany(list => list).Distinct()];

    public bool CheckReachedToLimit(SupporterStateType state) => GetCount(state) >= _supporterLimitConfig.GetLimit(state);

    /// <summary>The least crowded open station, the earlier one on a tie, or <see cref="LEAVE"/> when none is open.</summary>
    public SupporterStateType GetRandomNextState(IEnumerable<SupporterStateType> nextStateRange, SupporterStateType teamType) =>
        GetMinSupporterCountState(CheckBuildingStates(nextStateRange, teamType).DefaultIfEmpty(LEAVE));

    public CrowdBatch GetMeshCombiner(bool isTeamA, bool isMeta) => isMeta
        ? isTeamA ? MetaTeamAMeshCombiner : MetaTeamBMeshCombiner
        : isTeamA ? TeamAMeshCombiner : TeamBMeshCombiner;

    public void AddBaker(Supporter supporter, bool isMeta)
    {
        GetMeshCombiner(supporter.IsTeamA, isMeta).Add(supporter.SkinnedMeshRenderer);
        SwitchMetaBaker(_stadiumController.IsMetaViewActive);
    }

    public void RemoveBaker(Supporter supporter, bool isMeta)
    {
        GetMeshCombiner(supporter.IsTeamA, isMeta).Remove(supporter.SkinnedMeshRenderer);
        SwitchMetaBaker(_stadiumController.IsMetaViewActive);
    }

    /// <summary>Shows either the crowd of the match or that of the grounds.</summary>
    public void SwitchMetaBaker(bool isActive)
    {
        MetaTeamAMeshCombiner.Enabled = MetaTeamBMeshCombiner.Enabled = isActive;
        TeamAMeshCombiner.Enabled = TeamBMeshCombiner.Enabled = !isActive;
    }

    public void AllMeshCombinerDestroy()
    {
        foreach (var batch in (CrowdBatch[])[TeamAMeshCombiner, TeamBMeshCombiner, MetaTeamAMeshCombiner, MetaTeamBMeshCombiner])
            batch.Clear();
    }

    public void ClearPool()
    {
        _supporters.Clear();
        AllMeshCombinerDestroy();
    }

    /// <summary>Draws next stations from a bag, so that each comes up once before any comes up again.</summary>
    public SupporterStateType GetToNextStateShuffle(
        List<SupporterStateType> nextStatePool, SupporterStateType currentState, SupporterStateType teamType)
    {
        var key = currentState | teamType;
        if (_supporterNextStateShuffle.GetValueOrDefault(key) is not { Count: > 0 } bag)
            return CreateNextStateShuffle(nextStatePool, key);

        var next = bag.FirstOrDefault(nextStatePool.Contains, LEAVE);
        if (next != LEAVE)
            bag.Remove(next);
        return next;
    }

    public SupporterStateType CreateNextStateShuffle(List<SupporterStateType> nextStatePool, SupporterStateType key)
    {
        var next = Dice.Pick(nextStatePool);
        nextStatePool.Remove(next);
        nextStatePool.Shuffle();
        _supporterNextStateShuffle[key] = [.. nextStatePool];
        return next;
    }

    private void AddPool(Supporter supporter, SupporterStateType state) => _supporters.AddOnce(state, supporter);

    private void RemovePool(Supporter supporter, SupporterStateType state) => GetList(state)?.Remove(supporter);

    private IEnumerable<SupporterStateType> CheckBuildingStates(IEnumerable<SupporterStateType> states, SupporterStateType team) => states
        .Select(state => GetTeamState(state, team))
        .Where(state => BaseBuildingView.AnyIsDestination(_levelController.GetBuildings(state)));

    private SupporterStateType GetMinSupporterCountState(IEnumerable<SupporterStateType> candidates) => candidates.MinBy(GetCountBuilding);
}
