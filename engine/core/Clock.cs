namespace Kavelor.Engine;

/// <summary>Game time. It moves only when the runtime is stepped.</summary>
public sealed class Clock
{
    public const float FIXED_STEP_SECONDS = 0.02f;

    /// <summary>A longer frame (a stall, a suspended laptop) counts as this long and is never caught up.</summary>
    public const float LONGEST_FRAME_SECONDS = 0.1f;

    // Five float frames of 0.02 s must give five steps, not four and a remainder.
    private const double ROUNDING_SECONDS = 1e-6;

    private double _unsimulatedSeconds;
    private float _frameDeltaTime;

    /// <summary>Game seconds per real second; 0 pauses physics, timers and scaled tweens.</summary>
    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>The scaled length of this frame or, inside a physics step, of that step.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    internal float FixedStepFraction => Maths.Clamp01((float)(_unsimulatedSeconds / FIXED_STEP_SECONDS));

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0, LONGEST_FRAME_SECONDS);
        DeltaTime = _frameDeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        _unsimulatedSeconds += DeltaTime;
    }

    internal bool TryBeginFixedStep()
    {
        if (TimeScale == 0)
        {
            // A popup opened by one step must not be opened again by the next step of the same frame.
            _unsimulatedSeconds = Math.Min(_unsimulatedSeconds, FIXED_STEP_SECONDS);
            return false;
        }
        if (_unsimulatedSeconds + ROUNDING_SECONDS < FIXED_STEP_SECONDS)
            return false;
        _unsimulatedSeconds -= FIXED_STEP_SECONDS;
        DeltaTime = FIXED_STEP_SECONDS;
        return true;
    }

    internal void EndFixedSteps() => DeltaTime = _frameDeltaTime;
}
