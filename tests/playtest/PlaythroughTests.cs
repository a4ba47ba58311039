/*
 * Lets the automated player run through whole levels and checks the report: one run must finish in
 * spite of restarts, and two sabotaged ones must fail with a telling message. The seed is fixed,
 * as the failure text names it.
 */
using Kavelor.Playtest;

namespace Kavelor.Tests;

public sealed class PlaythroughTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no run finds another's saved progress here.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kavelor-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_reckless_player_without_ads_finishes_the_first_level_through_crashes()
    {
        var progress = new StringWriter();

        var report = Playthrough.Run(new PlayOptions
        {
            Seed = 7,
            DataFolder = _folder.FullName,
            Levels = 1,
            Style = new PlayStyle { WatchesAds = false, IsReckless = true },
            Restarts = 10,
            Progress = progress,
        });

        Assert.True(report.Finished, report.Failure);
        // Every one of the ten restarts asked for must show in the progress text; otherwise the
        // run would prove nothing about crashes.
        Assert.Equal(10, progress.ToString().Split('\n').Count(line => line.Contains("dies")));
        Assert.Matches(
            """^{"finished":true,"errors":0,"levels":\[{"level":1,"quests":\d\d,"gameSeconds":\d+,"longestQuestSeconds":\d+}]}$""", report.ToJson());
    }

    [Theory]
    [InlineData(true, "planted")]
    [InlineData(false, "stalled")]
    public void A_logged_error_or_a_stall_fails_the_run_and_names_the_seed_and_the_quest(bool isError, string reason)
    {
        var report = Playthrough.Run(new PlayOptions { Seed = 7, DataFolder = _folder.FullName, Observer = Sabotage });

        Assert.False(report.Finished);
        Assert.Equal(isError ? 1 : 0, report.Errors);
        Assert.Matches($"^Seed 7, level 1, quest Level01_.*{reason}", report.Failure);

        void Sabotage(Runtime runtime, string? moment)
        {
            if (moment is null or "failure")
                return;
            if (isError)
                runtime.Report(new InvalidOperationException("planted"));
            // Time stops in both cases, so with an error planted the failure must name the error
            // and not the stall.
            runtime.Clock.TimeScale = 0;
        }
    }
}
