namespace Kavelor;

/// <summary>Takes the nearest few of a waiting group that is large enough, provided there is a queue to lead them to.</summary>
public sealed class ValetSearchingState(ValetStateManager valet) : WorkerSearchingState(valet, "ValetSearch")
{
    protected override void Search()
    {
        var station = valet.Data.SupporterStateType;
        var smallest = Math.Max(1, valet.LevelData.SearchingGroupMinCapacity);
        var groups = valet.SupporterGroupController.GetAll(station)?.FindAll(candidate => candidate.Capacity >= smallest);
        if (groups is not { Count: > 0 } || valet.QueueController.GetList(station).Count == 0)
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
        valet.Data.FoundedSupporters = supporters;
        valet.ChangeState(valet.PullSupporterState);
    }
}
