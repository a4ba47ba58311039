/*
 * Flips the switches of the settings panel in a running game and checks the effect by what the
 * player would hear, feel and see, not by the stored setting. Noticed walks the player a little
 * and gathers the names of the senses at work; the first test compares that set before the tap,
 * after it and after a restart. The others cover the minimap's own close button and the footsteps
 * under a popup.
 */
namespace Kavelor.Tests;

/// <summary>The settings' switches in the real game.</summary>
public sealed class SwitchTests
{
    private static readonly InputFrame Walking = new() { Steer = Vector2.UnitX };

    [Theory]
    [InlineData("Sound")]
    [InlineData("Music")]
    [InlineData("Vibration")]
    [InlineData("Minimap")]
    public void A_switch_changes_what_it_names_and_nothing_else_also_after_a_restart(string name)
    {
        var motor = new Motor();
        using var game = TestGame.Start(1, Installer.From(bindings => bindings.Instance<IHaptics>(motor))).Run(1);
        var expected = Noticed();
        // The minimap starts switched off, so its row tests switching on while the other three
        // test switching off.
        Assert.Equal(["Sound", "Music", "Vibration"], expected);
        // Turns over the one name: "Sound" is in the set and drops out, "Minimap" is not and joins
        // it.
        expected.SymmetricExceptWith([name]);

        game.Tap("SettingsButton").Run(0.5f).Tap($"{name}Switch").Tap("SettingsPanel/Stage/Panel/CloseButton");

        Assert.Equal(expected, Noticed());
        game.Restart().Run(1);
        Assert.Equal(expected, Noticed());

        HashSet<string> Noticed()
        {
            // The flag stays up once raised, so a vibration from before this check would count
            // without the reset.
            motor.HasRun = false;
            // Walking and a pop give the sound something to play. Either of the player's two audio
            // sources counts as sound.
            game.Run(0.2f, Walking).Player.PlayPopClip(increasePitch: false);
            (string Name, bool IsOn)[] senses =
            [
                ("Sound", game.Player.AudioSource.IsPlaying || game.Player.AudioSourceFootSteps.IsPlaying),
                ("Music", game.Get<LevelController>().Music.IsPlaying),
                ("Vibration", motor.HasRun),
                ("Minimap", game.Shows("Minimap/Frame") && game.Get<MiniMap>().IsRunning),
            ];
            return [.. senses.Where(sense => sense.IsOn).Select(sense => sense.Name)];
        }
    }

    [Fact]
    public void The_minimaps_own_close_button_puts_it_away_as_its_switch_would_also_after_a_restart()
    {
        using var game = TestGame.Start().Run(1);
        // The minimap has to be switched on first, or there would be nothing for its close button
        // to put away.
        game.Tap("SettingsButton").Run(0.5f).Tap("MinimapSwitch").Tap("SettingsPanel/Stage/Panel/CloseButton").Run(0.2f);
        Assert.True(IsShown());

        game.Tap("Minimap/MinimapCloseButton").Run(0.2f);
        Assert.False(IsShown());
        game.Restart().Run(1);
        Assert.False(IsShown());
        // The switch must agree with the close button, so both have to work on the same setting.
        Assert.Equal("OFF", game.Tap("SettingsButton").Run(0.5f).TextAt("MinimapSwitch"));

        bool IsShown() => game.Shows("Minimap/Frame") && game.Shows("Minimap/MinimapCloseButton") && game.Get<MiniMap>().IsRunning;
    }

    [Fact]
    public void Footsteps_fall_silent_under_a_popup_that_the_player_walked_into()
    {
        using var game = TestGame.AfterTutorial().Run(0.5f, Walking);
        // Steps must be heard before the popup, or the silence after it would prove nothing.
        Assert.True(game.Player.AudioSourceFootSteps.IsPlaying);

        game.Get<PopupBag>().Show(CurrencyType.Currency1, 1, null);

        Assert.False(game.Run(0.1f).Player.AudioSourceFootSteps.IsPlaying);
    }

    private sealed class Motor : IHaptics
    {
        /// <summary>
        /// Raised by any preset, and lowered by the test alone.
        /// </summary>
        public bool HasRun { get; set; }

        public void Play(HapticPreset preset) => HasRun = true;
    }
}
