namespace Kavelor;

/// <summary>Clears the building, and goes back whether the clearing completes or is stopped.</summary>
public sealed class StaffInteractState(StaffStateManager cleaner) : WorkerState
{
    public override int Number => (int)StaffStateType.Interact;

    public override void Enter()
    {
        cleaner.Data.WorkCount++;
        cleaner.Data.FoundedInteractableBuilding!.Interact(cleaner.View.InstanceId, NextState, onStopped: NextState);
    }

    private void NextState() => cleaner.ChangeState(cleaner.ActiveState);
}
