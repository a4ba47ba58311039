/*
 * Leads the cleaner to the found building's interaction point and then to the check state, since
 * someone else may have started or finished clearing it during the walk.
 */
namespace Kavelor;

/// <summary>Walks to the place from which the building is cleared.</summary>
public sealed class StaffGoToInteractableBuildingState(StaffStateManager cleaner) : StaffBaseState(cleaner)
{
    public override int Number => (int)StaffStateType.GoToInteractableBuilding;

    public override void Enter() => Cleaner.View.GoToPointGivingWay(Building.InteractionPoint.Position, OnReachedToCleanPoint);

    private void OnReachedToCleanPoint()
    {
        Cleaner.View.LookAt(Building.Node);
        Cleaner.ChangeState(Cleaner.CheckInteractableBuildingState);
    }
}
