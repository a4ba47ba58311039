namespace Kavelor.Content;

/// <summary>A ball of radius 1: an icosahedron whose twelve corners are cut off into dark pentagons.</summary>
internal static class Football
{
    private const float GOLDEN = 1.618034f;

    public static void Model(MeshBuilder b)
    {
        Vector2[] signs = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];
        var corners = signs
            .SelectMany(s => new Vector3[] { new(0, s.X, s.Y * GOLDEN), new(s.X, s.Y * GOLDEN, 0), new(s.Y * GOLDEN, 0, s.X) })
            .ToList();

        b.With(Palette.White).Sphere(default, 0.985f, 16).With(Palette.Ink);
        foreach (var corner in corners)
        {
            // Each pentagon points at its neighbours.
            var up = Vector3.Normalize(corner);
            var neighbour = corners.Where(other => other != corner).MinBy(other => Vector3.Distance(other, corner));
            var side = Vector3.Normalize(Vector3.Cross(up, neighbour));
            var frame = Matrix4x4.CreateWorld(default, -Vector3.Cross(side, up), up);
            b.In(frame, b => b.Lathe(default, Outline.Of(0.37f, 0.89f, 0.33f, 0.965f, 0, 1.01f), 5, smooth: true));
        }
    }
}
