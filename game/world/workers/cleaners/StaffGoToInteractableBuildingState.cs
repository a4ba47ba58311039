namespace Kavelor;

public sealed class StaffGoToInteractableBuildingState(StaffStateManager cleaner) : WorkerState
{
    public override int Number => (int)StaffStateType.GoToInteractableBuilding;

    public override void Enter()
    {
        var building = cleaner.Data.FoundedInteractableBuilding!;
        cleaner.View.GoToPoint(building.InteractionPoint.Position, null, () =>
        {
            cleaner.View.LookAt(building.Node);
            cleaner.ChangeState(cleaner.CheckInteractableBuildingState);
        });
    }
}
