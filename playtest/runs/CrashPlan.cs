namespace Kavelor.Playtest;

/// <summary>When the game is to die. The length of a run is not known beforehand, so each death is tied to a random quest.</summary>
public sealed class CrashPlan(int crashes, int questCount, Random random)
{
    private const int LATEST_FRAME = 1200;

    private readonly Queue<int> _quests = new(Enumerable.Range(0, crashes).Select(_ => random.Next(questCount)).Order());
    private int? _framesLeft;

    public bool IsDone => _quests.Count == 0;

    /// <summary>Asked once in each frame, with the number of quests given so far.</summary>
    public bool IsDue(int questsGiven)
    {
        if (!_quests.TryPeek(out var quest) || quest >= questsGiven)
            return false;

        // Squared, because the first seconds of a quest are the busiest: rewards, event actions, camera moves.
        _framesLeft = (_framesLeft ?? (int)(Math.Pow(random.NextDouble(), 2) * LATEST_FRAME)) - 1;
        if (_framesLeft >= 0)
            return false;
        _framesLeft = null;
        _quests.Dequeue();
        return true;
    }
}
