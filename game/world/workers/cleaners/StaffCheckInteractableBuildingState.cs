namespace Kavelor;

/// <summary>At the building: waits while someone else is clearing it, and goes back if they finish.</summary>
public sealed class StaffCheckInteractableBuildingState(StaffStateManager cleaner) : StaffBaseState(cleaner)
{
    private const float RECHECK_SECONDS = 2;

    public override int Number => (int)StaffStateType.CheckInteractableBuilding;

    public override void Enter() => CheckTableIsDirty(Building).Forget();

    private async Task CheckTableIsDirty(BaseInteractionBuildingView building)
    {
        while (building.IsInteractable && !building.IsAvailableForInteract)
            await Wait.Seconds(RECHECK_SECONDS).OwnedBy(Cleaner.Node);

        if (!building.IsInteractable)
            Cleaner.Data.FoundedInteractableBuilding = null;
        Cleaner.ChangeState(building.IsInteractable ? Cleaner.InteractState : Cleaner.ActiveState);
    }
}
