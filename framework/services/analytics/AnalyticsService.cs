/*
 * Passes analytics to the client along one path: a caller gets an event from NewInstance, fills it
 * and gives it to LogEvent, which adds the session id and forwards the name and parameters.
 * SessionStart sets the id and start time that LogEvent and SessionEnd read, so it has to come
 * before events that should carry a session. User properties skip this path and go straight to the
 * client.
 */
namespace Quarrix.Services;

/// <summary>Sends events and user properties to the analytics client, and keeps the session that they belong to.</summary>
public sealed class AnalyticsService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    [Inject] private readonly AnalyticsSettings _analyticsSettings = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly IAnalyticsClient _client = null!;

    private string? _sessionId;
    private int _sessionStartTime;

    public override Task Init()
    {
        // Both flags are set before Initialize, so they are in place when the client starts.
        _client.IsLogging = true;
        _client.TracksSessions = true;
        _client.Initialize(_analyticsSettings.GetApiKey(isProd: false));
        return Task.CompletedTask;
    }

    public T NewInstance<T>() where T : BaseAnalyticsEvent => DiContainer.Resolve<T>();

    public void LogEvent(BaseAnalyticsEvent analyticsEvent, bool includeSession = true)
    {
        var parameters = analyticsEvent.Parameters;
        // Parameters builds a new dictionary at each reading, so the key is added to this copy
        // only. Before SessionStart its value is null.
        if (includeSession)
            parameters["session_id"] = _sessionId;
        _client.LogEvent(analyticsEvent.EventName, parameters);
    }

    public void SessionStart()
    {
        // Set before the start event is logged, so that LogEvent already stamps that event with
        // the new id.
        _sessionId = Guid.NewGuid().ToString();
        _sessionStartTime = DateUtils.EpochTime();

        var start = NewInstance<AnalyticsSessionStart>();
        start.SessionID = _sessionId;
        start.FirstDailySession = _playerModel.FirstDailySession;
        LogEvent(start);
    }

    /// <summary>Does nothing when no session has started, since it would be reported as lasting since 1970.</summary>
    public void SessionEnd(string reason)
    {
        if (_sessionId is null)
            return;
        var end = NewInstance<AnalyticsSessionEnd>();
        end.SessionID = _sessionId;
        end.FirstDailySession = _playerModel.FirstDailySession;
        end.SessionDuration = DateUtils.EpochTime() - _sessionStartTime;
        end.SessionEndReason = reason;
        end.GameContext = "in_level";
        LogEvent(end);
    }

    public void Bootstrap(int stepNum, string stepName, long duration)
    {
        var step = NewInstance<AnalyticsBootstrap>();
        (step.StepNumber, step.StepName, step.Duration) = (stepNum, stepName, duration);
        // Leaves the session_id key out altogether, where the default would send it even as null.
        LogEvent(step, includeSession: false);
    }

    public void SetDefaultPlayerProperties(string accountId, bool isFirst)
    {
        var version = Runtime.Current.Options.AppVersion;
        Dictionary<string, object?> properties = [];
        // These describe the first launch, so later calls omit them instead of sending newer
        // values.
        if (isFirst)
        {
            properties["install_date"] = DateUtils.UtcNow.ToString("yy-MM-dd");
            properties["first_app_version"] = version;
            properties["first_login_method"] = "google_play";
        }
        properties["account_id"] = accountId;
        properties["app_version"] = version;
        _client.SetUserProperties(properties);
    }

    public void SetTestGroupProperty(string groupName) => SetUserProperty("ab_test_group", groupName);

    public void SetNumOfActiveDays(int day) => SetUserProperty("nb_active_days", day.ToString());

    private void SetUserProperty(string name, string value) => _client.SetUserProperties(new Dictionary<string, object?> { [name] = value });
}
