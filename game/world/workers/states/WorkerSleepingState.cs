/*
 * Shows the sleeping effects and arms a progress bar that wakes the worker straight into
 * searching.
 */
namespace Kavelor;

/// <summary>Asleep until the player stands on the worker's spot.</summary>
public sealed class WorkerSleepingState(WorkerStateManager manager) : WorkerState
{
    public override int Number => SLEEP;

    private bool _isAsleep;

    private WorkerView View => manager.WorkerView;

    public override void Enter()
    {
        _isAsleep = true;
        View.SetActiveSleepingVFX(true);
        View.ViewProgressBar.Initialize(
            $"{manager.WorkerData.WorkerType}SleepingState",
            () => ShowBar(true), () => manager.ChangeState(manager.SearchingState),
            View.RadialProgressBar.UpdateBar, () => ShowBar(false), true);
    }

    public override void Exit()
    {
        // Cleared before the bar is disabled, so that a late hide callback does not bring the
        // sleeping sign back.
        _isAsleep = false;
        View.ViewProgressBar.SetEnable(false);
        View.SetActiveSleepingVFX(false);
        // Starts a new count towards the work rate; left as it was, the worker would be tired
        // again after its next job.
        manager.WorkerData.WorkCount = 0;
    }

    private void ShowBar(bool isShown)
    {
        // The bar may be put away after the worker has woken.
        View.ShowSleepingSign(!isShown && _isAsleep);
        View.SetActiveHiringIcon(isShown);
        View.RadialProgressBar.SetVisible(isShown);
    }
}
