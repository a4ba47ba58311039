/*
 * Offers the worker with a glow and an icon, and gives the progress bar a callback that opens the
 * buy panel.
 */
namespace Kavelor;

/// <summary>For hire: standing on the worker's spot opens the hire popup, once per visit.</summary>
public sealed class WorkerPassiveState(WorkerStateManager manager) : WorkerState
{
    public override int Number => PASSIVE;

    private WorkerView View => manager.WorkerView;

    public override void Enter()
    {
        View.SetActiveGlowEffect(true);
        View.SetActiveHiringIcon(true);
        var bar = View.RadialProgressBar;
        View.ViewProgressBar.Initialize(
            $"{manager.WorkerData.WorkerType}PassiveState",
            () => bar.SetVisible(true), () => View.ShowBuyPanel(manager.Hire), bar.UpdateBar, () => bar.SetVisible(false), false);
    }

    /// <summary>
    /// Hire saves the active state and then changes to it, which runs this, so the spot stops
    /// offering a worker already hired.
    /// </summary>
    public override void Exit()
    {
        View.SetActiveGlowEffect(false);
        View.SetActiveHiringIcon(false);
        View.ViewProgressBar.SetEnable(false);
    }
}
