namespace Kavelor.Playtest;

/// <summary>
/// What stands in the way of the grounds' work at this moment, as the game itself holds it: a worker asleep, the bus at the pump,
/// a crowd or a line with no room left, a table or stand that waits to be cleared, a station that no supporter wants. It is read
/// for the report alone; the newcomer never sees it.
/// </summary>
public static class Hindrances
{
    public static IEnumerable<string> Of(Sight sight)
    {
        foreach (var worker in sight.All<WorkerStateManager>().Where(worker => worker.WorkerData.StateNumber == WorkerState.SLEEP))
            yield return $"{worker.Name} asleep";
        if (sight.Get<BusController>().IsWaitingForGas)
            yield return "the bus waits for fuel";
        foreach (var crowd in sight.All<SupporterGroup>().Where(crowd => crowd.IsRunning && crowd.IsFull))
            yield return $"the crowd for {crowd.SupporterStateType} is full";
        foreach (var station in sight.Open<BaseTicketQueueBuildingView>().Where(station => Guiding.FreeSlots(station.Queue) == 0))
            yield return $"the line of {station.Name} is full";
        foreach (var place in sight.Open<BaseInteractionBuildingView>().Where(place => place.IsAvailableForInteract))
            yield return $"{place.Name} waits to be cleared";
        if (UnwantedStation(sight) is { } unwanted)
            yield return $"no supporter wants {unwanted}";
    }

    // A quest that asks for supporters at a station waits while nobody in the grounds is on the way to it.
    private static string? UnwantedStation(Sight sight)
    {
        if (sight.Quest is not { Type: nameof(KvrEvents.SupporterReleased) } quest)
            return null;
        var stations = sight.Open<BaseBuildingView>().Where(building => sight.IsQuestTarget(building.Name)).OfType<IQueueBuilding>().ToList();
        var supporters = sight.Get<SupporterManager>().GetAll();
        return stations.Count > 0 && !supporters.Exists(supporter => stations.Exists(station => station.Queue.HasOperationAuthority(supporter)))
            ? quest.Target
            : null;
    }
}
