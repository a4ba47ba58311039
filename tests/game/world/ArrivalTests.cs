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

        game.Until(() => bus.IsWaitingForGas).Run(20);
        Assert.Equal(bus.GasStationPoint.Position, bus.Bus.Node.Position);

        game.StandOn("GasStation01/Built/Pump").Until(() => !bus.IsWaitingForGas, timeoutSeconds: 5);
        game.Until(() => bus.Bus.Node.Position == bus.StopPoint.Position, timeoutSeconds: 90);
    }

    [Fact]
    public void A_reset_ends_the_bus_cycle_so_that_only_one_runs()
    {
        using var game = OpenGrounds.Start(sites: ["Metro01", "Helipad01"]);
        var bus = game.Get<BusController>();
        game.WalkTo(new(-8, -2));

        bus.Reset();
        bus.MoveBus();
        game.Run(bus.MovementSpeed + 5);

        var busLoad = game.Services.GetService<KvrLevelService>().GetByLevelId(1)!.NumOfSupportersOnBus;
        Assert.Equal(busLoad, game.Get<SupporterManager>().GetCount(KIOSK));
    }

    [Fact]
    public void The_helicopter_stays_until_its_guests_are_gone_and_then_fetches_more()
    {
        using var game = OpenGrounds.Start();
        var helipad = game.Building<HelipadBuildingView>("Helipad01");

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
        var barrier = parking.Node.GetInChildren<ParkingView>(includeInactive: true)!.BarrierItSelf1;

        game.StandOn("Parking01/Site").Until(() => parking.State == BuildingState.Active);
        game.Until(() => game.Single<CarView>().Node.Position.Z > barrier.Position.Z - 2);
        Assert.InRange(barrier.LocalEuler.Z, -71, -40);

        game.Until(() => game.Get<SupporterManager>().GetCount(VIP) == parking.BuildingLevelData.Capacity);
        var parked = game.Single<CarView>().Node.Position;
        Assert.Equal(parked, game.Restart().Single<CarView>().Node.Position);
    }
}
