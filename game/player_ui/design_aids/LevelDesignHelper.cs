namespace Kavelor.Misc;

/// <summary>A level designer's read-out of the walk between two points. It does nothing in play.</summary>
public sealed class LevelDesignHelper : Component
{
    public required float PlayerSpeed { get; init; }
    public required Node Target1 { get; init; }
    public required Node Target2 { get; init; }

    public float Distance => Vector3.Distance(Target1.Position, Target2.Position);

    /// <summary>The seconds of the walk, without its whole minutes.</summary>
    public float ArrivedTime => Distance / PlayerSpeed % 60;
}
