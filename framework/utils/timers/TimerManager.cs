namespace Quarrix.Utils;

/// <summary>Updates every timer once in each frame. It goes, and its timers with it, when its scene is unloaded.</summary>
public sealed class TimerManager : SingletonComponent<TimerManager>
{
    private List<Timer> _timers = [];
    private readonly List<Timer> _timersToAdd = [];

    public int TimerCount => _timers.Count + _timersToAdd.Count;

    public void RegisterTimer(Timer timer) => _timersToAdd.Add(timer);

    public void CancelAllTimers()
    {
        _timers.ForEach(Timer.Cancel);

        // A pass that is under way finishes over the old list.
        _timers = [];
        _timersToAdd.Clear();
    }

    public void PauseAllTimers() => _timers.ForEach(Timer.Pause);

    public void ResumeAllTimers() => _timers.ForEach(Timer.Resume);

    /// <summary>Looks only among the timers registered since the last pass.</summary>
    public Timer? GetTimerByKey(string key) => _timersToAdd.Find(timer => timer.Key == key);

    public void AddListener(string key, Action? onComplete = null, Action<float>? onUpdate = null)
    {
        var timer = GetTimerByKey(key);
        timer?.AddCompleteEvent(onComplete);
        timer?.AddUpdateEvent(onUpdate);
    }

    public void RemoveListener(string key, Action? onComplete = null, Action<float>? onUpdate = null)
    {
        var timer = GetTimerByKey(key);
        timer?.RemoveCompleteEvent(onComplete);
        timer?.RemoveUpdateEvent(onUpdate);
    }

    internal static TimerManager FindOrCreate() => Current ?? Runtime.Scenes.Active.Root.Child(nameof(TimerManager)).Add(new TimerManager());

    protected override void OnUpdate() => UpdateAllTimers();

    private void UpdateAllTimers()
    {
        var timers = _timers;
        timers.AddRange(_timersToAdd);
        _timersToAdd.Clear();
        foreach (var timer in timers)
            timer.Update();
        timers.RemoveAll(static timer => timer.IsDone);
    }
}
