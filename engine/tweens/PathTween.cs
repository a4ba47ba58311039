/*
 * Flattens the route into a table of points and running distances when the tween starts, then
 * reads it by distance, so the pace does not depend on how the waypoints are spaced. Begin fills
 * both lists through AddCurve and AddPoint and returns the path's length, which a speed-based
 * tween turns into its duration. Each Apply looks up position and heading with PointAt.
 */
namespace Kavelor.Engine;

/// <summary>Moves a node at an even pace from where it stands through world points, facing along the way and staying upright.</summary>
internal sealed class PathTween(Node node, IReadOnlyList<Vector3> waypoints, float seconds, PathKind kind, float lookAhead)
    : Tween(node, seconds)
{
    private const int SAMPLES_PER_CURVE = 12;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [];

    protected override float Begin()
    {
        List<Vector3> knots = [Owner.Position, .. waypoints];
        // A node already on the first waypoint would add a curve that loops out and back to one
        // point. Bezier knots stay, as they are counted in threes.
        if (kind != PathKind.CubicBezier && knots.Count > 2 && knots[0] == knots[1])
            knots.RemoveAt(0);

        AddPoint(knots[0]);
        for (var i = 0; i + 1 < knots.Count; i += kind == PathKind.CubicBezier ? 3 : 1)
        {
            Vector3 Knot(int offset) => knots[Math.Clamp(i + offset, 0, knots.Count - 1)];
            switch (kind)
            {
                case PathKind.CatmullRom:
                    // A sixth of the chord between a knot's neighbours places each control point;
                    // at the ends, Knot repeats the end knot.
                    AddCurve(Knot(0), Knot(0) + (Knot(1) - Knot(-1)) / 6, Knot(1) - (Knot(2) - Knot(0)) / 6, Knot(1));
                    break;
                case PathKind.CubicBezier:
                    AddCurve(Knot(0), Knot(1), Knot(2), Knot(3));
                    break;
                default:
                    AddPoint(Knot(1));
                    break;
            }
        }
        return _distances[^1];
    }

    protected override void Apply(float progress, int loop, int carry)
    {
        var length = _distances[^1];
        var distance = Maths.Clamp01(progress) * length;
        Owner.Position = PointAt(distance);

        // The last stretch keeps the heading of the stretch before it.
        var ahead = MathF.Min(distance + lookAhead * length, length);
        // At length 10 and look-ahead 0.1, distance 9.5 compares the points at 9 and 10.
        var heading = (PointAt(ahead) - PointAt(ahead - lookAhead * length)).WithY(0);
        if (heading.LengthSquared() > 1e-8f)
            Owner.Rotation = Maths.LookRotation(heading);
    }

    private void AddCurve(Vector3 from, Vector3 leave, Vector3 arrive, Vector3 to)
    {
        for (var sample = 1; sample <= SAMPLES_PER_CURVE; sample++)
        {
            var t = (float)sample / SAMPLES_PER_CURVE;
            var u = 1 - t;
            AddPoint(u * u * u * from + 3 * u * u * t * leave + 3 * u * t * t * arrive + t * t * t * to);
        }
    }

    private void AddPoint(Vector3 point)
    {
        _distances.Add(_points.Count == 0 ? 0 : _distances[^1] + Vector3.Distance(_points[^1], point));
        _points.Add(point);
    }

    private Vector3 PointAt(float distance)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            // Skips empty segments, which would divide by zero when a look-ahead above 1 gives a
            // negative distance.
            if (distance < _distances[i] && _distances[i] > _distances[i - 1])
                return Vector3.Lerp(_points[i - 1], _points[i], (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1]));
        }
        return _points[^1];
    }
}
