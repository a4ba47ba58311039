/*
 * Keeps a list of entries, one for each unbroken stretch on the same level and quest, and adds
 * frame time to the last one. Tick opens a new entry when the level or quest changes, after Finish
 * has told of the old one. The list outlives the runtime, so a restart that resumes the same quest
 * continues its entry. Report sums the entries by level.
 */
namespace Kavelor.Playtest;

/// <summary>Times each quest, from the moment it is given until the next one is, across restarts.</summary>
public sealed class QuestClock(TextWriter progress)
{
    public const string NO_QUEST = "(no quest)";

    private readonly List<Entry> _entries = [];

    public string Quest => _entries is [.., var last] ? last.Quest : NO_QUEST;
    public double QuestSeconds => _entries is [.., var last] ? last.Seconds : 0;
    public int QuestCount => _entries.Count;
    public double TotalSeconds { get; private set; }

    public void Tick(Sight sight, float seconds)
    {
        var level = sight.Data.CurrentLevel;
        var quest = sight.Profile.Quests.Find(entry => entry.State == QuestState.InProgress)?.QuestShortCode ?? NO_QUEST;
        if (_entries is not [.., var last] || last.Level != level || last.Quest != quest)
        {
            // Must come before the new entry is added, since Finish tells of the last one. The
            // tickets and gold shown are those held when the change is noticed.
            Finish(sight);
            _entries.Add(new Entry(level, quest));
        }
        _entries[^1].Seconds += seconds;
        TotalSeconds += seconds;
    }

    /// <summary>Tells how long the present quest has taken.</summary>
    public void Finish(Sight sight)
    {
        var (tickets, gold) = (sight.Profile.Currency1.Amount, sight.Profile.Currency2.Amount);
        if (_entries is [.., var last] && last.Quest != NO_QUEST)
            Say($"level {last.Level}  {last.Quest,-36} {last.Seconds,4:0} s  {tickets,5} tickets {gold,4} gold");
    }

    /// <summary>
    /// At 754 s the text is preceded by 12:34.
    /// </summary>
    public void Say(string text) => progress.WriteLine($"{(int)TotalSeconds / 60,3}:{(int)TotalSeconds % 60:00}  {text}");

    /// <summary>
    /// Stretches without a quest count toward the seconds and the longest stretch, but not toward
    /// the number of quests. A quest with two entries counts once.
    /// </summary>
    public List<LevelReport> Report(int lastLevel) =>
    [
        .. from entry in _entries
           where entry.Level <= lastLevel
           group entry by entry.Level into level
           select new LevelReport(
               level.Key,
               level.Select(entry => entry.Quest).Where(quest => quest != NO_QUEST).Distinct().Count(),
               (int)Math.Round(level.Sum(entry => entry.Seconds)),
               (int)Math.Round(level.Max(entry => entry.Seconds))),
    ];

    private sealed record Entry(int Level, string Quest)
    {
        public double Seconds { get; set; }
    }
}
