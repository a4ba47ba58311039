namespace Quarrix.Installers;

/// <summary>Where the backend is in each environment. The addresses are given by whoever deploys it; none is built in.</summary>
public sealed record VeskInstallerSettings
{
    public QrxEnvironment Environment { get; init; }
    public VeskNetworkSettings? Localhost { get; init; }
    public VeskNetworkSettings? Development { get; init; }
    public VeskNetworkSettings? Production { get; init; }
    public VeskNetworkSettings? Custom1 { get; init; }
    public VeskNetworkSettings? Custom2 { get; init; }

    public VeskNetworkSettings Settings => GetSettings();
    public string Address => GetAddress();

    /// <summary>The environment's own entry. It never falls back on another: that would send a player's tokens to the wrong server.</summary>
    public VeskNetworkSettings GetSettings() => Environment switch
    {
        QrxEnvironment.Localhost => Localhost,
        QrxEnvironment.Development => Development,
        QrxEnvironment.Production => Production,
        QrxEnvironment.Custom1 => Custom1,
        QrxEnvironment.Custom2 => Custom2,
        _ => null,
    } ?? throw new InvalidOperationException($"The backend has no address for the environment {Environment}.");

    public string GetAddress() => $"{Settings.RestAddress}:{Settings.RestPort}";
}
