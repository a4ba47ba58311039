using static Kavelor.SupporterStateType;

namespace Kavelor.Tests.Game;

public class WorkerTests
{
    [Fact]
    public void A_valet_works_until_it_is_tired_and_again_once_the_player_has_woken_it()
    {
        using var game = OpenGrounds.Deserted(withWorkers: true);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        var pile = game.Building<KioskBuildingView>("Kiosk01").ResourceArea;
        valet.Data.WorkRateLevel = 1;
        game.WalkTo(new(-8, -2)).Get<SupporterGroupController>().Get(KIOSK)!.SpawnInitialSupporter(valet.LevelData.TakeCount + 2);

        game.Until(() => valet.Data.StateType == ValetStateType.Sleep).Run(8);
        var firstLoad = pile.TicketSize;
        Assert.InRange(firstLoad, 2, 2 * valet.LevelData.TakeCount);

        game.StandOn(valet.Node).Until(() => pile.TicketSize > firstLoad);
    }

    /// <summary>
    /// A player busy at the gates leaves the kiosk's valet every fan that the bus brings. Waking it every two minutes or so is a
    /// chore that keeps the player from the quest, and each nap stops every station behind the kiosk until it is woken; once in a
    /// quarter of an hour is too seldom to be a part of the game.
    /// </summary>
    [Fact]
    public void With_every_fan_of_the_bus_to_itself_the_first_kiosk_valet_works_some_minutes_before_it_naps()
    {
        using var game = OpenGrounds.Start(withWorkers: true, sites: ["Metro01", "Helipad01"]);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        valet.Data.WorkCount = 0;
        var start = Time.Now;

        game.Until(() => valet.Data.StateType == ValetStateType.Sleep, timeoutSeconds: 900);
        Assert.InRange((Time.Now - start) / 60, 4, 10);
    }

    /// <summary>A valet's fans pass through the character, so without keeping off it they gather inside a player who stands among them.</summary>
    [Fact]
    public void The_fans_behind_a_valet_gather_clear_of_a_player_who_stands_where_they_wait()
    {
        using var game = OpenGrounds.Deserted(withWorkers: true).DressedAsTheStoutest();
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        var group = ((ValetView)valet.WorkerView).GroupController;
        game.Get<SupporterGroupController>().Get(KIOSK)!.SpawnInitialSupporter(valet.LevelData.TakeCount);
        game.Until(() => group.BoidCount > 0);
        game.Player.Node.Position = group.MainFollower.Node.Position.WithY(0);
        // Each is measured as the valet sets off with them, when all have gathered.
        game.Until(() => valet.Data.StateType == ValetStateType.Drop);
        Assert.NotEmpty(group.GetSupporter());
        Assert.All(group.GetSupporter(), fan => game.AssertClearOfCharacter(fan.Node, "A fan behind the valet"));
    }

    [Fact]
    public void A_newly_hired_valet_waits_beside_the_player_and_not_in_it()
    {
        using var game = OpenGrounds.Deserted();
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        valet.WorkerView.SetEnable(true);

        game.StandOn("KioskValet01").Until(() => game.Shows("HireFreeButton")).Tap("HireFreeButton").Run(2);

        var apart = Vector2.Distance(valet.WorkerView.Node.Position.XZ(), game.Player.Position.XZ());
        Assert.Equal(ValetStateType.Search, valet.Data.StateType);
        Assert.True(apart >= game.Player.Radius + 0.6f, $"The valet stands {apart} from the player.");
    }

    [Fact]
    public void After_the_first_hire_the_tip_on_naps_is_up_at_once_holds_nobody_and_its_valet_soon_naps_until_the_player_wakes_it()
    {
        using var game = AtTheFirstHire(WorkerState.PASSIVE);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        var quests = game.Get<QuestController>();
        var announced = new List<(string Quest, double At)>();
        game.Get<SignalBus>().Subscribe<CoreEvents.QuestActivated>(signal => announced.Add((signal.Quest.ShortCode, Time.Now)));
        game.StandOn(valet.Node).Until(() => game.Shows("HireFreeButton")).Tap("HireFreeButton");
        var hired = Time.Now;

        // The box swaps quests in about three seconds; the tip is on it then, and the player may walk on meanwhile.
        game.Until(() =>
        {
            Assert.True(game.Player.IsMovementEnabled, "The tip switched walking off.");
            return announced.Exists(entry => entry.Quest == "Level01_WakeTip");
        }, timeoutSeconds: 4).Run(1);
        Assert.True(game.Player.IsMovementEnabled, "The tip switched walking off.");
        game.Tap("QuestButton").Until(() => game.Get<CameraHandlerV2>().Target == valet.Node, timeoutSeconds: 3);
        game.Until(() => quests.ActiveQuest?.QuestShortCode == "Level01_ServeEntrance", timeoutSeconds: 5);

        // It naps at its waiting point once its jobs reach its work rate: after a few, while the tip is fresh, and not at once.
        game.Until(() => !game.Get<CameraHandlerV2>().IsWorking).WalkTo(new(-8, -2));
        game.Until(() => valet.Data.StateType == ValetStateType.Sleep, timeoutSeconds: 120);
        Assert.InRange(Time.Now - hired, 15, 90);
        Assert.Equal(valet.Data.WorkRateLevel, valet.Data.WorkCount);
        Assert.True(valet.View.Parts.SleepingSign.IsActive);

        game.StandOn(valet.Node).Until(() => valet.Data.StateType != ValetStateType.Sleep, timeoutSeconds: 10);
        Assert.Equal((ValetStateType.Search, 0), (valet.Data.StateType, valet.Data.WorkCount));
        Assert.False(valet.View.Parts.SleepingSign.IsActive);
    }

