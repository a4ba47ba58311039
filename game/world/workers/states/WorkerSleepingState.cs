namespace Kavelor;

/// <summary>Asleep until the player stands on the worker's spot.</summary>
public sealed class WorkerSleepingState(WorkerStateManager manager) : WorkerState
{
    public override int Number => SLEEP;

    private WorkerView View => manager.WorkerView;

    public override void Enter()
    {
        View.SetActiveSleepingVFX(true);
        View.ViewProgressBar.Initialize(
            $"{manager.WorkerData.WorkerType}SleepingState",
            () => ShowBar(true), () => manager.ChangeState(manager.SearchingState),
            View.RadialProgressBar.UpdateBar, () => ShowBar(false), true);
    }

    public override void Exit()
    {
        View.ViewProgressBar.SetEnable(false);
        View.SetActiveSleepingVFX(false);
        manager.WorkerData.WorkCount = 0;
    }

    private void ShowBar(bool isShown)
    {
        View.SetActiveHiringIcon(isShown);
        View.RadialProgressBar.SetVisible(isShown);
    }
}
