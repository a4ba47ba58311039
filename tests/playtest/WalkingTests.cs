using Kavelor.Playtest;
using Kavelor.Tests.Game;
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests;

public sealed class WalkingTests
{
    [Fact]
    public void A_walker_that_squeezed_into_a_nook_comes_out_the_way_it_went_in()
    {
        // Between the fourth level's western fence, its northern one and a tree: the gap in is wide enough for the body,
        // but too narrow for the walking grid to show.
        using var game = OpenGrounds.Start(level: 4);
        game.Player.Node.Position = new(-33.54f, 0, 56.91f);

        game.WalkTo(game.Find("Level04/Kiosk04/Built/Pile").Require<Collider>().Bounds.Center.XZ());
    }

    [Fact]
    public void A_walker_pressed_toward_the_road_along_the_unbuilt_police_booth_is_not_held_by_the_kerb()
    {
        // Down and right on the screen, from the avenue's west kerb along the north side of the booth's flower bed: a bin at the
        // kerb used to leave a notch against the bed's wall that held the character until it turned back.
        using var game = OpenGrounds.Deserted(sites: "Police01");
        var start = new Vector2(-6, 19.5f);
        game.Player.Node.Position = start.OnGround();

        game.Steer(_ => Enumerable.Repeat(new Vector2(1, -1), 100));

        Assert.True(Vector2.Distance(game.Player.Position.XZ(), start) > 3, $"Held at {game.Player.Position}.");
    }

    [Fact]
    public void A_walker_goes_round_the_car_that_parked_after_it_first_looked_at_the_grounds()
    {
        using var game = OpenGrounds.Deserted(tickets: 1000, sites: "Parking01");
        var parking = game.Building<ParkingAreaBuildingView>("Parking01");

        // One pair of legs for the whole test, as the scripted player keeps its own through a level.
        var legs = new Legs(Sight.Of(game.Runtime)!);
        game.Steer(_ => legs.StandOn(game.Find("Parking01/Site").Require<Collider>(), seconds: 0))
            .Until(() => parking.State == BuildingState.Active)
            .Until(() => game.Get<SupporterManager>().GetCount(VIP) == parking.BuildingLevelData.Capacity && game.Player.IsMovementEnabled);

        var car = game.Single<CarView>().Node.Position.XZ();
        game.Player.Node.Position = new(car.X + 2, 0, car.Y);
        var across = car - new Vector2(2.2f, 0);
        game.Steer(_ => legs.WalkTo(across));
        Assert.True(Vector2.Distance(game.Player.Position.XZ(), across) < 1, $"Stopped at {game.Player.Position}, by the car at {car}.");
    }
}
