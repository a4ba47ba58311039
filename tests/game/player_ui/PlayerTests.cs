using Kavelor.Playtest;
using Kavelor.Tests.Game;
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests;

public class PlayerTests
{
    private static readonly InputFrame Eastward = new() { Steer = Vector2.UnitX };

    [Fact]
    public void The_character_walks_at_its_speed_stops_when_let_go_and_stands_still_while_frozen()
    {
        using var game = new Story().Start();
        var player = game.Player;
        game.Run(0.2f, Eastward);
        Assert.Equal(player.WalkSpeed / 2, Travel(game, 0.5f, Eastward).X, tolerance: 0.05f);
        Assert.True(player.IsWalking && player.GroupController.SeekEnabled);

        game.Run(0.2f);
        Assert.Equal(Vector3.Zero, Travel(game, 0.5f));
        Assert.False(player.IsWalking || player.GroupController.SeekEnabled);

        game.Run(0.2f, Eastward).Player.DisableMovement();
        Assert.Equal(Vector3.Zero, Travel(game.Run(0.04f, Eastward), 0.5f, Eastward));
        player.EnableMovement();
        Assert.Equal(Vector3.Zero, Travel(game, 0.5f));
    }

    [Fact]
    public void Upgrades_stop_at_level_three_and_change_only_the_character_that_they_were_bought_for()
    {
        using var game = new Story().Quest("CharacterAttributeUpgraded", "Character01_Speed", count: 9).Start().UntilAnnounced("Q1");
        var (player, mover) = (game.Player, game.Player.Node.Require<KvrCharacterController>());
        var (speed, other) = (mover.MaxWalkSpeed, new PlayerCharacter { ShortCode = "Character02" });

        player.UpgradeWalkSpeed(other);
        Assert.Equal((2, speed), (other.SpeedLevel, mover.MaxWalkSpeed));

        for (var i = 0; i < 3; i++)
            player.UpgradeWalkSpeed(player.SelectedCharacter);
        Assert.Equal((3, 2), (player.SelectedCharacter.SpeedLevel, game.Quest("Q1").CurrentValue));
        Assert.True(mover.MaxWalkSpeed > speed);
    }

    [Fact]
    public void A_flare_holds_the_player_while_it_burns_and_leaves_a_crowd_beyond_its_capacity()
    {
        using var game = new Story().Start();
        var (flare, camera) = (game.Single<FlareController>(), game.Get<CameraHandlerV2>());
        var distance = camera.Distance;
        game.WalkTo(flare.Node.Position.XZ() - new Vector2(0, 4));

        flare.ActivatePull();
        Assert.Equal(0, Travel(game.Run(0.1f), flare.Duration - 0.2f, Eastward).Length());
        Assert.True(camera.Distance > distance && game.Player.BeerEmoji.IsActive);
        game.Run(0.3f);

        Assert.True(flare.Count > game.Player.Capacity);
        Assert.Equal(flare.Count, game.Player.GroupController.GetSupporter().Count(supporter => supporter.CanEnterQueue));
        Assert.Equal(distance, camera.Distance);
        Assert.True(game.Player.IsMovementEnabled && !game.Player.BeerEmoji.IsActive && !flare.IsFirstTime());
    }

