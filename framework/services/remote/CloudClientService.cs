namespace Quarrix.Services;

/// <summary>Starts the remote-services platform, which remote configuration stands on.</summary>
public sealed class CloudClientService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    [Inject] private readonly IRemoteServices _platform = null!;

    /// <summary>None before <see cref="Init"/>.</summary>
    public IRemoteApp? CloudApp { get; private set; }

    public override async Task Init()
    {
        // The game plays without the platform's extras, so it goes on whatever the answer is.
        await _platform.CheckAndFixDependenciesAsync();
        _platform.AnalyticsCollectionEnabled = true;
        CloudApp?.Dispose();
        CloudApp = _platform.CreateDefaultApp();
        _platform.DynamicLinkReceived += OnDynamicLinkReceived;
        _platform.TokenReceived += OnTokenReceived;
        _platform.MessageReceived += OnMessageReceived;
        GetTokenAsync().Forget();
    }

    /// <summary>Asking for the token is what registers the device for push messages; the game has no use for the token itself.</summary>
    public async Task GetTokenAsync()
    {
        var request = _platform.GetMessagingTokenAsync();
        await Wait.Until(() => request.IsCompleted);
    }

    public void CrashLog(string logMessage) => _platform.CrashLog(logMessage);

    public void LogAnalyticsEvent(string eventName, KeyValuePair<string, object>[]? parameters = null) =>
        _platform.LogEvent(eventName, parameters ?? []);

    // The game accepts links and push messages, but reacts to none.
    private void OnDynamicLinkReceived(object? sender, Uri link) { }

    private void OnTokenReceived(object? sender, string token) { }

    private void OnMessageReceived(object? sender, string message) { }
}
