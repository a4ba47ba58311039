namespace Kavelor;

/// <summary>After a short rest, looks for a job once a second for as long as it takes.</summary>
public abstract class WorkerSearchingState(WorkerStateManager manager, string timerName) : WorkerState
{
    private const float START_DELAY_SECONDS = 2;
    private const float WINDOW_SECONDS = 60;

    private Timer? _timer;

    public override int Number => SEARCH;

    public override void Enter() =>
        _timer = Timer.Register("StartSearchWait", START_DELAY_SECONDS, TimerCounting.Up, StartSearch, autoDestroyOwner: manager);

    public override void Exit() => _timer?.Cancel();

    /// <summary>Changes the state when it finds a job.</summary>
    protected abstract void Search();

    private void StartSearch()
    {
        // The window's last tick may have found a job, just before the window ended.
        if (manager.WorkerData.StateNumber != SEARCH)
            return;
        _timer = Timer.Register(
            timerName, WINDOW_SECONDS, TimerCounting.Down, StartSearch, _ => Search(), autoDestroyOwner: manager, isFloor: true);
    }
}
