/*
 * Covers tasks, scenes, screens, sounds and analytics, each test on a new FrameworkStage. Stage
 * time moves only when a test calls Run, and the calendar only when a test sets it, so delays and
 * lengths can be checked against fixed numbers. Callbacks and signals write to _trace, which gives
 * the order of events and also shows calls that should not have come.
 */
namespace Kavelor.Tests;

public sealed class SmallServiceTests : IDisposable
{
    private readonly FrameworkStage _game = new();
    private readonly List<string> _trace = [];

    private TestStage Stage => _game.Stage;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Actions_run_a_frame_later_and_queued_ones_wait_for_each_others_delay()
    {
        var tasks = _game.Services.TaskService;
        tasks.Init().Forget();
        tasks.RunAction(_ => _trace.Add("run"));
        foreach (var name in new[] { "first", "second" })
        {
            tasks.AddAction((_, complete) =>
            {
                _trace.Add(name);
                // Asks for one second before the next queued action. At 0.9 seconds only the first
                // has run, and at 1.1 the second has followed.
                complete(1);
            });
        }
        Assert.Empty(_trace);

        Stage.Run(0.9f);
        Assert.Equal(["run", "first"], _trace);
        Stage.Run(0.2f);
        Assert.Equal(["run", "first", "second"], _trace);
    }

    [Fact]
    public void A_scene_calls_back_only_when_it_really_loads_or_unloads_and_a_missing_one_is_reported()
    {
        var scenes = _game.Services.SceneService;
        // In turn: unloading a scene that is not loaded stays silent, the first load calls back, a
        // second load of the same scene does not, and the change unloads Other but finds no
        // Missing, which gives one error and no callback.
        Action[] steps =
        [
            () => SceneLoader.UnloadScene("Other", () => _trace.Add("unloaded early")).Forget(),
            () => scenes.LoadScene("Other", () => _trace.Add("loaded")).Forget(),
            () => scenes.LoadScene("Other", () => _trace.Add("loaded twice")).Forget(),
            () => scenes.ChangeScene("Other", "Missing", () => _trace.Add("missing")).Forget(),
        ];
        foreach (var step in steps)
        {
            step();
            // The calls are not awaited, so each gets a little stage time to finish before the
            // next step builds on its result.
            Stage.Run(0.1f);
        }

        Assert.Equal(["loaded"], _trace);
        Assert.False(Stage.Runtime.Scenes.IsLoaded("Other"));
        Assert.Contains("Missing", Assert.Single(Stage.Log.TakeErrors()));
    }

    [Fact]
    public void A_new_screen_clears_the_old_one_first()
    {
        _game.Signals.Subscribe<CoreEvents.ScreenChanged>(signal => _trace.Add($"+{signal.ScreenName}"));
        _game.Signals.Subscribe<CoreEvents.ScreenCleared>(signal => _trace.Add($"-{signal.ScreenName}"));
        var screens = _game.Services.ScreenService;

        // With no screen open there is nothing to clear, so no signal comes before +A.
        screens.ClearScreen();
        screens.ChangeScreen(() => new Node("A").Add(new Screen()));
        screens.ChangeScreen(() => new Node("B").Add(new Screen()));

        Assert.Equal(["+A", "-A", "+B"], _trace);
        Assert.Equal("B", Assert.Single(Stage.Runtime.Scenes.FindAll<Screen>()).Name);
    }

    [Fact]
    public void A_run_of_sounds_rises_to_its_limit_starts_over_after_a_pause_and_obeys_the_setting()
    {
        var source = Stage.Root.Add(new AudioSource());
        var clip = new AudioClip("Pop", 0.1f, () => []);
        void Play(int times, float gap)
        {
            for (var i = 0; i < times; i++)
            {
                // The gap comes before each sound, so the 1.5 seconds below are a pause ahead of
                // the sound being checked.
                Stage.Run(gap);
                _game.Services.AudioClipService.PlayAudio(source, clip, increasePitch: true);
            }
        }

        Play(10, 0.3f);
        // Each sound adds 0.02, the first included: ten give 1.2. Forty would give 1.8, but the
        // pitch stops at 1.42. After the pause it is back at 1.02, the value of a first sound.
        Assert.Equal(1.2f, source.Pitch, 0.001f);
        Play(30, 0.3f);
        Assert.Equal(1.42f, source.Pitch, 0.001f);
        Play(1, 1.5f);
        Assert.Equal(1.02f, source.Pitch, 0.001f);

        SettingsStoreUtil.SetBool(SettingKeys.SOUND, false);
        Play(1, 0.3f);
        // 10 + 30 + 1 sounds were played; the one after the setting was switched off is not
        // counted.
        Assert.Equal(41, source.PlayCount);
    }

    [Fact]
    public void A_session_is_reported_with_its_id_and_length_and_cannot_end_before_it_starts()
    {
        var analytics = _game.Services.AnalyticsService;
        // No session is open yet, so this reports nothing, and the bootstrap event that follows
        // carries no session id.
        analytics.SessionEnd("quit");
        analytics.Bootstrap(1, "Step", 40);
        analytics.SessionStart();
        _game.Calendar.Now += TimeSpan.FromSeconds(95);
        analytics.SessionEnd("quit");

        Assert.Equal(["Bootstrap", "SessionStart", "SessionEnd"], _game.Events.Select(entry => entry.Name));
        Assert.DoesNotContain("session_id", _game.Events[0].Properties.Keys);
        // Parse throws unless the id is a GUID. Its text is then compared with the id at the end
        // of the session, so both events must carry the same one.
        var id = Guid.Parse((string)_game.Events[1].Properties["session_id"]!).ToString();
        Assert.Equal([false, 95, "quit", "in_level", id], _game.Events[2].Properties.Values);
    }

    private sealed class Screen : BaseScreenView
    {
        /// <summary>
        /// Fails if the screen is set up before its signal bus has been injected.
        /// </summary>
        public override void Init() => Assert.NotNull(SignalBus);
    }
}
