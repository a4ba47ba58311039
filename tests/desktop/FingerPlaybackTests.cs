/*
 * Feeds timestamped presses and releases to a FingerPlayback, then reads it frame by frame as the
 * game would. Each read also passes the pointer's present state, which the playback may override
 * while it replays a drag.
 */
using Kavelor.Desktop;

namespace Kavelor.Tests.Desktop;

public sealed class FingerPlaybackTests
{
    private const double FRAME = 1 / 60.0;

    private static readonly Vector2 Pressed = new(100, 100);
    private static readonly Vector2 Lifted = new(100, 170);

    [Theory]
    [InlineData(20, 0.02)]
    [InlineData(350, 0.35)]
    [InlineData(5000, FingerPlayback.LONGEST_REPLAY_SECONDS)]
    public void A_drag_that_reached_the_game_in_one_piece_is_held_where_it_was_lifted_for_as_long_as_it_lasted(uint heldMilliseconds, double heldSeconds)
    {
        var finger = new FingerPlayback();
        finger.Add(new(Pressed, IsDown: true, 4_294_967_000));
        // The milliseconds wrap round past 4,294,967,295: held for 350, the release is stamped 54,
        // and the drag must still last 0.35 s.
        finger.Add(new(Lifted, IsDown: false, unchecked(4_294_967_000 + heldMilliseconds)));

        var frames = Play(finger, frames: 120);

        Assert.Equal((Pressed, true), frames[0]);
        var held = frames.Skip(1).TakeWhile(frame => frame.IsDown).ToList();
        Assert.All(held, frame => Assert.Equal(Lifted, frame.Pointer));
        // The press frame counts too. At 60 frames a second 0.35 s is 21 frames, and one more is
        // allowed for rounding up.
        Assert.InRange(held.Count + 1, heldSeconds / FRAME, heldSeconds / FRAME + 1.01);
        Assert.All(frames.Skip(held.Count + 1), frame => Assert.Equal((Lifted, false), frame));
    }

    [Fact]
    public void A_press_that_only_the_window_saw_lets_go_with_the_release()
    {
        var finger = new FingerPlayback();
        finger.Add(new(Pressed, IsDown: true, 0));
        finger.Add(new(Pressed, IsDown: false, 50));
        Play(finger, frames: 10);

        // Its own press was lost among too many waiting changes.
        Assert.Equal((Pressed, true), finger.Read(0.2, Pressed, isDown: true));
        finger.Add(new(Lifted, IsDown: false, 10_000));

        Assert.Equal((Lifted, false), finger.Read(0.2 + FRAME, Pressed, isDown: false));
    }

    /// <summary>
    /// The present state passed in is always lifted, so a frame that is down can only come from the
    /// replay.
    /// </summary>
    private static List<(Vector2 Pointer, bool IsDown)> Play(FingerPlayback finger, int frames) =>
        [.. Enumerable.Range(0, frames).Select(frame => finger.Read(frame * FRAME, Lifted, isDown: false))];
}
