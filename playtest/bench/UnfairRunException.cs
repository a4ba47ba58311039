namespace Kavelor.Playtest;

/// <summary>The game was not doing the work that the benchmark claims to time, so its figures would flatter it.</summary>
public sealed class UnfairRunException(string reason) : Exception($"The benchmark has no result: {reason}");
