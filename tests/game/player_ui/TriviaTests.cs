/*
 * Plays the quiz of level 1 through two restarts and checks the prizes paid, the doubling by ad
 * and the closing words. Answer gives a right or wrong answer to the question at an index, and
 * AssertPaid compares both currencies with the sum of the prizes still in the list. That sum is
 * the whole balance, so the player must start without tickets of either kind.
 */
namespace Kavelor.Tests;

public sealed class TriviaTests
{
    [Fact]
    public void The_quiz_goes_on_after_a_restart_pays_right_answers_and_doubles_them_once()
    {
        using var game = TestGame.AfterTutorial();
        var prizes = QuestionsOf(game).ConvertAll(question => (RewardCurrency)question.Rewards[0]!);
        game.Hud.ShowTriviaPanel();
        // While questions are open the panel cannot be closed.
        Assert.False(game.Shows("Trivia/Stage/Panel/CloseButton"));
        Answer(game, 0, isRight: true);
        Answer(game, 1, isRight: false);

        game.Restart().Hud.ShowTriviaPanel();
        // Answer waits for the text of question 2, so the quiz must resume there and not at its
        // start.
        Answer(game, 2, isRight: true);
        Answer(game, 3, isRight: true);
        // Question 1 was answered wrongly, so its prize is taken out and those of 0, 2 and 3 stay.
        prizes.RemoveAt(1);
        AssertPaid(times: 1);

        game.Run(1).Tap("DoubleButton").WatchAd().Run(3);
        // Reports the ad as completed a second time. The prizes were paid once and the ad adds
        // them twice more, which makes 3 times; this extra call must add nothing.
        game.Hud.QuestionPopup.OnRewardedAdCompleted();
        AssertPaid(times: 3);
        Assert.False(game.Shows("DoubleButton"));

        // Ended without an orderly quit, the quiz must still know that it is finished and already
        // doubled.
        game.Restart(quitsOrderly: false).Hud.ShowTriviaPanel();
        game.Run(1);
        Assert.Equal(("Thanks for playing!", false, false), (game.TextAt("Bubble"), game.Shows("Answers"), game.Shows("DoubleButton")));
        AssertPaid(times: 3);
        game.Tap("Trivia/Stage/Panel/CloseButton");
        Assert.Equal(1, Time.Scale);

        void AssertPaid(int times) =>
            Assert.Equal((times * Won(CurrencyType.Currency1), times * Won(CurrencyType.Currency2)), (game.Tickets, game.GoldTickets));

        double Won(CurrencyType type) => prizes.Where(prize => prize.CurrencyType == type).Sum(prize => prize.Amount);
    }

    private static List<TriviaQuestion> QuestionsOf(TestGame game) =>
        game.Services.GetService<KvrTriviaService>().GetByShortCode("Trivia_Level01")!.Questions;

    /// <summary>Taps twice, as an eager player would: the second tap must neither answer the next question nor start an ad.</summary>
    private static void Answer(TestGame game, int index, bool isRight)
    {
        var question = QuestionsOf(game)[index];
        // The wrong answer is the one after the right one, wrapping round: with three answers and
        // the right one at 2, (2 + 1) % 3 picks 0.
        var button = game.Hud.QuestionPopup.AnswerButtons[(question.CorrectAnswer + (isRight ? 0 : 1)) % question.Answers.Length].Node;
        game.Until(() => game.TextAt("Bubble") == game.Runtime.Localization.Translate(question.Question));
        // The second tap goes to a place on screen and not to the button, so it hits whatever lies
        // there after the first.
        game.Tap(button).TapAt(button.Rect().ScreenRect.Center + new Vector2(130, 0));
    }
}
