namespace Kavelor;

/// <summary>Back to the waiting point, to look for the next job or to fall asleep.</summary>
public sealed class WorkerActiveState(WorkerStateManager manager) : WorkerState
{
    public override int Number => ACTIVE;

    public override void Enter() =>
        manager.WorkerView.GoToActiveWaitingPoint(() => manager.ChangeState(manager.IsTired ? manager.SleepingState : manager.SearchingState));
}
