/*
 * Checks how supporters and guests reach the grounds by bus, helicopter and car, and where they
 * may appear when the player is in the way. Games come from OpenGrounds: Start leaves the level's
 * own arrivals running, while Deserted clears them so that a test can trigger one by itself.
 * Waiting is done with conditions that are polled as the game advances, and positions are then
 * compared on the ground plane or for exact equality.
 */
using Kavelor.Content;
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests.Game;

public class ArrivalTests
{
    [Fact]
    public void A_bus_with_an_empty_tank_waits_at_the_pump_until_the_player_refuels_it()
    {
        using var game = OpenGrounds.Start(sites: "Metro01");
        var bus = game.Get<BusController>();
        bus.ChangeTankState(true, completeTourNow: true);

        // Reaching the pump is not enough; the further run shows that the bus does not drive on by
        // itself.
        game.Until(() => bus.IsWaitingForGas).Run(20);
        Assert.Equal(bus.GasStationPoint.Position, bus.Bus.Node.Position);

        game.StandOn("GasStation01/Built/Pump").Until(() => !bus.IsWaitingForGas, timeoutSeconds: 5);
        // The stop comes after the pump on the route, so arriving there shows that refuelling let
        // the tour continue.
        game.Until(() => bus.Bus.Node.Position == bus.StopPoint.Position, timeoutSeconds: 90);
    }

    [Fact]
    public void A_reset_ends_the_bus_cycle_so_that_only_one_runs()
    {
        // Metro and helipad are left unbuilt, so the bus alone accounts for the supporters counted
        // below.
        using var game = OpenGrounds.Start(sites: ["Metro01", "Helipad01"]);
        var bus = game.Get<BusController>();
        game.WalkTo(new(-8, -2));

        bus.Reset();
        // Starts a second cycle after the reset. Had the first one survived, both would unload and
        // the count would be twice the bus load.
        bus.MoveBus();
        // MovementSpeed is used as a duration here, with 5 on top for the passengers to get off.
        game.Run(bus.MovementSpeed + 5);

        var busLoad = game.Services.GetService<KvrLevelService>().GetByLevelId(1)!.NumOfSupportersOnBus;
        Assert.Equal(busLoad, game.Get<SupporterManager>().GetCount(KIOSK));
    }

    [Fact]
    public void Supporters_who_get_off_the_bus_step_out_beside_a_player_who_stands_at_its_door_and_stay_off_it_once_caught()
    {
        // The widest trunk needs the most distance from the ring, so it makes the clearance check
        // at the end the strictest.
        using var game = OpenGrounds.Deserted().DressedAsTheStoutest();
        var bus = game.Get<BusController>();
        var door = bus.SupporterSpawnPoint.Position.XZ();
        game.WalkTo(door);
        var busLoad = game.Services.GetService<KvrLevelService>().GetByLevelId(1)!.NumOfSupportersOnBus;

        // Each is measured in the first frame that shows it.
        var appeared = new List<Vector2>();
        // Holds those seen in the previous frame, not everyone seen so far, so a supporter that
        // goes away and comes back is measured again.
        var present = new HashSet<Supporter>();
        bus.MoveBus();
        // The condition doubles as the per-frame recorder: it must note new arrivals before it
        // decides whether the whole load is out.
        game.Until(() =>
        {
            var now = game.Supporters();
            appeared.AddRange(now.Where(supporter => !present.Contains(supporter)).Select(supporter => supporter.Node.Position.XZ()));
            present = [.. now];
            return appeared.Count >= busLoad;
        }, timeoutSeconds: bus.MovementSpeed + 10);

        var (player, body) = (game.Player.Position.XZ(), ((RoundCollider)game.Supporters()[0].Collider).Radius);
        // The distances below are taken from where the player is now, which means something only
        // if nobody pushed it away from the door meanwhile.
        Assert.True(Vector2.Distance(player, door) < 1, "The player has left the door.");
        Assert.All(appeared, point =>
        {
            // The distance between the middles less the supporter's radius must leave the player's
            // whole radius free, so the two bodies may touch but not overlap.
            Assert.True(Vector2.Distance(point, player) - body >= game.Player.Radius, $"A supporter appeared at {point}, on the player at {player}.");
            // XZ puts the world's Z into the vector's Y, so this compares depth with the kerb, not
            // height.
            Assert.True(point.Y > MainRoad.KERB_Z, $"A supporter appeared at {point}, off the pavement.");
        });

        // Each one caught there is shoved by the next one caught on the same spot.
        var followers = game.Run(3).Player.GroupController.GetSupporter();
        // Assert.All passes on an empty list, so the followers' existence is checked first.
        Assert.NotEmpty(followers);
        Assert.All(followers, follower => game.AssertClearOfCharacter(follower.Node, "A follower"));
    }

