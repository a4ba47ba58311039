namespace Kavelor.Desktop;

/// <summary>A ball of twenty triangles that stands in for a piece of a figure in the shadow map.</summary>
internal static class ShadowShape
{
    private const float GOLDEN_RATIO = 1.618034f;

    /// <summary>Makes the ball about as wide as a cube of side 1.</summary>
    private const float SCALE = 0.33f;

    public static Matrix4x4 Fit(in Bounds bounds) => Matrix4x4.CreateScale(bounds.Size) with { Translation = bounds.Center };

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
