/*
 * Plays through what carries a player from one level to the next: the starting pile, the
 * advertisements, the helicopter, the level change and the screen after the last quest. Most tests
 * build a short Story of a few quests and scripts, start it and drive it by signals, walking and
 * taps. Many then restart with quitsOrderly false, as a killed game would, so that only what was
 * saved along the way can come back. Objects fetched before a restart belong to the old run and
 * must be fetched again.
 */
using static Kavelor.Tests.Story;

namespace Kavelor.Tests;

public class LevelTests
{
    /// <summary>
    /// Run on "GameReady", these actions make the helicopter's place active from the start, so a
    /// test needs no quests to reach it.
    /// </summary>
    private static readonly string[] OpenHelicopter = [SetBuilding("NextStadium", BuildingState.Active), Payload("EActionNextStadium")];

    [Fact]
    public void The_starting_pile_is_there_until_its_tickets_are_safe()
    {
        using var game = new Story().Start();
        var tickets = PileSize(game);
        Assert.True(tickets > 0);

        // The settings reach the disk with the pile marked as taken, while the tickets are still in the air.
        game.StandOn("StartingResource").Runtime.Store.Flush();
        // Both are 0 for a moment: the pile is taken and the balance has not yet grown. A kill now
        // would lose the tickets if the pile's mark alone were believed.
        Assert.Equal((0, 0.0), (PileSize(game), game.Tickets));
        // After the kill the pile is back at its full size, so it can be collected again.
        Assert.Equal(tickets, PileSize(game.Restart(quitsOrderly: false)));

        // Six seconds let the tickets arrive. From then on the pile stays empty and the balance
        // holds exactly its amount.
        game.StandOn("StartingResource").Run(6).Restart(quitsOrderly: false);
        Assert.Equal((0, tickets), (PileSize(game), (int)game.Tickets));

        // The pile is looked up on each call, because a restart replaces the object.
        static int PileSize(TestGame game) => game.Find("StartingResource").Require<OutputResourceArea>().TicketSize;
    }

    [Fact]
    public void Interstitials_come_only_once_switched_on_and_wait_for_the_match_to_end()
    {
        // Differs from the 8 seconds passed below, so the first wait and the later ones can be
        // told apart.
        const int FREQUENCY = 12;
        using var game = new Story { InterstitialSeconds = FREQUENCY }.Start();
        var (levels, ads) = (game.Get<LevelController>(), (HouseAdProvider)game.Get<IAdProvider>());
        List<int> announced = [];
        game.Get<SignalBus>().Subscribe<CoreEvents.InterstitialAdTimerUpdate>(signal => announced.Add(signal.Time));

        // A finished advertisement must not start the timer by itself. The run is a second longer
        // than a full wait, so a timer started here would have spoken.
        game.Fire<CoreEvents.RewardedAdCompleted>().Fire<CoreEvents.InterstitialAdCompleted>().Run(FREQUENCY + 1);

        levels.InterstitialAdsTimerChangeState(false);
        // The timer is activated while it is held, so 9 seconds pass without a word although only
        // 8 were asked for.
        levels.ActivateInterstitialAds(8);
        game.Run(9);
        Assert.Empty(announced);

        levels.InterstitialAdsTimerChangeState(true);
        // The extra tenth of a second leaves room for the frame in which the timer runs out.
        game.Until(() => ads.IsShowing, timeoutSeconds: 8.1f).WatchAd();
        Assert.Equal([5, 4, 3, 2, 1, 0], announced);
        // After the first advertisement the wait is the story's 12 seconds and no longer the 8.
        game.Until(() => ads.IsShowing, timeoutSeconds: FREQUENCY + 0.1f);
    }

    [Fact]
    public void The_helicopter_lets_the_player_out_again_or_flies_it_to_a_fresh_level()
    {
        using var game = new Story().On("GameReady", null, OpenHelicopter).Start(tickets: 5000).Run(10);
        var (oldLevel, map) = (game.Get<LevelController>().CurrentLevel!, game.Hud.SagaMapView);
        // A fan is caught before the flight, so that the empty group and the hidden drop button
        // below show that the level change has cleared something.
        game.Get<SupporterManager>().GetAll()[0].OnPlayerCatched(capacityCheck: true);

        // Closing the map must give the player back control. The seconds after it would show a map
        // that opens again by itself.
        game.StandOn("NextStadium").Until(() => map.IsRunning).Run(1).Tap("CloseButton").Until(() => game.Player.IsMovementEnabled).Run(4);
        Assert.False(map.IsRunning);

        game.PlayUntil(() => game.Data.CurrentLevel == 2);
        Assert.True(oldLevel.IsDestroyed);
        Assert.Equal(0, game.Get<Supporter.SupporterPool>().InUseCount);
        Assert.Equal(0, game.Player.GroupController.BoidCount);
        Assert.False(game.Hud.DropSupporterButtonObject.IsActive);
        // The player is still hidden right after the change and appears with the landing, which
        // the next wait allows 3.2 seconds.
        Assert.False(game.Player.Node.IsActive);

        game.Until(() => game.Player.IsMovementEnabled, timeoutSeconds: 3.2f).Profile.Currency1.Amount = 77;
        // The balance was set by hand and the game is killed, so 77 can only return from a save
        // made during these five seconds.
        game.Run(5).Restart(quitsOrderly: false);
        Assert.Equal((2, 77), (game.Data.CurrentLevel, game.Tickets));
        Assert.True(game.Player.Node.IsActive);
    }

