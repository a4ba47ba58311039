namespace Kavelor.Playtest;

/// <summary>How the scripted player behaves.</summary>
public sealed record PlayStyle
{
    /// <summary>False never asks for a rewarded ad, and closes one that was opened by accident.</summary>
    public bool WatchesAds { get; init; } = true;

    /// <summary>Mixes in random walking, tapping of any visible control and wasteful buying.</summary>
    public bool IsReckless { get; init; }

    /// <summary>Plays by what the screen shows, as somebody who has never played: see <see cref="Newcomer"/>.</summary>
    public bool IsNewcomer { get; init; }
}
