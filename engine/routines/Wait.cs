using System.Runtime.CompilerServices;

namespace Kavelor.Engine;

/// <summary>
/// Something for an <c>async</c> routine to await on the frame loop. A routine whose owner's life has ended is never resumed;
/// one whose token is cancelled resumes with an <see cref="OperationCanceledException"/>.
/// </summary>
public sealed class Wait : INotifyCompletion
{
    private const double ROUNDING_SECONDS = 1e-5;

    private readonly Runtime _runtime = Runtime.Current;
    private float _seconds = float.PositiveInfinity;
    private Func<bool>? _condition;
    private bool _skipsFrame;
    private bool _isUnscaled;
    private Node? _owner;
    private Lifetime _lifetime;
    private int? _timesSwitchedOff;
    private CancellationToken _token;
    private double _deadline;
    private long _startFrame;
    private Action? _continuation;
    private Exception? _error;
    private bool _isMet;

    private Wait() { }

    public bool IsCompleted => !IsAbandoned && !_skipsFrame && Poll();

    internal bool IsAbandoned => _lifetime.IsOver || (_timesSwitchedOff is { } times && _owner!.TimesSwitchedOff != times);

    internal bool IsDue => _runtime.Clock.Frame > _startFrame && Poll();

    private double Now => _isUnscaled ? _runtime.Clock.UnscaledTime : _runtime.Clock.Time;

    /// <summary>Scaled seconds; zero or less does not pause at all.</summary>
    public static Wait Seconds(float seconds) => new() { _seconds = seconds };

    /// <summary>Tested at once, then once in each frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { _condition = condition };

    public static Wait NextFrame() => new() { _seconds = 0, _skipsFrame = true };

    /// <summary>Counts real seconds, so that it goes on while the game is paused.</summary>
    public Wait Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Gives up on a condition after some seconds; the await then answers false.</summary>
    public Wait Timeout(float seconds)
    {
        _seconds = seconds;
        return this;
    }

    public Wait OwnedBy(Node owner)
    {
        (_owner, _lifetime) = (owner, owner.Lifetime);
        return this;
    }

    /// <summary>Makes this a wait of a step routine, which also ends when its owner is merely switched off.</summary>
    public Wait WhileActive()
    {
        var owner = _owner ?? throw new InvalidOperationException("Only a wait with an owner can depend on it being active.");
        _timesSwitchedOff = owner.IsActive ? owner.TimesSwitchedOff : -1;
        return this;
    }

    public Wait CancelledBy(CancellationToken token)
    {
        _token = token;
        return this;
    }

    public Wait GetAwaiter()
    {
        (_deadline, _startFrame) = (Now + _seconds, _runtime.Clock.Frame);
        return this;
    }

    public void OnCompleted(Action continuation)
    {
        _continuation = continuation;
        _runtime.Waits.Add(this);
    }

    /// <summary>False when a condition timed out.</summary>
    public bool GetResult()
    {
        _token.ThrowIfCancellationRequested();
        return _error is null ? _isMet || _condition is null : throw new InvalidOperationException("An awaited condition failed.", _error);
    }

    internal void Resume() => _runtime.Guard(_continuation);

    private bool Poll()
    {
        if (_token.IsCancellationRequested)
            return true;
        try
        {
            _isMet = _condition?.Invoke() ?? false;
        }
        catch (Exception error)
        {
            _error = error;
            return true;
        }
        return _isMet || Now + ROUNDING_SECONDS >= _deadline;
    }
}
