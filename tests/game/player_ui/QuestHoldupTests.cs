using Kavelor.Content;
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests.Game;

/// <summary>
/// A quest that stands still for a cause out of the player's view says why under its title, and its line leads to where the player
/// can mend it, until the cause has gone.
/// </summary>
public sealed class QuestHoldupTests
{
    /// <summary>Fans on their way from the X-ray may take this long: a tip before it would call the player away for nothing.</summary>
    private const float ON_THE_WAY_SECONDS = 5;

    /// <summary>By then a player without a word on screen takes the quest for stuck.</summary>
    private const float TOLD_BY_SECONDS = 10;

    [Theory]
    [InlineData("Burger0", HAMBURGER)]
    [InlineData("Entrance", MATCH_TICKET_A)]
    [InlineData("Vip0", VIP)]
    public void While_the_kiosk_valet_sleeps_and_nobody_comes_the_quest_leads_to_it(string target, SupporterStateType wanting)
    {
        using var game = OpenGrounds.Deserted(withWorkers: true);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        valet.ChangeState(valet.SleepingState);
        var linesBefore = Activate(game, "SupporterReleased", target);
        if (wanting == VIP)
        {
            // Guests arrive by car and helicopter, whoever sleeps at the kiosk.
            game.Run(TOLD_BY_SECONDS);
            Assert.Null(TipShown(game));
            return;
        }

        game.Run(ON_THE_WAY_SECONDS);
        Assert.Null(TipShown(game));
        Assert.Equal(linesBefore, Ends(game));

        game.Run(TOLD_BY_SECONDS - ON_THE_WAY_SECONDS);
        Assert.Equal(Terms.English["QuestTip_WakeValet"], TipShown(game));
        Assert.Equal([MarkerOf(valet.Node)], Ends(game));

        // Woken, it is no cause: the tip goes, and the quest's own lines come back.
        valet.ChangeState(valet.SearchingState);
        game.Run(1);
        Assert.Null(TipShown(game));
        Assert.Equal(linesBefore, Ends(game));

        // Asleep again, while someone is on the way to the station: the quest can move without it.
        valet.ChangeState(valet.SleepingState);
        game.Follow(wanting, 1);
        game.Run(TOLD_BY_SECONDS);
        Assert.Null(TipShown(game));
    }

    /// <summary>The line leads to where the player stands to clear, which for a rack is not where its site lay.</summary>
    [Theory]
    [InlineData("Burger01", "Burger0", "BurgerTable_1", HAMBURGER, "QuestTip_ClearBurgerTable", "BurgerTable_2")]
    [InlineData("ShopA_01", "ShopA_0", "Shop_A_Stand_1", SHOP_CASIER_A, "QuestTip_RefillRack", null)]
    public void A_full_line_whose_only_seats_wait_to_be_cleared_names_them_and_leads_to_where_they_are_cleared(
        string counterCode, string target, string seatsCode, SupporterStateType wanting, string term, string? otherSeats)
    {
        using var game = OpenGrounds.Deserted(sites: otherSeats is null ? [] : [otherSeats]);
        var (counter, seats) = (game.Building<BaseTicketQueueBuildingView>(counterCode), game.Building<BaseInteractionBuildingView>(seatsCode));
        Activate(game, "SupporterReleased", target);
        game.WalkTo(counter.Queue.GetFirstQueuePosition().XZ()).Follow(wanting, 4 + counter.Queue.QueueSize + 2);
        game.Until(() => seats.IsAvailableForInteract && counter.Queue.GetAvailablePeekQueueItem() is null, timeoutSeconds: 30);
        Assert.Null(TipShown(game));

        game.Run(TOLD_BY_SECONDS);
        Assert.Equal(Terms.English[term], TipShown(game));
        var end = Assert.Single(Ends(game));

        game.WalkTo(end).Until(() => !seats.IsInteractable, timeoutSeconds: 10).Run(1);
        Assert.Null(TipShown(game));
        Assert.Empty(Ends(game));
    }

    /// <summary>
    /// Fans in a line with room left, behind a table that waits for its sleeping cleaner, are nobody to lead: while the kiosk valet
    /// sleeps too, no new fan comes, and the strip says so.
    /// </summary>
    [Fact]
    public void Fans_who_stand_in_the_line_already_are_nobody_on_the_way()
    {
        using var game = OneTableWhileKioskAndCleanerSleep();
        var (burger, table) = (game.Building<BurgerBuildingView>("Burger01"), game.Building<TableBuildingView>("BurgerTable_1"));
        Activate(game, "SupporterReleased", "Burger0");
        game.WalkTo(burger.Queue.GetFirstQueuePosition().XZ()).Follow(HAMBURGER, 4);
        game.Until(() => table.IsAvailableForInteract && burger.Queue.HasAnyBoidInQueue && game.Player.GroupController.BoidCount == 0,
            timeoutSeconds: 30);
        Assert.NotNull(burger.Queue.GetAvailablePeekQueueItem());

        game.Run(TOLD_BY_SECONDS);
        Assert.Equal(Terms.English["QuestTip_WakeValet"], TipShown(game));
    }