    /// <summary>Where a level change stops short, or goes on without the landing that lets the player out.</summary>
    public enum Cut
    {
        /// <summary>
        /// Killed once the map has closed but before the save names the next level.
        /// </summary>
        KilledFlyingOff,
        /// <summary>
        /// Killed when the current level is already 2 and the player has not been let out.
        /// </summary>
        KilledLanding,

        /// <summary>A new game in a folder whose settings remember the landing from an earlier one, or from a game killed during it.</summary>
        LandingSeenBefore,
    }

    [Theory]
    [InlineData(Cut.KilledFlyingOff)]
    [InlineData(Cut.KilledLanding)]
    [InlineData(Cut.LandingSeenBefore)]
    public void A_level_change_cut_short_or_without_a_landing_leaves_the_player_free_to_walk(Cut cut)
    {
        using var game = new Story().On("GameReady", null, OpenHelicopter).Start(tickets: 5000).Run(10);
        // The key ends in the number of the level flown to. Set beforehand, it stands for a
        // landing already seen.
        if (cut == Cut.LandingSeenBefore)
            SettingsStoreUtil.SetBool("LandHelipad_2", true);
        game.StandOn("NextStadium").Until(() => game.Hud.SagaMapView.IsRunning).Run(1);

        // Flying off with the camera on the helicopter, or at the next level.
        game.PlayUntil(() => cut == Cut.KilledFlyingOff ? !game.Hud.SagaMapView.IsRunning : game.Data.CurrentLevel == 2);
        if (cut != Cut.LandingSeenBefore)
        {
            game.Run(0.5f);
            // Makes sure that the kill falls inside the flight or the landing. With the player
            // already free, the case would test nothing.
            Assert.False(game.Player.IsMovementEnabled);
            game.Restart(quitsOrderly: false);
        }

        game.Until(() => game.Player.IsMovementEnabled && game.Player.Node.IsActive, timeoutSeconds: 1);
        var from = game.Player.Position.XZ();
        // The flag alone could be wrong, so the player has to cover three units of ground.
        game.WalkTo(from + new Vector2(0, 3));
    }

