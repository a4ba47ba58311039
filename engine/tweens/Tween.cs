using System.Runtime.CompilerServices;

namespace Kavelor.Engine;

/// <summary>
/// A change over time, owned by a node. It does nothing in the call that makes it: its first update reads the start value
/// and runs the start callback. A killed tween never completes, so neither its callback nor a routine that awaits it goes on.
/// </summary>
public abstract class Tween : INotifyCompletion
{
    public const int FOREVER = -1;

    private const double ROUNDING_SECONDS = 1e-5;

    private readonly Lifetime _lifetime;
    private readonly int _timesKilled;
    private Ease _ease = Engine.Ease.OutQuad;
    private int _loops = 1;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private bool _isSpeedBased;
    private bool _isKilled;
    private double _elapsed;

    protected Tween(Node owner, float seconds)
    {
        (Owner, Duration) = (owner, seconds);
        (_lifetime, _timesKilled) = (owner.Lifetime, owner.TimesTweensKilled);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsCompleted { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !IsCompleted && IsAlive;

    public bool IsPlaying => IsActive && !IsPaused;

    internal bool HasStarted { get; private set; }

    /// <summary>A sequence drives this tween in place of the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal bool IsUnscaled { get; private set; }
    internal float DelaySeconds { get; private set; }
    internal double TotalSeconds => _loops == FOREVER ? double.PositiveInfinity : Duration * _loops;

    protected Node Owner { get; }
    protected float Duration { get; set; }
    protected bool IsRelative { get; private set; }
    protected LoopType LoopType { get; private set; }
    protected bool IsAlive => !_isKilled && !_lifetime.IsOver && Owner.TimesTweensKilled == _timesKilled;

    /// <summary>Tweens a number.</summary>
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, set, to, seconds);

    public static Tween Value(Node owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(owner, () => new(get(), 0, 0, 0), v => set(v.X), new(to, 0, 0, 0), seconds);

    public static Tween Value(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween(owner, () => new(get(), 0, 0), v => set(v.AsVector2()), new(to, 0, 0), seconds);

    public static Tween Value(Node owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween(owner, () => new(get(), 0), v => set(v.AsVector3()), new(to, 0), seconds);

    public static Tween Value(Node owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween(owner, () => get().ToVector(), v => set(Color.From(v)), to.ToVector(), seconds);

    public Tween Ease(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Reads the given duration as a speed, in units per second. Not for a tween in a sequence.</summary>
    public Tween SpeedBased(bool isSpeedBased = true)
    {
        _isSpeedBased = isSpeedBased;
        return this;
    }

    /// <summary>Reads the given end value as a change from the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        (_loops, LoopType) = (count, type);
        return this;
    }

    public Tween Delay(float seconds)
    {
        DelaySeconds = seconds;
        return this;
    }

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end value and completes now. An endless tween has no end and is killed.</summary>
    public void Finish()
    {
        if (_loops == FOREVER)
            Kill();
        else if (IsActive)
            Seek(double.MaxValue, 0);
    }

    public Tween GetAwaiter() => this;

    public void GetResult() { }

    void INotifyCompletion.OnCompleted(Action continuation) => OnComplete(continuation);

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed >= DelaySeconds)
            Seek(_elapsed - DelaySeconds, 0);
    }

    /// <summary>Shows the state at a time; <paramref name="carry"/> is the number of incremental loops of an enclosing sequence.</summary>
    internal void Seek(double time, int carry)
    {
        if (!HasStarted)
            Start();
        if (!IsAlive)
            return;

        var isOver = time + ROUNDING_SECONDS >= TotalSeconds;
        var loop = isOver ? _loops - 1 : Duration > 0 && time > 0 ? (int)(time / Duration) : 0;
        var t = isOver || Duration <= 0 ? 1 : (float)(time / Duration - loop);
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            t = 1 - t;
        Apply(_ease.Evaluate(t), loop, carry + (LoopType == LoopType.Incremental ? loop : 0));
        Runtime.Current.Guard(_onUpdate);

        var completes = isOver && !IsCompleted && IsAlive;
        IsCompleted = isOver;
        if (completes)
            Runtime.Current.Guard(_onComplete);
    }

    /// <summary>Reads the start value and answers how far the value has to travel.</summary>
    protected abstract float Begin();

    /// <summary>Shows the eased <paramref name="progress"/> of a loop, on top of <paramref name="carry"/> whole changes.</summary>
    protected abstract void Apply(float progress, int loop, int carry);

    private void Start()
    {
        HasStarted = true;
        var distance = Begin();
        if (_isSpeedBased)
            Duration = distance / MathF.Max(Duration, float.Epsilon);
        Runtime.Current.Guard(_onStart);
    }
}
