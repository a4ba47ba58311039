using Kavelor.Playtest;
using Kavelor.Tests.Game;

namespace Kavelor.Tests;

/// <summary>The first two levels as somebody plays them who goes by the screen alone: straight along the guide lines.</summary>
public sealed class NewcomerTests : IDisposable
{
    private const double FIRST_TICKETS_SECONDS = 15;
    private const double FIRST_BUILDING_SECONDS = 30;
    private const double FIRST_SERVED_SECONDS = 90;
    private const double LONGEST_SNAG_SECONDS = 3;
    private const double MOST_SNAG_SECONDS = 15;
    private const double LONGEST_GOALLESS_SECONDS = 3;
    private const double LONGEST_HELD_SECONDS = 3;

    /// <summary>Half a minute in which nothing is gained is as long as a player waits before taking the game to have stopped.</summary>
    private const double LONGEST_STALL_SECONDS = 30;

    /// <summary>A walk from one end of the grounds to the other gains nothing, and every level has such walks.</summary>
    private const double LONGEST_WALK_SECONDS = 10;

    /// <summary>Each first step is a walk on from the one before, from the pile to the site and from there to the fans.</summary>
    private const double WALK_SECONDS = 1;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kavelor-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_newcomer_gets_going_at_once_and_finishes_two_levels_never_long_snagged_held_stalled_or_without_a_goal()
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
        Assert.InRange(first.FirstTicketsSeconds!.Value, WALK_SECONDS, FIRST_TICKETS_SECONDS);
        Assert.InRange(first.FirstBuildingSeconds!.Value, first.FirstTicketsSeconds.Value + WALK_SECONDS, FIRST_BUILDING_SECONDS);
        Assert.InRange(first.FirstServedSeconds!.Value, first.FirstBuildingSeconds.Value + WALK_SECONDS, FIRST_SERVED_SECONDS);
        Assert.All(report.Levels, level =>
        {
            Assert.InRange(level.LongestSnag!.Seconds, 0, LONGEST_SNAG_SECONDS);
            Assert.InRange(level.SnagSeconds!.Value, level.LongestSnag.Seconds, MOST_SNAG_SECONDS);
            Assert.InRange(level.LongestGoalless!.Seconds, 0, LONGEST_GOALLESS_SECONDS);
            Assert.InRange(level.GoallessSeconds!.Value, level.LongestGoalless.Seconds, level.GameSeconds);
            Assert.InRange(level.LongestHeld!.Seconds, 0, LONGEST_HELD_SECONDS);
            Assert.InRange(level.HeldSeconds!.Value, level.LongestHeld.Seconds, level.GameSeconds);

            Assert.InRange(level.LongestStall!.Seconds, LONGEST_WALK_SECONDS, LONGEST_STALL_SECONDS);
            Assert.InRange(level.StalledSeconds!.Value, level.LongestStall.Seconds, level.GameSeconds);
        });

