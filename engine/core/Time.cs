/*
 * Reads the clock of the calling thread's current runtime, and throws where there is none.
 */
namespace Kavelor.Engine;

/// <summary>Shorthand for the current runtime's <see cref="Clock"/>.</summary>
public static class Time
{
    public static double Now => Runtime.Current.Clock.Time;
    public static double UnscaledNow => Runtime.Current.Clock.UnscaledTime;
    public static float Delta => Runtime.Current.Clock.DeltaTime;
    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDeltaTime;

    public static float Scale
    {
        get => Runtime.Current.Clock.TimeScale;
        // A new scale reaches Delta in the next frame, but 0 stops this frame's remaining physics
        // steps at once.
        set => Runtime.Current.Clock.TimeScale = value;
    }
}
