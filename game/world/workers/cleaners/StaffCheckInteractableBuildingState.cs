namespace Kavelor;

/// <summary>At the building: waits while someone else is clearing it, and goes back if they finish.</summary>
public sealed class StaffCheckInteractableBuildingState(StaffStateManager cleaner) : WorkerState
{
    private const float RECHECK_SECONDS = 2;

    public override int Number => (int)StaffStateType.CheckInteractableBuilding;

    public override void Enter() => CheckTableIsDirty(cleaner.Data.FoundedInteractableBuilding!).Forget();

    private async Task CheckTableIsDirty(BaseInteractionBuildingView building)
    {
        while (building.IsInteractable && !building.IsAvailableForInteract)
            await Wait.Seconds(RECHECK_SECONDS).OwnedBy(cleaner.Node);

        if (!building.IsInteractable)
            cleaner.Data.FoundedInteractableBuilding = null;
        cleaner.ChangeState(building.IsInteractable ? cleaner.InteractState : cleaner.ActiveState);
    }
}
