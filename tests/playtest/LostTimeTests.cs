/*
 * Sets up a small scene, feeds a LostTime meter with it for twelve seconds of game time, and
 * checks how long a stretch was recorded. Each test covers one of the meter's three counts:
 * goalless, held or stalled. All go through Watch, which plays and measures frame by frame, and
 * then through AssertStretch, which expects either the full time or nothing.
 */
using Kavelor.Playtest;
using Kavelor.Tests.Game;

namespace Kavelor.Tests;

/// <summary>
/// The newcomer's meters of lost time, each on a small scene that holds a stretch of known length, and one that holds none: a meter
/// that records nothing fails the first, one that records everything the second.
/// </summary>
public sealed class LostTimeTests
{
    private const float WATCH_SECONDS = 12;

    /// <summary>A meter may miss the frame in which a stretch begins and the one in which it ends.</summary>
    private const float SLACK_SECONDS = 0.1f;

    /// <summary>
    /// Any direction would do: what matters to the meter is a push that is not zero.
    /// </summary>
    private static readonly Vector2 East = new(1, 0);

    [Theory]
    [InlineData("a finished level", true)]
    [InlineData("a finished level under the settings", false)]
    [InlineData("a finished level under the settings and a tip on them", false)]
    [InlineData("a quest in the box", false)]
    public void Play_with_no_quest_in_the_box_is_goalless_unless_a_screen_covers_it(string scene, bool isGoalless)
    {
        // The scene's words steer the setup, so a changed name must still match the checks below.
        // The longest one matches two of them: the settings open first, and the tip then goes on
        // top.
        using var game = scene == "a quest in the box" ? TestGame.AfterTutorial() : OpenGrounds.Start();
        if (scene.Contains("under the settings", StringComparison.Ordinal))
            game.Hud.ShowSettings();
        if (scene.EndsWith("a tip on them", StringComparison.Ordinal))
            game.Hud.ShowPointerClicker("SoundSwitch", "Square", onClick: null);
        // The box grows into view; waiting for its full size keeps the whole watch within the time
        // that it is shown.
        if (scene == "a quest in the box")
            game.Until(() => game.Hud.QuestBoxView.Node.LocalScale.X >= 1);

        var lost = Watch(game, Vector2.Zero);

        AssertStretch(lost.Goalless, isGoalless ? WATCH_SECONDS : 0);
    }

    [Theory]
    [InlineData("a tip", true, false)]
    [InlineData("a tip", false, false)]
    [InlineData("a camera move that it asked for", true, true)]
    [InlineData("nothing", true, false)]
    public void Pushing_while_walking_is_switched_off_is_held_unless_it_was_asked_for(string by, bool isPushing, bool isAsked)
    {
        using var game = TestGame.AfterTutorial();
        game.Until(() => game.Hud.QuestBoxView.Node.LocalScale.X >= 1);
        if (by == "a tip")
            game.Hud.ShowPointerClicker("QuestButton", "Square", onClick: null);
        // Walking is off for the tip and for the camera move alike, so only isAsked tells the
        // meter that the second is no fault.
        if (by != "nothing")
            game.Player.DisableMovement();

        var lost = Watch(game, isPushing ? East : Vector2.Zero, isAsked);

        // All three must hold: with a tip up but no push, or with a push while walking is on, the
        // expected time is 0.
        var isHeld = isPushing && !isAsked && by != "nothing";
        AssertStretch(lost.Held, isHeld ? WATCH_SECONDS : 0);
        if (isHeld)
            Assert.StartsWith("a tip that says: ", lost.Held.LongestIn(1).Cause);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_in_which_neither_tickets_nor_the_quest_move_is_a_stall_with_the_sleeper_for_its_cause(bool doTicketsMove)
    {
        using var game = OpenGrounds.Start(withWorkers: true);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        // The valet is put to sleep directly, so that a stall has a sleeper to name.
        valet.ChangeState(valet.SleepingState);

        // A pile collected now and then, as a player would.
        var lost = Watch(game, Vector2.Zero, eachSecond: second => game.Profile.Currency1.Amount += doTicketsMove && second % 5 == 0 ? 2 : 0);

        // Two tickets come at seconds 0, 5 and 10, so no gap is longer than about five seconds,
        // and gaps that short must not be recorded at all.
        AssertStretch(lost.Stalls, doTicketsMove ? 0 : WATCH_SECONDS);
        if (!doTicketsMove)
            Assert.Contains($"{valet.Name} asleep", lost.Stalls.LongestIn(1).Cause);
    }

    /// <summary>
    /// Checks the longest stretch and the sum, since twelve seconds in broken pieces would pass the
    /// second but not the first. For 12 the range is 11.9 to 12; for 0 nothing may be recorded, as
    /// a length is not negative.
    /// </summary>
    private static void AssertStretch(Stretches stretches, float seconds)
    {
        Assert.InRange(stretches.LongestIn(1).Seconds, seconds - SLACK_SECONDS, seconds);
        Assert.InRange(stretches.SecondsIn(1), seconds - SLACK_SECONDS, seconds);
    }

    /// <summary>Feeds the meters as the newcomer does, frame after frame, with the joystick held as given.</summary>
    private static LostTime Watch(TestGame game, Vector2 push, bool isAsked = false, Action<int>? eachSecond = null)
    {
        // The readers are built on one another and share this one sight and the same controls, so
        // they all look at the same running game.
        var sight = Sight.Of(game.Runtime)!;
        var finger = new Finger(game.Runtime);
        var controls = new Controls(sight, finger);
        var style = new PlayStyle();
        var screens = new Screens(sight, style, controls, new Shopping(sight, style, controls), whims: null);
        var reading = new ScreenReading(sight, controls, new StraightLegs(sight), screens);
        var lost = new LostTime();
        // Rounded, because the division may land just under a whole number and a plain cast would
        // then lose a frame.
        var frames = (int)MathF.Round(WATCH_SECONDS / TestGame.FRAME_SECONDS);
        for (var frame = 0; frame < frames; frame++)
        {
            // Once a second, before the step, so that what the callback changes is already seen in
            // that frame's reading; the first call gets 0.
            if (frame % (int)(1 / TestGame.FRAME_SECONDS) == 0)
                eachSecond?.Invoke(frame / (int)(1 / TestGame.FRAME_SECONDS));
            game.Step(push == Vector2.Zero ? finger.Next() : finger.Steer(push));
            // Comes after the step, so that the meter reads the frame which this push has just
            // played.
            lost.Watch(reading, push, TestGame.FRAME_SECONDS, isAsked);
        }
        // A stretch that lasts to the final frame has not ended by itself, and must be closed
        // before its length is read.
        lost.Close();
        return lost;
    }
}
