/*
 * Builds the settings popup and connects it to its SettingsView. Each row yields a switch with a
 * button and an on and an off part; the view receives the parts, and the buttons call its toggle
 * methods. The view is therefore made after the rows and before the clicks are connected.
 */
namespace Kavelor.Content;

/// <summary>The settings popup: a row for each switch, and the version underneath.</summary>
public static class SettingsScreen
{
    public static SettingsView Build(Component parent, Action close)
    {
        var popup = parent.Popup("SettingsPanel", "Settings", 540, 548);
        popup.Close.OnClick(close);

        var rows = popup.Body.Column("Switches", 14).Top();
        var sound = Row(rows, "Sound", Pictures.Sound);
        var music = Row(rows, "Music", Pictures.Music);
        var haptic = Row(rows, "Vibration", Pictures.Vibration);
        var minimap = Row(rows, "Minimap", Pictures.Map);

        var view = popup.Node.Add(new SettingsView
        {
            SoundSwitchOn = sound.On,
            SoundSwitchOff = sound.Off,
            MusicSwitchOn = music.On,
            MusicSwitchOff = music.Off,
            HapticSwitchOn = haptic.On,
            HapticSwitchOff = haptic.Off,
            MinimapSwitchOn = minimap.On,
            MinimapSwitchOff = minimap.Off,
            Version = popup.Body.Text("", 20, Widgets.SoftInk).Named("Version").Plain().BottomBand(-6, 30),
        });
        sound.Button.OnClick(view.ToggleSound);
        music.Button.OnClick(view.ToggleMusic);
        haptic.Button.OnClick(view.ToggleHaptic);
        minimap.Button.OnClick(view.ToggleMinimap);
        return view;
    }

    /// <summary>
    /// Lays out one row and returns its switch, leaving the click to the caller, since no view
    /// exists yet.
    /// </summary>
    private static SwitchWidget Row(Component rows, string name, Sprite icon)
    {
        var row = rows.Card(name, 492, 82);
        row.Picture("Icon", icon, 58).Left(16);
        // The icon ends at 16 + 58 = 74, so an inset of 92 leaves a gap of 18 before the name.
        row.Text(name, 30).AlignLeft().Stretch(92, 0, 140, 0);
        var toggle = row.Switch($"{name}Switch");
        toggle.Button.Right(16);
        return toggle;
    }
}
