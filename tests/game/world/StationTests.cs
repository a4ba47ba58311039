/*
 * Covers what happens at stations: paying for a site, joining and leaving lines, clearing tables,
 * choosing the next station and stopping short of the player's ring. Tests mostly start from a
 * deserted level, put followers at a chosen point with Follow, and move the player to hand them
 * over or to stand in their way. Ticket piles serve as the measure of progress, since each
 * customer served adds 2. Walks towards the player are built by the WalksToThePlayer table, whose
 * keys are the theory's cases.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests.Game;

public class StationTests
{
    /// <summary>
    /// With 1000 tickets the site takes its full price and opens; with 7 it takes all 7 and stays a
    /// site.
    /// </summary>
    [Theory]
    [InlineData(1000, 0)]
    [InlineData(7, 7)]
    public void A_site_takes_its_price_and_no_more_and_keeps_its_progress_across_a_restart(int tickets, int paidIfShort)
    {
        using var game = OpenGrounds.Deserted(tickets: tickets, sites: "Burger01");
        // Read before anything is paid, because Remaining shrinks with each payment.
        var price = game.Building<BurgerBuildingView>("Burger01").PlaceHolder.Remaining;

        // The restart comes before the checks, so everything asserted below has been through
        // saving and loading.
        game.StandOn("Burger01/Site").Run(5).Restart();

        var burger = game.Building<BurgerBuildingView>("Burger01");
        // With 7 tickets the difference is negative and the balance must stop at 0.
        Assert.Equal(Math.Max(0, tickets - price), game.Tickets);
        Assert.Equal(paidIfShort > 0 ? BuildingState.PreConstruction : BuildingState.Active, burger.State);
        // The label shows what is still owed, the price less the 7 paid.
        if (paidIfShort > 0)
            Assert.Equal($"{price - paidIfShort}", burger.PlaceHolder.UiText.Text);
    }

    [Fact]
    public void A_line_takes_only_those_who_want_it_lets_the_rest_wait_their_turn_and_its_pile_survives_a_restart()
    {
        using var game = OpenGrounds.Deserted();
        var kiosk = game.Building<KioskBuildingView>("Kiosk01");
        game.WalkTo(kiosk.Queue.GetLastQueue().Node.Position.XZ());
        // A follower who wants another station goes along with the twelve for the kiosk, to show
        // that the line leaves it alone.
        var thirsty = game.Follow(BEER, 1);
        game.Follow(KIOSK, 12);

        // Twelve customers at 2 tickets each make 24.
        game.WalkTo(kiosk.Queue.GetFirstQueuePosition().XZ()).Until(() => kiosk.ResourceArea.TicketSize == 24, timeoutSeconds: 40);
        // All twelve have been taken from the group and only the beer drinker is still following.
        Assert.Equal(thirsty, game.Player.GroupController.GetSupporter());

        game.Restart().StandOn("Kiosk01/Built/Pile").Run(2);
        Assert.Equal(24, game.Tickets);
        // Every ticket view that flew to the player must have gone back to its pool.
        Assert.Equal(0, game.Get<KvrGameInstaller.TicketViewPool>().InUseCount);
    }

    /// <summary>
    /// The cases carry only the names; the test looks up the matching function itself. Being a
    /// property, this is evaluated on request, after the dictionary declared further down has been
    /// filled.
    /// </summary>
    public static TheoryData<string> Walkers => [.. WalksToThePlayer.Keys];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void Who_walks_to_a_place_that_the_player_stands_on_stops_before_its_body_covers_the_characters_ring(string who)
    {
        // The function hands over a game that is already running, and disposing of it is up to
        // this test.
        var (game, walker, isOnTheWay) = WalksToThePlayer[who]();
        using (game)
        {
            // The distance is checked at every poll of the walk, before the end condition, so the
            // last position is covered too.
            game.Until(() =>
            {
                game.AssertClearOfCharacter(walker, who);
                return !isOnTheWay();
            }, timeoutSeconds: 20);
        }
    }

    [Fact]
    public void Who_walks_to_a_slot_that_the_player_stands_on_takes_it_once_the_player_steps_off_and_is_served_if_it_stays()
    {
        using var game = OpenGrounds.Deserted().DressedAsTheStoutest();
        var kiosk = game.Building<KioskBuildingView>("Kiosk01");
        var (front, back) = (kiosk.Queue.GetFirstItem.Node.Position, kiosk.Queue.GetLastQueue().Node.Position);
        // The player is on the front slot before the follower appears at the back of the line, so
        // the slot is blocked for the whole walk.
        var first = game.WalkTo(front.XZ()).Run(0.5f).Follow(KIOSK, 1, from: back)[0];
        // Once it stops following, the line has it; the extra time lets it walk up and halt before
        // the player.
        game.Until(() => !first.IsFollowing).Run(1.5f);

        game.WalkTo(back.XZ()).Until(() => first.Node.Position == front, timeoutSeconds: 2);

        // Nobody walks into a player who stays, and nobody waits for ever on one: the first is served where it stopped.
        var walkers = game.WalkTo(front.XZ()).Run(0.5f).Follow(KIOSK, 2, from: back);
        // The first customer accounts for 2 tickets, so more than 2 means that one of the new pair
        // was served while the player still stood on the slot.
        game.Until(() =>
        {
            walkers.ForEach(walker => game.AssertClearOfCharacter(walker.Node, "A fan bound for a slot under the character"));
            return kiosk.ResourceArea.TicketSize > 2;
        }, timeoutSeconds: 10);
        // Three customers in all, at 2 tickets each.
        game.Until(() => kiosk.ResourceArea.TicketSize == 6, timeoutSeconds: 20);
    }

    [Fact]
    public void A_player_who_merely_passes_over_a_slot_holds_its_walker_for_a_moment_and_it_still_takes_the_slot()
    {
        using var game = OpenGrounds.Deserted();
        var kiosk = game.Building<KioskBuildingView>("Kiosk01");
        var (front, back) = (kiosk.Queue.GetFirstItem.Node.Position, kiosk.Queue.GetLastQueue().Node.Position);
        // A vector of length 3 at right angles to the line. If the back lies at (0, 4) from the
        // front, this gives (3, 0).
        var across = Vector2.Normalize(new Vector2(back.Z - front.Z, front.X - back.X)) * 3;
        var fan = game.WalkTo(front.XZ() + across).Follow(KIOSK, 1, from: back)[0];
        // Waits until the fan is just about to reach the distance at which it would have to give
        // way, so that the crossing meets it there.
        game.Until(() => !fan.IsFollowing).Until(() => Vector3.Distance(fan.Node.Position, front) < PlayerView.ROOM + 0.5f);

        // Across the line at a walk, over the slot that the fan is about to reach.
        var (from, to, wasHeld) = (game.Player.Position.XZ(), front.XZ() - across, false);
        // Covers 6 units in 0.8 seconds and is right over the slot halfway, at 0.4.
        for (var seconds = 0f; seconds < 0.8f; seconds += TestGame.FRAME_SECONDS)
        {
            var before = fan.Node.Position;
            game.Player.Node.Position = Vector2.Lerp(from, to, seconds / 0.8f).OnGround();
            game.Step();
            // One frame is enough: the fan did not move, had not yet arrived, and was giving way
            // to the player at this very slot.
            wasHeld |= before == fan.Node.Position && before != front && GivingWay.IsOn(game.Player, front);
        }
        Assert.True(wasHeld, "The fan walked into the character.");

        game.Until(() => fan.Node.Position == front, timeoutSeconds: 5).Until(() => kiosk.ResourceArea.TicketSize == 2, timeoutSeconds: 10);
    }

    [Fact]
    public void A_counter_holds_its_customers_while_the_tables_are_used_up_and_goes_on_when_the_player_has_cleared_one()
    {
        // Leaves the second table unbuilt, so that the first is the only one to eat at.
        using var game = OpenGrounds.Deserted(sites: "BurgerTable_2");
        var (burger, table) = (game.Building<BurgerBuildingView>("Burger01"), game.Building<TableBuildingView>("BurgerTable_1"));
        game.WalkTo(burger.Queue.GetFirstQueuePosition().XZ()).Follow(HAMBURGER, 4);

        // The first table starts half used.
        game.Until(() => table.IsInteractable).Run(3);
        // The half-used table has room for two more, so two of the four are served, for 4 tickets,
        // and the other two are held at the counter.
        Assert.Equal(4, burger.ResourceArea.TicketSize);

        // Stays too short a time to finish the clearing, then leaves, to show that it does not go
        // on without the player.
        game.StandOn(table.Node).Run(2).WalkTo(table.Node.Position.XZ() - new Vector2(0, 5)).Run(3);
        Assert.True(table.IsAvailableForInteract, "Walking away stops the clearing.");

        // The clearing lets the two who were held be served, which brings the pile to 8.
        game.StandOn(table.Node).Until(() => burger.ResourceArea.TicketSize == 8, timeoutSeconds: 10);
        // Read after a restart, so the cleared table must have been saved as such.
        Assert.False(game.Restart().Building<TableBuildingView>("BurgerTable_1").Queue.GetFirstItem.IsBlocked);
    }

    /// <summary>
    /// The first case has someone at each of the other stations named, so the empty match ticket
    /// counter wins. With nobody about the tie goes to the burger, with burger and beer locked to
    /// the shop, and with the listed buildings all locked the supporter leaves.
    /// </summary>
    [Theory]
    [InlineData(new[] { HAMBURGER, HAMBURGER, BEER, SHOP_CASIER_B, SHOP_CASIER_A }, "", MATCH_TICKET_B)]
    [InlineData(new SupporterStateType[0], "", HAMBURGER)]
    [InlineData(new SupporterStateType[0], "Burger01 Beer01", SHOP_CASIER_B)]
    [InlineData(new SupporterStateType[0], "Burger01 Beer01 ShopB_01 Entrance02 Toilet01", LEAVE)]
    public void The_next_station_is_the_least_crowded_open_one(SupporterStateType[] others, string locked, SupporterStateType next)
    {
        using var game = OpenGrounds.Deserted();
        Array.ForEach(others, station => game.Follow(station, 1));
        foreach (var code in locked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Building<BaseBuildingView>(code).ChangeState(BuildingState.Locked);
        var supporter = game.Get<SupporterFactory>().Create(Vector3.Zero, teamColor: 1, isMeta: false);

        // Acts as if the supporter had just finished at the X-ray, which makes it choose where to
        // go next.
        supporter.ResetAfterState(XRAY);

        // The state combines the team with the station, so the expected value needs both; team
        // colour 1 is team B.
        Assert.Equal(TEAM_B | next, supporter.StateType);
    }

    [Fact]
    public void An_officer_makes_a_line_longer_but_never_up_to_its_last_slot()
    {
        using var game = OpenGrounds.Deserted(sites: "Police01");
        var police = game.Building<PoliceOfficerView>("Police01");
        // Read before the officer is active, as the base for the growth checked below.
        var size = police.Queue!.QueueSize;

        police.ChangeState(BuildingState.Active);
        police.Queue.IncreaseQueueCapacity(1);
        game.Run(1);

        // The slots shown and the size reported must agree after both calls, at two more than
        // before; the log line proves that the limit was met on the way.
        Assert.Equal(size + 2, police.Queue.Parts.ItemContainer.Children.Count(slot => slot.IsActive));
        Assert.Equal(size + 2, police.Queue.QueueSize);
        Assert.Contains("Limit full in queue!", game.Log.Lines);
    }

    /// <summary>A game in which someone walks to a place where the player stands, that one, and whether its walk goes on.</summary>
    private static readonly Dictionary<string, Func<(TestGame, Node, Func<bool>)>> WalksToThePlayer = new()
    {
        ["A fan bound for the front of a line"] = () =>
        {
            var game = OpenGrounds.Deserted().DressedAsTheStoutest();
            var kiosk = game.Building<KioskBuildingView>("Kiosk01");
            var (front, back) = (kiosk.Queue.GetFirstItem.Node.Position, kiosk.Queue.GetLastQueue().Node.Position);
            // The player takes the front slot first, then the fan is let loose at the back and has
            // to walk towards it.
            var fan = game.WalkTo(front.XZ()).Run(0.5f).Follow(KIOSK, 1, from: back)[0];

            // Until it has been served where it stopped.
            return (game, fan.Node, () => kiosk.ResourceArea.TicketSize == 0);
        },
        ["A cleaner bound for a table's spot"] = () =>
        {
            var game = OpenGrounds.Start(withWorkers: true);
            var cleaner = game.Find("BurgerCleaner01").Require<StaffStateManager>();
            var table = game.Building<TableBuildingView>("BurgerTable_1");
            var spot = table.InteractionPoint.Position.XZ();
            // Waits 3 units beyond the spot, on the side away from the table, so that the spot is
            // free while the cleaner picks its job.
            game.WalkTo(spot + Vector2.Normalize(spot - table.Node.Position.XZ()) * 3);
            game.Until(() => cleaner.Data.StateType == StaffStateType.GoToInteractableBuilding, timeoutSeconds: 60);
            // The cleaner may have set off for another table, in which case the walk would never
            // come near the player.
            Assert.Same(table, cleaner.Data.FoundedInteractableBuilding);
            // Steps onto the spot only once the cleaner is on its way there.
            game.WalkTo(spot);
            return (game, cleaner.View.Node, () => cleaner.Data.StateType == StaffStateType.GoToInteractableBuilding);
        },
    };
}
