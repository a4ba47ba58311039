/*
 * Checks what a launch makes of the files in its data folder, from a full start to one that must
 * stop on the loading screen. Tests that need a special file write it before the launch and then
 * step the game through its frames. Override writes the settings file, while FailureShownBy
 * launches a game that must fail and returns the text the player sees. Other tests restart or
 * reload a running game and look at what survived.
 */
using System.Text.Json.Nodes;
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_game_goes_from_the_splash_through_every_service_into_play()
    {
        using var game = new TestGame().Launch().Run(1);
        Assert.Equal(SceneNames.SPLASH, game.Runtime.Scenes.Active.Name);
        game.Until(() => game.Shows("LoadingScreen")).UntilPlaying();

        Assert.False(game.Shows("LoadingScreen"));
        Assert.Equal(18, game.Services.GetServiceCount());
        game.Runtime.Quit();

        // Read only after quitting, because the SessionEnd line is expected here too. Each line is
        // parsed as a JSON document of its own, and ToList keeps the result for both queries
        // below.
        var events = File.ReadLines(Path.Combine(game.DataFolder, FileAnalyticsClient.FILE_NAME)).Select(line => JsonNode.Parse(line)!).ToList();
        var steps = events.Where(line => (string?)line["event"] == "Bootstrap")
            .Select(line => $"{line["properties"]!["bootstrap_step_nb"]} {line["properties"]!["bootstrap_step_name"]}").ToList();
        // The last two steps share the number 16, which is why seventeen lines end at 16.
        Assert.Equal((17, "1 CloudClientService", "16 KvrQuestService", "16 GameLoaded"), (steps.Count, steps[0], steps[^2], steps[^1]));
        Assert.Equal(["SessionStart", "SessionEnd"], events.Select(line => $"{line["event"]}").Where(name => name.StartsWith("Session")));
    }

    /// <summary>
    /// The rows are an orderly quit, an abrupt end at once and an abrupt end after six seconds of
    /// play. Losing both is accepted, as in the second row; keeping the flag without its 1000
    /// tickets, or the reverse, is not.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(false, 6, true)]
    public void A_flag_and_its_reward_reach_the_disk_together(bool quitsOrderly, float secondsPlayed, bool isKept)
    {
        using var game = TestGame.AfterTutorial().Run(0.5f);
        game.Hud.AddCurrencyForTest();
        SettingsStoreUtil.SetBool("Rewarded", true);
        // Ten seconds follow the tap in every row, yet the second row still expects nothing to be
        // kept, so time spent after the tap must not save one of the two.
        game.Run(secondsPlayed).Tap("SettingsButton").Run(10);

        game.Restart(quitsOrderly);

        Assert.Equal((isKept ? 1000 : 0, isKept), (game.Tickets, SettingsStoreUtil.HasKey("Rewarded")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wiped_game_starts_anew_even_when_it_is_quit_at_once(bool quitsAtOnce)
    {
        using var game = TestGame.AfterTutorial(tickets: 50).Run(6);
        // Switched on first, so that finding the button hidden at the end means something.
        game.Hud.ChangeButtonState("MapButton", true);

        game.Hud.ReloadScene(0);
        // One case leaves no frame between the wipe and the restart. The other runs a moment
        // first, so that UntilPlaying does not end on the play that was going on before the
        // reload.
        if (quitsAtOnce)
            game.Restart();
        else
            game.Run(0.1f).UntilPlaying().Run(6);

        Assert.Equal((0, 0, false), (game.Tickets, game.Data.CurrentTutorialStep, game.Shows("MapButton")));
    }

    [Fact]
    public void An_unreadable_save_is_named_on_the_loading_screen_and_never_touched()
    {
        using var game = TestGame.Start();
        var save = game.Get<PlayerRepository>().Filename;
        // The game must be gone before the file is overwritten, since one still running could save
        // over the bad text.
        game.Runtime.Quit();
        game.Runtime.Dispose();
        File.WriteAllText(save, "not a save");

        var message = FailureShownBy(game);
        // Quitting before the file is compared lets the last check cover a save on the way out as
        // well.
        game.Runtime.Quit();

        Assert.Contains(save, message);
        Assert.Contains("starts a new game", message);
        Assert.Equal("not a save", File.ReadAllText(save));
    }

    [Fact]
    public void A_data_folder_whose_path_the_system_cannot_take_is_named_as_such()
    {
        // Long enough that the folder and its settings can be made, but not the save's file in it, on a system that takes 4,096 bytes.
        const int LENGTH = 4060;
        var parent = Directory.CreateTempSubdirectory("kavelor-test-").FullName;
        var folder = parent;
        // Each round adds a separator, hence the - 1, and a name of at most 200 characters, as
        // common file systems refuse names above 255. From a parent of 30 characters, twenty
        // rounds of 201 reach 4050, and a last name of 9 ends at 4060.
        while (folder.Length < LENGTH)
            folder = Path.Combine(folder, new string('f', Math.Min(200, LENGTH - folder.Length - 1)));
        try
        {
            Directory.CreateDirectory(folder);
            // Declared inside the try block, so the game is disposed before the finally block
            // deletes its folder.
            using var game = new TestGame { DataFolder = folder };

            var message = FailureShownBy(game);

            Assert.StartsWith("The folder for your saved game cannot be used: the path to it is too long.", message);
            Assert.Contains(folder[^50..], message);
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    [Fact]
    public void A_build_that_is_too_old_offers_its_store_page_and_goes_no_further()
    {
        using var game = new TestGame();
        Override(game, """{ "application": { "forceUpdateAndroidVersion": 0, "playStoreUrl": "https://example.org/new" } }""");

        // The three extra seconds give a launch that ignored the version time to go on into play,
        // which the last check would notice.
        game.Launch().Until(() => game.Shows("UpdateButton")).Run(3).Tap("UpdateButton");

        Assert.Equal(["https://example.org/new"], game.OpenedPages);
        Assert.False(game.IsPlaying);
    }

    /// <summary>
    /// In order: a missing brace, an unknown name, a null section, half a surrogate pair, a null
    /// entry, an unknown environment, a key given twice, a default whose text is not JSON, and an
    /// array where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("{ \"application\": { \"runInBackground\": false }")]
    [InlineData("{ \"application\": { \"runInBackground\": false, \"misspelt\": 1 } }")]
    [InlineData("{ \"application\": { \"runInBackground\": false }, \"ads\": null }")]
    [InlineData("{ \"application\": { \"runInBackground\": false, \"appStoreUrl\": \"\\ud800\" } }")]
    [InlineData("{ \"application\": { \"runInBackground\": false }, \"remoteConfig\": { \"defaultData\": [null] } }")]
    [InlineData("{ \"application\": { \"runInBackground\": false, \"environment\": \"Staging\" } }")]
    [InlineData("{ \"application\": { \"runInBackground\": false }, \"remoteConfig\": { \"defaultData\": [{ \"key\": \"Config\", \"type\": \"File\" }, { \"key\": \"Config\", \"type\": \"File\" }] } }")]
    [InlineData("{ \"application\": { \"runInBackground\": false }, \"remoteConfig\": { \"defaultData\": [{ \"key\": \"Config\", \"strValue\": \"{\" }] } }")]
    [InlineData("[]")]
    public void A_settings_file_that_cannot_be_read_is_reported_and_ignored(string json)
    {
        using var game = new TestGame();
        Override(game, json);

        var settings = SettingsFile.Load(game.Launch().Runtime);

        // Eight of the nine rows set this to false, so true shows that the whole file was dropped
        // and not just its bad entry.
        Assert.True(settings.Application.RunInBackground);
        // Assert.Single also demands that launching and loading logged nothing else.
        Assert.Contains($"{Path.Combine(game.DataFolder, SettingsFile.FILE_NAME)} is ignored", Assert.Single(game.Log.Lines));
    }

    /// <summary>
    /// A null refusal means that play must be reached. The other rows show how the key is built:
    /// Development asks for "Config_Dev", and version 2 for "Config_2". Attributes take only
    /// constants, so FOLDER stands for the data folder until the test replaces it.
    /// </summary>
    [Theory]
    [InlineData(SettingsStore.FILE_NAME, """{ "DataVersion": { "text": "2" } }""", null)]
    [InlineData(SettingsFile.FILE_NAME, """{ "remoteConfig": { "defaultData": [] } }""",
        "There is no \"Config\" to read: nothing was fetched for \"Config\", and FOLDER/settings.json gives no default for \"Config\"")]
    [InlineData(SettingsFile.FILE_NAME, """{ "application": { "environment": "Development" } }""",
        "nothing was fetched for \"Config_Dev\", and FOLDER/settings.json gives no default for \"Config_Dev\" in remoteConfig.defaultData.")]
    [InlineData(SettingsFile.FILE_NAME, """{ "remoteConfig": { "version": 2 } }""",
        "nothing was fetched for \"Config_2\", and FOLDER/settings.json gives no default for \"Config_2\"")]
    [InlineData(SettingsFile.FILE_NAME, """{ "application": { "environment": "Localhost" }, "remoteConfig": { "version": 2 } }""",
        "There is no \"Config\" to read: only packaged defaults are read, and FOLDER/settings.json gives no default for \"Config_2\"")]
    [InlineData(SettingsFile.FILE_NAME,
        """{ "application": { "environment": "Localhost" }, "remoteConfig": { "version": 2, "defaultData": [{ "key": "Config_2", "type": "File" }] } }""",
        "only packaged defaults are read, and the packaged file \"Data/V1/Config_2\" does not exist")]
    public void Settings_without_a_default_of_their_own_name_the_default_that_is_missing(
        string file, string json, string? refusal)
    {
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.DataFolder, file), json);

        if (refusal is null)
            Assert.NotEmpty(game.Launch().UntilPlaying().Services.ItemService.GetAll());
        else
            Assert.Contains(refusal.Replace("FOLDER", game.DataFolder), FailureShownBy(game));
    }

    [Theory]
    [InlineData(SettingsStore.FILE_NAME, """{ "DataVersion": { "text": "2" }, "Settings_Music": { "int": 0 } }""")]
    [InlineData(SettingsFile.FILE_NAME, """{ "application": { "runInBackground": false } }""")]
    public void A_file_that_begins_with_a_byte_order_mark_is_read(string file, string json)
    {
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.DataFolder, file), json, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        game.Launch().UntilPlaying();

        // Each row turns one of the two values off. Had its file been dropped, both would be true
        // by default and this would fail.
        Assert.False(SettingsStoreUtil.GetBool(SettingKeys.MUSIC, true) && game.Runtime.RunInBackground);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable*"));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("ignored"));
    }

    /// <summary>
    /// Replaces the whole settings file, so it has to be called before the launch.
    /// </summary>
    private static void Override(TestGame game, string json) => File.WriteAllText(Path.Combine(game.DataFolder, SettingsFile.FILE_NAME), json);

    private static string FailureShownBy(TestGame game)
    {
        game.Launch();
        // Steps a fixed number of frames instead of waiting for the panel, so that a second error
        // or a late start of play within them fails the checks below.
        for (var frame = 0; frame < 500; frame++)
            game.Step();
        Assert.Single(game.Log.TakeErrors());
        Assert.True(game.Shows("ErrorPanel") && !game.IsPlaying);
        return game.Get<LoadingScreenView>().ErrorText.Text;
    }
}
