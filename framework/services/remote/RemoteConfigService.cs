using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quarrix.Services;

/// <summary>The one door to remote configuration: it knows the packaged defaults and which parameter a key stands for.</summary>
public sealed class RemoteConfigService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    public const string DATA_VERSION_KEY = "DataVersion";

    private const string DEVELOPMENT_SUFFIX = "_Dev";

    [Inject] private readonly ApplicationSettings _applicationSettings = null!;
    [Inject] private readonly RemoteConfigSettings _remoteConfigSettings = null!;
    [Inject] private readonly IRemoteConfigCheck _check = null!;

    private Dictionary<string, string> _defaults = [];

    /// <summary>The packaged file that each key's default was looked for in, found or not.</summary>
    private Dictionary<string, string> _defaultFiles = [];

    private IRemoteConfig _client = null!;
    private bool _isFetchSetAside;

    public override async Task Init()
    {
        _isFetchSetAside = false;
        (_defaults, _defaultFiles) = LoadDefaults(SettingsStoreUtil.GetInt(DATA_VERSION_KEY, 1));
        _client = ServiceUtil.CloudClientService.CloudApp!.RemoteConfig;
        await _client.SetOptionsAsync(new(_remoteConfigSettings.Address, FetchTimeout: TimeSpan.Zero, MinimumFetchInterval: TimeSpan.Zero));
        await _client.SetDefaultsAsync(_defaults);
        await _client.FetchAsync(cacheExpiry: TimeSpan.Zero);
        switch (_client.LastFetchStatus)
        {
            case FetchStatus.Success:
                // Waited for, so that the check sees what the readers that follow would get.
                await _client.ActivateAsync();
                SetAsideWhatCannotBeUsed();
                break;
            case FetchStatus.Failure or FetchStatus.Pending:
                break;
            case var status:
                throw new ArgumentOutOfRangeException(nameof(_client.LastFetchStatus), status, "Unknown fetch status.");
        }
    }

    /// <summary>
    /// The value text of the parameter that the key stands for in the current environment. A default counts only under that full
    /// name, so settings that add a version or the development suffix need defaults of their own. Empty when there is nothing.
    /// </summary>
    public string GetRemoteValueString(string key)
    {
        var parameter = ParameterName(key);
        if (_applicationSettings.Environment == QrxEnvironment.Localhost)
            return _defaults.GetValueOrDefault(parameter) ?? throw new KeyNotFoundException(Missing(key));
        return _isFetchSetAside ? _defaults.GetValueOrDefault(parameter, "") : _client.GetValue(parameter);
    }

    /// <summary>The same for a value that its reader cannot do without; the error names the key and the default that was looked for.</summary>
    public string GetRequiredValueString(string key) =>
        GetRemoteValueString(key) is { Length: > 0 } value ? value : throw new InvalidDataException(Missing(key));

    private string ParameterName(string key)
    {
        var name = _remoteConfigSettings.Version >= 2 ? $"{key}_{_remoteConfigSettings.Version}" : key;
        return _applicationSettings.Environment == QrxEnvironment.Development ? name + DEVELOPMENT_SUFFIX : name;
    }

    private string Missing(string key)
    {
        var parameter = ParameterName(key);
        var fetched = _applicationSettings.Environment == QrxEnvironment.Localhost
            ? "only packaged defaults are read"
            : $"nothing was fetched for \"{parameter}\"";
        var packaged = _defaults.ContainsKey(parameter) ? $"its default in {_remoteConfigSettings.Origin} is empty"
            : _defaultFiles.TryGetValue(parameter, out var file) ? $"the packaged file \"{file}\" does not exist"
            : $"{_remoteConfigSettings.Origin} gives no default for \"{parameter}\" in remoteConfig.defaultData";
        return $"There is no \"{key}\" to read: {fetched}, and {packaged}.";
    }

    /// <summary>A fetched configuration is used whole or not at all: half of one could name what the other half lacks.</summary>
    private void SetAsideWhatCannotBeUsed()
    {
        if (_applicationSettings.Environment == QrxEnvironment.Localhost || string.IsNullOrWhiteSpace(_remoteConfigSettings.Address))
            return;
        IReadOnlyList<string> faults;
        try
        {
            faults = _check.FindFaults(GetRemoteValueString);
        }
        catch (Exception error)
        {
            faults = [$"the check failed: {error.Message}"];
        }
        if (faults.Count == 0)
            return;
        _isFetchSetAside = true;
        Runtime.Current.Log.LogWarning("The fetched configuration is set aside, and the packaged defaults are used. {Faults}",
            string.Join(" ", faults));
    }

    private (Dictionary<string, string> Values, Dictionary<string, string> Files) LoadDefaults(int dataVersion)
    {
        Dictionary<string, string> defaults = [];
        Dictionary<string, string> files = [];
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
                DataType.File => ReadDefaultFile(entry.Key, dataVersion, files),
                _ => null,
            };
            if (value is not null)
                defaults[entry.Key] = value;
        }
        return (defaults, files);
    }

    /// <summary>A data version that this build has no files for, as a stored one may be, falls back on the first version's.</summary>
    private static string? ReadDefaultFile(string key, int dataVersion, Dictionary<string, string> files)
    {
        var path = $"Data/V{Math.Max(dataVersion, 1)}/{key}";
        files[key] = path;
        var first = $"Data/V1/{key}";
        if (Tools.ReadFromResource(path) is { } text)
            return text;
        if (path == first || Tools.ReadFromResource(first) is not { } fallback)
            return null;
        Runtime.Current.Log.LogWarning("The data version {Version} has no packaged \"{Path}\", so \"{First}\" is used.", dataVersion, path, first);
        return fallback;
    }
}
