namespace Quarrix.Utils;

/// <summary>Whether a timer reports the time that has passed or the time that is left.</summary>
public enum TimerCounting
{
    Up,
    Down,
}