    [Fact]
    public void A_flares_crowd_is_caught_once_each_and_cannot_be_dropped_while_it_is_being_pulled_in()
    {
        using var game = new Story().Start();
        var (flare, catches) = (game.Single<FlareController>(), 0);
        game.WalkTo(flare.Node.Position.XZ() - new Vector2(0, 4));
        game.Get<SignalBus>().Subscribe<KvrEvents.SupporterCatched>(signal => catches += signal.Supporter.WantsState(flare.State) ? 1 : 0);

        flare.ActivatePull();
        game.Run(flare.Duration - 0.2f).Player.DropAllSupporter();
        game.Run(1);

        Assert.Equal(flare.Count, catches);
        Assert.Equal(flare.Count, game.Player.GroupController.GetSupporter().Count(supporter => supporter.IsFollowing));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_spot_fills_under_a_player_who_stands_still_once_a_visit_or_again_and_again(bool loops, int fills)
    {
        using var game = new Story().Start();
        var completions = 0;
        var spot = SpotUnderPlayer(game);
        spot.Initialize("Test", onComplete: () => completions++, isLoopInteractionEnable: loops);

        game.Run(2, new InputFrame { Steer = new(0.01f, 0) });
        Assert.Equal(0, completions);

        game.Run(3.5f);
        Assert.Equal(fills, completions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fill_ends_when_the_player_leaves_or_the_spot_is_hidden(bool isHidden)
    {
        using var game = new Story().Start();
        var spot = SpotUnderPlayer(game);
        spot.Initialize("Test", onComplete: () => Assert.Fail("The spot acted from afar."));
        game.Run(0.3f);
        Assert.True(spot.ProgressBarSpriteMask.Fill > 0);

        spot.SetEnable(!isHidden);
        game.Run(1, Eastward);

        Assert.Equal(0, spot.ProgressBarSpriteMask.Fill);
    }

    private static ViewProgressBar SpotUnderPlayer(TestGame game)
    {
        var node = game.Player.Node.Parent!.Child("Spot", game.Player.Position);
        node.Layer = Layers.PLAYER_AREA;
        node.Add(new BoxCollider { IsTrigger = true, Size = new(2) });
        return node.Add(new ViewProgressBar { Duration = 1, ProgressBarSpriteMask = node.Add(new SpriteRenderer()) });
    }

    private static Vector3 Travel(TestGame game, float seconds, InputFrame input = default)
    {
        var start = game.Player.Position;
        return game.Run(seconds, input).Player.Position - start;
    }

    /// <summary>Crowded round the ring of a player who stops on a place, eight followers would hide its outline and its price.</summary>
    [Fact]
    public void Followers_keep_off_the_place_that_the_player_stops_on()
    {
        using var game = OpenGrounds.Deserted(sites: "Kiosk01");
        var followers = StopWithEightFollowers(game, "Level01/Kiosk01/Site", from: new(0, 6), staySeconds: 2);
        Assert.All(followers, follower => Assert.True(follower.IsFollowing, "A follower was pushed out of the group."));
    }

    /// <summary>Eight followers stood on the helicopter's map spot and hid it, and a stop there was not seen to open the map.</summary>
    [Fact]
    public void A_stop_on_the_map_spot_with_eight_followers_keeps_them_off_it_and_opens_the_map()
    {
        using var game = OpenGrounds.Deserted();
        StopWithEightFollowers(game, "Level01/NextStadium/Built/Boarding/Spot", from: new(5, 0), staySeconds: 1);
        // The spot fills in 1.2 s; then the player walks aboard, and the map follows.
        game.Until(() => game.Hud.SagaMapView.IsRunning, timeoutSeconds: 3);
    }

    /// <summary>
    /// Eight followers stood on the hire pad of a gate's valet beside which the player had stopped, unsure where it was: only its icon
    /// showed over their heads, and a stop beside it did nothing. A place to find is kept clear round a player who stops near it too.
    /// </summary>
    [Fact]
    public void Followers_keep_off_a_hire_pad_beside_which_the_player_stops()
    {
        using var game = TestGame.AfterTutorial(0, prepare: game =>
        {
            FinishedLevel.Prepare(game.Profile, game.Services, level: 1, withWorkers: false);
            game.Data.AddWorker(new PlayerWorker { ShortCode = "BurgerValet01", State = WorkerState.PASSIVE, SupporterState = HAMBURGER });
        });
        const string PAD = "Level01/BurgerValet01/Place/Spot";
        var half = game.Find(PAD).Require<Collider>().Bounds.Size.X / 2;
        StopWithEightFollowers(game, PAD, from: new(0, 6), staySeconds: 2, beside: new(half + Content.Markers.RING_RADIUS + 0.3f, 0));
    }

    /// <summary>
    /// Walks up to a place with eight followers from the given offset, stops on its middle or the given way beside it and asserts that
    /// none stands on it.
    /// </summary>
    private static List<Supporter> StopWithEightFollowers(TestGame game, string place, Vector2 from, float staySeconds, Vector2 beside = default)
    {
        var area = game.Find(place).Require<Collider>();
        var middle = area.Bounds.Center.XZ();
        game.WalkTo(middle - from);
        var followers = game.Follow(KIOSK, 8);
        game.Run(1).WalkTo(middle + beside).Run(staySeconds);
        Assert.All(followers, follower => Assert.True(area.DistanceTo(follower.Node.Position.XZ()) > 0,
            $"A follower stands at {follower.Node.Position} on {place} round {middle}, where the player stopped."));
        return followers;
    }

    /// <summary>
    /// The quest to lead fans to their gates shows the way to fans while nobody follows who may go in: to the crowds that hold
    /// someone, or to both while both are empty, and as soon as somebody follows to the gate of each team that follows.
    /// </summary>
    [Fact]
    public void The_lines_of_the_gate_quest_lead_to_waiting_fans_and_then_to_the_gates()
    {
        using var game = OpenGrounds.Deserted();
        var crowds = game.Get<SupporterGroupController>();
        var (crowdA, crowdB) = (crowds.Get(MATCH_TICKET_A)!.Node, crowds.Get(MATCH_TICKET_B)!.Node);
        var (gateA, gateB) = (MarkerOf("Entrance01"), MarkerOf("Entrance02"));
        game.Fire(new CoreEvents.QuestActivated { Quest = new QuestModel { Type = "SupporterReleased", Target = "Entrance" } }).Run(0.1f);
        Assert.Equal([crowdA.Position.XZ(), crowdB.Position.XZ()], Ends());

        crowds.Get(MATCH_TICKET_B)!.SpawnInitialSupporter(2);
        game.Until(() => crowds.Get(MATCH_TICKET_B)!.Capacity == 2).Run(0.1f);
        Assert.Equal([crowdB.Position.XZ()], Ends());

        // Fans still on their way to the kiosk can go in at neither gate: the player has yet to fetch some who can.
        game.Follow(KIOSK, 3);
        game.Run(0.1f);
        Assert.Equal([crowdB.Position.XZ()], Ends());

        game.Follow(MATCH_TICKET_A, 1);
        game.Run(0.1f);
        Assert.Equal([gateA], Ends());

        game.Follow(MATCH_TICKET_B, 1);
        game.Run(0.1f);
        Assert.Equal([gateA, gateB], Ends());

        game.Player.DropAllSupporter();
        game.Run(0.1f);
        Assert.Equal([crowdB.Position.XZ()], Ends());

        Vector2 MarkerOf(string gate) => game.Find($"Level01/{gate}").GetInChildren<LineTarget>()!.Node.Position.XZ();

        List<Vector2> Ends() => [.. new[] { game.Player.LineController, game.Player.SecondLineController }
            .Where(line => line.Node.IsActive).Select(line => line.Node.Require<LineRenderer>().To.XZ())];
    }

    /// <summary>
    /// The line of a quest to earn tickets leads to tickets that lie waiting: to the fullest pile, on to it until it is emptied, then
    /// to the next, and to the kiosk only while every pile is empty.
    /// </summary>
    [Fact]
    public void The_line_of_a_quest_to_earn_tickets_leads_to_the_piles_that_hold_them()
    {
        using var game = OpenGrounds.Deserted();
        var (kiosk, gateA, gateB) = (Pile("Kiosk01"), Pile("Entrance01"), Pile("Entrance02"));
        game.Fire(new CoreEvents.QuestActivated { Quest = new QuestModel { Type = "CurrencyEarned", Target = "Currency1" } }).Run(0.1f);
        Assert.Equal([At(kiosk)], Ends());

        gateA.CreateAndAdd(3, fireEarnedEvent: false);
        gateB.CreateAndAdd(5, fireEarnedEvent: false);
        game.Run(0.1f);
        Assert.Equal([At(gateB)], Ends());

        gateA.CreateAndAdd(6, fireEarnedEvent: false);
        game.Run(0.1f);
        Assert.Equal([At(gateB)], Ends());

        gateB.RemoveAll();
        game.Run(0.1f);
        Assert.Equal([At(gateA)], Ends());

        gateA.RemoveAll();
        game.Run(0.1f);
        Assert.Equal([At(kiosk)], Ends());

        OutputResourceArea Pile(string code) => game.Building<BaseTicketQueueBuildingView>(code).ResourceArea;

        static Vector2 At(OutputResourceArea pile) => pile.Node.Position.XZ();

        List<Vector2> Ends() => [.. new[] { game.Player.LineController, game.Player.SecondLineController }
            .Where(line => line.Node.IsActive).Select(line => line.Node.Require<LineRenderer>().To.XZ())];
    }
}
