namespace Kavelor.Engine;

/// <summary>The remote-services platform: remote configuration, crash reports, push messages, links and its own analytics.</summary>
public interface IRemoteServices
{
    event EventHandler<Uri>? DynamicLinkReceived;
    event EventHandler<string>? TokenReceived;
    event EventHandler<string>? MessageReceived;

    bool AnalyticsCollectionEnabled { get; set; }

    /// <summary>Whether the device has what the platform needs, after mending what can be mended.</summary>
    Task<bool> CheckAndFixDependenciesAsync();

    IRemoteApp CreateDefaultApp();

    /// <summary>The token by which push messages would find this device.</summary>
    Task<string> GetMessagingTokenAsync();

    void CrashLog(string line);

    void LogEvent(string name, params KeyValuePair<string, object>[] parameters);
}
