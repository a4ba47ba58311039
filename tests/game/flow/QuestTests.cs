namespace Kavelor.Tests;

public class QuestTests
{
    [Fact]
    public void A_quest_counts_its_own_signal_and_target_and_its_reward_counts_for_no_quest()
    {
        using var game = new Story()
            .Quest("TableCleared", "BurgerTable", count: 2, tickets: 25)
            .Quest("CurrencyEarned", "Currency1", count: 20)
            .Start().UntilAnnounced("Q1");

        game.Fire(new KvrEvents.TableCleared("BeerTable_1")).Fire<KvrEvents.MatchPlayed>().Fire(new KvrEvents.TableCleared("BurgerTable_1"));
        game.Restart().UntilAnnounced("Q1");
        Assert.Equal(1, game.Quest("Q1").CurrentValue);

        game.Fire(new KvrEvents.TableCleared("BurgerTable_2")).Restart(quitsOrderly: false).UntilAnnounced("Q2");

        Assert.Equal(25, game.Tickets);
        Assert.Equal(0, game.Quest("Q2").CurrentValue);
    }

    [Fact]
    public void A_building_quest_wants_exactly_its_building_and_shows_the_way_there()
    {
        using var game = new Story().Quest("BuildingCompleted", "Kiosk01").Start(tickets: 100).UntilAnnounced("Q1").Run(0.1f);
        var line = game.Player.LineController.Node;
        Assert.True(line.IsActive);
        Assert.Equal(game.Find("Kiosk01").GetInChildren<LineTarget>()!.Node.Position.XZ(), line.Require<LineRenderer>().To.XZ());

        game.Fire(new KvrEvents.BuildingCompleted { PlayerBuilding = new PlayerBuilding { ShortCode = "Kiosk010" } });
        Assert.Equal(QuestState.InProgress, game.Quest("Q1").State);

        game.StandOn("Kiosk01/Site").Until(() => game.Quest("Q1").State == QuestState.Completed);
        Assert.False(line.IsActive);
    }

