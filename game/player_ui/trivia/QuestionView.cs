/*
 * Runs the quiz from its opening to the farewell. Initialize loads the questions and the stored
 * position, then says goodbye or starts Welcome or Ask. Ask types the question and only then
 * unlocks the buttons; AnswerButton locks them again, judges, pays, stores the progress and hands
 * over to MoveOn, which leads back to Ask until the questions run out. _activeQuestionId is the
 * index into both _questions and QuestionItems, and a row compares it with QuestionId, so ids have
 * to match positions. Initialize stops game time and OnPopUpClosed starts it again, so waits and
 * tweens here run unscaled.
 */
namespace Kavelor.View;

/// <summary>
/// The reporter's quiz. It is played through once, goes on where it stopped, and runs on real time while the game is paused.
/// </summary>
public sealed class QuestionView : BaseView
{
    private const string TRIVIA_SET = "Trivia_Level01";
    private const string AD_KEY = "TriviaDoubleCurrency";
    private const int AD_MULTIPLIER = 2;

    private const string WELCOME_TEXT = "Welcome to our little trivia about the world cup history! Answer correct to win the prizes.";
    private const string WELCOME_TEXT_TWO = "If you are ready here is the first question:";
    private const string NO_QUESTIONS_LEFT_TEXT = "Thanks for playing!";

    private const float WELCOME_LETTER_SECONDS = 0.025f;
    private const float WELCOME_PAUSE_SECONDS = 0.5f;
    private const float LETTER_SECONDS = 0.01f;
    private const int SLIDER_STEPS = 25;
    private const float SLIDER_STEP_SECONDS = 0.01f;

    public required IReadOnlyList<Button> AnswerButtons { get; init; }
    public required IReadOnlyList<Label> ButtonText { get; init; }
    public required IReadOnlyList<Image> AnswerButtonImages { get; init; }

    /// <summary>One row for each question that is asked.</summary>
    public required IReadOnlyList<QuestionListItemView> QuestionItems { get; init; }

    public required Label QuestionText { get; init; }
    public required Node DoubleCurrencyButton { get; init; }
    public required RewardedAdsButton RewardedAdsButton { get; init; }
    public required Node AnwersPlaceHolder { get; init; }
    public required Node QuestionsPlaceHolder { get; init; }

    /// <summary>Stands in for the list once the quiz is over.</summary>
    public required Node NextQuestionsTimerPlaceholder { get; init; }

    public required Node CloseButton { get; init; }
    public required Slider Slider { get; init; }
    public required Image ReporterPlaceHolder { get; init; }
    public required Sprite ReporterHappy { get; init; }
    public required Sprite ReporterSad { get; init; }
    public required Sprite ReporterDefault { get; init; }
    public required Sprite ButtonGreen { get; init; }
    public required Sprite ButtonRed { get; init; }
    public required Sprite ButtonDefault { get; init; }

    private List<TriviaQuestion> _questions = [];
    private int _activeQuestionId;
    private bool _awaitsAnswer;
    private bool _offersDouble;

    public void Initialize()
    {
        Time.Scale = 0;
        // No more questions than rows, so one index fits both lists. A missing set gives an empty
        // list.
        _questions = [.. ServiceUtil.GetService<KvrTriviaService>().GetByShortCode(TRIVIA_SET)?.Questions.Take(QuestionItems.Count) ?? []];
        _activeQuestionId = Math.Max(0, TriviaProgress.ActiveQuestionId);
        RewardedAdsButton.Initialize(AD_KEY, OnRewardedAdCompleted);
        OfferDouble(false);
        AwaitAnswer(false);

        // An empty list counts as over too (0 >= 0), which keeps the division by _questions.Count
        // below and the indexing in Ask from being reached.
        var isOver = TriviaProgress.IsFinished || _activeQuestionId >= _questions.Count;
        AnwersPlaceHolder.SetActive(false);
        QuestionsPlaceHolder.SetActive(!isOver);
        NextQuestionsTimerPlaceholder.SetActive(isOver);
        if (isOver)
        {
            SayGoodbye();
            return;
        }

        FillQuestionList();
        Slider.Value = (float)_activeQuestionId / _questions.Count;
        (TriviaProgress.HasBeenWelcomed ? Ask() : Welcome()).Forget();
    }

