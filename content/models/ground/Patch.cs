/*
 * Describes a rounded convex area by a few corners and a radius. Touches tests points by their
 * distance to the line through the corners, while Rim turns the shape into a polygon, which
 * AlongRim walks for evenly spaced points and Clip takes to cut other polygons. Side and Outward
 * treat the left of each edge as inside, so corners, rims and clipped polygons depend on
 * anticlockwise order.
 */
namespace Kavelor.Content;

/// <summary>A rounded, convex piece of ground: every point within a radius of a point, a line or a polygon.</summary>
public sealed class Patch
{
    /// <summary>
    /// Scales the step count in Rim, but is a true upper length only at radius 2. In general the
    /// limit is 0.7 * sqrt(radius / 2), so larger curves get longer edges.
    /// </summary>
    private const float EDGE_LENGTH = 0.7f;

    private readonly Vector2[] _corners;
    private readonly float _radius;

    /// <param name="radius">How far it reaches beyond the corners; more than 0.</param>
    /// <param name="corners">Anticlockwise, seen from above.</param>
    public Patch(float radius, params Vector2[] corners)
    {
        (_corners, _radius) = (corners, radius);
        Bounds = new(corners.Aggregate(Vector2.Min) - new Vector2(radius), corners.Aggregate(Vector2.Max) + new Vector2(radius));
    }

    public Rect Bounds { get; }

    public static Patch Round(Vector2 center, float radius) => new(radius, center);

    /// <summary>
    /// Two equal corners would give an edge without direction, from which Outward can't get a
    /// useful angle.
    /// </summary>
    public static Patch Lane(Vector2 from, Vector2 to, float width) => from == to ? Round(from, width / 2) : new(width / 2, from, to);

    /// <summary>Between two opposite corners.</summary>
    public static Patch Box(Vector2 corner, Vector2 opposite, float rounding = 1.5f)
    {
        var size = Vector2.Abs(opposite - corner);
        // Stopping at 0.49 of the shorter side keeps the corners apart and in order: 10 by 4 with
        // a rounding of 3 gives 1.96. A side under about 0.0204 makes Math.Clamp throw, since its
        // limits cross.
        var radius = Math.Clamp(rounding, 0.01f, 0.49f * MathF.Min(size.X, size.Y));
        var (min, max) = (Vector2.Min(corner, opposite) + new Vector2(radius), Vector2.Max(corner, opposite) - new Vector2(radius));
        return new(radius, min, new(max.X, min.Y), max, new(min.X, max.Y));
    }

    public static Patch Of(Rect area, float rounding) => Box(area.Min, area.Max, rounding);

    /// <summary>
    /// Only the radius changes, so shrinking stops at the corners: from radius 2, a margin of -1.4
    /// gives 0.6, but -3 gives 0.01.
    /// </summary>
    public Patch Grown(float margin) => new(MathF.Max(0.01f, _radius + margin), _corners);

    /// <summary>Whether the point lies inside, or less than <paramref name="reach"/> outside.</summary>
    public bool Touches(Vector2 point, float reach = 0)
    {
        if (point.X < Bounds.Min.X - reach || point.X > Bounds.Max.X + reach || point.Y < Bounds.Min.Y - reach || point.Y > Bounds.Max.Y + reach)
            return false;
        // A point or a line has no interior, so with fewer than three corners only the distance
        // counts.
        var (nearest, isInside) = (float.MaxValue, _corners.Length > 2);
        for (var i = 0; i < _corners.Length; i++)
        {
            var (edge, offset) = (_corners[(i + 1) % _corners.Length] - _corners[i], point - _corners[i]);
            // The clamp keeps the nearest point on the edge itself. A single corner has a zero
            // edge, which would otherwise divide zero by zero.
            var along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - along * edge).Length());
            isInside &= Side(edge, offset) >= 0;
        }
        return isInside || nearest < _radius + reach;
    }

    /// <summary>Its edge, anticlockwise.</summary>
    public Vector2[] Rim()
    {
        List<Vector2> rim = [];
        for (var i = 0; i < _corners.Length; i++)
        {
            var start = Outward(i + _corners.Length - 1);
            // Adding a full turn before % keeps the sweep from going negative: from 90 to -180
            // degrees gives 90, not -270.
            var sweep = _corners.Length == 1 ? MathF.Tau : (Outward(i) - start + MathF.Tau) % MathF.Tau;
            var steps = (int)MathF.Ceiling(sweep * MathF.Sqrt(2 * _radius) / EDGE_LENGTH);
            // A circle leaves out its last step, which would repeat the first point. Other corners
            // keep both ends, because the straight edges run between them.
            for (var step = 0; step <= (_corners.Length == 1 ? steps - 1 : steps); step++)
            {
                var (sin, cos) = MathF.SinCos(start + sweep * step / Math.Max(1, steps));
                rim.Add(_corners[i] + _radius * new Vector2(cos, sin));
            }
        }
        return [.. rim];
    }

    /// <summary>Evenly spaced points of its edge, each with the direction that leads out.</summary>
    public IEnumerable<(Vector2 At, Vector2 Outward)> AlongRim(float spacing)
    {
        var (rim, next) = (Rim(), spacing / 2);
        for (var i = 0; i < rim.Length; i++)
        {
            var edge = rim[(i + 1) % rim.Length] - rim[i];
            var length = edge.Length();
            for (; next < length; next += spacing)
                yield return (rim[i] + edge * next / length, new Vector2(edge.Y, -edge.X) / length);
            // Carries the remainder over the corner: with a spacing of 2, an edge of 3.5 takes
            // points at 1 and 3, and the next edge starts at 1.5. The spacing must be above 0, or
            // the inner loop would not end.
            next -= length;
        }
    }

    /// <summary>The part of a convex polygon that lies within a rim.</summary>
    public static List<Vector2> Clip(List<Vector2> polygon, Vector2[] rim)
    {
        // Trims by one rim edge at a time, swapping the two lists after each. The caller's own
        // list gets emptied on the way, so use only the result.
        List<Vector2> kept = [];
        for (var i = 0; i < rim.Length && polygon.Count > 0; i++)
        {
            var edge = rim[(i + 1) % rim.Length] - rim[i];
            for (var j = 0; j < polygon.Count; j++)
            {
                var (from, to) = (polygon[j], polygon[(j + 1) % polygon.Count]);
                var (fromSide, toSide) = (Side(edge, from - rim[i]), Side(edge, to - rim[i]));
                if (fromSide >= 0)
                    kept.Add(from);
                // Sides of 3 and -1 cut at 3 / 4 of the way. A corner exactly on the edge makes
                // the product 0, so it is added once, not twice.
                if (fromSide * toSide < 0)
                    kept.Add(Vector2.Lerp(from, to, fromSide / (fromSide - toSide)));
            }
            (polygon, kept) = (kept, polygon);
            kept.Clear();
        }
        return polygon;
    }

    /// <summary>
    /// Grows with the edge's length, so only its sign or a ratio of two sides means anything, not
    /// the value as a distance.
    /// </summary>
    private static float Side(Vector2 edge, Vector2 offset) => edge.X * offset.Y - edge.Y * offset.X;

    private float Outward(int corner)
    {
        var edge = _corners[(corner + 1) % _corners.Length] - _corners[corner % _corners.Length];
        // The angle of (edge.Y, -edge.X), the edge turned a quarter clockwise, which is the same
        // direction that AlongRim returns as a vector.
        return MathF.Atan2(-edge.X, edge.Y);
    }
}
