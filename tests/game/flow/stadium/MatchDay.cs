/*
 * Drives a match from a test as a chain of extension methods on TestGame, each returning the game
 * so that the next can follow. AtQuest builds the game, and OpenMatch or StepOnto opens the match.
 * UntilBet, UntilResult and FinishRound then carry it to the bet, the result and the closed view.
 * Each of these three first runs the one before it, so a test calls just the furthest stage it
 * needs. None of them opens the match itself: without an open one, UntilBet waits in vain for the
 * bet.
 */
namespace Kavelor.Tests;

/// <summary>Plays the stadium's part of the real game through the pointer.</summary>
internal static class MatchDay
{
    /// <summary>A game at the first quest of a type. Its event actions are done with, so no camera move or pointer gets in the way.</summary>
    public static TestGame AtQuest(string type, double tickets = 0, bool knowsTaps = true, int seed = 1, Action<TestGame>? prepare = null)
    {
        var game = TestGame.AfterTutorial(tickets, seed: seed, prepare: game =>
        {
            // The quest list is rebuilt from nothing: those ahead of the first quest of the type
            // go in as completed, and that quest is then started. A type that no quest has makes
            // First throw.
            game.Profile.Quests.Clear();
            foreach (var quest in game.Services.QuestService.GetAll().TakeWhile(quest => quest.Type != type))
                game.Profile.Quests.Add(new() { QuestShortCode = quest.ShortCode, Base = quest, State = QuestState.Completed });
            game.Services.GetService<KvrQuestService>()
                .UpdatePlayerQuest(game.Services.QuestService.GetAll().First(quest => quest.Type == type));
            foreach (var action in game.Services.GetService<EventActionService>().GetAll())
                game.Profile.AddNewEventAction(action).State = EventActionState.Completed;
            // True means the taps are already known, though the key's name suggests the reverse;
            // with false the first runner is held for the lesson.
            SettingsStoreUtil.SetBool(StadiumController.KEY_TUTORIAL_ACTIVE, knowsTaps);
            // Runs last, so a test's own changes win over the setup above.
            prepare?.Invoke(game);
        });
        return game.Run(2);
    }

    public static StadiumController Stadium(this TestGame game) => game.Get<StadiumController>();

    public static TribuneEntity Tribunes(this TestGame game) => game.Stadium().CurrentStadium.TribuneEntity;

    public static IReadOnlyList<Supporter> Runners(this TestGame game) => game.Stadium().CurrentStadium.Runners;

    /// <summary>Those who really sit on their seats, by side.</summary>
    public static (int A, int B) Seated(this TestGame game)
    {
        // A taken seat counts only if its fan is active, of the stand's own team and within 0.01
        // of the seat. A fan still on the way is left out, so tests let some seconds pass before
        // they count.
        return (Count(game.Tribunes().TeamATribunes), Count(game.Tribunes().TeamBTribunes));

        static int Count(IEnumerable<TribuneView> side) => side.Sum(tribune => tribune.SeatController.TakeSeats.Count(seat =>
            seat.Supporter is { Node.IsActive: true } fan && fan.IsTeamA == tribune.IsTeamA
            && Vector3.Distance(fan.Node.Position, seat.Node.Position) < 0.01f));
    }

    public static TestGame StepOnto(this TestGame game, string spot)
    {
        game.Player.Node.Position = game.Find(spot).Position;
        return game.Until(() => game.Stadium().IsMetaViewActive, timeoutSeconds: 3);
    }

    /// <summary>
    /// Presses the key for one frame and checks nothing, so tests can also use it where the view
    /// must stay closed.
    /// </summary>
    public static TestGame OpenMatch(this TestGame game) => game.Run(TestGame.FRAME_SECONDS, new() { Pressed = Keys.Q });

    public static TestGame OpenUpgrades(this TestGame game) => game.Run(TestGame.FRAME_SECONDS, new() { Pressed = Keys.E }).Run(0.1f);

    public static TestGame Poke(this TestGame game, Supporter runner) =>
        game.TapAt(game.Runtime.Graphics.ScreenCamera!.WorldToScreen(runner.Node.Position + Vector3.UnitY * 0.8f));

    /// <summary>
    /// Sixty seconds outlast the longest round, which MatchTests keeps to 59. It also passes at
    /// once when the bet is already open.
    /// </summary>
    public static TestGame UntilBet(this TestGame game) => game.Until(() => game.Shows("Bet"), timeoutSeconds: 60).Run(1);

    /// <summary>Picks team A and skips to the result.</summary>
    public static TestGame UntilResult(this TestGame game) => game.UntilBet().Tap("TeamA").Tap("ReadyButton")
        .Until(() => game.Shows("SkipButton") && game.Find("SkipButton").Require<Button>().Interactable).Tap("SkipButton");

    public static TestGame FinishRound(this TestGame game) =>
        game.UntilResult().Tap("Bet/Stage/Panel/Body/ClaimButton").Until(() => !game.Stadium().IsMetaViewActive);
}
