using System.Text.Json.Serialization;

namespace Kavelor.Playtest;

/// <summary>
/// The pacing of one level. The seconds are those that a player would sit through, pauses and ads included. The snags are told
/// for a newcomer, and the first steps for its first level, from the moment that it could first walk.
/// </summary>
public sealed record LevelReport(int Level, int Quests, int GameSeconds, int LongestQuestSeconds)
{
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? SnagSeconds { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Snag? LongestSnag { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? FirstTicketsSeconds { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? FirstBuildingSeconds { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? FirstServedSeconds { get; init; }
}
