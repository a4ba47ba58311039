namespace Kavelor.Tests;

public sealed class BetTests
{
    private const string CLAIM = "Bet/Stage/Panel/Body/ClaimButton";

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    public void The_prize_is_paid_once_and_the_round_ends_once(bool wins, bool watchesAd, int timesThePrize)
    {
        using var game = AtResult(wins);
        var (prize, gold, isFirstRound) = (game.Tribunes().GetTeamACount(), game.GoldTickets, game.Data.IsFirstRound);
        var bet = game.Get<StadiumBetView>();
        Assert.Equal(wins ? $"CLAIM {prize}" : "Close", game.TextAt(CLAIM));

        if (watchesAd)
            game.Tap(bet.RewardedAdsButton.Node).Run(0.1f).WatchAd();
        else
            game.Tap(CLAIM);

        // Whatever comes late must count for nothing.
        game.Get<SignalBus>().Fire(new CoreEvents.RewardedAdCompleted { ShortCode = StadiumBetView.REWARDED_AD_SHORTCODE });
        bet.ClaimTryAgainButton.Click();
        game.Run(3);

        Assert.Equal(timesThePrize * prize, game.GoldTickets - gold);
        Assert.Equal(!isFirstRound, game.Data.IsFirstRound);
        Assert.False(game.Stadium().IsMetaViewActive);
    }

    /// <summary>
    /// Killed, or asked to quit, while the tickets of a won bet fly and before the screen closes, also just after a save: the round is
    /// to play again and its prize was never given; once the screen has closed, both are kept. Nothing else is lost, and the next
    /// match's bet opens as on a first start.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, false)]
    [InlineData(false, 1.3f, false)]
    [InlineData(false, 0.1f, true)]
    [InlineData(false, 1.3f, true)]
    [InlineData(true, 0.1f, false)]
    [InlineData(true, 1.3f, false)]
    [InlineData(false, 1.5f, false)]
    public void A_game_that_ends_while_the_prize_is_paid_keeps_it_or_never_gave_it(bool quitsOrderly, float seconds, bool autosaves)
    {
        using var game = AtResult(wins: true);
        var (prize, gold, tickets, isFirstRound) = (game.Tribunes().GetTeamACount(), game.GoldTickets, game.Tickets, game.Data.IsFirstRound);
        var done = game.Profile.Quests.Count(quest => quest.State == QuestState.Completed);

        // The five-second save may fall anywhere in the flight: here at its worst, just before the end.
        game.Tap(CLAIM).Run(seconds);
        if (autosaves)
            game.Services.PlayerService.Save();
        game.Restart(quitsOrderly).Run(3);

        // A round that is still to play must not have paid: it would pay again. Once the screen has closed, both are kept.
        var isRoundOver = game.Data.IsFirstRound != isFirstRound;
        Assert.Equal((seconds > 1.4f, isRoundOver ? prize : 0), (isRoundOver, game.GoldTickets - gold));
        Assert.True(game.Tickets >= tickets, $"{game.Tickets} tickets after the restart, {tickets} before.");
        Assert.Equal(done, game.Profile.Quests.Count(quest => quest.State == QuestState.Completed));

        var bet = game.OpenMatch().UntilBet().Get<StadiumBetView>();
        Assert.Equal(
            ("Choose Your Team!", false, false, false),
            (bet.TitleText.Text, bet.ReadyButton.Interactable, bet.TeamACardView.SelectedFrameObject.IsActive,
                bet.TeamBCardView.SelectedFrameObject.IsActive));
        game.Tap("TeamB");
        Assert.True(bet.ReadyButton.Interactable);
    }

