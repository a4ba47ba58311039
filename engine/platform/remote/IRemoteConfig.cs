namespace Kavelor.Engine;

/// <summary>Named text values: defaults, overlaid by fetched values once those are activated.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    Task SetOptionsAsync(RemoteConfigOptions options);

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>
    /// Fetches, unless the last fetch is younger than <paramref name="cacheExpiry"/>. A failure shows only in the status.
    /// </summary>
    Task FetchAsync(TimeSpan cacheExpiry);

    Task ActivateAsync();

    /// <summary>Empty for a name that has neither an activated value nor a default.</summary>
    string GetValue(string name);
}
