namespace Kavelor.Desktop;

/// <summary>The machine cannot show the game; the message says why, in words for the player.</summary>
public sealed class DisplayException(string reason) : Exception($"Kavelor cannot open its window: {reason}.");
