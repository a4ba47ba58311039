namespace Quarrix.Services;

/// <summary>An analytics event. Its name and parameter keys are what reports are built on, so they never change.</summary>
public abstract class BaseAnalyticsEvent(string eventName)
{
    public string EventName => eventName;

    /// <summary>Set on the session's own events; not one of the parameters.</summary>
    public string? SessionID { get; set; }

    /// <summary>A new dictionary at every reading.</summary>
    public Dictionary<string, object?> Parameters => Convert();

    public static string GetLevelId(int level) => $"{level}1";

    protected abstract Dictionary<string, object?> Convert();
}
