namespace Kavelor.Engine;

/// <summary>
/// A flat figure for a <see cref="Painter"/>, in pixels from the upper left corner. It is known by the distance to its edge,
/// negative inside, so smoothing, strokes and shadows all come from one number. Angles are degrees clockwise from the top.
/// </summary>
public sealed record Shape(Vector2 Min, Vector2 Max, Func<Vector2, float> Distance)
{
    private const int ELLIPSE_CORNERS = 32;

    public static Shape Circle(float x, float y, float radius)
    {
        var centre = new Vector2(x, y);
        return new Shape(centre, centre, p => Vector2.Distance(p, centre)).Grow(radius);
    }

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(Around(ELLIPSE_CORNERS, (_, direction) => new Vector2(x, y) + direction * new Vector2(radiusX, radiusY)));

    /// <summary>The radius is to the middle of the band.</summary>
    public static Shape Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Edge(width);

    /// <summary>A rectangle from its upper left corner.</summary>
    public static Shape Box(float left, float top, float width, float height, float cornerRadius = 0)
    {
        var half = new Vector2(width, height) / 2;
        var centre = new Vector2(left, top) + half;
        var radius = MathF.Min(cornerRadius, MathF.Min(half.X, half.Y));
        return new(centre - half, centre + half, p =>
        {
            var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
        });
    }

    /// <summary>A line with round ends and joints through x, y, x, y...</summary>
    public static Shape Line(float width, params float[] coordinates) => Path(Pairs(coordinates), closed: false).Grow(width / 2);

    /// <summary>The inside of x, y, x, y...; <see cref="Grow"/> rounds its corners.</summary>
    public static Shape Polygon(params float[] coordinates) => Polygon(Pairs(coordinates));

    public static Shape Polygon(Vector2[] corners) => Path(corners, closed: true);

    /// <summary>A part of a ring, with round ends.</summary>
    public static Shape Arc(float x, float y, float radius, float width, float fromDegrees, float toDegrees)
    {
        var centre = new Vector2(x, y);
        var (start, end) = (Direction(fromDegrees) * radius, Direction(toDegrees) * radius);
        var middle = Direction((fromDegrees + toDegrees) / 2);
        var limit = Vector2.Dot(Direction(fromDegrees), middle);
        return new Shape(centre - new Vector2(radius), centre + new Vector2(radius), p =>
        {
            var q = p - centre;
            return Vector2.Dot(q, middle) >= limit * q.Length()
                ? MathF.Abs(q.Length() - radius)
                : MathF.Min(Vector2.Distance(q, start), Vector2.Distance(q, end));
        }).Grow(width / 2);
    }

    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points = 5) =>
        Polygon(Around(points * 2, (i, direction) => new Vector2(x, y) + direction * (i % 2 == 0 ? outerRadius : innerRadius)));

    public static Vector2 Direction(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    /// <summary>What lies in either.</summary>
    public static Shape operator +(Shape a, Shape b) =>
        new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max), p => MathF.Min(a.Distance(p), b.Distance(p)));

    /// <summary>The first with the second cut out.</summary>
    public static Shape operator -(Shape a, Shape b) => new(a.Min, a.Max, p => MathF.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>What lies in both.</summary>
    public static Shape operator &(Shape a, Shape b) =>
        new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max), p => MathF.Max(a.Distance(p), b.Distance(p)));

    /// <summary>Larger all round; a negative amount shrinks it.</summary>
    public Shape Grow(float pixels) => new(Min - new Vector2(pixels), Max + new Vector2(pixels), p => Distance(p) - pixels);

    /// <summary>A band centred on the edge.</summary>
    public Shape Edge(float width) => new Shape(Min, Max, p => MathF.Abs(Distance(p))).Grow(width / 2);

    public Shape Move(float x, float y)
    {
        var offset = new Vector2(x, y);
        return new(Min + offset, Max + offset, p => Distance(p - offset));
    }

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turn(float degrees, float x, float y)
    {
        var radians = degrees * Maths.DEGREES_TO_RADIANS;
        var (forth, back) = (Matrix3x2.CreateRotation(radians, new(x, y)), Matrix3x2.CreateRotation(-radians, new(x, y)));
        var corners = Array.ConvertAll([Min, Max, new(Min.X, Max.Y), new Vector2(Max.X, Min.Y)], c => Vector2.Transform(c, forth));
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), p => Distance(Vector2.Transform(p, back)));
    }

    /// <summary>Itself and its reflection in the upright line at <paramref name="x"/>.</summary>
    public Shape Mirrored(float x) =>
        this + new Shape(new(2 * x - Max.X, Min.Y), new(2 * x - Min.X, Max.Y), p => Distance(new(2 * x - p.X, p.Y)));

    private static Vector2[] Pairs(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2[] Around(int count, Func<int, Vector2, Vector2> corner) =>
        [.. Enumerable.Range(0, count).Select(i => corner(i, Direction(360f * i / count)))];

    private static Shape Path(Vector2[] points, bool closed) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max), p =>
    {
        var nearest = float.MaxValue;
        var inside = false;
        for (var i = closed ? 0 : 1; i < points.Length; i++)
        {
            var (a, b) = (points[i == 0 ? points.Length - 1 : i - 1], points[i]);
            var (edge, toPoint) = (b - a, p - a);
            var along = Math.Clamp(Vector2.Dot(toPoint, edge) / MathF.Max(edge.LengthSquared(), 1e-6f), 0, 1);
            nearest = MathF.Min(nearest, (toPoint - edge * along).LengthSquared());
            if (closed && a.Y > p.Y != b.Y > p.Y && toPoint.X < edge.X * toPoint.Y / edge.Y)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });
}
