namespace Quarrix.Services;

/// <summary>The analytics session: it starts with the game and ends when the application quits.</summary>
public sealed class QrxAnalytics : BaseView
{
    public void Initialize() => ServiceUtil.AnalyticsService.SessionStart();

    protected override void OnQuit() => ServiceUtil.AnalyticsService.SessionEnd("quit");
}
