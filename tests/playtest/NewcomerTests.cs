using Kavelor.Playtest;

namespace Kavelor.Tests;

/// <summary>The first two levels as somebody plays them who goes by the screen alone: straight along the guide lines.</summary>
public sealed class NewcomerTests : IDisposable
{
    private const double FIRST_TICKETS_SECONDS = 15;
    private const double FIRST_BUILDING_SECONDS = 30;
    private const double FIRST_SERVED_SECONDS = 90;
    private const double LONGEST_SNAG_SECONDS = 3;
    private const double MOST_SNAG_SECONDS = 15;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kavelor-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_newcomer_gets_going_at_once_and_finishes_two_levels_without_long_snags()
    {
        var report = Playthrough.Run(new PlayOptions
        {
            Seed = 7,
            DataFolder = _folder.FullName,
            Levels = 2,
            Style = new PlayStyle { IsNewcomer = true },
        });

        Assert.True(report.Finished, report.Failure);
        Assert.Equal([1, 2], report.Levels.Select(level => level.Level));
        var first = report.Levels[0];
        Assert.InRange(first.FirstTicketsSeconds!.Value, 0, FIRST_TICKETS_SECONDS);
        Assert.InRange(first.FirstBuildingSeconds!.Value, first.FirstTicketsSeconds.Value, FIRST_BUILDING_SECONDS);
        Assert.InRange(first.FirstServedSeconds!.Value, first.FirstBuildingSeconds.Value, FIRST_SERVED_SECONDS);
        Assert.All(report.Levels, level =>
        {
            Assert.InRange(level.LongestSnag!.Seconds, 0, LONGEST_SNAG_SECONDS);
            Assert.InRange(level.SnagSeconds!.Value, level.LongestSnag.Seconds, MOST_SNAG_SECONDS);
        });
        Assert.Matches(
            """"^{"finished":true,.*"snagSeconds":[\d.]+,"longestSnag":{"seconds":[\d.]+,"quest":"[^"]*","place":"[^"]*"},"firstTicketsSeconds":[\d.]+,"firstBuildingSeconds":[\d.]+,"firstServedSeconds":[\d.]+},{"level":2,[^{]*"snagSeconds":[\d.]+,"longestSnag":{[^}]*}}]}$"""",
            report.ToJson());
    }
}
