namespace Kavelor.View;

/// <summary>A question written by hand rather than read from the catalogue.</summary>
public sealed record Question(int QuestionId, string QuestionText, string[] Answers, int CorrectAnswerId, Question.Prize Reward)
{
    public sealed record Prize(CurrencyType CurrencyType, double Amount, int AdMultiplier = 2);
}
