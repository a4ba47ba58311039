/*
 * Answers the platform's calls on the device itself, through the current runtime's log and its
 * crash log. Remote configuration is the exception: the app made here carries an HttpRemoteConfig,
 * which goes to the web once its options hold an address.
 */
using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>
/// The remote-services platform without an account: crash lines and events go to local logs, and no message or link ever arrives.
/// </summary>
public sealed class LocalRemoteServices : IRemoteServices
{
    private const string MESSAGING_TOKEN = "local";

    public event EventHandler<string>? TokenReceived;

    public event EventHandler<Uri>? DynamicLinkReceived
    {
        // Handlers are dropped rather than stored, since nothing here raises this event.
        add { }
        remove { }
    }

    public event EventHandler<string>? MessageReceived
    {
        add { }
        remove { }
    }

    public bool AnalyticsCollectionEnabled { get; set; }

    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(true);

    public IRemoteApp CreateDefaultApp() => new App();

    public Task<string> GetMessagingTokenAsync()
    {
        // Raised on every call, before the task is returned, so a listener must subscribe before
        // asking.
        TokenReceived?.Invoke(this, MESSAGING_TOKEN);
        return Task.FromResult(MESSAGING_TOKEN);
    }

    public void CrashLog(string line) => Runtime.Current.Services.Resolve<ICrashLog>().Log(line);

    public void LogEvent(string name, params KeyValuePair<string, object>[] parameters)
    {
        // Off until someone sets it, and events logged before then are dropped, not queued.
        if (AnalyticsCollectionEnabled)
            Runtime.Current.Log.LogInformation("Event {Name} {Parameters}", name, string.Join(' ', parameters));
    }

    private sealed class App : IRemoteApp
    {
        public IRemoteConfig RemoteConfig { get; } = new HttpRemoteConfig();

        public void Dispose() { }
    }
}
