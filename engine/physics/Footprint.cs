namespace Kavelor.Engine;

/// <summary>A collider in world space: on the ground plane either a circle or a turned rectangle.</summary>
internal readonly record struct Footprint(Bounds Bounds, Vector2 Center, Vector2 Right, Vector2 HalfSize, float Radius)
{
    public bool IsRound => HalfSize == Vector2.Zero;

    private Vector2 Forward => new(-Right.Y, Right.X);

    /// <summary>Whether the two overlap, or would if one were <paramref name="margin"/> wider.</summary>
    public bool Touches(in Footprint other, float margin = 0)
    {
        if (Bounds.Min.Y > other.Bounds.Max.Y || Bounds.Max.Y < other.Bounds.Min.Y)
            return false;
        if (other.IsRound)
            return DistanceTo(other.Center) <= other.Radius + margin;
        if (IsRound)
            return other.DistanceTo(Center) <= Radius + margin;
        return !Separates(other, margin) && !other.Separates(this, margin);
    }

    /// <summary>From the outline to a point of the ground plane; nothing or less inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        var local = Vector2.Abs(new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward)));
        return Vector2.Max(local - HalfSize, Vector2.Zero).Length() - Radius;
    }

    /// <summary>From the surface to a point in space. A round collider has round ends.</summary>
    public float DistanceTo(Vector3 point)
    {
        var above = MathF.Max(0, MathF.Max(Bounds.Min.Y + Radius - point.Y, point.Y - Bounds.Max.Y + Radius));
        return new Vector2(DistanceTo(point.XZ()) + Radius, above).Length() - Radius;
    }

    private bool Separates(in Footprint other, float margin)
    {
        var offset = other.Center - Center;
        return MathF.Abs(Vector2.Dot(offset, Right)) > HalfSize.X + Radius + other.ReachAlong(Right) + margin
            || MathF.Abs(Vector2.Dot(offset, Forward)) > HalfSize.Y + Radius + other.ReachAlong(Forward) + margin;
    }

    // Two rounded boxes are compared as the boxes around them, which errs on the side of a touch.
    private float ReachAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X + MathF.Abs(Vector2.Dot(Forward, axis)) * HalfSize.Y + Radius;
}
