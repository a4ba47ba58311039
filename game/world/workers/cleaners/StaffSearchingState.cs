namespace Kavelor;

/// <summary>Looks for the first building of its station that is dirty and not being cleared.</summary>
public sealed class StaffSearchingState(StaffStateManager cleaner) : WorkerSearchingState(cleaner, "CleanerSearch")
{
    protected override void Search()
    {
        // A first table counts as used even before it is built.
        cleaner.Data.FoundedInteractableBuilding =
            cleaner.Data.InteractableBuildings.Find(building => building is { IsAvailableForInteract: true, State: BuildingState.Active });
        if (cleaner.Data.FoundedInteractableBuilding is not null)
            cleaner.ChangeState(cleaner.GoToInteractableBuildingState);
    }
}
