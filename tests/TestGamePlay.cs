using System.Runtime.CompilerServices;
using Kavelor.Playtest;

namespace Kavelor.Tests;

/// <summary>Lends a test the scripted player's legs, or the whole of it. Everything goes through the pointer.</summary>
public static class TestGamePlay
{
    private const float ARRIVAL_DISTANCE = 1;

    /// <summary>Walks round the walls to a point of the ground, and lets go of the joystick.</summary>
    public static TestGame WalkTo(this TestGame game, Vector2 place)
    {
        game.Steer(legs => legs.WalkTo(place));
        Assert.True(Vector2.Distance(game.Player.Position.XZ(), place) < ARRIVAL_DISTANCE, $"Cannot reach {place} from {game.Player.Position}.");
        return game;
    }

    /// <summary>Walks onto the first site, spot, pile or table at or under a path, as a fresh visit, and stands still.</summary>
    public static TestGame StandOn(this TestGame game, string path) => game.StandOn(game.Find(path));

    public static TestGame StandOn(this TestGame game, Node place)
    {
        var spot = place.GetAllInChildren<Collider>().Find(collider => collider is { IsRunning: true, Node.Layer: Layers.PLAYER_AREA });
        Assert.True(spot is not null, $"'{place}' has nowhere to stand.");
        game.Steer(legs => legs.StandOn(spot, seconds: 0));
        Assert.True(game.Runtime.Ui.IsModal || spot.Touches(game.Player.Ring), $"Cannot reach '{place}'.");
        return game;
    }

    /// <summary>Follows the steps, waiting while the player is frozen. A screen that opens ends them.</summary>
    public static TestGame Steer(this TestGame game, Func<Legs, IEnumerable<Vector2>> steps)
    {
        var finger = new Finger(game.Runtime);
        foreach (var deflection in steps(new Legs(Sight.Of(game.Runtime)!)).Until(() => game.Runtime.Ui.IsModal))
        {
            if (!game.Player.IsMovementEnabled)
            {
                game.Step(finger.Next());
                game.Until(() => game.Player.IsMovementEnabled);
            }
            game.Step(finger.Steer(deflection));
        }
        game.Step(finger.Next());
        game.Log.AssertNoErrors();
        return game;
    }

    /// <summary>Has the scripted player play on from where the game stands.</summary>
    public static TestGame PlayUntil(
        this TestGame game, Func<bool> condition, float timeoutSeconds = 300, PlayStyle? style = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var player = new ScriptedPlayer(Sight.Of(game.Runtime)!, style ?? new(), new Random(1));
        for (var seconds = 0f; !condition(); seconds += TestGame.FRAME_SECONDS)
        {
            game.Log.AssertNoErrors();
            if (seconds > timeoutSeconds)
                Assert.Fail($"Still not true after {timeoutSeconds} s, on the errand '{player.Errand?.Name}': {what}");
            game.Step(player.NextInput());
        }
        return game;
    }
}
