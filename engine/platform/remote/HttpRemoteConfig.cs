using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>Remote configuration that any web server can serve: one JSON object whose members are the parameters.</summary>
public sealed class HttpRemoteConfig : IRemoteConfig
{
    public const int LARGEST_ANSWER_BYTES = 16 << 20;

    // Start-up waits for the fetch, so a silent server must not hold it for long.
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    private RemoteConfigOptions _options = new(null, TimeSpan.Zero, TimeSpan.Zero);
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];
    private double _fetchedAt = double.NegativeInfinity;

    public FetchStatus LastFetchStatus { get; private set; }

    public Task SetOptionsAsync(RemoteConfigOptions options)
    {
        _options = options;
        return Task.CompletedTask;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task FetchAsync(TimeSpan cacheExpiry)
    {
        var runtime = Runtime.Current;
        if (runtime.Clock.UnscaledTime - _fetchedAt < Math.Max(cacheExpiry.TotalSeconds, _options.MinimumFetchInterval.TotalSeconds))
            return;
        LastFetchStatus = FetchStatus.Pending;
        try
        {
            _fetched = string.IsNullOrWhiteSpace(_options.Address) ? [] : Parse(await Download(_options.Address));
            _fetchedAt = runtime.Clock.UnscaledTime;
            LastFetchStatus = FetchStatus.Success;
        }
        catch (Exception error)
        {
            // Whatever is wrong with the address, the network or the answer, the game still has its defaults.
            LastFetchStatus = FetchStatus.Failure;
            runtime.Log.LogWarning("Remote configuration could not be fetched, so the defaults are used: {Reason}", error.Message);
        }
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public string GetValue(string name) => _active.GetValueOrDefault(name) ?? _defaults.GetValueOrDefault(name) ?? "";

    /// <summary>A parameter that is not a string stands for its own JSON, so that a catalogue need not be escaped.</summary>
    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject()
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Name, member => member.Value.ToString());
    }

    private async Task<string> Download(string address)
    {
        using var http = new HttpClient
        {
            Timeout = _options.FetchTimeout > TimeSpan.Zero ? _options.FetchTimeout : DefaultTimeout,
            MaxResponseContentBufferSize = LARGEST_ANSWER_BYTES,
        };
        return await http.GetStringAsync(address);
    }
}
