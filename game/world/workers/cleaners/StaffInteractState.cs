namespace Kavelor;

/// <summary>Clears the building, and goes back whether the clearing completes or is stopped.</summary>
public sealed class StaffInteractState(StaffStateManager cleaner) : StaffBaseState(cleaner)
{
    public override int Number => (int)StaffStateType.Interact;

    public override void Enter()
    {
        Cleaner.Data.WorkCount++;
        Building.Interact(Cleaner.View.InstanceId, NextState, onStopped: NextState);
    }

    private void NextState() => Cleaner.ChangeState(Cleaner.ActiveState);
}
