/*
 * Paints one row from a trivia question and the quiz's position. Initialize hides both prize
 * groups, then SetQuestionListItem stores the prize, fills in the texts and picks one of four
 * looks by comparing ids. The Set...Item methods can also be called alone to change the look
 * later, since they leave the texts and the prize as they are. The prize stays in a field so that
 * GetCurrencyTransform can still point to its group when a right answer is paid.
 */
namespace Kavelor.View;

/// <summary>One row of the quiz's list: a question, its prize, and whether it is locked, current, done or wrong.</summary>
public sealed class QuestionListItemView : BaseView
{
    public required Label QuestionId { get; init; }
    public required Image QuestionNumberBackground { get; init; }
    public required Image QuestionIcon { get; init; }
    public required Image Background { get; init; }
    public required LocalizedText QuestionText { get; init; }
    public required Node Currency1 { get; init; }
    public required Node Currency2 { get; init; }
    public required Label Currency1Text { get; init; }
    public required Label Currency2Text { get; init; }
    public required Sprite Lock { get; init; }
    public required Sprite Done { get; init; }
    public required Sprite Wrong { get; init; }
    public required Sprite CurrentQuestion { get; init; }
    public required Sprite LockedNumberBackgroud { get; init; }
    public required Sprite OpenNumberBackgroud { get; init; }
    public required Sprite CurrentQuestionBackground { get; init; }
    public required Sprite DefaultQuestionBackground { get; init; }
    /// <summary>
    /// Red 192, green 85 and blue 60 out of 255, written as fractions.
    /// </summary>
    public Color UnlockedNumberColor { get; init; } = new(0.7529412f, 0.33333334f, 0.23529412f);

    private RewardCurrency? _prize;

    public void Initialize()
    {
        Currency1.SetActive(false);
        Currency2.SetActive(false);
    }

    public void SetQuestionListItem(TriviaQuestion question, int activeQuestionId, bool answeredRight)
    {
        // Null when the question has no reward or its first one is not a currency. It has to be
        // set before GetCurrencyTransform is asked below.
        _prize = question.Rewards.FirstOrDefault() as RewardCurrency;
        QuestionText.Term = question.Question;

        // Ids count from 0, people from 1.
        QuestionId.SetText(question.QuestionId + 1);
        // A group is found only when _prize is set, which is why the amount can be read without a
        // null check.
        if (GetCurrencyTransform() is { } group)
        {
            group.SetActive(true);
            (group == Currency1 ? Currency1Text : Currency2Text).SetText(_prize!.Amount);
        }

        // With question 3 active, 4 is locked, 3 is current, and 2 is done or wrong by its answer.
        if (activeQuestionId == question.QuestionId)
            SetCurrentQuestionItem();
        else if (activeQuestionId < question.QuestionId)
            SetLockItem();
        else if (answeredRight)
            SetDoneItem();
        else
            SetWrongItem();
    }

    public void SetCurrentQuestionItem() => Show(CurrentQuestion, OpenNumberBackgroud, UnlockedNumberColor, CurrentQuestionBackground);

    public void SetLockItem() => Show(Lock, LockedNumberBackgroud, Color.White, DefaultQuestionBackground);

    public void SetDoneItem() => Show(Done, OpenNumberBackgroud, UnlockedNumberColor, DefaultQuestionBackground);

    public void SetWrongItem() => Show(Wrong, OpenNumberBackgroud, UnlockedNumberColor, DefaultQuestionBackground);

    /// <summary>Where the prize is shown; none for a prize that has no picture.</summary>
    public Node? GetCurrencyTransform() => _prize?.CurrencyType switch
    {
        CurrencyType.Currency1 => Currency1,
        CurrencyType.Currency2 => Currency2,
        _ => null,
    };

    private void Show(Sprite icon, Sprite numberBackground, Color numberColor, Sprite background) =>
        (QuestionIcon.Sprite, QuestionNumberBackground.Sprite, QuestionId.Color, Background.Sprite) =
            (icon, numberBackground, numberColor, background);
}
