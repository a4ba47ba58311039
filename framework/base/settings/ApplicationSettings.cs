namespace Quarrix.Base;

/// <summary>What this build is: its environment, its version numbers and its store pages.</summary>
public sealed record ApplicationSettings
{
    public QrxEnvironment Environment { get; init; } = QrxEnvironment.Localhost;

    /// <summary>Start-up demands an update when the configuration asks for a higher number.</summary>
    public int ForceUpdateAndroidVersion { get; init; } = 1;

    public int ForceUpdateIOSVersion { get; init; } = 1;

    /// <summary>With <see cref="ResetData"/> on, the player's data is wiped once for each value.</summary>
    public int ResetDataVersion { get; init; } = 1;

    public bool ResetData { get; init; }
    public bool RunInBackground { get; init; } = true;
    public string AppStoreUrl { get; init; } = "https://example.com/kavelor";
    public string PlayStoreUrl { get; init; } = "https://example.com/kavelor";

    public void RedirectStore() => Runtime.Current.Services.Resolve<IUrlOpener>().Open(PlayStoreUrl);
}
