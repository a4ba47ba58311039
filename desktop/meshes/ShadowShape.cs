namespace Kavelor.Desktop;

/// <summary>A ball of twenty triangles that stands in for a piece of a figure in the shadow map.</summary>
internal static class ShadowShape
{
    private const float GOLDEN_RATIO = 1.618034f;

    /// <summary>Makes the ball as round as a sphere whose surface has a standard deviation of 1 along each axis.</summary>
    private const float SCALE = 1.1f;

    /// <summary>Puts the ball where most of a mesh's surface is, so that a pennant or a peak does not swell it.</summary>
    public static Matrix4x4 Fit(MeshData mesh)
    {
        var (total, sum, squares) = (float.Epsilon, Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var area = Vector3.Cross(b - a, c - a).Length();
            (total, sum, squares) = (total + 3 * area, sum + (a + b + c) * area, squares + (a * a + b * b + c * c) * area);
        }
        var mean = sum / total;
        return Matrix4x4.CreateScale(Vector3.SquareRoot(Vector3.Abs(squares / total - mean * mean))) with { Translation = mean };

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public static MeshData Build()
    {
        var corners = new List<Vector3>();
        foreach (var a in new[] { -1f, 1f })
        {
            foreach (var b in new[] { -GOLDEN_RATIO, GOLDEN_RATIO })
                corners.AddRange([new(0, a, b), new(a, b, 0), new(b, 0, a)]);
        }

        // The faces are the triples of neighbours that wind outward.
        var all = Enumerable.Range(0, corners.Count).ToArray();
        var indices =
            from a in all
            from b in all
            from c in all
            where a < b && a < c && AreNeighbours(a, b) && AreNeighbours(b, c) && AreNeighbours(c, a)
            where Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), corners[a]) > 0
            from index in new[] { a, b, c }
            select index;
        return new([.. corners.Select(corner => new Vertex(corner * SCALE, corner, Color.White))], [.. indices]);

        bool AreNeighbours(int a, int b) => MathF.Abs(Vector3.Distance(corners[a], corners[b]) - 2) < 0.01f;
    }
}
