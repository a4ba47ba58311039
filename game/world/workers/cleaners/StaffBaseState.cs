namespace Kavelor;

/// <summary>Something that only a cleaner does, to the building that its search has found.</summary>
public abstract class StaffBaseState(StaffStateManager cleaner) : WorkerState
{
    protected StaffStateManager Cleaner => cleaner;
    protected BaseInteractionBuildingView Building => cleaner.Data.FoundedInteractableBuilding!;
}
