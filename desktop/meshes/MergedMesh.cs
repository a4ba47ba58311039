namespace Kavelor.Desktop;

/// <summary>Scenery in world space with its colours baked in. The triangles that cast a shadow come first.</summary>
internal sealed class MergedMesh(MeshVertex[] vertices, int[] indices, int casterIndexCount, Bounds bounds)
{
    public int VertexCount { get; } = vertices.Length;
    public int IndexCount { get; } = indices.Length;
    public int CasterIndexCount => casterIndexCount;
    public Bounds Bounds => bounds;

    /// <summary>None once they are on the graphics card, which keeps the only copy.</summary>
    public (MeshVertex[] Vertices, int[] Indices)? Triangles { get; private set; } = (vertices, indices);

    public void Uploaded() => Triangles = null;
}