    [Fact]
    public void The_last_level_plays_on()
    {
        // The only quest belongs to level 2, which is the last level of this story.
        using var game = new Story().Quest("MatchPlayed", level: 2).Start();
        var levels = game.Get<LevelController>();
        levels.NextLevel();
        var last = game.UntilAnnounced("Q1").Get<LevelController>().CurrentLevel;

        // Past the last level, neither call may move on or build the level anew, so the same
        // object is expected below.
        levels.NextLevel();
        levels.Reset();

        Assert.Equal(2, game.Data.CurrentLevel);
        Assert.Same(last, levels.CurrentLevel);
        Assert.Equal(QuestState.Completed, game.Fire<KvrEvents.MatchPlayed>().Quest("Q1").State);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    [InlineData(1.7f)]
    public void The_last_quest_of_the_last_level_is_celebrated_once_and_play_goes_on_there(float? diesAfterSeconds)
    {
        using var game = new Story().Quest("MatchPlayed").Quest("MatchPlayed", level: 2).Quest("WorkerHired", level: 2).Start();
        game.UntilAnnounced("Q1").Fire<KvrEvents.MatchPlayed>().Run(3);
        // Q1 is the last quest of its level, but not of the last level, so no finale comes.
        Assert.False(game.Get<LevelCompleteView>().IsRunning);

        game.Get<LevelController>().NextLevel();
        game.UntilAnnounced("Q2").Fire<KvrEvents.MatchPlayed>().UntilAnnounced("Q3").Run(3);
        // Now the level is the last one, but Q3 is still open.
        Assert.False(game.Get<LevelCompleteView>().IsRunning);

        // A game that dies before the screen, or while its words are still popping up, shows it at the next start.
        game.Fire(new KvrEvents.WorkerHired("KioskValet01"));
        if (diesAfterSeconds is { } seconds)
            game.Run(seconds).Restart(quitsOrderly: false);
        // Fetched only after the possible restart, which would have replaced both.
        var (level, finale) = (game.Get<LevelController>().CurrentLevel, game.Get<LevelCompleteView>());
        game.Until(() => finale.IsRunning, timeoutSeconds: 3).Run(1);

        // The level stays current while the finale shows and becomes completed only with the tap
        // on the button.
        Assert.Equal((2, LevelState.Current), (game.Data.CurrentLevel, game.Data.GetLevel(2)!.State));
        Assert.Equal(["Q2", "Q3"], game.Profile.Quests.Select(quest => quest.QuestShortCode));
        Assert.Same(level, game.Get<LevelController>().CurrentLevel);
        Assert.Equal(1, Time.Scale);

        game.Tap("LevelComplete/Stage/NextLevelButton");
        Assert.False(finale.IsRunning);
        Assert.Equal(LevelState.Completed, game.Data.GetLevel(2)!.State);
        Assert.True(game.Player.IsMovementEnabled);
        // Killed right after the tap, the game must remember that the finale has been seen.
        game.Restart(quitsOrderly: false).Run(5);
        Assert.False(game.Get<LevelCompleteView>().IsRunning);
        Assert.Equal(2, game.Data.CurrentLevel);
    }

    /// <summary>
    /// The last quest's own look at the trophy may still be running when the quest is completed, and a game killed in that frame has
    /// two scripts unfinished: the look and what the completion opens.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Match_day_that_the_last_quest_opens_is_still_there_after_a_restart(bool isKilledDuringTheLook)
    {
        // The packaged tour, at its last quest, with only the scripts that this quest starts still to run.
        using var game = TestGame.AfterTutorial(prepare: game =>
        {
            var quests = game.Services.GetService<KvrQuestService>();
            game.Data.CurrentLevel = Content.Levels.All.Count;
            var chain = quests.GetAllStatic(game.Data.CurrentLevel);
            game.Profile.Quests.Clear();
            // The quests before the last are entered as completed, so the chain stands at its
            // final quest without being played.
            foreach (var quest in chain.SkipLast(1))
                game.Profile.Quests.Add(new() { QuestShortCode = quest.ShortCode, Base = quest, State = QuestState.Completed });
            quests.UpdatePlayerQuest(chain[^1]);
            quests.LoadActiveQuests();
            foreach (var action in game.Services.GetService<EventActionService>().GetAll())
            {
                // Scripts that wait for the quest's completion are left to run in both cases, the
                // look at its activation only when the kill is to fall into it. The rest are
                // marked completed.
                var isStartedByTheLastQuest = action.Data switch
                {
                    EventQuestCompleted trigger => trigger.Matches(chain[^1]),
                    EventQuestActivated trigger => isKilledDuringTheLook && trigger.Matches(chain[^1]),
                    _ => false,
                };
                if (!isStartedByTheLastQuest)
                    game.Profile.AddNewEventAction(action).State = EventActionState.Completed;
            }
        });
        var stadium = game.Get<StadiumController>();
        // The entrance is hidden before the quest is done, so its being there at the end is the
        // quest's work.
        Assert.False(stadium.StadiumEnterObjectView.Node.IsActive);

        if (isKilledDuringTheLook)
        {
            var events = game.Get<EventActionController>();
            game.Until(() => events.HasRunningActions, timeoutSeconds: 5).Run(0.5f);
            Assert.True(events.HasRunningActions);
            // The key completes the quest in a single frame, and the kill follows before the look
            // has ended.
            game.Run(TestGame.FRAME_SECONDS, new() { Pressed = Keys.U }).Restart(quitsOrderly: false);
            game.Until(() => game.Get<LevelCompleteView>().IsRunning, timeoutSeconds: 5).Tap("LevelComplete/Stage/NextLevelButton");
        }
        else
        {
            game.Run(3).Run(TestGame.FRAME_SECONDS, new() { Pressed = Keys.U });
            game.Until(() => game.Get<LevelCompleteView>().IsRunning, timeoutSeconds: 5).Tap("LevelComplete/Stage/NextLevelButton");
        }
        // A second kill, after the finale, shows that the opened match day does not hang on the
        // running game.
        game.Restart(quitsOrderly: false).Run(3);

        // The restart has built a new stadium, so the controller from before would show the old
        // state.
        stadium = game.Get<StadiumController>();
        Assert.Equal(
            (true, true, true),
            (stadium.StadiumEnterObjectView.Node.IsActive, stadium.StadiumUpgradeObjectView.Node.IsActive,
                game.Hud.StadiumUpgradeButton.IsActive));
        game.StandOn(stadium.StadiumEnterObjectView.Node).Until(() => stadium.IsRoundOpen, timeoutSeconds: 3);
    }
}
