namespace Kavelor.Playtest;

/// <summary>The pacing of one level. The seconds are those that a player would sit through, pauses and ads included.</summary>
public sealed record LevelReport(int Level, int Quests, int GameSeconds, int LongestQuestSeconds);
