namespace Kavelor.Engine;

/// <summary>Where analytics events and the properties of the user go.</summary>
public interface IAnalyticsClient
{
    /// <summary>Whether the client also tells the game's log what it sends.</summary>
    bool IsLogging { get; set; }

    /// <summary>Whether the client marks the start of each run by itself.</summary>
    bool TracksSessions { get; set; }

    void Initialize(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object?> properties);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);
}