    public void AnswerButton(int answerIndex)
    {
        // The flag falls with the first answer, so a second tap before the next question is typed
        // out changes nothing.
        if (!_awaitsAnswer)
            return;
        AwaitAnswer(false);

        var (question, row) = (_questions[_activeQuestionId], QuestionItems[_activeQuestionId]);
        var isRight = answerIndex == question.CorrectAnswer;
        AnswerButtonImages[answerIndex].Sprite = isRight ? ButtonGreen : ButtonRed;
        React(isRight ? ReporterHappy : ReporterSad);
        if (isRight)
        {
            row.SetDoneItem();
            // Question 3 sets bit 3, value 8. An int has 32 bits and its shifts wrap around, so
            // positions must stay below 32.
            TriviaProgress.Answers |= 1 << _activeQuestionId;
            GiveReward(question.Rewards.FirstOrDefault(), row.GetCurrencyTransform());
        }
        else
        {
            TriviaProgress.Answers &= ~(1 << _activeQuestionId);
            row.SetWrongItem();
        }

        // The new position is stored before the slider moves, so a quiz closed during the
        // animation goes on with the next question. With 5 questions, answering index 4 makes this
        // 5 and ends the quiz.
        if (++_activeQuestionId < _questions.Count)
        {
            TriviaProgress.ActiveQuestionId = _activeQuestionId;
            QuestionItems[_activeQuestionId].SetCurrentQuestionItem();
            MoveOn().Forget();
            return;
        }
        TriviaProgress.IsFinished = true;
        AnwersPlaceHolder.SetActive(false);
        // The last prize is in the jackpot by now. With no jackpot there is nothing to multiply,
        // so the button stays hidden.
        OfferDouble(TriviaProgress.Jackpots().Count > 0);
        SayGoodbye();
    }

    public bool GetAnswer(int answerId) => (TriviaProgress.Answers & (1 << answerId)) != 0;

    /// <summary>Pays twice the jackpot on top of what the answers have paid, once.</summary>
    public void OnRewardedAdCompleted()
    {
        if (!_offersDouble)
            return;
        // A jackpot of 30 has been paid by the answers already, so the ad adds 60 and the player
        // ends with 90.
        foreach (var jackpot in TriviaProgress.Jackpots())
            ServiceUtil.PlayerService.UpdateCurrency(new(jackpot.CurrencyType, jackpot.Amount * AD_MULTIPLIER), DoubleCurrencyButton);
        OfferDouble(false);
        ServiceUtil.PlayerService.Save();
        Dispose();
    }

    public void OnPopUpClosed()
    {
        Dispose();
        Node.SetActive(false);
        Time.Scale = 1;
    }

