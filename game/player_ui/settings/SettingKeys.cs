namespace Kavelor;

/// <summary>The settings-store keys of the player's four switches.</summary>
public static class SettingKeys
{
    public const string SOUND = AudioClipService.SOUND_KEY;
    public const string MUSIC = "Settings_Music";
    public const string HAPTIC = "Settings_Haptic";
    public const string MINIMAP = "Settings_Minimap";
}
