/*
 * Reports a session's start with one flag, false unless set, marking the day's first session.
 */
namespace Quarrix.Services;

/// <summary>The player has entered the game.</summary>
public sealed class AnalyticsSessionStart() : BaseAnalyticsEvent("SessionStart")
{
    public bool FirstDailySession { get; set; }

    protected override Dictionary<string, object?> Convert() => new() { ["first_daily_session"] = FirstDailySession };
}
