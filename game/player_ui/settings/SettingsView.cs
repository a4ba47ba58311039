/*
 * Keeps the switches in the settings store, not in fields, and redraws them from it. Initialize
 * stops game time and fills the popup, and Dispose starts time again, so the two belong together.
 * Each toggle method goes through Toggle, which flips the stored value; sound, music and minimap
 * then fire a signal with the new state.
 */
namespace Kavelor.View;

/// <summary>The settings popup: four switches that take effect at once, and the build's version. The game pauses under it.</summary>
public sealed class SettingsView : BaseView
{
    public required Node SoundSwitchOn { get; init; }
    public required Node SoundSwitchOff { get; init; }
    public required Node MusicSwitchOn { get; init; }
    public required Node MusicSwitchOff { get; init; }
    public required Node HapticSwitchOn { get; init; }
    public required Node HapticSwitchOff { get; init; }
    public required Node MinimapSwitchOn { get; init; }
    public required Node MinimapSwitchOff { get; init; }
    public required Label Version { get; init; }

    public void Initialize()
    {
        Time.Scale = 0;
        ShowSwitches();
        var json = Tools.ReadFromResource(BundleVersionModel.RESOURCE);
        // A missing resource, or one that deserialises to null, leaves the label empty; version
        // 1.2 with bundle 34 reads 1.2 (34).
        var build = json is null ? null : JsonHelper.DeserializeObject<BundleVersionModel>(json);
        Version.Text = build is null ? "" : $"{build.Version} ({build.Bundle})";
    }

    public void ToggleSound() => SignalBus.Fire(new CoreEvents.SoundFXActiveStateChanged(Toggle(SettingKeys.SOUND)));

    public void ToggleMusic() => SignalBus.Fire(new CoreEvents.MusicActiveStateChanged(Toggle(SettingKeys.MUSIC)));

    /// <summary>Needs no signal: the haptic service reads the key at each vibration.</summary>
    public void ToggleHaptic() => Toggle(SettingKeys.HAPTIC);

    public void ToggleMinimap() => SignalBus.Fire(new KvrEvents.MinimapStateChanged { State = Toggle(SettingKeys.MINIMAP) });

    public override void Dispose() => Time.Scale = 1;

    private static bool IsOn(string key) => SettingsStoreUtil.GetBool(key, false);

    private static void Show(string key, Node on, Node off)
    {
        on.SetActive(IsOn(key));
        off.SetActive(!IsOn(key));
    }

    /// <summary>
    /// Flips the stored value, redraws and reads it back: a switch that was off returns true. Where
    /// it is part of the argument of Fire it runs first, so listeners are called after the store is
    /// updated.
    /// </summary>
    private bool Toggle(string key)
    {
        SettingsStoreUtil.SetBool(key, !IsOn(key));
        ShowSwitches();
        return IsOn(key);
    }

    private void ShowSwitches()
    {
        Show(SettingKeys.SOUND, SoundSwitchOn, SoundSwitchOff);
        Show(SettingKeys.MUSIC, MusicSwitchOn, MusicSwitchOff);
        Show(SettingKeys.HAPTIC, HapticSwitchOn, HapticSwitchOff);
        Show(SettingKeys.MINIMAP, MinimapSwitchOn, MinimapSwitchOff);
    }
}
