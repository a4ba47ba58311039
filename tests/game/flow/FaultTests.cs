using Kavelor.Content;

namespace Kavelor.Tests;

/// <summary>The whole game on files that a bad disk or a bad download has left behind.</summary>
public sealed class FaultTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly string _saveFile;

    public FaultTests() => _saveFile = _game.Get<PlayerRepository>().Filename;

    private string StoreFile => Path.Combine(_game.DataFolder, SettingsStore.FILE_NAME);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_save_with_a_flipped_bit_or_cut_short_plays_or_is_refused_untouched()
    {
        _game.PlayUntil(() => _game.Profile.GetNextActiveQuest()?.Base.Type == nameof(KvrEvents.WorkerHired)).Runtime.Quit();
        var sound = File.ReadAllBytes(_saveFile);
        var random = new Random(1);

        var played = Enumerable.Range(0, 24).Count(attempt =>
        {
            var place = random.Next(sound.Length);
            var damaged = attempt % 6 == 0 ? sound[..place] : sound.ToArray();
            if (place < damaged.Length)
                damaged[place] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(_saveFile, damaged);

            if (Relaunch() is not { } refusal)
                return true;
            Assert.Contains(_saveFile, refusal);
            Assert.Equal(damaged, File.ReadAllBytes(_saveFile));
            return false;
        });

        Assert.InRange(played, 1, 23);
    }

    [Fact]
    public void A_tutorial_step_that_damage_has_turned_back_does_not_hold_up_a_game_that_is_past_it()
    {
        _game.PlayUntil(() => _game.Profile.GetNextActiveQuest()?.Base.Type == nameof(KvrEvents.WorkerHired));
        _game.Data.CurrentTutorialStep = 2;

        Assert.Null(_game.Restart().Run(3).Get<TutorialController>().CurrentAction);
    }

    [Theory]
    [InlineData("Item")]
    [InlineData("Quest")]
    public void A_download_that_empties_a_catalogue_stops_the_start_and_costs_no_progress(string catalogue)
    {
        _game.Run(1).Runtime.Quit();
        var sound = File.ReadAllBytes(_saveFile);
        using var server = new LoopbackServer { Answer = (200, $$$"""{"{{{catalogue}}}":{}}""") };
        var settings = $$$"""{"remoteConfig":{"address":"{{{server.Address}}}"}}""";
        File.WriteAllText(Path.Combine(_game.DataFolder, SettingsFile.FILE_NAME), settings);

        Assert.DoesNotContain(_saveFile, Assert.IsType<string>(Relaunch()));
        Assert.Equal(sound, File.ReadAllBytes(_saveFile));
    }

    [Fact]
    public void What_the_story_has_unlocked_outlives_the_settings_store_but_not_the_save()
    {
        var story = _game.Services.EventActionService.GetAll().Where(script => script.Actions.OfType<IStoredStep>().Any());
        foreach (var record in story.Select(_game.Profile.AddNewEventAction))
            (record.CurrentAction, record.State) = (record.Base.Actions.Count, EventActionState.Completed);
        _game.Runtime.Quit();
        File.WriteAllText(StoreFile, "{\"Btn_");

        _game.Restart();
        Assert.True(_game.Shows("WorkerButton") && SettingsStoreUtil.GetBool(BusController.LimitedTankPrefsKey));

        SettingsStoreUtil.SetBool(SettingKeys.MUSIC, false);
        _game.Runtime.Quit();
        File.Delete(_saveFile);

        _game.Restart();
        Assert.False(_game.Shows("WorkerButton") || SettingsStoreUtil.GetBool(BusController.LimitedTankPrefsKey));
        Assert.False(SettingsStoreUtil.GetBool(SettingKeys.MUSIC));
    }

    /// <summary>Starts the game, runs it for a moment and quits. Answers what the loading screen said, if it did not start.</summary>
    private string? Relaunch()
    {
        _game.Runtime.Dispose();
        _game.Launch();
        for (var patience = System.Diagnostics.Stopwatch.StartNew(); !_game.IsPlaying && !_game.Shows("ErrorPanel");)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), "The start neither ended nor failed.");
            _game.Runtime.Step(Clock.LONGEST_FRAME_SECONDS);
        }

        var refusal = _game.IsPlaying ? null : _game.Get<LoadingScreenView>().ErrorText.Text;
        if (refusal is not null)
            Assert.NotEmpty(_game.Log.TakeErrors());
        _game.Run(1).Runtime.Quit();
        return refusal;
    }
}
