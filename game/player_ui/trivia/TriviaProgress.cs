namespace Kavelor.View;

/// <summary>
/// How far the quiz has come. It lives in the settings store, which reaches the disk together with the rewards it has paid.
/// </summary>
internal static class TriviaProgress
{
    /// <summary>Bit i is set when question i was answered right.</summary>
    public static int Answers
    {
        get => SettingsStoreUtil.GetInt("TriviaAnswers", 0);
        set => SettingsStoreUtil.SetInt("TriviaAnswers", value);
    }

    /// <summary>The position of the next question.</summary>
    public static int ActiveQuestionId
    {
        get => SettingsStoreUtil.GetInt("TriviaActiveQuestionID", 0);
        set => SettingsStoreUtil.SetInt("TriviaActiveQuestionID", value);
    }

    public static bool IsFinished
    {
        get => SettingsStoreUtil.GetInt("TriviaAllQuestionsAnswered", 0) == 1;
        set => SettingsStoreUtil.SetInt("TriviaAllQuestionsAnswered", value ? 1 : 0);
    }

    public static bool HasBeenWelcomed
    {
        get => SettingsStoreUtil.GetInt("TriviaFirstTimeOpened", 0) == 1;
        set => SettingsStoreUtil.SetInt("TriviaFirstTimeOpened", value ? 1 : 0);
    }

    /// <summary>What the right answers have paid in tickets and in gold tickets, leaving out an empty one.</summary>
    public static List<Currency> Jackpots() =>
        [.. new[] { CurrencyType.Currency1, CurrencyType.Currency2 }.Select(Jackpot).Where(jackpot => jackpot.Amount > 0)];

    /// <summary>Other currencies have no jackpot.</summary>
    public static void AddToJackpot(Currency reward)
    {
        if (reward.CurrencyType is CurrencyType.Currency1 or CurrencyType.Currency2)
            SettingsStoreUtil.SetDouble(JackpotKey(reward.CurrencyType), Jackpot(reward.CurrencyType).Amount + reward.Amount);
    }

    private static Currency Jackpot(CurrencyType type) => new(type, SettingsStoreUtil.GetDouble(JackpotKey(type)));

    private static string JackpotKey(CurrencyType type) => $"TriviaJackpot{type}";
}
