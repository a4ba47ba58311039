namespace Kavelor.Playtest;

/// <summary>One run through the game, from an empty data folder.</summary>
public sealed record PlayOptions
{
    public required int Seed { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>The run ends with the last quest of this level.</summary>
    public int Levels { get; init; } = 5;

    public PlayStyle Style { get; init; } = new();

    /// <summary>How often the game dies at a random frame and is started again from its files.</summary>
    public int Restarts { get; init; }

    /// <summary>Told of each quest and restart.</summary>
    public TextWriter Progress { get; init; } = TextWriter.Null;

    /// <summary>Also tells of each errand and screen.</summary>
    public bool IsVerbose { get; init; }

    /// <summary>Called after every frame, with a name for the moment when a quest or a screen has just come into view.</summary>
    public Action<Runtime, string?>? Observer { get; init; }
}
