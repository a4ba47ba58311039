namespace Kavelor;

/// <summary>Picks places inside an area.</summary>
internal static class ColliderPoints
{
    /// <summary>A point of the ground below the collider's bounds.</summary>
    public static Vector3 RandomGroundPoint(this Collider collider)
    {
        var (min, max) = collider.Bounds;
        return new(Dice.Range(min.X, max.X), 0, Dice.Range(min.Z, max.Z));
    }
}