        const string LOST = """Seconds":[\d.]+,"longest\w+":{"seconds":[\d.]+,"quest":"[^"]*""";
        Assert.Matches(
            $$$""""^{"finished":true,.*"snagSeconds":[\d.]+,"longestSnag":{"seconds":[\d.]+,"quest":"[^"]*","place":"[^"]*"},"goalless{{{LOST}}}"},"held{{{LOST}}}","cause":"[^"]*"},"stalled{{{LOST}}}","cause":"[^"]*"},"firstTicketsSeconds":[\d.]+,"firstBuildingSeconds":[\d.]+,"firstServedSeconds":[\d.]+},{"level":2,[^{]*"snagSeconds":[\d.]+,"longestSnag":{[^}]*},"goallessSeconds":[^}]*},"heldSeconds":[^}]*},"stalledSeconds":[^}]*}}]}$"""",
            report.ToJson());
    }

    /// <summary>
    /// A tip that dims the screen, holds the player and points at the quest box, with a worker asleep in view: the newcomer does what
    /// the words say for a while, pushing toward the sleeper against the hold, before it taps where the finger points. Words that
    /// say to tap it taps at once, after it has read them.
    /// </summary>
    [Theory]
    [InlineData("Stand by a sleeping worker to wake them", true)]
    [InlineData("Tap here to see where to go", false)]
    public void A_newcomer_does_what_a_tip_says_before_it_taps_where_the_tip_points(string words, bool isDeed)
    {
        const double READING_SECONDS = 1.5;
        using var game = OpenGrounds.Start(withWorkers: true);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        valet.ChangeState(valet.SleepingState);
        game.Player.Node.Position = valet.WorkerView.Node.Position + new Vector3(4, 0, 0);
        var box = game.Hud.QuestBoxView;
        box.SetEnable(true);
        box.Show(new PlayerQuestModel { Base = new QuestModel { Type = "ObjectiveButtonClicked" }, State = QuestState.InProgress });
        game.Until(() => box.Node.LocalScale.X >= 1);
        box.Title.Node.Require<Label>().Text = words;
        double? tappedAt = null;
        game.Hud.ShowPointerClicker("QuestButton", "Square", () => tappedAt ??= game.Runtime.Clock.UnscaledTime);
        game.Player.DisableMovement();

        var lost = new LostTime();
        var newcomer = new Newcomer(Sight.Of(game.Runtime)!, new PlayStyle { IsNewcomer = true }, new Random(7), new Snags(), lost);
        var start = game.Runtime.Clock.UnscaledTime;
        while (tappedAt is null && game.Runtime.Clock.UnscaledTime < start + 30)
            game.Step(newcomer.NextInput());
        lost.Close();

        // A hold shows as a fault only if it is tried for well over the three seconds that a tip may hold anybody. Going round
        // what seems to stop it, and looking, it pushes for most of that time.
        var tapped = (tappedAt ?? double.MaxValue) - start;
        Assert.InRange(tapped, isDeed ? 6 : 0.3, isDeed ? 15 : READING_SECONDS);
        Assert.InRange(lost.Held.SecondsIn(1), isDeed ? tapped / 2 : 0, isDeed ? tapped : 0);
    }

    /// <summary>
    /// Fans behind the player who want a stand that is not built keep places that the gates' fans could take, and the words under
    /// the quest box say to let them go. The quest's lines still lead to a gate, and the newcomer that followed them there went on
    /// waiting for good when its gate fans had been held up by a wall on the way: it lets go as soon as it has read the words.
    /// </summary>
    [Fact]
    public void A_newcomer_lets_go_of_the_fans_behind_as_soon_as_the_words_under_the_quest_say_so()
    {
        const float TOLD_BY_SECONDS = 10;
        const double READ_AND_TAPPED_SECONDS = 1.5;
        using var game = OpenGrounds.Deserted(sites: "Burger01");
        var quest = new QuestModel { Type = "SupporterReleased", Target = "Entrance", ReqValue = 8 };
        game.Hud.QuestBoxView.Show(new PlayerQuestModel { Base = quest, State = QuestState.InProgress });
        game.Fire(new CoreEvents.QuestActivated { Quest = quest }).Run(0.5f);
        var places = (int)game.Player.Capacity;
        game.Follow(SupporterStateType.HAMBURGER, (places + 1) / 2);
        game.Follow(SupporterStateType.MATCH_TICKET_A, places / 2);
        game.Until(() => game.Hud.QuestBoxView.TipStrip.IsActive, timeoutSeconds: TOLD_BY_SECONDS);

        var newcomer = new Newcomer(Sight.Of(game.Runtime)!, new PlayStyle { IsNewcomer = true }, new Random(7), new Snags(), new LostTime());
        var start = game.Runtime.Clock.UnscaledTime;
        while (game.Player.GroupController.BoidCount > 0 && game.Runtime.Clock.UnscaledTime < start + 2 * READ_AND_TAPPED_SECONDS)
            game.Step(newcomer.NextInput());

        Assert.Equal(0, game.Player.GroupController.BoidCount);
        Assert.InRange(game.Runtime.Clock.UnscaledTime - start, 0, READ_AND_TAPPED_SECONDS);
    }

    /// <summary>
    /// Pressed against a wall, the newcomer is snagged from when it meets the wall until it lets go; while walking is switched off,
    /// the same press is no snag but the hold that the other meter counts.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pressing_against_a_wall_is_a_snag_for_as_long_as_it_lasts(bool canWalk)
    {
        const float PRESS_SECONDS = 4;
        using var game = OpenGrounds.Deserted();
        var wall = game.Find("Kiosk01").GetAllInChildren<Collider>().First(collider => collider.Node.Layer == Layers.WALL).Bounds;
        game.Player.Node.Position = new(wall.Center.X, 0, wall.Min.Z - game.Player.Radius - 1);
        if (!canWalk)
            game.Player.DisableMovement();
        var (sight, finger, snags) = (Sight.Of(game.Runtime)!, new Finger(game.Runtime), new Snags());
        var legs = new StraightLegs(sight);

        for (var seconds = 0f; seconds < PRESS_SECONDS; seconds += TestGame.FRAME_SECONDS)
        {
            var from = sight.Position;
            game.Step(finger.Steer(Vector2.UnitY));
            snags.Watch(sight, legs, Vector2.UnitY, from, TestGame.FRAME_SECONDS);
        }
        snags.Close();

        // The metre up to the wall takes a fraction of a second at a walk.
        var longest = snags.LongestIn(1);
        Assert.InRange(longest.Seconds, canWalk ? PRESS_SECONDS - 1 : 0, canWalk ? PRESS_SECONDS : 0);
        Assert.Equal(canWalk ? "Kiosk01" : "", longest.Place.Split('/').ElementAtOrDefault(1) ?? "");
    }

    /// <summary>The first tickets are counted from when the player could walk, so one who stands still first gets them that much later.</summary>
    [Fact]
    public void The_first_tickets_come_after_the_time_that_the_newcomer_stood_still()
    {
        const float STILL_SECONDS = 5;
        using var game = TestGame.Start();
        var (sight, steps) = (Sight.Of(game.Runtime)!, new FirstSteps());
        game.Until(() => game.Player.IsMovementEnabled);
        for (var seconds = 0f; seconds < STILL_SECONDS; seconds += TestGame.FRAME_SECONDS)
        {
            game.Step();
            steps.Tick(sight, TestGame.FRAME_SECONDS);
        }
        Assert.Null(steps.Tickets);

        var newcomer = new Newcomer(sight, new PlayStyle { IsNewcomer = true }, new Random(7), new Snags(), new LostTime());
        for (var seconds = 0f; steps.Tickets is null && seconds < 60; seconds += TestGame.FRAME_SECONDS)
        {
            game.Step(newcomer.NextInput());
            steps.Tick(sight, TestGame.FRAME_SECONDS);
        }

        Assert.InRange(steps.Tickets!.Value, STILL_SECONDS + 1, STILL_SECONDS + 15);
    }
}
