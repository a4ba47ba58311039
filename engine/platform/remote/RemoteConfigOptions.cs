namespace Kavelor.Engine;

/// <summary>Where and how remote configuration is fetched.</summary>
/// <param name="Address">Of a JSON object of parameters; with none, only the defaults are used.</param>
/// <param name="FetchTimeout">Zero leaves the limit to the client.</param>
/// <param name="MinimumFetchInterval">Fetches that come sooner than this after a successful one are skipped.</param>
public sealed record RemoteConfigOptions(string? Address, TimeSpan FetchTimeout, TimeSpan MinimumFetchInterval);
