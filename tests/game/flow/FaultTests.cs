/*
 * Damages what the game reads at its start, starts it again and checks that it either plays on or
 * refuses and leaves the file alone. The save and settings tests play to a chosen point, quit so
 * that the files are at rest, change them on disk and start again. The configuration tests change
 * a copy of the packaged catalogues, hand it to Serve, which points the settings file at a local
 * server, and only then call Relaunch. Relaunch answers null for a game that plays and the loading
 * screen's words for one that does not. The tests share one running game per test case, so
 * whatever a test leaves on disk is what its next start finds.
 */
using System.Text.Json.Nodes;
using Google.Protobuf;
using Kavelor.Content;
using Kavelor.Playtest;
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor.Tests;

/// <summary>The whole game on files that a bad disk or a bad download has left behind.</summary>
public sealed class FaultTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no case sees the
    /// files that another has damaged. Dispose ends the game after it.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();
    private readonly string _saveFile;

    /// <summary>
    /// Field initializers run before this body, so the game is already up when the path is asked
    /// for. It is kept because the tests need it after Quit as well.
    /// </summary>
    public FaultTests() => _saveFile = _game.Get<PlayerRepository>().Filename;

    private string StoreFile => Path.Combine(_game.DataFolder, SettingsStore.FILE_NAME);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_save_with_a_flipped_bit_or_cut_short_plays_or_is_refused_untouched()
    {
        // Quitting comes before the read, so that the bytes taken as sound are a finished save
        // that nobody goes on writing to.
        _game.PlayUntil(() => _game.Profile.GetNextActiveQuest()?.Base.Type == nameof(KvrEvents.WorkerHired)).Runtime.Quit();
        var sound = File.ReadAllBytes(_saveFile);
        // The fixed seed makes the same damage on every run for a save of the same length, so a
        // failure can be repeated.
        var random = new Random(1);

        var played = Enumerable.Range(0, 24).Count(attempt =>
        {
            // The place serves both kinds of damage: as the length to cut to, or as the byte to
            // change.
            var place = random.Next(sound.Length);
            // Attempts 0, 6, 12 and 18 cut the file short, the other twenty keep its length. Both
            // branches make a new array, so the sound bytes stay as they are for the next attempt.
            var damaged = attempt % 6 == 0 ? sound[..place] : sound.ToArray();
            // A cut at 100 leaves the indexes 0 to 99, so place is out of range there and no bit
            // is flipped. Only a full copy gets one of the eight bits of its byte turned over.
            if (place < damaged.Length)
                damaged[place] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(_saveFile, damaged);

            // Null means that the game played. It may then have saved over the file, so the bytes
            // are compared only after a refusal.
            if (Relaunch() is not { } refusal)
                return true;
            Assert.Contains(_saveFile, refusal);
            // Relaunch has run the refused game for a second and quit it by now, so a write at
            // either moment would show here.
            Assert.Equal(damaged, File.ReadAllBytes(_saveFile));
            return false;
        });

        // Of 24 attempts at least one must play and at least one must be refused. At 0 or 24 one
        // of the two outcomes would have gone untested.
        Assert.InRange(played, 1, 23);
    }

    /// <summary>A link in the save's place to a file that is not there, as on a disk that is not mounted, is no new game.</summary>
    [Fact]
    public void A_save_that_is_a_link_to_nothing_is_refused_and_the_link_kept()
    {
        _game.PlayUntil(() => _game.Data.CurrentTutorialStep == 3).Runtime.Quit();
        // The folder in between is never made here, so the link's target cannot be opened or
        // created as it stands.
        var gone = Path.Combine(_game.DataFolder, "unmounted", Path.GetFileName(_saveFile));
        // The save has to go first, because a link cannot be created where a file already is.
        File.Delete(_saveFile);
        File.CreateSymbolicLink(_saveFile, gone);

        Assert.Contains(_saveFile, Relaunch());
        // LinkTarget is null for an ordinary file, so the first half fails if the link was
        // replaced by a new save, and the second if one was written through it.
        Assert.Equal((gone, false), (new FileInfo(_saveFile).LinkTarget, File.Exists(gone)));
    }

    [Fact]
    public void A_save_that_repeats_its_records_plays_on_the_first_of_each_and_is_saved_without_the_copies()
    {
        const int COPIES = 100_000;
        _game.PlayUntil(() => _game.Profile.GetNextActiveQuest()?.Base.Type == nameof(KvrEvents.WorkerHired)).Runtime.Quit();
        var sound = File.ReadAllBytes(_saveFile);
        var profile = ProtoCharacter.Parser.ParseFrom(sound);
        // Unpack builds a message of its own, so what is added to data reaches the profile only
        // through the Pack after the loop.
        var data = profile.Data.Unpack<ProtoPlayerData>();
        for (var copy = 0; copy < COPIES; copy++)
        {
            // Were a copy read in place of the first record, the kiosk would be a site again and the level locked.
            data.Building.Add(new ProtoPlayerBuilding { ShortCode = "Kiosk01" });
            data.Levels.Add(new ProtoPlayerLevel { LevelId = data.CurrentLevel, State = (int)LevelState.Locked });
            // Workers, quests and actions are repeated unchanged, unlike the building and the
            // level above, whose copies contradict the first record.
            data.Workers.Add(data.Workers[0]);
            profile.Quests.Add(profile.Quests[^1]);
            profile.Actions.Add(profile.Actions[0]);
        }
        profile.Data = Any.Pack(data);
        File.WriteAllBytes(_saveFile, profile.ToByteArray());

        // The game is left running, so that its state can be read before the Quit below writes the
        // save that is examined next.
        Assert.Null(Relaunch(quits: false));
        Assert.Equal((BuildingState.Active, LevelState.Current), (_game.StateOf("Kiosk01"), _game.Data.GetLevel(1)!.State));
        _game.Runtime.Quit();

        var saved = ProtoCharacter.Parser.ParseFrom(File.ReadAllBytes(_saveFile));
        var savedData = saved.Data.Unpack<ProtoPlayerData>();
        // A list without repeats is as long as its list of distinct keys. Buildings, levels and
        // workers are compared by their code or number, so two records that differ in state still
        // count as a repeat.
        Assert.Equal(savedData.Building.Count, savedData.Building.DistinctBy(building => building.ShortCode).Count());
        Assert.Equal(savedData.Levels.Count, savedData.Levels.DistinctBy(level => level.LevelId).Count());
        Assert.Equal(savedData.Workers.Count, savedData.Workers.DistinctBy(worker => worker.ShortCode).Count());
        // Protobuf messages are equal when their contents are, so Distinct finds repeated quests
        // and actions without a key.
        Assert.Equal(saved.Quests.Count, saved.Quests.Distinct().Count());
        Assert.Equal(saved.Actions.Count, saved.Actions.Distinct().Count());
        // The save may have grown a little in play, but twice its first size leaves no room for
        // 100,000 copies of anything.
        Assert.InRange(saved.CalculateSize(), 0, 2 * sound.Length);
    }

    [Fact]
    public void A_tutorial_step_that_damage_has_turned_back_does_not_hold_up_a_game_that_is_past_it()
    {
        _game.PlayUntil(() => _game.Profile.GetNextActiveQuest()?.Base.Type == nameof(KvrEvents.WorkerHired));
        // The world is at the hiring of a worker, while the step says that the tutorial is still
        // near its beginning. No current action after the restart means that the old step is not
        // waited for.
        _game.Data.CurrentTutorialStep = 2;

        Assert.Null(_game.Restart().Run(3).Get<TutorialController>().CurrentAction);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    [InlineData(3, 1)]
    public void A_tutorial_step_that_does_not_fit_the_world_is_brought_in_line_on_load(int playedTo, int saved)
    {
        // The world is played to one step and another is then written over it: 2 and 3 put the
        // record ahead of the world, 3 and 2 or 3 and 1 put it behind.
        _game.PlayUntil(() => _game.Data.CurrentTutorialStep == playedTo);
        _game.Data.CurrentTutorialStep = saved;

        _game.Restart().Run(3);

        // The world decides, not the record: at step 2 the kiosk is still a site, at step 3 it
        // stands, whatever number was saved.
        Assert.Equal(playedTo == 2 ? BuildingState.PreConstruction : BuildingState.Active, _game.StateOf("Kiosk01"));
        // Being in line is not enough, since a step that waits for something already past would
        // hang. The tutorial must also reach its end in the time given.
        _game.PlayUntil(() => _game.Get<TutorialController>().IsCompleted(), timeoutSeconds: 200);
    }

    /// <summary>Answers of a remote configuration that read as JSON, each given as what it changes of the real catalogues.</summary>
    private static readonly Dictionary<string, Action<JsonObject>> BadPushes = new()
    {
        ["Item: it has no entries"] = answer => answer["Item"] = new JsonObject(),
        ["Quest: it cannot be read"] = answer => answer["Quest"] = new JsonArray(1),
        ["EventActions: it cannot be read"] = answer => Entries(answer, "EventActions")[3] = null,
        ["Levels: it cannot be read"] = answer => Entries(answer, "Levels")[0]!["levelId"] = "one",
        ["Config: the entry \"StartingResource\" cannot be read: The input string 'many'"] =
            answer => Entries(answer, "Config")[2]!["metaValue"] = "many",
        ["Levels: Level01: the building 'Kiosk01' has no item"] = answer => Entries(answer, "Item")[3]!["shortCode"] = "Kiosk99",
        ["Levels: there is no level 5"] = answer => Entries(answer, "Levels").RemoveAt(4),
        ["Quest: Level01_TakeTickets: 'Kiosk99' counts no currency"] = answer => Entries(answer, "Quest")[1]!["target"] = "Kiosk99",
        ["Quest: Level01_TakeTickets: it pays out less than nothing"] =
            answer => Entries(answer, "Quest")[1]!["rewards"] = new JsonArray(JsonNode.Parse("""{"currency":{"amount":-100}}""")),
        ["Quest: Level01_Walk: it pays out less than nothing, or more than a balance holds"] =
            answer => Entries(answer, "Quest")[0]!["rewards"] = new JsonArray(JsonNode.Parse("""{"currency":{"amount":"4294967296"}}""")),
        ["Levels: Level01: a round of its match brings more runners than its"] =
            answer => Entries(answer, "Levels")[0]!["secondRoundSupporterCount"] = int.MaxValue,
        ["Item: Character01: a step of its speed or reach is no number above zero"] =
            answer => Steps(answer, "Character01", "speed")[0]!["value"] = "NaN",
        ["Item: Character01: a step of its speed"] = answer => Steps(answer, "Character01", "radius")[2]!["value"] = -1,
        ["Levels: Level01: it pays out less than nothing"] = answer => Entries(answer, "Levels")[0]!["startingResource"]!["amount"] = -30,
        ["Config: the entry \"SignupBonus\" cannot be read: It holds no object, or an amount that cannot be paid"] =
            answer => Entries(answer, "Config")[0]!["metaValue"] = """{"Currency1": -1}""",
        ["Config: the entry \"SupporterAngryDuration\" cannot be read: It is no length of time"] =
            answer => Entries(answer, "Config")[4]!["metaValue"] = "-5",

        // At a bound, each a step beyond what the next table holds.
        ["Item: Character01: a step of its speed or"] = answer => Steps(answer, "Character01", "speed")[0]!["value"] = 0,
        ["Quest: Level01_Walk: it pays out less than nothing, or more"] =
            answer => Entries(answer, "Quest")[0]!["rewards"] = new JsonArray(JsonNode.Parse("""{"currency":{"amount":"2147483648"}}""")),
        ["Levels: Level01: a round of its match brings"] = answer => Entries(answer, "Levels")[0]!["firstRoundSupporterCount"] = SEATS + 1,
        ["Trivia: Trivia_Question1: it pays out less than nothing"] = answer => TriviaReward(answer)["amount"] = -1,
        ["Trivia: Trivia_Question1: it pays out less than nothing, or more"] = answer => TriviaReward(answer)["amount"] = 1L << 31,

        // Nothing could be built from these, or paid for.
        ["Item: Character01: its first level holds nothing"] = answer => Entry(answer, "Item", "Character01")["levelData"] = new JsonArray(),
        ["Item: Stadium01: its first level holds nothing"] = answer => Entry(answer, "Item", "Stadium01")["levelData"] = new JsonArray(),
        ["Item: Kiosk01: it costs less than nothing"] = answer => Entries(answer, "Item")[3]!["levelData"]![0]!["data"]!["cost"]!["amount"] = -1000,
    };

    /// <summary>The stands of the first level's stadium before any upgrade.</summary>
    private const int SEATS = 64;

    /// <summary>Answers that the game can use as they are, each given as what it changes of the real catalogues.</summary>
    private static readonly Dictionary<string, Action<JsonObject>> SoundPushes = new()
    {
        ["a speed just above nothing"] = answer => Steps(answer, "Character01", "speed")[0]!["value"] = 0.01,
        ["a reward of all that a balance holds"] =
            answer => Entries(answer, "Quest")[0]!["rewards"] = new JsonArray(JsonNode.Parse("""{"currency":{"amount":"2147483647"}}""")),
        ["a first round that fills the stands"] = answer => Entries(answer, "Levels")[0]!["firstRoundSupporterCount"] = SEATS,
        ["a trivia reward of nothing"] = answer => TriviaReward(answer)["amount"] = 0,

        // Words without a term show the term, and a quest whose target the quest box cannot show is done all the same.
        ["a quest whose words are not among the terms"] = answer => Entries(answer, "Quest")[3]!["target"] = "Newcomers",

        // The first item of a code is used, a level without a picture has a card without one, and a signal starts one script.
        ["an item that repeats the kiosk's code"] = answer =>
            Entries(answer, "Item").Add(JsonNode.Parse("""{"shortCode":"Kiosk01","parent":"Building"}""")),
        ["a level without a picture"] = answer => Entries(answer, "Levels")[4]!["shortCode"] = "Character01",
        ["a second script on a quest's trigger"] = answer =>
        {
            // A JSON node can have only one parent, so the entry is cloned before it is added.
            // Adding the node itself would throw.
            var copy = Entries(answer, "EventActions").Single(entry => (string?)entry!["shortCode"] == "Level01_BuildBurger01")!.DeepClone();
            // With a code of its own the copy is a second script on the same trigger, not a repeat
            // of the first script's entry.
            copy["shortCode"] = "Level01_BuildBurger01_Again";
            Entries(answer, "EventActions").Add(copy);
        },
    };

    /// <summary>
    /// Only the names go to the test as data. It looks the change up again by name, which also
    /// makes the name readable in the test's title.
    /// </summary>
    public static TheoryData<string> UsablePushes => [.. SoundPushes.Keys];

    [Fact]
    public void A_starting_pile_of_all_that_a_balance_holds_is_laid_out_as_quickly_as_any()
    {
        // The start on unchanged catalogues is measured first, on the same machine, as the
        // yardstick for the second.
        var plain = StartOn(RealCatalogues());
        var answer = RealCatalogues();
        foreach (var level in Entries(answer, "Levels"))
            level!["startingResource"]!["amount"] = int.MaxValue;

        // The limit is twice the plain start plus a second: if that took 300 ms at its longest
        // frame, this one may take 1600.
        var piled = StartOn(answer);

        // Counted one by one, the pile held the loading bar for seconds longer than a start takes, in one frame. The work of the
        // longest frame is measured, not its wall time, which a busy machine stretches.
        Assert.InRange(piled, 0, 2 * plain + 1000);
        var pile = _game.Runtime.Scenes.FindAll<StartingResourceAreaView>().Single().Node.Require<OutputResourceArea>();
        // The quick start must not come from a smaller pile: the whole amount is still in it.
        Assert.Equal(int.MaxValue, pile.TicketSize);
    }

    /// <summary>The processor time of the longest frame of the start, in milliseconds.</summary>
    private double StartOn(JsonObject answer)
    {
        // The server lives until this method returns, which is after the start has ended. The game
        // goes on running, so the caller can look at it.
        using var server = Serve(answer);
        var longest = 0.0;
        Assert.Null(Relaunch(quits: false, onFrame: milliseconds => longest = Math.Max(longest, milliseconds)));
        return longest;
    }

    /// <summary>
    /// A key is both the name of the case and a text that the log line must contain. Keys must
    /// differ, or a later entry would replace an earlier one, so faults with the same message are
    /// told apart by how much of it they quote, as "or more" and "or more than a balance holds" do.
    /// </summary>
    public static TheoryData<string> Pushes => [.. BadPushes.Keys];

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_fetched_configuration_that_the_game_cannot_use_is_set_aside_whole_and_costs_no_progress(string fault)
    {
        // Step 3 with a standing kiosk is the progress that the bad answer must not cost.
        _game.PlayUntil(() => _game.Data.CurrentTutorialStep == 3).Runtime.Quit();
        var answer = RealCatalogues();
        // The new price is a good change beside the bad one. If the game took over the usable part
        // of the answer, the kiosk would cost 7 below and not its packaged 20.
        Entries(answer, "Item")[3]!["levelData"]![0]!["data"]!["cost"]!["amount"] = 7;
        // The change is made in place and must come before Serve, which turns the answer into
        // text.
        BadPushes[fault](answer);

        using var server = Serve(answer);
        // Null shows that an unusable answer does not keep the game from starting.
        Assert.Null(Relaunch(quits: false));

        var setAside = Assert.Single(_game.Log.Lines, line => line.StartsWith("The fetched configuration is set aside"));
        Assert.Contains(fault, setAside);
        // Levels count from one here, so level 1 is the entry at index 0 of levelData, whose price
        // was changed above.
        Assert.Equal(20, _game.Services.ItemService.GetByShortCode("Kiosk01")!.GetLevelData<BuildingLevelData>(1)!.Cost.Amount);
        Assert.Equal((3, BuildingState.Active), (_game.Data.CurrentTutorialStep, _game.StateOf("Kiosk01")));
    }

    [Theory]
    [MemberData(nameof(UsablePushes))]
    public void A_fetched_configuration_that_passes_the_check_is_used(string push)
    {
        var answer = RealCatalogues();
        // The changed price is the mark by which the answer is known again: 7 if it is used, 20 if
        // the packaged catalogues are.
        Entries(answer, "Item")[3]!["levelData"]![0]!["data"]!["cost"]!["amount"] = 7;
        SoundPushes[push](answer);

        using var server = Serve(answer);
        Assert.Null(Relaunch(quits: false));

        Assert.DoesNotContain(_game.Log.Lines, line => line.StartsWith("The fetched configuration is set aside"));
        // This also settles the repeated kiosk code: the added entry has no price, so 7 can only
        // come from the first.
        Assert.Equal(7, _game.Services.ItemService.GetByShortCode("Kiosk01")!.GetLevelData<BuildingLevelData>(1)!.Cost.Amount);
    }

    /// <summary>
    /// A speed that passes the check may still be far beyond any upgrade: walked flat out into the walls and along them, the character
    /// must stay on Maple Town's grounds and on the ground, and go on walking.
    /// </summary>
    [Theory]
    [InlineData(2147483648.0)]
    [InlineData(3.4e38)]
    public void A_pushed_speed_far_beyond_any_upgrade_walks_within_the_walls(double speed)
    {
        var answer = RealCatalogues();
        // Only the steps of the first upgrade level are changed, which is where Steps looks.
        foreach (var step in Steps(answer, "Character01", "speed"))
            step!["value"] = speed;
        using var server = Serve(answer);
        Assert.Null(Relaunch(quits: false));
        // The start ends before the player may walk, and steering before that would test nothing.
        _game.Until(() => _game.Player.IsMovementEnabled);

        // Four ways run straight at the walls. The two slanted ones press into a wall and slide
        // along it.
        Vector2[] ways = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(0.7f, 0.7f), new(-0.7f, -0.7f)];
        List<Vector3> ends = [];
        foreach (var way in ways)
        {
            _game.Steer(_ => Enumerable.Repeat(way, 240));
            // Each way begins where the last one ended, so the walk carries on from whatever
            // corner the speed has led to.
            var at = _game.Player.Position;
            // An overflowing step would leave infinity or no number at all. Checking that first
            // gives a message with the way and the place.
            Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Z) && MathF.Abs(at.Y) < 0.5f, $"Walking {way} left the character at {at}.");
            Assert.InRange(at.X, -27f, 29f);
            Assert.InRange(at.Z, MainRoad.KERB_Z - 1, 62f);
            ends.Add(at);
        }

        // It went from wall to wall, never stuck in one.
        Assert.True(ends.Max(at => at.X) > 20 && ends.Min(at => at.X) < -20 && ends.Max(at => at.Z) > 50, string.Join(", ", ends));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_story_has_unlocked_outlives_the_settings_store_but_not_the_save(bool isEveryValueOfAnotherKind)
    {
        var story = _game.Services.EventActionService.GetAll().Where(script => script.Actions.OfType<IStoredStep>().Any());
        // The scripts are entered as completed, with the current action one past the last, and
        // have not run. What they unlock must therefore come from the save's record of them.
        foreach (var record in story.Select(_game.Profile.AddNewEventAction))
            (record.CurrentAction, record.State) = (record.Base.Actions.Count, EventActionState.Completed);
        _game.Restart().Runtime.Quit();
        var store = JsonNode.Parse(File.ReadAllText(StoreFile))!.AsObject();
        // If the store held no button, spoiling it would prove nothing.
        Assert.Contains(store, entry => entry.Key.StartsWith(MainCanvasView.BUTTON_KEY_PREFIX, StringComparison.Ordinal));

        // A store cut short is set aside whole; one that holds texts for flags and flags for texts reads every value as absent.
        File.WriteAllText(StoreFile, isEveryValueOfAnotherKind
            ? new JsonObject(store.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)new JsonObject
            {
                // An entry names its kind by its key, so a text becomes the integer 1 and anything
                // else the text "1". The file stays valid JSON, with values of the wrong kind
                // only.
                [entry.Value!.AsObject().ContainsKey("text") ? "int" : "text"] = entry.Value.AsObject().ContainsKey("text") ? 1 : "1",
            }))).ToJsonString()
            : "{\"Btn_");

        _game.Restart();
        // The store can give neither of these any more, so both have been restored from the
        // completed scripts in the save.
        Assert.True(_game.Shows("WorkerButton") && SettingsStoreUtil.GetBool(BusController.LimitedTankPrefsKey));
        if (isEveryValueOfAnotherKind)
            Assert.Contains(_game.Log.Lines, line => line.Contains($"{StoreFile} holds no integer for \"{BusController.LimitedTankPrefsKey}\""));

        // A choice of the player's own is stored beside the unlocked things, to show that only the
        // latter go with the save.
        SettingsStoreUtil.SetBool(SettingKeys.MUSIC, false);
        _game.Runtime.Quit();
        // The save is deleted after Quit, since a game still running could write it again.
        File.Delete(_saveFile);

        _game.Restart();
        // Both must be false: a new game may not inherit what an earlier story unlocked, though
        // the store is still there.
        Assert.False(_game.Shows("WorkerButton") || SettingsStoreUtil.GetBool(BusController.LimitedTankPrefsKey));
        Assert.False(SettingsStoreUtil.GetBool(SettingKeys.MUSIC));
    }

    /// <summary>
    /// The array is the answer's own, not a copy, so a change to it or to an entry is a change of
    /// what gets served.
    /// </summary>
    private static JsonArray Entries(JsonObject answer, string key) => answer[key]!["list"]!.AsArray();

    /// <summary>
    /// Single throws when the code is missing or there twice, so a renamed entry fails here and not
    /// as a change without effect.
    /// </summary>
    private static JsonNode Entry(JsonObject answer, string key, string code) =>
        Entries(answer, key).Single(entry => (string?)entry!["shortCode"] == code)!;

    private static JsonNode TriviaReward(JsonObject answer) => Entries(answer, "Trivia")[0]!["questions"]![0]!["rewards"]![0]!["currency"]!;

    private static JsonArray Steps(JsonObject answer, string item, string ability) =>
        Entries(answer, "Item").Single(entry => (string?)entry!["shortCode"] == item)!["levelData"]![0]!["data"]![ability]!.AsArray();

    /// <summary>
    /// The packaged texts are parsed anew on every call, so changes to one answer never reach the
    /// next.
    /// </summary>
    private JsonObject RealCatalogues() => new(new[] { "Config", "Item", "Quest", "EventActions", "Levels", "Trivia" }
        .Select(key => KeyValuePair.Create(key, JsonNode.Parse(_game.Runtime.Resources.LoadText($"Data/V1/{key}")!))));

    /// <summary>
    /// Must be called before Relaunch, so that the start finds the address. The caller owns the
    /// server and has to keep it until the start is over.
    /// </summary>
    private LoopbackServer Serve(JsonObject answer)
    {
        // The text is fixed here, so later changes to the answer are not served.
        var server = new LoopbackServer { Answer = (200, answer.ToJsonString()) };
        // With three dollar signs only triple braces insert a value, and the JSON's own braces
        // stand as written.
        var settings = $$$"""{"remoteConfig":{"address":"{{{server.Address}}}"}}""";
        File.WriteAllText(Path.Combine(_game.DataFolder, SettingsFile.FILE_NAME), settings);
        return server;
    }

    /// <summary>Starts the game, runs it for a moment and quits. Answers what the loading screen said, if it did not start.</summary>
    /// <param name="onFrame">Told the processor time of each frame of the start, in milliseconds.</param>
    private string? Relaunch(bool quits = true, Action<double>? onFrame = null)
    {
        _game.Runtime.Dispose();
        _game.Launch();
        // A start ends in one of two ways, in play or with the error panel. The loop steps the
        // game by hand until one of them shows.
        for (var patience = System.Diagnostics.Stopwatch.StartNew(); !_game.IsPlaying && !_game.Shows("ErrorPanel");)
        {
            // The limit is in real time, so a start that waits for ever fails the test and does
            // not hang it.
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), "The start neither ended nor failed.");
            var before = ThreadClock.NowMs;
            _game.Runtime.Step(Clock.LONGEST_FRAME_SECONDS);
            // Without a listener the argument is not evaluated, so the clock may answer null
            // unless someone measures.
            onFrame?.Invoke((ThreadClock.NowMs - before)!.Value);
        }

        // The words are read before the game runs on, while the loading screen still shows them.
        var refusal = _game.IsPlaying ? null : _game.Get<LoadingScreenView>().ErrorText.Text;
        if (refusal is not null)
            Assert.NotEmpty(_game.Log.TakeErrors());
        // A refused game runs on for a second too, which gives it the chance to do harm that the
        // callers then look for.
        _game.Run(1);
        if (quits)
            _game.Runtime.Quit();
        return refusal;
    }
}
