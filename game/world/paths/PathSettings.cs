namespace Kavelor;

/// <summary>The options of one walk along a path.</summary>
public sealed record PathSettings
{
    public const float OWN_DURATION = -1;

    public required IPath Target { get; init; }
    public Action? OnStart { get; init; }
    public Action? OnComplete { get; init; }

    /// <summary>The path indices to draw from, the upper one excluded; (0, 0) is any.</summary>
    public (int X, int Y) RandomRange { get; init; }

    /// <summary>World units per second when <see cref="IsSpeedBased"/>, else seconds; by default the path's own.</summary>
    public float Duration { get; init; } = OWN_DURATION;

    public PathKind PathType { get; init; } = PathKind.Linear;
    public Ease EaseType { get; init; } = Ease.Linear;
    public bool IsSpeedBased { get; init; } = true;
}