    [Fact]
    public void A_valet_falls_asleep_beside_a_player_who_stands_on_its_spot_who_then_wakes_it()
    {
        using var game = OpenGrounds.Deserted(withWorkers: true);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        valet.Data.WorkRateLevel = 1;
        game.Get<SupporterGroupController>().Get(KIOSK)!.SpawnInitialSupporter(valet.LevelData.TakeCount);
        var hasSlept = false;

        game.WalkTo(valet.WorkerView.ViewProgressBar.Node.Position.XZ()).Until(
            () => (hasSlept |= valet.Data.StateType == ValetStateType.Sleep) && valet.Data.StateType == ValetStateType.Search, timeoutSeconds: 60);
        Assert.Equal(0, valet.Data.WorkCount);
    }

    [Fact]
    public void A_valet_whose_station_has_no_open_queue_takes_nobody_until_it_opens()
    {
        using var game = OpenGrounds.Start(withWorkers: true, sites: "Burger01");
        var valet = game.Find("BurgerValet01").Require<ValetStateManager>();

        game.Run(15);
        Assert.Equal((ValetStateType.Search, 0), (valet.Data.StateType, valet.Data.WorkCount));
        Assert.NotEqual(0, game.Get<SupporterGroupController>().Get(HAMBURGER)!.Capacity);

        game.Building<BurgerBuildingView>("Burger01").ChangeState(BuildingState.Active);
        game.Until(() => valet.Data.WorkCount == 1);
    }

    [Fact]
    public void A_cleaner_whose_clearing_is_stopped_goes_back_to_its_waiting_point()
    {
        using var game = OpenGrounds.Start(withWorkers: true);
        var cleaner = game.Find("BurgerCleaner01").Require<StaffStateManager>();
        game.Until(() => cleaner.Data.StateType == StaffStateType.Interact, timeoutSeconds: 60);

        cleaner.Data.FoundedInteractableBuilding!.Queue.ClearBlockedStateAllQueue();

        game.Until(() => cleaner.Data.StateType == StaffStateType.Search, timeoutSeconds: 3);
        Assert.Equal(cleaner.Node.Position, cleaner.View.Node.Position);
    }

    [Fact]
    public void A_cleaner_whose_station_has_no_buildings_just_waits()
    {
        using var game = OpenGrounds.Deserted();
        var item = game.Services.ItemService.GetByShortCode("BurgerCleaner01")!;
        var data = new StaffData { WorkerType = WorkerType.Cleaner, WorkerBuyType = WorkerBuyType.Free, SupporterStateType = TABLE };
        var cleaner = game.Find("BurgerCleaner01").Add(new StaffStateManager { Data = data });

        cleaner.Initialize(item.GetLevelData<WorkerLevelData>(1)!, item.GetData<ItemWorkerData>()!, new() { State = WorkerState.ACTIVE });
        game.Run(65);

        Assert.Equal(StaffStateType.Search, data.StateType);
    }

    /// <summary>The first level at its quest to hire the kiosk's valet, or just past it, with the kiosk built and the valet in a state.</summary>
    private static TestGame AtTheFirstHire(int valetState, bool isHireDone = false) => MatchDay.AtQuest(nameof(KvrEvents.WorkerHired), prepare: game =>
    {
        game.Data.AddBuilding(new PlayerBuilding { ShortCode = "Kiosk01", State = (int)BuildingState.Active, ConstructionGivenTicket = 20 });
        game.Data.AddWorker(new PlayerWorker { ShortCode = "KioskValet01", State = valetState, SupporterState = KIOSK });

        // The scripts of the quests still to come run as they would.
        game.Profile.EventActions.RemoveAll(record => record.Base?.Data is EventQuestActivated trigger
            && !game.Profile.Quests.Exists(quest => trigger.Matches(quest.Base)));
        if (!isHireDone)
            return;
        game.Profile.Quests[^1].State = QuestState.Completed;
        game.Services.GetService<KvrQuestService>().UpdatePlayerQuest(game.Services.QuestService.GetByShortCode("Level01_WakeTip")!);
    });
}
