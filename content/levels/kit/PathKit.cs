namespace Kavelor.Content;

/// <summary>Lays out the paths that supporters and vehicles follow.</summary>
public static class PathKit
{
    /// <summary>World units per second.</summary>
    public const float WALKING_SPEED = 3.6f;

    /// <summary>Lays world points under a path's node. Walkers pass each up to <paramref name="scatter"/> to its left or right.</summary>
    public static Node Through(Node path, IEnumerable<Vector2> points, float scatter = 0)
    {
        foreach (var point in points)
            path.Child("Point").Add(new PathPoint { HasUseRange = scatter > 0, Range = scatter }).Node.Position = point.OnGround();
        return path;
    }
}
