namespace Quarrix.Utils;

/// <summary>A wait with callbacks, which its holder may cancel, pause and resume. The key is a label: many timers may share one.</summary>
public sealed class Timer
{
    // Fifty float frames of 0.02 s must end a timer of one second.
    private const double ROUNDING_SECONDS = 1e-5;
    private const float SECONDS_PER_MINUTE = 60;

    private readonly Clock _clock = Runtime.Current.Clock;
    private readonly List<Action> _onCompleteEvents = [];
    private readonly List<Action<float>> _onUpdateEvents = [];
    private readonly Lifetime _ownersLife;
    private double _startTime;
    private double _lastUpdateTime;
    private float? _timeElapsedBeforeCancel;
    private float? _timeElapsedBeforePause;
    private int _lastValue;

    private Timer(string key, bool usesRealTime, Component? owner)
    {
        (Key, UsesRealTime, _ownersLife) = (key, usesRealTime, owner?.Node.Lifetime ?? default);
        _startTime = _lastUpdateTime = GetWorldTime();
    }

    public string Key { get; }
    public bool UsesRealTime { get; }
    public TimerCounting Counting { get; set; }
    public float Duration { get; private set; }
    public bool IsLooped { get; set; }

    /// <summary>Updates report the fraction of the run that is left, whichever way the timer counts.</summary>
    public bool IsUpdateRatio { get; set; }

    /// <summary>Updates report whole seconds within the minute, and only when they change.</summary>
    public bool IsFloor { get; set; }

    /// <summary>Kept for the holder; the timer counts from its registration regardless.</summary>
    public float Delay { get; private init; }

    public bool IsCompleted { get; private set; }
    public bool IsPaused => _timeElapsedBeforePause.HasValue;
    public bool IsCancelled => _timeElapsedBeforeCancel.HasValue;

    /// <summary>The owner was destroyed or has gone back to its pool.</summary>
    public bool IsOwnerDestroyed => _ownersLife.IsOver;

    public bool IsDone => IsCompleted || IsCancelled || IsOwnerDestroyed;

    private bool IsDue => GetWorldTime() + ROUNDING_SECONDS >= GetFireTime();

    /// <summary>Starts a timer. It calls nothing before the manager's next pass.</summary>
    public static Timer Register(
        string key, float duration, TimerCounting counting = TimerCounting.Up, Action? onComplete = null, Action<float>? onUpdate = null,
        bool isLooped = false, bool isUpdateRatio = false, bool useRealTime = false, Component? autoDestroyOwner = null,
        bool isFloor = false, float delay = 0)
    {
        var timer = new Timer(key, useRealTime, autoDestroyOwner)
        {
            Duration = duration,
            Counting = counting,
            IsLooped = isLooped,
            IsUpdateRatio = isUpdateRatio,
            IsFloor = isFloor,
            Delay = delay,
        };
        timer.AddCompleteEvent(onComplete);
        timer.AddUpdateEvent(onUpdate);
        TimerManager.FindOrCreate().RegisterTimer(timer);
        return timer;
    }

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void Pause(Timer? timer) => timer?.Pause();

    public static void Resume(Timer? timer) => timer?.Resume();

    public static void CancelAllRegisteredTimers() => TimerManager.Instance?.CancelAllTimers();

    public static void PauseAllRegisteredTimers() => TimerManager.Instance?.PauseAllTimers();

    public static void ResumeAllRegisteredTimers() => TimerManager.Instance?.ResumeAllTimers();

    public void Cancel()
    {
        if (IsDone)
            return;
        _timeElapsedBeforeCancel = GetTimeElapsed();
        _timeElapsedBeforePause = null;
    }

    public void Pause()
    {
        if (!IsPaused && !IsDone)
            _timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!IsDone)
            _timeElapsedBeforePause = null;
    }

    /// <summary>Completes the timer now, wherever it stands.</summary>
    public void Finish()
    {
        IsCompleted = true;
        CallCompleteEvents();
        CallUpdateEvents(0);
    }

    public float GetTimeElapsed() => SettledTimeElapsed() ?? (float)(GetWorldTime() - _startTime);

    /// <summary>Like <see cref="GetTimeElapsed"/>, but a running timer is measured against the second hand of the wall clock.</summary>
    public float GetTimeElapsed2() => SettledTimeElapsed() ?? (float)(DateUtils.Now.Second - _startTime);

    public float GetTimeRemaining() => Duration - GetTimeElapsed();

    public float GetRatioComplete() => Duration > 0 ? GetTimeElapsed() / Duration : 1;

    public float GetRatioRemaining() => Duration > 0 ? GetTimeRemaining() / Duration : 0;

    public void ChangeDuration(float duration) => Duration = duration;

    /// <summary>Counts the run as that many seconds further along.</summary>
    public void ChangeStartTime(float duration) => _startTime -= duration;

    public void AddCompleteEvent(Action? onComplete)
    {
        if (onComplete is not null)
            _onCompleteEvents.Add(onComplete);
    }

    public void AddUpdateEvent(Action<float>? onUpdate)
    {
        if (onUpdate is not null)
            _onUpdateEvents.Add(onUpdate);
    }

    public void RemoveCompleteEvent(Action? onComplete) => _onCompleteEvents.Remove(onComplete!);

    public void RemoveUpdateEvent(Action<float>? onUpdate) => _onUpdateEvents.Remove(onUpdate!);

    public void RemoveAllCompleteEvent() => _onCompleteEvents.Clear();

    public void RemoveAllUpdateEvent() => _onUpdateEvents.Clear();

    internal void Update()
    {
        if (IsDone)
            return;
        var now = GetWorldTime();
        if (IsPaused)
            _startTime += now - _lastUpdateTime;
        _lastUpdateTime = now;
        if (IsPaused)
            return;

        if (_onUpdateEvents.Count > 0)
            ReportProgress();
        if (IsDone || !IsDue)
            return;

        CallCompleteEvents();
        if (IsLooped)
            _startTime = now;
        else
            IsCompleted = true;
    }

    private double GetWorldTime() => UsesRealTime ? _clock.UnscaledTime : _clock.Time;

    private double GetFireTime() => IsCompleted ? GetWorldTime() : _startTime + Duration;

    private float? SettledTimeElapsed() => IsDue ? Duration : _timeElapsedBeforeCancel ?? _timeElapsedBeforePause;

    private void ReportProgress()
    {
        var value = IsUpdateRatio ? GetRatioRemaining() : Counting == TimerCounting.Down ? GetTimeRemaining() : GetTimeElapsed();
        if (IsFloor)
        {
            var whole = (int)MathF.Floor(value % SECONDS_PER_MINUTE);
            if (whole == _lastValue)
                return;
            value = _lastValue = whole;
        }
        CallUpdateEvents(value);
    }

    // A callback that fails is logged and the timer goes on, or it would fail again in every frame and starve the timers behind it.
    private void CallCompleteEvents()
    {
        for (var i = 0; i < _onCompleteEvents.Count; i++)
            Runtime.Current.Guard(_onCompleteEvents[i]);
    }

    private void CallUpdateEvents(float value)
    {
        for (var i = 0; i < _onUpdateEvents.Count; i++)
        {
            try
            {
                _onUpdateEvents[i](value);
            }
            catch (Exception error)
            {
                Runtime.Current.Report(error);
            }
        }
    }
}