    /// <summary>
    /// Fans in a station's crowd come only when somebody leads them: while nobody does, a quest that needs them leads to their
    /// crowd, and once one follows the player they are on the way.
    /// </summary>
    [Theory]
    [InlineData("TableCleared", "BurgerTable_1")]
    [InlineData("SupporterReleased", "Burger0")]
    public void Fans_that_wait_in_their_crowd_are_led_from_there(string type, string target)
    {
        using var game = OpenGrounds.Deserted();
        var crowd = game.Get<SupporterGroupController>().Get(HAMBURGER)!;
        crowd.SpawnInitialSupporter(3);
        game.Until(() => crowd.Capacity == 3, timeoutSeconds: 10);
        Activate(game, type, target);

        game.Run(TOLD_BY_SECONDS);
        Assert.Equal(Terms.English["QuestTip_LeadCrowd"], TipShown(game));
        Assert.Equal([crowd.Node.Position.XZ()], Ends(game));

        game.Follow(HAMBURGER, 1);
        game.Run(1);
        Assert.Null(TipShown(game));
    }

    /// <summary>
    /// A table's quest counts the clearing: while its table waits for that, the player moves the count where the quest's own line
    /// already leads, and a word about fans who do not come would call them away from it. Once it is clear, that word is due.
    /// </summary>
    [Fact]
    public void A_table_that_waits_to_be_cleared_is_no_holdup_of_its_own_quest()
    {
        using var game = OneTableWhileKioskAndCleanerSleep();
        var (burger, table) = (game.Building<BurgerBuildingView>("Burger01"), game.Building<TableBuildingView>("BurgerTable_1"));
        var tableLine = Activate(game, "TableCleared", "BurgerTable_1");
        // As many as it seats: each leaves a place to clear, and nobody is left in the line.
        game.WalkTo(burger.Queue.GetFirstQueuePosition().XZ()).Follow(HAMBURGER, 4);
        game.Until(() => table.IsAvailableForInteract && game.Player.GroupController.BoidCount == 0, timeoutSeconds: 30);

        game.Run(TOLD_BY_SECONDS);
        Assert.Null(TipShown(game));
        Assert.Equal(tableLine, Ends(game));

        game.StandOn(table.Node).Until(() => !table.IsInteractable, timeoutSeconds: 10);
        game.Run(TOLD_BY_SECONDS);
        Assert.Equal(Terms.English["QuestTip_WakeValet"], TipShown(game));
    }

    [Fact]
    public void A_table_quest_with_the_bus_at_the_pump_leads_there_until_it_is_refuelled()
    {
        using var game = OpenGrounds.Deserted();
        var bus = game.Get<BusController>();
        bus.ChangeTankState(true, completeTourNow: true);
        bus.MoveBus();
        var tableLine = Activate(game, "TableCleared", "BurgerTable_1");
        Assert.Single(tableLine);

        // Someone to lead to the kiosk is still on the road from the bus, and fans will come of them.
        var fan = Assert.Single(game.Follow(KIOSK, 1));
        game.Run(TOLD_BY_SECONDS);
        Assert.Null(TipShown(game));

        fan.Dispose();
        game.Run(1);
        Assert.Equal(Terms.English["QuestTip_Refuel"], TipShown(game));
        Assert.Equal([game.Building<GasStationBuildingView>("GasStation01").GassFillLineTarget.Node.Position.XZ()], Ends(game));

        game.StandOn("GasStation01/Built/Pump").Until(() => !bus.IsWaitingForGas, timeoutSeconds: 5).Run(1);
        Assert.Null(TipShown(game));
        Assert.Equal(tableLine, Ends(game));
    }

    /// <summary>
    /// Fans met in passing keep their places behind the player. While every place is taken by fans who want none of the quest's
    /// stations, nobody it needs can join, and the strip says how to make room; while half of them or more are such fans, each trip
    /// brings that many fewer, and the strip says so too. Fewer than half is no cause.
    /// </summary>
    [Fact]
    public void A_group_filled_by_fans_the_quest_cannot_use_is_told_to_let_them_go()
    {
        using var game = OpenGrounds.Deserted();
        Activate(game, "SupporterReleased", "Burger0");
        var places = (int)game.Player.Capacity;
        var half = (places + 1) / 2;
        var burgerFan = Assert.Single(game.Follow(HAMBURGER, 1));
        game.Follow(MATCH_TICKET_A, half - 1);
        game.Run(TOLD_BY_SECONDS);
        Assert.Null(LetGoShown());

        game.Follow(MATCH_TICKET_A, 1);
        game.Run(TOLD_BY_SECONDS);
        Assert.Equal("QuestTip_LetSomeGo", LetGoShown());

        game.Follow(MATCH_TICKET_A, places - 1 - half);
        game.Run(1);
        Assert.Equal("QuestTip_LetSomeGo", LetGoShown());

        burgerFan.Dispose();
        game.Follow(MATCH_TICKET_A, 1);
        game.Run(TOLD_BY_SECONDS);
        Assert.Equal("QuestTip_LetGo", LetGoShown());

        game.Player.DropAllSupporter();
        game.Run(1);
        Assert.Null(LetGoShown());

        string? LetGoShown() => ((string[])["QuestTip_LetGo", "QuestTip_LetSomeGo"])
            .SingleOrDefault(term => Terms.English[term] == TipShown(game));
    }