    [Fact]
    public void One_who_would_appear_on_a_player_against_a_wall_appears_on_the_open_side_and_never_across_the_wall()
    {
        using var game = OpenGrounds.Deserted();
        var wall = game.Find("Kiosk01").GetAllInChildren<Collider>().First(collider => collider.Node.Layer == Layers.WALL).Bounds;
        // Stands the player 0.9 in front of the wall's near face, too close for a supporter to fit
        // between them.
        game.WalkTo(new(wall.Center.X, wall.Min.Z - 0.9f));
        var player = game.Player.Position;
        var factory = game.Get<SupporterFactory>();

        var onPlayer = factory.Create(player, SupporterFactory.RANDOM_TEAM, isMeta: false).Node.Position;
        // A point 0.3 past the wall's face and about 1.2 from the player. A supporter created
        // there stays put, so the factory does not itself keep people out of walls, and the open
        // side chosen for the other one is a real choice.
        var across = new Vector3(player.X, 0, wall.Min.Z + 0.3f);
        Assert.Equal(across, factory.Create(across, SupporterFactory.RANDOM_TEAM, isMeta: false).Node.Position);
        Assert.True(Vector2.Distance(onPlayer.XZ(), player.XZ()) >= game.Player.Radius + 0.6f, $"It appeared at {onPlayer}, on the player.");
        Assert.True(onPlayer.Z < wall.Min.Z, $"It appeared at {onPlayer}, inside the kiosk's wall, which starts at {wall.Min.Z}.");
    }

    [Fact]
    public void The_helicopter_stays_until_its_guests_are_gone_and_then_fetches_more()
    {
        using var game = OpenGrounds.Start();
        var helipad = game.Building<HelipadBuildingView>("Helipad01");

        // Nobody leads the guests away during this run, so the helicopter must still be at its
        // landed height.
        game.Run(30);
        Assert.Equal(0.3f, helipad.Helicopter.Position.Y, 0.01f);

        game.Until(() => helipad.Helicopter.Position.Y > 19, timeoutSeconds: 120);
        game.Until(() => game.Get<SupporterManager>().GetCount(VIP) > 0);
    }

    [Fact]
    public void A_new_parking_raises_its_barrier_for_one_car_of_guests_which_is_still_there_after_a_restart()
    {
        using var game = OpenGrounds.Deserted(tickets: 1000, sites: "Parking01");
        var parking = game.Building<ParkingAreaBuildingView>("Parking01");
        // The parking is not built yet, so its view has to be looked up among inactive nodes too.
        var barrier = parking.Node.GetInChildren<ParkingView>(includeInactive: true)!.BarrierItSelf1;

        game.StandOn("Parking01/Site").Until(() => parking.State == BuildingState.Active);
        game.Until(() => game.Single<CarView>().Node.Position.Z > barrier.Position.Z - 2);
        // A range, because the arm may still be swinging when the car comes within 2 of it.
        Assert.InRange(barrier.LocalEuler.Z, -71, -40);

        game.Until(() => game.Get<SupporterManager>().GetCount(VIP) == parking.BuildingLevelData.Capacity);
        var parked = game.Single<CarView>().Node.Position;
        // Single also fails if the restart brings a second car or none.
        Assert.Equal(parked, game.Restart().Single<CarView>().Node.Position);
    }
}
