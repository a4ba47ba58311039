namespace Kavelor.Engine;

/// <summary>The tweens of a node's transform. The node owns them.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.Position, p => node.Position = p, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, p => node.LocalPosition = p, position, seconds);

    /// <summary>Changes the world height only.</summary>
    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.Value(node, () => node.Position.Y, v => node.Position = node.Position.WithY(v), y, seconds);

    /// <summary>One arc to a world position, <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, float seconds) => new CurveTween(node, seconds, () =>
    {
        var from = node.Position;
        return t => node.Position = Vector3.Lerp(from, position, t) + Vector3.UnitY * (4 * height * t * (1 - t));
    });

    /// <summary>Walks through world points, facing the spot that lies <paramref name="lookAhead"/> of the whole way ahead.</summary>
    public static Tween FollowPath(
        this Node node, IReadOnlyList<Vector3> waypoints, float seconds, PathKind kind = PathKind.Linear, float lookAhead = 0.01f) =>
        new PathTween(node, waypoints, seconds, kind, lookAhead);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Value(node, () => node.LocalScale, s => node.LocalScale = s, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the short way to world Euler angles.</summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float seconds) => new CurveTween(node, seconds, () =>
    {
        var (from, to) = (node.Rotation, Maths.Euler(euler));
        return t => node.Rotation = Quaternion.Slerp(from, to, t);
    });

    public static Tween RotateLocalTo(this Node node, Vector3 euler, float seconds) => new CurveTween(node, seconds, () =>
    {
        var (from, to) = (node.LocalRotation, Maths.Euler(euler));
        return t => node.LocalRotation = Quaternion.Slerp(from, to, t);
    });

    /// <summary>Spins about the node's own axes by angles that may make many whole turns.</summary>
    public static Tween RotateBy(this Node node, Vector3 euler, float seconds) => new CurveTween(node, seconds, () =>
    {
        var from = node.LocalRotation;
        return t => node.LocalRotation = from * Maths.Euler(euler * t);
    });

    /// <summary>Turns to face a world point; when <paramref name="upright"/>, about the vertical axis only.</summary>
    public static Tween TurnTo(this Node node, Vector3 point, float seconds, bool upright = true) => new CurveTween(node, seconds, () =>
    {
        var direction = upright ? (point - node.Position).WithY(0) : point - node.Position;
        var from = node.Rotation;
        var to = direction.LengthSquared() > 1e-8f ? Maths.LookRotation(direction) : from;
        return t => node.Rotation = Quaternion.Slerp(from, to, t);
    });

    /// <summary>
    /// Swings the scale out and back; <paramref name="vibrato"/> is swings per second, <paramref name="elasticity"/>
    /// how far they go past rest.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new CurveTween(node, seconds, () =>
        {
            var rest = node.LocalScale;
            return t => node.LocalScale = rest + punch * Swing(t, vibrato * seconds, elasticity);
        }).Ease(Ease.Linear);

    public static Tween PunchRotation(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new CurveTween(node, seconds, () =>
        {
            var rest = node.LocalRotation;
            return t => node.LocalRotation = rest * Maths.Euler(punch * Swing(t, vibrato * seconds, elasticity));
        }).Ease(Ease.Linear);

    private static float Swing(float t, float swings, float elasticity)
    {
        var wave = MathF.Sin(t * MathF.PI * MathF.Max(1, MathF.Round(swings))) * (1 - t * t);
        return wave < 0 ? wave * elasticity : wave;
    }
}