    /// <summary>
    /// Runs after a completed ad and again when the popup closes, so it must bear repeated calls.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        RewardedAdsButton.Dispose();
    }

    private void FillQuestionList()
    {
        for (var i = 0; i < QuestionItems.Count; i++)
        {
            QuestionItems[i].Node.SetActive(i < _questions.Count);
            // Comes before the filling, since it hides the prize group that SetQuestionListItem
            // switches on.
            QuestionItems[i].Initialize();
            if (i < _questions.Count)
                QuestionItems[i].SetQuestionListItem(_questions[i], _activeQuestionId, GetAnswer(i));
        }
    }

    private async Task Welcome()
    {
        // Closing is off until Ask brings the button back.
        CloseButton.SetActive(false);
        ReporterPlaceHolder.Sprite = ReporterHappy;
        TriviaProgress.HasBeenWelcomed = true;
        foreach (var text in new[] { WELCOME_TEXT, WELCOME_TEXT_TWO })
        {
            await Type(text, WELCOME_LETTER_SECONDS);
            await Pause(WELCOME_PAUSE_SECONDS);
        }
        await Ask();
    }

    private async Task MoveOn()
    {
        for (var step = 0; step < SLIDER_STEPS; step++)
        {
            // With 10 questions each step adds 1/250, and 25 steps move the slider by one tenth,
            // one question's share.
            Slider.Value += 1f / (_questions.Count * SLIDER_STEPS);
            await Pause(SLIDER_STEP_SECONDS);
        }
        await Ask();
    }

    private async Task Ask()
    {
        var question = _questions[_activeQuestionId];
        for (var i = 0; i < AnswerButtons.Count; i++)
        {
            // A question may have fewer answers than there are buttons; the spare ones are hidden
            // and emptied.
            AnswerButtons[i].Node.SetActive(i < question.Answers.Length);
            ButtonText[i].Text = question.Answers.ElementAtOrDefault(i) ?? "";
            AnswerButtonImages[i].Sprite = ButtonDefault;
        }
        QuestionItems[_activeQuestionId].SetQuestionListItem(question, _activeQuestionId, false);
        AnwersPlaceHolder.SetActive(true);
        CloseButton.SetActive(true);
        ReporterPlaceHolder.Sprite = ReporterDefault;
        await Type(Runtime.Localization.Translate(question.Question), LETTER_SECONDS);
        AwaitAnswer(true);
    }

    private void SayGoodbye()
    {
        ReporterPlaceHolder.Sprite = ReporterHappy;
        Slider.Value = 1;
        Type(NO_QUESTIONS_LEFT_TEXT, LETTER_SECONDS).Forget();
    }

    // By the clock, not a letter for each frame, so that a slow machine does not type slowly.
    private async Task Type(string text, float letterSeconds)
    {
        var start = Time.UnscaledNow;
        // At 0.01 seconds a letter, a frame of 0.05 seconds brings 5 letters at once. The count
        // can jump past the end, so the whole text is set after the loop.
        for (var shown = 0; shown < text.Length; shown = (int)((Time.UnscaledNow - start) / letterSeconds))
        {
            QuestionText.Text = text[..shown];
            await NextFrame().WhileActive();
        }
        QuestionText.Text = text;
    }

    private Wait Pause(float seconds) => Delay(seconds).Unscaled().WhileActive();

    private void AwaitAnswer(bool awaitsAnswer)
    {
        _awaitsAnswer = awaitsAnswer;
        foreach (var button in AnswerButtons)
            button.Interactable = awaitsAnswer;
    }

    private void OfferDouble(bool offersDouble) => DoubleCurrencyButton.SetActive(_offersDouble = offersDouble);

    /// <summary>
    /// A missing reward, or one that is not a currency, is passed over without payment.
    /// </summary>
    private void GiveReward(BaseReward? reward, Node? pickupPoint)
    {
        if (reward is not RewardCurrency prize)
            return;
        TriviaProgress.AddToJackpot(prize.ToCurrency());
        ServiceUtil.PlayerService.UpdateCurrency(prize.ToCurrency(), pickupPoint);
    }

    private void React(Sprite face)
    {
        var reporter = ReporterPlaceHolder;
        reporter.Sprite = face;
        // Stops a reaction still under way, whose callback would otherwise reset the new face too
        // early.
        reporter.Node.KillTweens();
        // Takes 0.75 seconds up to scale 1.4, then shows the default face and takes 0.55 seconds
        // down to 1.3, where it rests; 1.3 seconds in all.
        new Sequence(reporter.Node)
            .Append(reporter.FadeTo(0.8f, 0.75f)).Join(reporter.Node.ScaleTo(1.4f, 0.75f))
            .AppendCallback(() => reporter.Sprite = ReporterDefault)
            .Append(reporter.FadeTo(1, 0.55f)).Join(reporter.Node.ScaleTo(1.3f, 0.55f))
            .Unscaled();
    }
}
