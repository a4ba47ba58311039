namespace Kavelor;

/// <summary>What a player without a save starts from.</summary>
public static class NewGame
{
    private static readonly string[] KeysThatOutliveAGame =
    [
        SettingKeys.SOUND, SettingKeys.MUSIC, SettingKeys.HAPTIC, SettingKeys.MINIMAP,
        RatingView.KEY_DISABLE_RATE_PANEL, RemoteConfigService.DATA_VERSION_KEY, VersionService.APPLIED_RESET_KEY,
    ];

    /// <summary>Also forgets the flags of a game whose save was moved away: its empty bus would wait for an unbuilt gas station.</summary>
    public static PlayerData Begin()
    {
        Runtime.Current.Store.DeleteAll(except: KeysThatOutliveAGame);
        Runtime.Current.Store.Flush();
        return new();
    }
}
