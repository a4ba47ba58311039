/*
 * Gathers the facts of a finished session into four parameters for the analytics event. Properties
 * that nobody sets go out as false, 0 or null.
 */
namespace Quarrix.Services;

/// <summary>The player has left the game.</summary>
public sealed class AnalyticsSessionEnd() : BaseAnalyticsEvent("SessionEnd")
{
    public bool FirstDailySession { get; set; }
    public int SessionDuration { get; set; }
    public string? SessionEndReason { get; set; }
    public string? GameContext { get; set; }

    protected override Dictionary<string, object?> Convert() => new()
    {
        ["first_daily_session"] = FirstDailySession,
        ["session_duration"] = SessionDuration,
        ["session_end_reason"] = SessionEndReason,
        ["game_context"] = GameContext,
    };
}
