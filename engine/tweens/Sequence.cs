/*
 * Keeps each step with its start time and drives it by Seek, so the steps follow the sequence's
 * own clock. Insert fixes the times and stretches Duration; Apply turns progress back into
 * seconds, which needs the linear ease, and Show passes them on as local times.
 */
namespace Kavelor.Engine;

/// <summary>Tweens laid out on one time line. Options such as loops or unscaled time go on the sequence, after its steps.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private int _loop;
    private int _carry;

    public Sequence(Node owner) : base(owner, 0) => Ease(Engine.Ease.Linear);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        // Delay and length are read only here, so set them first: a 1 s tween delayed by 0.5 and
        // inserted at 2 runs from 2.5 to 3.5.
        _steps.Add((atSeconds + tween.DelaySeconds, tween));
        Duration = MathF.Max(Duration, _steps[^1].At + (float)tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence(Owner).OnComplete(callback));

    protected override float Begin() => 1;

    protected override void Apply(float progress, int loop, int carry)
    {
        // A new loop first plays out the old one, so late steps still complete, then rewinds in
        // reverse order, which clears IsCompleted and lets callbacks run again.
        if (loop != _loop && LoopType != LoopType.Yoyo)
        {
            Show(Duration, _carry);
            for (var i = _steps.Count - 1; i >= 0; i--)
                _steps[i].Tween.Seek(-1, carry);
        }
        (_loop, _carry) = (loop, carry);
        Show(progress * Duration, carry);
    }

    private void Show(float time, int carry)
    {
        foreach (var (at, tween) in _steps)
        {
            var local = time - at;
            var isSettled = tween.IsCompleted && local + 1e-5 >= tween.TotalSeconds;
            // IsAlive is read for each step because a step's callback may kill the sequence.
            if (IsAlive && local >= 0 && !isSettled)
                tween.Seek(local, carry);
        }
    }
}
