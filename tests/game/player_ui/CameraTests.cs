/*
 * Checks how CameraHandlerV2 queues, ends and cancels its focus moves, on a bare TestStage without
 * the game. The player stands at the origin and the tower at x = 30; the camera rests 15 behind
 * its target on z unless a move sets another distance. Moves are started with Forget, so they
 * advance only while AssertRestsAt runs the stage.
 */
namespace Kavelor.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly CameraHandlerV2 _camera;
    private readonly Node _player;
    private readonly Node _tower;

    public CameraTests()
    {
        (_player, _tower) = (_stage.Root.Child("Player"), _stage.Root.Child("Tower", new(30, 0, 0)));
        _camera = _stage.Root.Child("Camera").Add(new CameraHandlerV2());
        _camera.Initialize(_player);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Moves_asked_for_together_run_in_turn_and_each_hands_the_camera_back()
    {
        var isOver = false;
        _camera.ChangeFocus(_tower, duration: 1).Forget();
        _camera.ChangeFocus(null, () => isOver, newDistance: 50, duration: 0.1f).Forget();

        AssertRestsAt(new(30, 0, -15), afterSeconds: 0.9f);
        // The second move has no target, so it stays on the player at distance 50, and it holds
        // there until its condition turns true.
        AssertRestsAt(new(0, 0, -50), afterSeconds: 3);
        isOver = true;
        AssertRestsAt(new(0, 0, -15), afterSeconds: 1);
    }

    [Theory]
    [InlineData("start")]
    [InlineData("condition")]
    [InlineData("end")]
    public void A_failing_callback_leaves_neither_the_camera_held_nor_the_player_frozen(string failing)
    {
        var isFrozen = false;
        _camera.ChangeFocus(
            _tower, () => Survives("condition"), 50, onStart: () => Freeze(true, "start"), onComplete: () => Freeze(false, "end")).Forget();

        AssertRestsAt(new(0, 0, -15), afterSeconds: 1);
        Assert.False(isFrozen || _camera.IsWorking);
        Assert.Single(_stage.Log.TakeErrors());

        bool Survives(string callback) => callback != failing ? true : throw new InvalidOperationException(callback);

        void Freeze(bool freeze, string callback)
        {
            // The flag changes before the throw. When "start" fails the player is thus already
            // frozen, and only a completion callback that still runs can free it.
            isFrozen = freeze;
            Survives(callback);
        }
    }

    [Fact]
    public void Cancelled_moves_do_not_disturb_the_one_that_follows()
    {
        _camera.ChangeFocus(_tower, newDistance: 50, duration: 5).Forget();
        // This move waits behind the five-second one, so cancelling must drop it before its start
        // callback is called.
        _camera.ChangeFocus(_tower, onStart: () => Assert.Fail("A dropped move began.")).Forget();

        _camera.CancelFocusMoves();
        _camera.ChangeFocus(null, newDistance: 20, duration: 2).Forget();

        AssertRestsAt(new(0, 0, -20), afterSeconds: 1.5f);
        AssertRestsAt(new(0, 0, -15), afterSeconds: 1.5f);
    }

    private void AssertRestsAt(Vector3 place, float afterSeconds)
    {
        // Time adds up over a test: each call counts its seconds from the end of the one before.
        _stage.Run(afterSeconds);
        Assert.True(Vector3.Distance(place, _camera.Node.Position) < 0.05f, $"The camera is at {_camera.Node.Position}.");
    }
}
