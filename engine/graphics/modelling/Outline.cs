namespace Kavelor.Engine;

/// <summary>Makes and works on the closed plane shapes from which prisms and decals are cut.</summary>
public static class Outline
{
    /// <summary>Points from pairs of X and Y.</summary>
    public static Vector2[] Of(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Completes the right half of a shape, given as pairs of X and Y, with its mirror image.</summary>
    public static Vector2[] Symmetric(params float[] pairs)
    {
        var half = Of(pairs);
        return [.. half, .. half.Where(point => point.X != 0).Select(point => point with { X = -point.X }).Reverse()];
    }

    /// <summary>Both ends and the points between; degrees run anticlockwise from +X.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + radius * Direction(from + (to - from) * i / steps))];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 12) => Arc(default, radius, 90, 450, sides)[..^1];

    public static Vector2[] Star(float radius, float inner = 0.48f, int points = 5) =>
        [.. Circle(radius, points * 2).Select((point, i) => i % 2 == 0 ? point : point * inner)];

    public static Vector2[] RoundedRect(Vector2 size, float radius, int steps = 3)
    {
        var reach = size / 2 - new Vector2(radius);
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return [.. corners.SelectMany((corner, i) => Arc(corner * reach, radius, 90 * i, 90 * i + 90, steps))];
    }

    /// <summary>The normal of an edge of an anticlockwise outline.</summary>
    internal static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? default : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>Also drops points that repeat the next one.</summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        var points = outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Length]) > 1e-10f).ToArray();
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var before = Outward(outline[(i + outline.Length - 1) % outline.Length], point);
        var after = Outward(point, outline[(i + 1) % outline.Length]);
        return point - (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one empty corner after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var (left, triangles) = (Enumerable.Range(0, outline.Length).ToList(), new List<(int, int, int)>(outline.Length));
        while (left.Count >= 3)
        {
            var ear = FirstEar();
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        int FirstEar()
        {
            for (var i = 0; i < left.Count; i++)
            {
                if (IsEar(i))
                    return i;
            }
            return 0;
        }

        bool IsEar(int i)
        {
            var (before, at, after) = Corner(i);
            var (a, b, c) = (outline[before], outline[at], outline[after]);
            foreach (var index in left)
            {
                var p = outline[index];
                if (p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0)
                    return false;
            }
            return Cross(b - a, c - b) > 0;
        }
    }

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
