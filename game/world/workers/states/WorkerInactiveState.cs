/*
 * Hides the body and leaves it an action, so that the next SetEnable(true) saves the worker as
 * passive and puts it up for hire.
 */
namespace Kavelor;

/// <summary>Hidden until an event action switches the worker on.</summary>
public sealed class WorkerInactiveState(WorkerStateManager manager) : WorkerState
{
    public override int Number => INACTIVE;

    public override void Enter()
    {
        manager.WorkerView.SetEnable(false);
        manager.WorkerView.SetEnableAction(() =>
        {
            manager.SaveState(PASSIVE);
            manager.ChangeState(manager.PassiveState);
        });
    }

    public override void Exit() => manager.WorkerView.SetEnableAction(null);
}
