using System.Globalization;

namespace Quarrix.Services;

/// <summary>The one door to remote configuration: it knows the packaged defaults and which parameter a key stands for.</summary>
public sealed class RemoteConfigService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    public const string DATA_VERSION_KEY = "DataVersion";

    [Inject] private readonly ApplicationSettings _applicationSettings = null!;
    [Inject] private readonly RemoteConfigSettings _remoteConfigSettings = null!;

    private Dictionary<string, string> _defaults = [];
    private IRemoteConfig _client = null!;

    public override async Task Init()
    {
        _defaults = LoadDefaults(SettingsStoreUtil.GetInt(DATA_VERSION_KEY, 1));
        _client = ServiceUtil.CloudClientService.CloudApp!.RemoteConfig;
        await _client.SetOptionsAsync(new(_remoteConfigSettings.Address, FetchTimeout: TimeSpan.Zero, MinimumFetchInterval: TimeSpan.Zero));
        await _client.SetDefaultsAsync(_defaults);
        await _client.FetchAsync(cacheExpiry: TimeSpan.Zero);
        switch (_client.LastFetchStatus)
        {
            case FetchStatus.Success:
                _client.ActivateAsync().Forget();
                break;
            case FetchStatus.Failure or FetchStatus.Pending:
                break;
            case var status:
                throw new ArgumentOutOfRangeException(nameof(_client.LastFetchStatus), status, "Unknown fetch status.");
        }
    }

    public string GetRemoteValueString(string key)
    {
        var name = _remoteConfigSettings.Version >= 2 ? $"{key}_{_remoteConfigSettings.Version}" : key;
        return _applicationSettings.Environment switch
        {
            QrxEnvironment.Localhost => _defaults.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"\"{name}\" has no default."),
            QrxEnvironment.Development => _client.GetValue(name + "_Dev"),
            _ => _client.GetValue(name),
        };
    }

    private Dictionary<string, string> LoadDefaults(int dataVersion)
    {
        Dictionary<string, string> defaults = [];
        HashSet<string> keys = [];
        foreach (var entry in _remoteConfigSettings.DefaultData)
        {
            if (!keys.Add(entry.Key))
                throw new InvalidDataException($"\"{entry.Key}\" has two defaults.");
            var value = entry.Type switch
            {
                DataType.String => entry.StrValue,
                DataType.Float => entry.FloatValue.ToString(CultureInfo.InvariantCulture),
                DataType.Int => entry.IntValue.ToString(CultureInfo.InvariantCulture),
                DataType.Bool => entry.BoolValue.ToString(),
                DataType.File => Tools.ReadFromResource($"Data/V{Math.Max(dataVersion, 1)}/{entry.Key}"),
                _ => null,
            };
            if (value is not null)
                defaults[entry.Key] = value;
        }
        return defaults;
    }
}
