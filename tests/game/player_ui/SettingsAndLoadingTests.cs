/*
 * Builds the settings screen and the loading screen on a bare test stage, without the whole game,
 * and works them by taps, signals and direct calls. The test class is itself the stage's
 * IUrlOpener, so an opened address lands in _heard, the list that also takes the signals of the
 * settings test. xUnit makes a new instance for each case, so stage and list start fresh.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class SettingsAndLoadingTests : IDisposable, IUrlOpener
{
    private readonly TestStage _stage;
    private readonly List<string> _heard = [];

    /// <summary>
    /// Version is the one text resource that exists here, and its two values are what the settings
    /// screen shows as "1.2.0 (34)".
    /// </summary>
    public SettingsAndLoadingTests() => _stage = ViewStage.Create(options: new()
    {
        Resources = new() { Texts = name => name == "Version" ? """{ "Version": "1.2.0", "Bundle": 34 }""" : null },
        Installers = [Installer.From(bindings => bindings.Instance<IUrlOpener>(this))],
    });

    /// <summary>
    /// The texts on screen at the moment of the call; OfType drops what is drawn without a text.
    /// </summary>
    private IEnumerable<string> Texts => _stage.Picture().Select(drawn => drawn.Text).OfType<string>();

    public void Dispose() => _stage.Dispose();

    void IUrlOpener.Open(string url) => _heard.Add(url);

    /// <summary>
    /// The last value is all that may be heard, in order: off at the first tap, on at the second.
    /// Vibration must raise none of the three signals listened for.
    /// </summary>
    [Theory]
    [InlineData("Sound", "Settings_Sound", "sound False,sound True")]
    [InlineData("Music", "Settings_Music", "music False,music True")]
    [InlineData("Vibration", "Settings_Haptic", "")]
    [InlineData("Minimap", "Settings_Minimap", "minimap False,minimap True")]
    public void A_switch_flips_its_own_setting_at_once_while_the_game_is_paused(string row, string key, string signals)
    {
        var bus = _stage.Resolve<SignalBus>();
        bus.Subscribe<CoreEvents.SoundFXActiveStateChanged>(signal => _heard.Add($"sound {signal.State}"));
        bus.Subscribe<CoreEvents.MusicActiveStateChanged>(signal => _heard.Add($"music {signal.State}"));
        bus.Subscribe<KvrEvents.MinimapStateChanged>(signal => _heard.Add($"minimap {signal.State}"));
        // Starts from on, so that the first tap switches off, as the loop below expects.
        SettingsStoreUtil.SetBool(key, true);
        var view = SettingsScreen.Build(_stage.Root.Canvas("Hud", 0), () => { });
        view.Node.SetActive(true);
        view.Initialize();
        var toggle = _stage.Runtime.Scenes.Find($"{row}Switch")!.Require<Button>();
        // The open screen holds the time scale at 0, so the taps below have to work in a paused
        // game.
        Assert.Equal((0, "1.2.0 (34)"), (Time.Scale, view.Version.Text));

        foreach (var isOn in new[] { false, true })
        {
            _stage.Tap(toggle);
            // The default is the opposite of what is expected, so a setting that was never written
            // fails here instead of passing by chance.
            Assert.Equal(isOn, SettingsStoreUtil.GetBool(key, !isOn));
            Assert.Equal(isOn ? "ON" : "OFF", Assert.Single(toggle.Node.GetAllInChildren<Label>()).Text);
        }
        view.Dispose();

        // Disposing the screen lets time run again. Comparing the whole string also catches a
        // signal from a switch that was not tapped.
        Assert.Equal((1, signals), (Time.Scale, string.Join(',', _heard)));
    }

    [Fact]
    public void The_loading_bar_counts_the_steps_before_and_never_reaches_the_end()
    {
        var view = LoadingScreen.Build(_stage.Root);
        view.Init(3);

        // An update counts the steps already done, rounded down: of three, 0/3 gives 0%, 1/3 gives
        // 33% and 2/3 gives 66%, so the last step begins short of 100%.
        foreach (var expected in new[] { "0%", "33%", "66%" })
        {
            view.UpdateSlider();
            Assert.Contains(expected, Texts);
        }
    }

    [Fact]
    public void A_due_update_and_a_failed_start_each_replace_the_bar_with_their_panel()
    {
        var view = LoadingScreen.Build(_stage.Root);
        view.Init(3);

        _stage.Resolve<SignalBus>().Fire<CoreEvents.ForceUpdate>();
        _stage.Tap(_stage.Runtime.Scenes.Find("UpdateButton")!.Require<Button>());
        // Tapping the update button must open the store address that fresh settings carry, and
        // nothing else.
        Assert.Equal([new ApplicationSettings().PlayStoreUrl], _heard);
        Assert.True(view.ForceUpdatePanel.IsActive);
        Assert.DoesNotContain("0%", Texts);

        view.Dispose();
        Assert.Empty(Texts);
        // The view is already disposed and draws nothing, yet an error must still get its panel.
        view.ShowError("The disk is on fire.");
        Assert.Contains("The disk is on fire.", Texts);
    }
}
