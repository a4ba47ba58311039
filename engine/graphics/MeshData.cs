namespace Kavelor.Engine;

/// <summary>
/// Opaque triangles. The front of triangle (a, b, c) is the side that Cross(b - a, c - a) points to; the back is not drawn.
/// </summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0 ? default : Enclose(vertices);

    private static Bounds Enclose(ReadOnlySpan<Vertex> vertices)
    {
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new(min, max);
    }
}
