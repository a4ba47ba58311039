/*
 * Checks timers by registering them and running the stage for a span of simulated time. Callbacks
 * write to two shared fields: _values collects reported values and _completions counts the ends.
 * Register itself reports nothing; updates and completions come as the stage steps, in frames of
 * 0.02 seconds.
 */
namespace Kavelor.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<float> _values = [];
    private int _completions;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The value is the seconds part of a clock: 62 counting down passes 61, 60 and 59, reported as
    /// 1, 0 and 59. Counting up, the 0 of the first second is not reported.
    /// </summary>
    [Theory]
    [InlineData(TimerCounting.Down, 3, new float[] { 2, 1, 0 })]
    [InlineData(TimerCounting.Up, 3, new float[] { 1, 2, 3 })]
    [InlineData(TimerCounting.Down, 62, new float[] { 1, 0, 59 })]
    public void Whole_seconds_are_reported_once_each(TimerCounting counting, float duration, float[] expected)
    {
        Timer.Register("T", duration, counting, onUpdate: _values.Add, isFloor: true);
        _stage.Run(duration == 3 ? 4 : 2.5f);

        Assert.Equal(expected, _values);
    }

    /// <summary>
    /// After one frame 0.02 of 0.5 seconds have gone: up gives 0.02, down 0.48, and the ratio is
    /// the share still left, 1 - 0.04 = 0.96, even when counting up. A duration of 0 must give the
    /// ratio 0, not the result of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(TimerCounting.Up, false, 0.5f, 0.02f, 0.5f)]
    [InlineData(TimerCounting.Down, false, 0.5f, 0.48f, 0)]
    [InlineData(TimerCounting.Up, true, 0.5f, 0.96f, 0)]
    [InlineData(TimerCounting.Up, true, 0, 0, 0)]
    public void A_run_ends_on_its_exact_last_value_and_completes_once(TimerCounting counting, bool isRatio, float duration, float first, float last)
    {
        Timer.Register("T", duration, counting, Complete, _values.Add, isUpdateRatio: isRatio);
        Assert.Empty(_values);
        _stage.Run(1);

        Assert.Equal(first, _values[0], 0.001f);
        Assert.Equal((last, 1), (_values[^1], _completions));
    }

    [Fact]
    public void Pausing_and_a_time_scale_of_zero_hold_a_timer_but_not_one_on_real_time()
    {
        var timer = Timer.Register("T", 1, onComplete: Complete);
        _stage.Run(0.4f);
        timer.Pause();
        _stage.Run(10);
        timer.Resume();

        Time.Scale = 0;
        var real = Timer.Register("T", 1, useRealTime: true);
        _stage.Run(2);
        Assert.True(real.IsCompleted);
        Assert.Equal(0.4f, timer.GetTimeElapsed(), 0.021f);

        Time.Scale = 1;
        // 0.4 seconds before the pause and 0.62 now make 1.02, just past the end.
        _stage.Run(0.62f);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_loop_repeats_until_it_cancels_itself()
    {
        Timer? timer = null;
        // The first two rounds call Cancel with null, which must do nothing. The lambda reads the
        // variable when it is called, and by then Register has returned and filled it.
        timer = Timer.Register("T", 1, onComplete: () => Timer.Cancel(++_completions == 3 ? timer : null), isLooped: true);
        _stage.Run(10);

        Assert.Equal(3, _completions);
    }

    [Fact]
    public void Cancelling_all_from_a_callback_silences_running_and_pending_timers_but_not_later_ones()
    {
        // Running falls due together with First but was registered after it, so the cancel must
        // silence it at that very moment. Pending is created just before the cancel and Later just
        // after.
        Timer.Register("First", 1, onComplete: () =>
        {
            Timer.Register("Pending", 0, onComplete: Complete);
            Timer.CancelAllRegisteredTimers();
            Timer.Register("Later", 0, onUpdate: _values.Add);
        });
        Timer.Register("Running", 1, onComplete: Complete);
        _stage.Run(2);

        Assert.Equal((0, 1), (_completions, _values.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_timer_ends_with_its_owners_life(bool isPooled)
    {
        var owner = _stage.Root.Child("Owner").Add(new LookAt());
        Timer.Register("T", 1, onComplete: Complete, autoDestroyOwner: owner);
        _stage.Run(0.5f);

        if (isPooled)
            owner.Node.EndLife();
        else
            owner.Node.Destroy();
        _stage.Run(1);

        // A count of 0 shows that the timer has left the manager and has not just fallen silent.
        Assert.Equal((0, 0), (_completions, TimerManager.Instance!.TimerCount));
    }

    [Fact]
    public void A_failing_callback_is_logged_once_and_holds_up_no_other_timer()
    {
        Timer.Register("Bad", 0, onComplete: () => throw new InvalidOperationException());
        Timer.Register("Good", 0, onComplete: Complete);
        _stage.Run(1);

        Assert.Single(_stage.Log.TakeErrors());
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void Running_timers_and_an_unchanged_counter_make_no_garbage()
    {
        var label = new WorldText();
        Timer.Register("Loop", 0.1f, onComplete: Complete, onUpdate: _ => label.SetText(12.5), isLooped: true);
        Timer.Register("Long", 100, TimerCounting.Down, onUpdate: _ => { }, isFloor: true);
        // This first second lets one-time allocations happen before the measuring starts.
        _stage.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Complete() => _completions++;
}