    /// <summary>
    /// A site or a worker that costs more than the player holds takes no more once they have paid what they had, and its own line
    /// then leads to where they already stand: the line leads to tickets instead, the fullest pile and on to it while it holds any,
    /// to the kiosk's pile while all are empty, and back to the spot once they hold its price.
    /// </summary>
    [Theory]
    [InlineData("BuildingCompleted", "Burger01", "QuestTip_CollectTickets")]
    [InlineData("WorkerHired", "BurgerCleaner01", "QuestTip_CollectTicketsToHire")]
    public void A_price_more_than_the_player_holds_leads_to_the_tickets(string type, string target, string term)
    {
        using var game = OpenGrounds.Deserted(tickets: 10, sites: "Burger01");
        var site = game.Building<BurgerBuildingView>("Burger01");
        var (kiosk, gateA, gateB) = (Pile("Kiosk01"), Pile("Entrance01"), Pile("Entrance02"));
        var worker = game.Get<WorkerController>().StaffStateManagers.Single(staff => staff.Name == "BurgerCleaner01");
        if (type == "WorkerHired")
            worker.ChangeState(worker.PassiveState); // as the quest's own event action puts it up for hire
        var siteLine = Activate(game, type, target);
        var price = type == "WorkerHired" ? worker.WorkerData.Item.Cost.Amount : site.PlaceHolder.Remaining;
        Assert.True(price > 10);

        game.Run(ON_THE_WAY_SECONDS);
        Assert.Null(TipShown(game));
        Assert.Equal(siteLine, Ends(game));

        game.Run(TOLD_BY_SECONDS - ON_THE_WAY_SECONDS);
        Assert.Equal(Terms.English[term], TipShown(game));
        Assert.Equal([At(kiosk)], Ends(game));

        gateA.CreateAndAdd(3, fireEarnedEvent: false);
        gateB.CreateAndAdd(5, fireEarnedEvent: false);
        game.Run(1);
        Assert.Equal([At(gateB)], Ends(game));
        gateA.CreateAndAdd(6, fireEarnedEvent: false);
        game.Run(1);
        Assert.Equal([At(gateB)], Ends(game));
        gateB.RemoveAll();
        game.Run(1);
        Assert.Equal([At(gateA)], Ends(game));

        // With the price in hand, paying is what is left: the site's own line comes back.
        game.Profile.Currency1.Amount = price;
        game.Run(1);
        Assert.Null(TipShown(game));
        Assert.Equal(siteLine, Ends(game));

        OutputResourceArea Pile(string code) => game.Building<BaseTicketQueueBuildingView>(code).ResourceArea;

        static Vector2 At(OutputResourceArea pile) => pile.Node.Position.XZ();
    }

    /// <summary>No new fan comes past the kiosk, and nobody but the player clears the burger stand's one table.</summary>
    private static TestGame OneTableWhileKioskAndCleanerSleep()
    {
        var game = OpenGrounds.Deserted(withWorkers: true, sites: "BurgerTable_2");
        foreach (var worker in new[] { "KioskValet01", "BurgerCleaner01" }.Select(code => game.Find(code).Require<WorkerStateManager>()))
            worker.ChangeState(worker.SleepingState);
        return game;
    }

    /// <summary>Shows a quest as the quest controller does, and answers the ends of its lines.</summary>
    private static List<Vector2> Activate(TestGame game, string type, string target)
    {
        var quest = new QuestModel { Type = type, Target = target, ReqValue = 8 };
        game.Hud.QuestBoxView.Show(new PlayerQuestModel { Base = quest, State = QuestState.InProgress });
        game.Fire(new CoreEvents.QuestActivated { Quest = quest }).Run(0.5f);
        return Ends(game);
    }

    private static string? TipShown(TestGame game) =>
        game.Runtime.Scenes.Find(game.Hud.QuestBoxView.Node.Path + "/TipStrip/Tip")?.Get<ITextView>()?.Text;

    private static Vector2 MarkerOf(Node owner) => owner.Children.Single(child => child.Get<LineTarget>() is not null).Position.XZ();

    private static List<Vector2> Ends(TestGame game) => [.. new[] { game.Player.LineController, game.Player.SecondLineController }
        .Where(line => line.Node.IsActive).Select(line => line.Node.Require<LineRenderer>().To.XZ())];
}
