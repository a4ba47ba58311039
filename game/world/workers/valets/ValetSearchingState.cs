/*
 * Picks a random group that is big enough, takes the supporters nearest the valet out of it and
 * hands them to the pulling state through the valet's data.
 */
namespace Kavelor;

/// <summary>Takes the nearest few of a waiting group that is large enough, provided there is a queue to lead them to.</summary>
public sealed class ValetSearchingState(ValetStateManager valet) : WorkerSearchingState(valet, "ValetSearch")
{
    protected override void Search()
    {
        if (FindGroups() is not { Count: > 0 } groups || valet.QueueController.GetList(valet.Data.SupporterStateType).Count == 0)
            return;

        var group = Dice.Pick(groups);
        if (group.GetClosetSupporters(valet.View.Node, valet.LevelData.TakeCount) is not { Count: > 0 } supporters)
            return;
        foreach (var supporter in supporters)
        {
            supporter.Node.Layer = Layers.SUPPORTER_ON_VALET;
            supporter.SetPickableStatus(false, isDoKill: false);
            group.RemoveSupporter(supporter);
        }
        // Stored before the change of state, so that the list is in place once the next state
        // runs.
        valet.Data.FoundedSupporters = supporters;
        valet.ChangeState(valet.PullSupporterState);
    }

    /// <summary>
    /// A configured minimum of 0 still counts as 1, so a group with capacity 0 is never picked.
    /// </summary>
    private List<SupporterGroup>? FindGroups() => valet.SupporterGroupController.GetAll(valet.Data.SupporterStateType)
        ?.FindAll(group => group.Capacity >= Math.Max(1, valet.LevelData.SearchingGroupMinCapacity));
}
