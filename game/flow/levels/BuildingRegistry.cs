/*
 * Keeps two indexes over the same building views, one by short code and one by supporter state.
 * Add fills the first and, for buildings with a queue, the second too; LevelController clears and
 * refills both when it initializes the buildings.
 */
namespace Kavelor.Controllers;

/// <summary>The buildings of the level, by short code and by the queue that they serve.</summary>
internal sealed class BuildingRegistry
{
    private readonly OrderedDictionary<string, BaseBuildingView> _byShortCode = [];
    private readonly StateBuildingDictionary _byState = new();

    public void Clear()
    {
        _byShortCode.Clear();
        _byState.Clear();
    }

    public void Add(string shortCode, BaseBuildingView building)
    {
        // Throws on a code already present, so callers check Find first.
        _byShortCode.Add(shortCode, building);
        if (building is IQueueBuilding station)
            AddQueueBuilding(station.Queue.QueueStateType, building);
    }

    public void AddQueueBuilding(SupporterStateType state, BaseBuildingView building) => _byState.AddOnce(state, building);

    public BaseBuildingView? Find(string shortCode) => _byShortCode.GetValueOrDefault(shortCode);

    public List<BaseBuildingView>? Serving(SupporterStateType state) => _byState.GetValueOrDefault(state);

    /// <summary>
    /// A new list in the order of adding; changing it leaves the registry alone.
    /// </summary>
    public List<BaseBuildingView> All() => [.. _byShortCode.Values];
}