    [Fact]
    public void A_deed_done_while_the_box_is_still_growing_completes_the_quest_after_it_is_announced()
    {
        using var game = new Story().Quest("MatchPlayed").Quest("WorkerHired").Start().UntilAnnounced("Q1");
        game.Fire<KvrEvents.MatchPlayed>().Until(() => game.Get<QuestController>().ActiveQuest?.QuestShortCode == "Q2");

        game.Fire(new KvrEvents.WorkerHired("KioskValet01"));
        Assert.Equal(QuestState.InProgress, game.Quest("Q2").State);

        game.UntilAnnounced("Q2");
        Assert.Equal(QuestState.Completed, game.Quest("Q2").State);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void After_a_levels_last_quest_the_next_levels_can_complete_but_not_by_the_bus_being_put_back(float secondsBetween)
    {
        using var game = new Story().Quest("StadiumUpgraded").Quest("BusGasFilled", level: 2).Start().UntilAnnounced("Q1");
        game.Fire<KvrEvents.StadiumUpgraded>().Run(secondsBetween);
        Assert.Equal(3, game.Data.StadiumMaxLevel);

        game.Get<LevelController>().NextLevel();
        game.Run(6);

        Assert.Equal((QuestState.InProgress, 0), (game.Quest("Q2").State, game.Quest("Q2").CurrentValue));
        Assert.Equal(Vector3.One, game.Hud.QuestBoxView.Node.LocalScale);
        Assert.Equal(2, game.Data.StadiumMaxLevel);
        Assert.Equal(QuestState.Completed, game.Fire<KvrEvents.BusGasFilled>().Quest("Q2").State);
    }

    [Theory]
    [InlineData("BuildingCompleted", "Kiosk01")]
    [InlineData("WorkerHired", "")]
    [InlineData("StadiumUpgraded", "")]
    public void A_crash_in_the_moment_of_a_deed_leaves_its_quest_open_and_the_deed_still_to_do(string type, string target)
    {
        using var game = new Story().Quest(type, target).Quest("MatchPlayed").Start(tickets: 5000).UntilAnnounced("Q1");
        Dictionary<string, byte[]> onDisk = [];
        game.Get<SignalBus>().Subscribe<CoreEvents.QuestCompleted>(() => onDisk =
            Directory.GetFiles(Path.Combine(game.DataFolder, "Data")).ToDictionary(file => file, File.ReadAllBytes));

        if (type == "WorkerHired")
        {
            game.Get<WorkerController>().GetByShortCode("KioskValet01").SetEnable(true);
            game.StandOn("KioskValet01").Until(() => game.Get<PopupWorkerBuy>().IsRunning);
            InNextFrame(game.Get<PopupWorkerBuy>().OnFreeButtonClicked);
        }
        else if (type == "BuildingCompleted")
        {
            game.StandOn("Kiosk01/Site");
        }
        InNextFrame(() => game.Get<SignalBus>().Fire<KvrEvents.StadiumUpgraded>());
        game.Until(() => onDisk.Count > 0);
        foreach (var (file, bytes) in onDisk)
            File.WriteAllBytes(file, bytes);

        game.Restart(quitsOrderly: false).UntilAnnounced("Q1");
        Assert.Equal(BuildingState.PreConstruction, game.StateOf("Kiosk01"));
        Assert.NotEqual(WorkerState.ACTIVE, game.Data.GetWorker("KioskValet01")!.State);

        // As in play. Between frames, a save is written at once.
        void InNextFrame(Action deed) => game.Services.TaskService.RunAction(_ => deed());
    }

    public static TheoryData<int> LevelNumbers => [.. Enumerable.Range(1, Content.Levels.All.Count)];

    /// <summary>
    /// A tap on the box of a quest to lead fans shows where the fans whom it counts wait: the crowd of that station, or for the gates
    /// the ground between both gates' crowds. A stand or a crowd of another station shows fans whose bubbles want something else.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void A_tap_on_a_quest_to_lead_fans_shows_the_crowd_that_waits_for_its_station(int level)
    {
        using var game = TestGame.AfterTutorial(prepare: game => game.Data.CurrentLevel = level).Run(1);
        var camera = game.Get<CameraHandlerV2>();
        var quests = game.Services.QuestService.GetAll()
            .Where(quest => (quest.Data as QuestData)?.ReqLevel == level && quest.Type == nameof(KvrEvents.SupporterReleased)).ToList();
        var crowds = game.Runtime.Scenes.FindAll<SupporterGroup>(includeInactive: true);
        var gates = crowds.FindAll(crowd => crowd.SupporterStateType.HasFlag(SupporterStateType.MATCH_TICKET));
        Assert.True(quests.Count >= 3 && gates.Count == 2);

        foreach (var quest in quests)
        {
            var counted = game.Runtime.Scenes.FindAll<BaseBuildingView>(includeInactive: true)
                .Where(station => station.Name.StartsWith(quest.Target, StringComparison.Ordinal))
                .OfType<IQueueBuilding>().Select(station => station.Queue.QueueStateType).ToHashSet();
            game.Hud.QuestBoxView.Show(new() { QuestShortCode = quest.ShortCode, Base = quest });
            game.Run(0.5f).Until(() => !camera.IsWorking).Tap("QuestButton").Run(0.5f);

            var seen = camera.Target;
            var isCrowd = seen?.Parent?.Get<SupporterGroup>() is { } crowd && counted.Contains(crowd.SupporterStateType);
            var isBetweenGates = quest.Target == "Entrance" && seen is not null
                && Vector3.Distance(seen.Position, (gates[0].Node.Position + gates[1].Node.Position) / 2) < 0.1f;
            Assert.True(
                counted.Count > 0 && seen?.Name == quest.Target && (isCrowd || isBetweenGates),
                $"{quest.ShortCode} shows '{seen?.Path}' for '{quest.Target}', which counts {string.Join(", ", counted)}.");
            game.Until(() => !camera.IsWorking && game.Player.IsMovementEnabled, timeoutSeconds: 4);
        }
    }

    /// <summary>
    /// A save made halfway through collecting the first tickets, when that came right after the quest-box lesson, before the valet and
    /// the gates, or after the gates under its earlier code, goes on without passing over what came between: the valet is offered, and
    /// nothing is asked twice or waits for ever. The quest that moved has a new code, so the old one has left the chain: its count
    /// goes, the tickets that it counted stay.
    /// </summary>
    [Theory]
    [InlineData("Level01_FindTarget")]
    [InlineData("Level01_ServeEntrance")]
    public void A_save_made_halfway_through_collecting_under_an_earlier_order_of_quests_goes_on_without_passing_anything_over(string lastDone)
    {
        using var game = TestGame.AfterTutorial(tickets: 20, prepare: game =>
        {
            var catalogue = game.Services.QuestService;
            var done = game.Services.GetService<KvrQuestService>().GetAllStatic(1).Select(quest => quest.ShortCode)
                .TakeWhile(code => code != lastDone).Append(lastDone);
            game.Profile.Quests.Clear();
            game.Profile.Quests.AddRange(done.Select(code =>
                new PlayerQuestModel { QuestShortCode = code, Base = catalogue.GetByShortCode(code)!, State = QuestState.Completed }));
            game.Profile.Quests.Add(new()
            {
                QuestShortCode = "Level01_Collect",
                Base = catalogue.GetByShortCode("Level01_Collect")!,
                State = QuestState.InProgress,
                CurrentValue = 20,
            });
        });

        var announced = new List<string>();
        game.Get<SignalBus>().Subscribe<CoreEvents.QuestActivated>(signal => announced.Add(signal.Quest.ShortCode));
        game.Run(2);
        Assert.Equal(20, game.Tickets);
        while (!announced.Contains("Level01_BuildBurger01") && announced.Count < 10)
        {
            var shown = announced.Count;
            game.Run(TestGame.FRAME_SECONDS, new() { Pressed = Keys.U }).Until(() => announced.Count > shown, timeoutSeconds: 5);
        }

        var chain = game.Services.GetService<KvrQuestService>().GetAllStatic(1).Select(quest => quest.ShortCode).ToList();
        var given = game.Profile.Quests.Select(quest => quest.QuestShortCode).ToList();
        Assert.Equal(chain.TakeWhile(code => code != "Level01_BuildBurger01").Append("Level01_BuildBurger01"), given);
        // The save holds quests alone; a real one that is past the valet's quest has the valet already.
        Assert.Equal(announced.Contains("Level01_HireKioskValet01"), game.Get<WorkerController>().GetByShortCode("KioskValet01").Node.IsActive);
    }

    /// <summary>
    /// A quest that was moved earlier in a later level's chain has a new code, so that a save made while it was in progress at its old
    /// place leaves it and goes on with what followed it there: under its old code it would be followed by a building that the save
    /// has built already, which would wait for ever.
    /// </summary>
    [Theory]
    [InlineData(4, "Level04_BuildValetHouse04", "Level04_BuildValetHouseEarly04", "Level04_ServeToilet04")]
    public void A_save_made_during_a_quest_that_has_since_moved_earlier_goes_on_from_its_old_place(
        int level, string oldCode, string newCode, string next)
    {
        using var game = TestGame.AfterTutorial(prepare: game =>
        {
            game.Data.CurrentLevel = level;
            var done = game.Services.GetService<KvrQuestService>().GetAllStatic(level)
                .TakeWhile(quest => quest.ShortCode != next).Where(quest => quest.ShortCode != newCode);
            game.Profile.Quests.Clear();
            game.Profile.Quests.AddRange(done.Select(quest =>
                new PlayerQuestModel { QuestShortCode = quest.ShortCode, Base = quest, State = QuestState.Completed }));
            game.Profile.Quests.Add(new()
            {
                QuestShortCode = oldCode,
                Base = game.Services.QuestService.GetByShortCode(oldCode)!,
                State = QuestState.InProgress,
            });
        }).Run(2);

        Assert.Equal(next, game.Services.GetService<KvrQuestService>().GetActiveQuest()?.QuestShortCode);
    }

    /// <summary>
    /// Every level's burger crowd bears one name, so what comes with a later level's quest to lead fans to it comes as the quest before
    /// it is completed: the second table's site opens then, and is open after a kill in that moment, before its script has run a step.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_comes_with_a_later_quest_to_lead_fans_to_a_crowd_comes_as_the_quest_before_it_is_completed(bool isKilledAtOnce)
    {
        using var game = TestGame.AfterTutorial(prepare: game =>
        {
            game.Data.CurrentLevel = 2;
            var quests = game.Services.GetService<KvrQuestService>();
            var chain = quests.GetAllStatic(2);
            game.Profile.Quests.Clear();
            foreach (var quest in chain.TakeWhile(quest => quest.ShortCode != "Level02_HireBurgerCleaner02"))
                game.Profile.Quests.Add(new() { QuestShortCode = quest.ShortCode, Base = quest, State = QuestState.Completed });
            quests.UpdatePlayerQuest(chain.Single(quest => quest.ShortCode == "Level02_HireBurgerCleaner02"));
        }).Run(3);
        Assert.NotEqual(BuildingState.PreConstruction, game.StateOf("BurgerTable2_02"));

        game.Run(TestGame.FRAME_SECONDS, new() { Pressed = Keys.U });
        if (!isKilledAtOnce)
            Assert.Equal(BuildingState.PreConstruction, game.Run(TestGame.FRAME_SECONDS).StateOf("BurgerTable2_02"));

        game.Restart(quitsOrderly: false).Run(3);
        Assert.Equal(BuildingState.PreConstruction, game.StateOf("BurgerTable2_02"));
    }
}
