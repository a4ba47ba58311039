namespace Kavelor;

/// <summary>How one team does in a simulated match: its goals, and the minutes in which they fall.</summary>
public sealed class StadiumBetTeamScoreData
{
    /// <summary>Scores stay below this.</summary>
    public const int MAX_SCORE = 6;

    public const int MATCH_MINUTES = 90;

    private const int REDRAWS = 3;

    public int FinalScore { get; private set; }

    /// <summary>In no order; a minute may hold more than one goal.</summary>
    public List<int> ScoreGoalDurations { get; private set; } = [];

    public int GenerateScore() => FinalScore = Dice.Range(0, MAX_SCORE);

    public void GenerateScoreTimes()
    {
        ScoreGoalDurations = [];
        for (var i = 0; i < FinalScore; i++)
            ScoreGoalDurations.Add(i == 0 ? Dice.Range(1, MATCH_MINUTES) : DrawBeforeOrAfter(ScoreGoalDurations[^1]));
    }

    public bool GetScoredWithTime(int minute) => ScoreGoalDurations.Contains(minute);

    private int DrawBeforeOrAfter(int previous)
    {
        var shift = Dice.Range(-3, 3);
        var pivot = Math.Clamp(previous - shift, 1, MATCH_MINUTES);
        var (from, below) = shift <= 0 ? (pivot, MATCH_MINUTES) : (1, pivot);

        // An empty range gives its lower end.
        var minute = Dice.Range(from, below);
        for (var i = 0; i < REDRAWS && GetScoredWithTime(minute); i++)
            minute = Dice.Range(from, below);
        return minute;
    }
}
