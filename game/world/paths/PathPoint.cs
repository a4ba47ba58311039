namespace Kavelor;

/// <summary>A point of a path. With a range, each walker passes a little to its left or right.</summary>
public sealed class PathPoint : Component
{
    public bool HasUseRange { get; init; }
    public float Range { get; init; }

    /// <summary>The position handed out last.</summary>
    public Vector3 Point { get; private set; }

    public Vector3 GetPoint() => Point = Node.Position + Vector3.UnitX * (HasUseRange ? Range * Dice.InsideUnitCircle().X : 0);
}
