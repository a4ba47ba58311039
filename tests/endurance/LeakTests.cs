/*
 * Checks that a game holds no more after long play than before, by comparing two Census counts.
 * The first comparison sets ten idle minutes against two further hours in the same game. The
 * second sets a game that travelled through the levels to the fifth against one started there,
 * both after the same settling time.
 */
using Kavelor.Tests.Game;

namespace Kavelor.Tests;

public sealed class LeakTests
{
    private const float SETTLE_SECONDS = 90;

    // Supporters come and go, each with a timer or a tween, and lists keep the room of their busiest moment.
    private const int PASSING_WORK = 40;
    private const int PASSING_WAITS = 3;
    private const double SLACK = 1.01;
    /// <summary>
    /// Applies to memory alone; nodes keep the tighter SLACK even after travel.
    /// </summary>
    private const double SLACK_AFTER_TRAVEL = 1.1;

    /// <summary>The physics' spare contacts remember a few last colliders.</summary>
    private const int STRAY_NODES = 20;

    [Fact]
    public void Two_idle_hours_and_five_stadiums_leave_nothing_behind()
    {
        using var game = OpenGrounds.Start(level: 1, withWorkers: true);
        var atFirst = Census.Of(Idle(game, minutes: 10));
        AssertLevel(atFirst, Census.Of(Idle(game, minutes: 120)), SLACK);

        var levels = game.Get<LevelController>();
        while (levels.HasNextLevel)
        {
            levels.NextLevel();
            foreach (var building in levels.GetBuildings().Where(building => building.State != BuildingState.Active))
                building.ChangeState(BuildingState.Active);
            game.Run(SETTLE_SECONDS);
        }
        Assert.Equal(5, game.Data.CurrentLevel);
        var travelled = Census.Of(game);

        using var startedThere = OpenGrounds.Start(level: 5);
        AssertLevel(Census.Of(startedThere.Run(SETTLE_SECONDS)), travelled, SLACK_AFTER_TRAVEL);
    }

    private static TestGame Idle(TestGame game, int minutes)
    {
        // The end is fixed once in unscaled game time, so 10 minutes are 600 s of the game's
        // clock, stepped through without waiting for real time.
        for (var end = game.Runtime.Clock.UnscaledTime + minutes * 60; game.Runtime.Clock.UnscaledTime < end;)
            game.Runtime.Step(Clock.LONGEST_FRAME_SECONDS);
        return game;
    }

    /// <summary>
    /// Only growth fails: 1000 nodes may become 1010, subscriptions may not rise by one, and
    /// destroyed nodes have a fixed cap whatever the first census held.
    /// </summary>
    private static void AssertLevel(Census before, Census after, double memorySlack)
    {
        var isLevel = after.Memory <= before.Memory * memorySlack
            && after.Nodes <= before.Nodes * SLACK
            && after.DestroyedNodes <= STRAY_NODES
            && after.Timers <= before.Timers + PASSING_WORK
            && after.Tweens <= before.Tweens + PASSING_WORK
            && after.Waits <= before.Waits + PASSING_WAITS
            && after.Subscriptions <= before.Subscriptions;
        Assert.True(isLevel, $"It grew from {before} to {after}.");
    }
}
