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

    /// <summary>
    /// Pressed along a wall toward something solid that stood nearer to it than the character is wide, the character was held there
    /// until it turned back: a bin at the kerb by the unbuilt police booth's flower bed, and the balloons beside the bus stop.
    /// </summary>
    [Theory]
    [InlineData(-6, 19.5f, 1, -1)]
    [InlineData(5.5f, -2.5f, 1, 0.6f)]
    [InlineData(5.5f, -0.5f, 1, -0.6f)]
    public void A_walker_pressed_along_a_wall_in_Maple_Town_is_not_held_in_a_notch(float x, float z, float toX, float toZ)
    {
        using var game = OpenGrounds.Deserted(sites: "Police01");
        var start = new Vector2(x, z);
        game.Player.Node.Position = start.OnGround();

        game.Steer(_ => Enumerable.Repeat(new Vector2(toX, toZ), 100));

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

    /// <summary>
    /// Held a moment where no wall is near, as by a crowd, the walker steps aside and gives up on no wall. It took that step for a
    /// side of a wall given up on, and so went round Starlight City's canal the wrong way, into the corner by the fountain, where it
    /// circled for a minute instead of taking the way along the water to the security gate.
    /// </summary>
    [Fact]
    public void A_walker_held_a_moment_by_no_wall_goes_round_the_next_wall_on_its_open_side()
    {
        // The last level stands finished with its tour's end seen; no bus or helicopter brings anybody.
        using var game = TestGame.AfterTutorial(prepare: game =>
        {
            FinishedLevel.Prepare(game.Profile, game.Services, level: 5, withWorkers: false);
            game.Data.AddLevel(new PlayerLevel { LevelId = 5, State = LevelState.Completed });
            game.Data.GetBuilding("Helipad05")!.State = (int)BuildingState.PreConstruction;
        });
        game.Get<BusController>().Reset();
        game.Run(2).Get<SupporterGroupController>().Reset();
        game.Supporters().ForEach(supporter => supporter.Dispose());

        // From the kiosk's side of the canal to the burger cleaner's spot on its far side, west of the gate.
        var goal = new Vector2(-20.7f, 20.6f);
        game.Player.Node.Position = new Vector3(-13, 0, 8);
        var (legs, finger) = (new StraightLegs(Sight.Of(game.Runtime)!), new Finger(game.Runtime));
        // Held for a second with no wall near, as a crowd holds it, the walker steps aside first.
        var heldFrames = (int)(1 / TestGame.FRAME_SECONDS);
        game.Player.DisableMovement();
        foreach (var step in legs.Follow(() => goal).Take((int)(9 / TestGame.FRAME_SECONDS)))
        {
            if (--heldFrames == 0)
                game.Player.EnableMovement();
            game.Step(finger.Steer(step));
        }
        Assert.True(Vector2.Distance(game.Player.Position.XZ(), goal) < 1, $"Stopped at {game.Player.Position}.");
    }
}