    [Fact]
    public void Empty_stands_still_play_for_five_the_grey_buttons_say_what_they_wait_for_and_the_ninety_minutes_end_by_themselves()
    {
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed)).OpenMatch();
        game.Get<StadiumPanelView>().StopTimer();
        var bet = game.Get<StadiumBetView>();

        game.UntilBet().Tap("ReadyButton");
        Assert.Equal((false, "Pick a team first"), (bet.IsMatchRunning, game.TextAt("ReadyButton")));

        Assert.Equal("Kick off!", game.Tap("TeamB").TextAt("ReadyButton"));
        game.Tap("ReadyButton").Until(() => game.Shows("SkipButton"));
        Assert.Equal("Skip from 21'", game.TextAt("SkipButton"));
        game.Until(() => bet.InstantFinishButton.Interactable);
        Assert.Equal("Skip", game.TextAt("SkipButton"));

        game.Until(() => game.Shows(CLAIM), timeoutSeconds: bet.BetDuration + 2);
        var (mine, theirs) = (bet.TeamBCardView.Data, bet.TeamACardView.Data);
        Assert.NotEqual(mine.FinalScore, theirs.FinalScore);
        Assert.Equal(mine.FinalScore > theirs.FinalScore ? "10" : "5", bet.AdClaimButtonText.Text);
    }

    /// <summary>
    /// A player who was tapping the runners may still hold a finger where a card comes up: lifted over the open bet, it picks nothing,
    /// as a press counts only where it began. The bet takes the first tap made on it.
    /// </summary>
    [Fact]
    public void A_press_begun_before_the_bet_opens_picks_no_team_and_the_first_tap_on_the_open_bet_does()
    {
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed)).OpenMatch();
        var bet = game.Get<StadiumBetView>();
        var held = new InputFrame { Pointer = bet.TeamACardView.Node.Rect().ScreenRect.Center, PointerDown = true };
        game.Step(held);
        game.Get<StadiumPanelView>().StopTimer();
        game.Until(() => game.Shows("Bet"), input: held).Run(0.5f, held).Step(held with { PointerDown = false });
        Assert.Equal(
            (false, false, false),
            (bet.ReadyButton.Interactable, bet.TeamACardView.SelectedFrameObject.IsActive, bet.TeamBCardView.SelectedFrameObject.IsActive));
        Assert.Equal("Pick a team first", game.TextAt("ReadyButton"));

        game.Tap("TeamB");
        Assert.Equal((true, false, true), (bet.ReadyButton.Interactable, bet.TeamACardView.SelectedFrameObject.IsActive,
            bet.TeamBCardView.SelectedFrameObject.IsActive));
    }

    /// <summary>
    /// When the round's time is up the player may still be tapping at runners on their way from the coaches and the fans' tents to the
    /// gate, so the bet opens off those ways, where such a tap would pick a team, and leaves the gate in view.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_bet_leaves_the_gate_and_the_runners_ways_to_it_in_view(int width, int height)
    {
        // A runner sets off anywhere in its spawner's square and is a body wide on either side of its way.
        const float SPAWN_REACH = 0.7f;
        const float BODY_METRES = 0.5f;
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed));
        game.Runtime.ScreenSize = new(width, height);
        game.OpenMatch().UntilBet();

        var camera = game.Runtime.Graphics.ScreenCamera!;
        var panel = game.Find("Bet/Stage/Panel").Rect();
        var gate = game.Runtime.Scenes.FindAll<StadiumEntrance>().Single().Node.Position;
        var point = camera.WorldToScreen(gate);
        Assert.True(new Rect(Vector2.Zero, game.Runtime.ScreenSize).Contains(point));
        Assert.False(panel.Contains(point), $"The bet covers the gate at {point}.");

        foreach (var spawner in game.Runtime.Scenes.FindAll<StadiumSpawner>())
        {
            foreach (var corner in (Vector3[])[new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)])
            {
                var from = spawner.Node.Position + corner * SPAWN_REACH;
                for (var along = 0f; along <= 1; along += 0.05f)
                {
                    var way = Vector3.Lerp(from, gate, along);
                    var body = Vector2.Distance(camera.WorldToScreen(way), camera.WorldToScreen(way + new Vector3(BODY_METRES, 0, 0)));
                    var seen = camera.WorldToScreen(way);
                    Assert.False(new Rect(panel.ScreenRect.Min - new Vector2(body), panel.ScreenRect.Max + new Vector2(body)).Contains(seen), $"The bet covers the way from {spawner.Name} at {seen}, {way}.");
                }
            }
        }
    }

    [Fact]
    public void Every_goal_has_a_minute_of_the_match()
    {
        using var stage = new TestStage();
        for (var i = 0; i < 2000; i++)
        {
            var team = new StadiumBetTeamScoreData();
            Assert.InRange(team.GenerateScore(), 0, 5);
            team.GenerateScoreTimes();
            Assert.Equal(team.FinalScore, team.ScoreGoalDurations.Count(minute => minute is >= 1 and <= 90));
        }
    }

    /// <summary>Plays rounds until one ends as wanted. The quest is another one, so that no reward of its own joins the prize.</summary>
    private static TestGame AtResult(bool wins)
    {
        var game = MatchDay.AtQuest(nameof(KvrEvents.StadiumUpgraded));
        while (game.OpenMatch().UntilResult().Get<StadiumBetView>().TitleText.Text != (wins ? "YOUR TEAM WINS!" : "OTHER TEAM WINS!"))
            game.Tap(CLAIM).Until(() => !game.Stadium().IsMetaViewActive);
        return game;
    }
}
