/*
 * Plays the game through with a scripted player in two styles and checks the report of each run.
 * Finish does the shared work: it gives Playthrough.Run a temporary folder and a Finales observer,
 * then asserts on the outcome. Plain also holds the returned level times to limits, while Reckless
 * only needs Finish to pass with its restarts.
 */
using Kavelor.Playtest;

namespace Kavelor.Tests;

/// <summary>All five levels from an empty data folder. Each run has a class of its own, so that the two are played side by side.</summary>
public static class WholeGameTests
{
    private const int SHORTEST_LEVEL_SECONDS = 12 * 60;
    private const int LONGEST_LEVEL_SECONDS = 25 * 60;
    private const int LONGEST_QUEST_SECONDS = 120;

    private static PlayReport Finish(PlayStyle style, int restarts)
    {
        var folder = Directory.CreateTempSubdirectory("kavelor-test-");
        try
        {
            var finales = new Finales();
            var report = Playthrough.Run(
                new PlayOptions { Seed = 1, DataFolder = folder.FullName, Style = style, Restarts = restarts, Observer = finales.Count });
            // Checked first, so that a run that broke off fails with its own reason and not with a
            // mismatch in the levels.
            Assert.True(report.Finished, report.Failure);
            Assert.Equal([1, 2, 3, 4, 5], report.Levels.Select(level => level.Level));
            Assert.Equal(1, finales.Shown);
            return report;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public sealed class Plain
    {
        [Fact]
        public void The_game_is_finished_at_a_good_pace() => Assert.All(Finish(new PlayStyle(), restarts: 0).Levels, level =>
        {
            Assert.InRange(level.GameSeconds, SHORTEST_LEVEL_SECONDS, LONGEST_LEVEL_SECONDS);
            Assert.InRange(level.LongestQuestSeconds, 1, LONGEST_QUEST_SECONDS);
        });
    }

    public sealed class Reckless
    {
        [Fact]
        public void The_game_is_finished_without_ads_through_waste_and_fifty_crashes() =>
            Finish(new PlayStyle { WatchesAds = false, IsReckless = true }, restarts: 50);
    }

    /// <summary>How often the celebration of the tour came up, over every start of the game.</summary>
    private sealed class Finales
    {
        private (Runtime? Runtime, LevelCompleteView? Screen, bool WasUp) _seen;

        public int Shown { get; private set; }

        public void Count(Runtime runtime, string? moment)
        {
            // After a restart the runtime is another one, so its screen is looked up afresh, even
            // while inactive, and Shown carries on.
            if (_seen.Runtime != runtime)
                _seen = (runtime, runtime.Scenes.FindAll<LevelCompleteView>(includeInactive: true).FirstOrDefault(), false);
            var isUp = _seen.Screen?.IsRunning == true;
            // Only the change from down to up counts: down, up, up, down adds 1.
            Shown += isUp && !_seen.WasUp ? 1 : 0;
            _seen.WasUp = isUp;
        }
    }
}
