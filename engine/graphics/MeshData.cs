namespace Kavelor.Engine;

/// <summary>
/// Opaque triangles. The front of triangle (a, b, c) is the side that Cross(b - a, c - a) points to; the back is not drawn.
/// </summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : new(vertices.Select(v => v.Position).Aggregate(Vector3.Min), vertices.Select(v => v.Position).Aggregate(Vector3.Max));
}
