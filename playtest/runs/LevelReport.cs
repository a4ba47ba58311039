namespace Kavelor.Playtest;

/// <summary>
/// The pacing of one level. The seconds are those that a player would sit through, pauses and ads included. The snags and the
/// time without a goal, held or stalled are told for a newcomer, and the first steps for its first level, from the moment that it
/// could first walk. What is not told is left out of the report.
/// </summary>
public sealed record LevelReport(int Level, int Quests, int GameSeconds, int LongestQuestSeconds)
{
    public double? SnagSeconds { get; init; }

    public Snag? LongestSnag { get; init; }

    public double? GoallessSeconds { get; init; }

    public Stretch? LongestGoalless { get; init; }

    public double? HeldSeconds { get; init; }

    public Stretch? LongestHeld { get; init; }

    public double? StalledSeconds { get; init; }

    public Stretch? LongestStall { get; init; }

    public double? FirstTicketsSeconds { get; init; }

    public double? FirstBuildingSeconds { get; init; }

    public double? FirstServedSeconds { get; init; }
}
