/*
 * Plays whole rounds in the real game and checks what they leave behind: seated fans, tickets, the
 * round flag and the entry spot. Most tests start from MatchDay.AtQuest at the match quest and
 * move on with its chained steps. A level has two rounds, told apart by Data.IsFirstRound: the
 * first keeps its fans seated, the second clears the stands. Restart with quitsOrderly false
 * stands for a crash, after which only saved state is left to check.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class MatchTests
{
    private const string MATCH = nameof(KvrEvents.MatchPlayed);

    /// <summary>
    /// The two sides add up to the count. With A favoured, 30 percent of 10 gives A 3 and B the
    /// other 7; with B favoured the two swap. Random expects 7 to come out as 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(7, TeamType.Random, 3, 4)]
    [InlineData(10, TeamType.A, 3, 7)]
    [InlineData(10, TeamType.B, 7, 3)]
    public void A_round_is_split_between_the_teams(int count, TeamType favoured, int teamA, int teamB) =>
        Assert.Equal((teamA, teamB), StadiumView.Split(count, favoured, percent: 30));

    [Fact]
    public void Every_level_has_rounds_under_a_minute_and_seats_for_both()
    {
        using var game = MatchDay.AtQuest(MATCH);
        foreach (var (index, stadium) in game.Stadium().StadiumLevels.Index())
        {
            // Index counts from zero and CurrentLevel from one, hence the added one. The level
            // must be set before NextOpenStadium, which brings up the stadium that Assert.Same
            // then expects to be the only one in the scenes.
            game.Data.CurrentLevel = index + 1;
            game.Stadium().NextOpenStadium();
            var rounds = Array.ConvertAll([true, false], isFirst =>
            {
                game.Data.IsFirstRound = isFirst;
                return game.Get<LevelController>().GetMetaRoundSupporterCount();
            });

            Assert.Same(stadium, Assert.Single(game.Runtime.Scenes.FindAll<StadiumView>()));
            Assert.All(rounds, count => Assert.InRange(stadium.GetTimer(count), 10, 59));
            // Both rounds are summed because fans of the first stay seated during the second. Half
            // of each count is rounded up: rounds of 7 and 10 would need 4 + 5 = 9 seats in each
            // active stand.
            Assert.All(game.Tribunes().ActiveTribunes, stand => Assert.True(stand.SeatCount >= rounds.Sum(count => (count + 1) / 2)));
        }
    }

    [Fact]
    public void Seats_of_the_first_round_survive_a_crash_and_the_second_round_empties_them()
    {
        using var game = MatchDay.AtQuest(MATCH).StepOnto(StadiumRig.ENTER_SPOT);
        var before = game.Tickets;
        // The six seconds let the last fans reach their seats; the ticket check below needs each
        // one that has paid to be counted as seated.
        var seated = game.UntilBet().Run(6).Seated();
        Assert.True(seated is { A: > 0, B: > 0 });
        Assert.Equal((seated.A + seated.B) * game.Stadium().EnteredSupporterCurrencyValue, game.Tickets - before);

        // The round is over before the crash, so its seats must come back from the save.
        game.FinishRound().Restart(quitsOrderly: false).Run(5);
        Assert.Equal(seated, game.Seated());

        var more = game.OpenMatch().UntilBet().Run(6).Seated();
        Assert.True(more.A > seated.A && more.B > seated.B);

        game.FinishRound();
        Assert.Equal((0, 0), game.Seated());
        // Checked again after a restart, since seats emptied on screen but not in the save would
        // fill up again.
        Assert.Equal((0, 0), game.Restart().Run(5).Seated());
        Assert.True(game.Data.IsFirstRound);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_lesson_holds_one_runner_for_two_taps_and_is_given_once(int width, int height)
    {
        using var game = MatchDay.AtQuest(MATCH, knowsTaps: false);
        game.Runtime.ScreenSize = new(width, height);
        var runner = Assert.Single(game.OpenMatch().Runners());

        game.Until(() => runner.MetaController.IsHeld);
        Assert.InRange(game.Runtime.Graphics.ScreenCamera!.WorldToViewport(runner.Node.Position).X, 0.05f, 0.95f);
        // The first tap alone must not start the round: the runner has to be held for a second
        // one, which brings it down and sets the game going.
        game.Poke(runner).Until(() => runner.MetaController.IsHeld);
        Assert.False(game.Stadium().IsGameStarted);

        game.Poke(runner);
        Assert.True(runner.MetaController.IsDown);
        Assert.True(game.Stadium().IsGameStarted);
        // The lesson would keep IsGameStarted false on opening, so true right away shows that it
        // is not given again.
        Assert.True(game.FinishRound().OpenMatch().Stadium().IsGameStarted);
    }

    [Fact]
    public void One_tap_speeds_a_runner_up_and_a_second_keeps_it_down_for_a_while()
    {
        using var game = MatchDay.AtQuest(MATCH).OpenMatch().Run(0.5f);
        var supporter = Assert.Single(game.Runners());
        var runner = supporter.MetaController;

        game.Poke(supporter).Run(0.2f);
        Assert.Equal(runner.DefaultSpeed + runner.SpeedUpValue, runner.Speed);

        // The place is noted once the runner is down. It must be exactly the same some seven
        // seconds later, and half a second after that the runner moves again, at its default
        // speed: the gain from the first tap is gone.
        var fellAt = game.Poke(supporter).Run(0.1f).Runners()[0].Node.Position;
        game.Run(2);
        Assert.True(runner.StunnedStarParticle.IsActive);
        Assert.Equal(fellAt, game.Run(5).Runners()[0].Node.Position);

        game.Run(0.5f);
        Assert.True(runner is { IsMoving: true, StunnedStarParticle.IsActive: false });
        Assert.Equal(runner.DefaultSpeed, runner.Speed);
        game.Until(() => game.Tribunes().HasTribuneSeat(supporter), timeoutSeconds: 12);
    }

    [Fact]
    public void A_runner_removed_while_down_starts_its_next_life_undisturbed()
    {
        using var game = MatchDay.AtQuest(MATCH).OpenMatch().Run(0.5f);
        var fallen = game.Runners()[0];
        // Both taps fall early in the runner's life, so most of its time on the ground is still to
        // come when it is removed.
        game.Poke(fallen).Poke(fallen).Run(1.5f);
        Assert.True(fallen.MetaController.IsDown);

        game.Get<StadiumPanelView>().StopTimer();
        // Five are created so that the fallen figure is among them, which the next assertion makes
        // sure of. ToList matters: Select is lazy, and each new pass over it would create five
        // more.
        var reused = Enumerable.Range(0, 5)
            .Select(_ => game.Get<SupporterFactory>().Create(new(500, 0, Dice.Range(0f, 50)), 0, true)).ToList();
        Assert.Contains(fallen, reused);

        var standsAt = fallen.Node.Position;
        // Eight seconds reach past the end of the earlier fall, so anything left over from it
        // would get this figure up and moving within the wait.
        game.Run(8);
        Assert.Equal(standsAt, fallen.Node.Position);
        Assert.True(fallen.MetaController is { IsDown: false, StunnedStarParticle.IsActive: false });
    }

    [Fact]
    public void Saved_seats_fill_no_more_than_the_stands_and_a_full_side_lets_nobody_in()
    {
        using var game = MatchDay.AtQuest(MATCH, prepare: game =>
        {
            // Far more than a stand holds: the count must stop at columns times rows. The 3 saved
            // under index 7 must seat nobody on either side.
            game.Data.TribuneIndexFilledSeatCount[0] = 999;
            game.Data.TribuneIndexFilledSeatCount[7] = 3;
        });
        const int SEATS = StadiumModels.SEAT_COLUMNS * StadiumModels.SEAT_ROWS;
        Assert.Equal((SEATS, 0), game.Run(5).Seated());

        var before = game.Tickets;
        var seated = game.OpenMatch().UntilBet().Run(6).Seated();

        Assert.True(seated is { A: SEATS, B: > 0 });
        // Side A was full from the start, so only the fans who sat down on side B bring tickets.
        Assert.Equal(seated.B * game.Stadium().EnteredSupporterCurrencyValue, game.Tickets - before);
        Assert.StartsWith($"{seated.B} /", game.Get<StadiumPanelView>().CapacitySliderText.Text);
        Assert.Empty(game.Runners());
    }

    [Fact]
    public void Dying_at_any_point_of_a_match_leaves_it_to_be_played_again()
    {
        using var game = MatchDay.AtQuest(MATCH, knowsTaps: false);
        // Five moments to crash at: two while the runners are out, then the open bet, the running
        // match and the shown result. Each is a delegate, so it plays only when the loop reaches
        // it.
        Action[] points =
        [
            () => game.Run(6),
            () => game.Run(11),
            () => game.UntilBet(),
            () => game.UntilBet().Tap("TeamB").Tap("ReadyButton").Run(6),
            () => game.UntilResult().Run(6),
        ];
        foreach (var playUpToPoint in points)
        {
            game.StepOnto(StadiumRig.ENTER_SPOT);
            playUpToPoint();
            game.Restart(quitsOrderly: false).Run(3);

            // A crash must restore the state the loop began with, the first round and empty
            // stands, so the next pass can step onto the spot again in the same game.
            Assert.True(game.Player.IsMovementEnabled && game.Data.IsFirstRound);
            Assert.Equal((0, 0), game.Seated());
        }

        // Only a finished round takes the spot away, which shows that the crashes before it did
        // not count as played.
        game.StepOnto(StadiumRig.ENTER_SPOT).FinishRound();
        Assert.False(game.Shows(StadiumRig.ENTER_SPOT));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_entry_spot_opens_the_match_once_a_visit_also_when_it_comes_back(bool comesBackUnderThePlayer)
    {
        using var game = MatchDay.AtQuest(MATCH).StepOnto(StadiumRig.ENTER_SPOT).FinishRound();
        var spot = game.Stadium().StadiumEnterObjectView;
        // FinishRound leaves the player standing where the spot was. If it comes back there, four
        // seconds must pass without a new match; only walking off and stepping on again opens one.
        if (comesBackUnderThePlayer)
        {
            spot.SetActive(true);
            Assert.False(game.Run(4).Stadium().IsMetaViewActive);
        }

        game.WalkTo(spot.Node.Position.XZ() - new Vector2(0, 4));
        spot.SetActive(true);
        game.StepOnto(StadiumRig.ENTER_SPOT);
    }
}
