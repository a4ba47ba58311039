/*
 * Plays short scenes on nearly empty grounds and checks how supporters are reused from the pool,
 * gather in waiting groups, follow the player and leave. Each test but the last opens a game of
 * its own, sets the scene through the game's services, lets time pass with Run, Until or WalkTo,
 * and then asserts on what came of it. No state is shared between tests, so each must spawn the
 * crowd it needs. The last one needs no game, as it calls the search for the nearest points
 * directly.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests.Game;

public class SupporterTests
{
    [Fact]
    public void A_supporter_comes_out_of_the_pool_with_nothing_of_its_former_life()
    {
        using var game = OpenGrounds.Deserted();
        var supporter = game.Follow(HAMBURGER, 1)[0];
        // From here to the walk, each call gives the supporter something that could outlive it: a
        // tray, a pull force of 2, an angry timer, a delayed pickup and a walk to (10, 0, 10).
        supporter.HoldingItemController.SetHoldingItem(supporter.HoldingItemController.BurgerTray);
        supporter.GroupPullForce = 2;
        supporter.StartAngryTimer();
        supporter.DelayedPickable();
        supporter.AutoMove(new(10, 0, 10), isStop: true, null);

        supporter.Dispose();
        // Getting the same instance back is what gives the later asserts their worth: a fresh
        // object would pass them without any reset.
        Assert.Same(supporter, game.Get<SupporterFactory>().Create(new(0, 0, 22), teamColor: 0, isMeta: false));
        // With picking switched off by hand, a supporter that is pickable at the end can only have
        // been made so by something left running.
        supporter.SetPickableStatus(false, isDoKill: false);
        game.Run(120);

        // The state is now that of team colour 0 instead of HAMBURGER, the pull force is 15 and
        // not the 2 set above, and the old walk has not moved it from where it was created.
        Assert.Equal((TEAM_A, new Vector3(0, 0, 22), 15f), (supporter.StateType, supporter.Node.Position, supporter.GroupPullForce));
        Assert.False(supporter.IsPickable || supporter.IsFollowing);
        Assert.False(supporter.HoldingItemController.BurgerTray.IsActive || supporter.GlowEffect.IsRunning);
        Assert.Equal(0, game.Player.GroupController.BoidCount);
    }

    [Fact]
    public void With_no_open_x_ray_a_supporter_leaves_after_the_kiosk()
    {
        using var game = OpenGrounds.Deserted();
        game.Get<QueueController>().Initialize();
        var supporter = game.Get<SupporterFactory>().Create(new(0, 0, 8), teamColor: 0, isMeta: false);

        supporter.ResetAfterState(KIOSK);

        // States are flags: the wish to leave is added to the team, which stays.
        Assert.Equal(TEAM_A | LEAVE, supporter.StateType);
        game.Until(() => !supporter.Node.IsActive);
    }

    [Fact]
    public void Followers_led_through_a_waiting_crowd_sweep_nobody_along()
    {
        using var game = OpenGrounds.Deserted();
        var group = game.Get<SupporterGroupController>().Get(KIOSK)!;
        var middle = group.Node.Position.XZ();
        // The player goes to the right of the group's middle before anybody spawns, so this walk
        // disturbs no one.
        game.WalkTo(middle + new Vector2(6, 0));
        group.SpawnInitialSupporter(8);
        // Positions are noted once the crowd has had time to settle, and before the followers
        // exist, so that only those waiting are compared.
        var waiting = game.Run(6).Supporters().ToDictionary(supporter => supporter, supporter => supporter.Node.Position);
        game.Follow(TOILET, (int)game.Player.Capacity);

        game.Run(2.5f, new InputFrame { Steer = -Vector2.UnitX });

        // From 6 right of the middle to more than 4 left of it, the player must have crossed the
        // crowd; otherwise the next assert could pass because nobody came near.
        Assert.True(game.Player.Position.X < middle.X - 4);
        Assert.All(waiting, stood => Assert.True(Vector3.Distance(stood.Key.Node.Position, stood.Value) < 0.3f));
    }

    [Fact]
    public void A_full_group_turns_newcomers_away_and_the_rest_get_angry_and_leave()
    {
        using var game = OpenGrounds.Deserted();
        var group = game.Get<SupporterGroupController>().Get(TOILET)!;
        var limit = game.Get<KvrCommonConfigSettings.SupporterLimitConfig>().GetLimit(TOILET);

        group.SpawnInitialSupporter(limit + 2);
        game.Run(4);
        // The two above the limit are turned away by a wish to leave, and do not count in the
        // group's Capacity.
        Assert.Equal((limit, 2), (group.Capacity, game.Supporters().Count(supporter => supporter.WantsState(LEAVE))));
        Assert.Equal("FULL", group.Node.GetInChildren<WorldText>()!.Text);

        game.Until(() => game.Supporters().Exists(supporter => supporter.EmojiController.AngryEmoji.IsActive), timeoutSeconds: 120);
        game.Until(() => game.Supporters().Count == 0, timeoutSeconds: 60);
        Assert.Equal(0, game.Get<SupporterManager>().GetCount(TOILET));
    }

    [Fact]
    public void Waiting_groups_come_back_as_large_as_they_were_but_never_empty()
    {
        using var game = OpenGrounds.Deserted();
        game.Get<SupporterGroupController>().Get(TOILET)!.SpawnInitialSupporter(7);

        game.Run(4).Restart().Run(4);

        var groups = game.Get<SupporterGroupController>();
        // Nobody was spawned for BEER, so it shows the minimum, while TOILET keeps its 7.
        Assert.Equal((7, SupporterGroupController.MIN_SUPPORTER_COUNT), (groups.Get(TOILET)!.Capacity, groups.Get(BEER)!.Capacity));
    }

    [Fact]
    public void The_player_catches_no_more_than_its_capacity_and_those_dropped_go_back_to_their_group()
    {
        using var game = OpenGrounds.Deserted();
        var group = game.Get<SupporterGroupController>().Get(TOILET)!;
        group.SpawnInitialSupporter(8);
        var place = group.Node.Position.XZ();

        // The legs lead through the crowd and back again, so there are chances to catch more than
        // the four allowed.
        game.Run(3).WalkTo(place + new Vector2(3, 0)).WalkTo(place - new Vector2(2, 0)).WalkTo(place + new Vector2(4, 2));
        // A group's Capacity is the number standing in it, here 8 less the 4 caught, whereas the
        // player's Capacity is the most that it can lead.
        Assert.Equal((4, 4), (game.Player.GroupController.BoidCount, group.Capacity));

        game.Player.DropAllSupporter();
        game.Until(() => group.Capacity == 8, timeoutSeconds: 10);
    }

    [Fact]
    public void A_restricted_area_sends_followers_back_and_one_caught_at_the_metro_still_finds_the_kiosk()
    {
        using var game = OpenGrounds.Deserted();
        var supporter = game.Get<SupporterFactory>().Create(game.Player.Position, teamColor: 0, isMeta: false);
        supporter.MetroSpawnActions();
        game.Until(() => supporter.IsFollowing && game.Hud.DropSupporterButtonObject.IsActive);

        // Only the follower is put into the area; the player stays outside, so it is the
        // follower's own position that ends the following.
        supporter.Node.Position = game.Runtime.Scenes.FindAll<RestrictedArea>()[0].Node.Require<Collider>().Bounds.Center.WithY(0);
        game.Until(() => !supporter.IsFollowing, timeoutSeconds: 1);

        Assert.False(game.Hud.DropSupporterButtonObject.IsActive);
        // Without this the player could catch it again before it reaches the kiosk's group.
        supporter.SetPickableStatus(false, isDoKill: false);
        game.Until(() => game.Get<SupporterGroupController>().Get(KIOSK)!.Capacity == 1);
    }

    [Fact]
    public void The_nearest_points_come_first_and_ties_keep_their_order()
    {
        var nodes = ((float[])[3, 1, -1, 0]).Select(x => new Node("") { Position = new(x, 0, 0) }).ToList();

        // The distances are 3, 1, 1 and 0, so index 3 leads, and the tie between 1 and 2 is
        // settled by their order in the list.
        Assert.Equal([3, 1, 2], GetClosetIndexJob.Find(nodes, Vector3.Zero, 3));
        // Asking for more points than there are gives all four.
        Assert.Equal([3, 1, 2, 0], GetClosetIndexJob.Find(nodes, Vector3.Zero, 9));
    }
}
