namespace Kavelor.Desktop;

/// <summary>All chunks of scenery end to end on the graphics card, so that any choice of them can be drawn with one call.</summary>
internal sealed unsafe class SceneryBuffer(Quality quality, DrawCounter counter) : IDisposable
{
    private readonly VertexArray _array = new(MeshVertex.Layout);
    private readonly List<(MergedMesh Mesh, int Layer, int FirstVertex, int FirstIndex)> _chunks = [];
    private readonly DrawRanges _ranges = new();

    /// <summary>The chunks will be drawn in this order.</summary>
    public void Fill(IEnumerable<SceneryChunk> chunks)
    {
        _chunks.Clear();
        var (vertices, indices) = (0, 0);
        foreach (var chunk in chunks)
        {
            _chunks.Add((chunk.Mesh, chunk.Layer, vertices, indices));
            (vertices, indices) = (vertices + chunk.Mesh.Vertices.Length, indices + chunk.Mesh.Indices.Length);
        }
        _array.Reserve<MeshVertex>(vertices, indices);
        foreach (var (mesh, _, firstVertex, firstIndex) in _chunks)
            _array.Write(mesh.Vertices, firstVertex, mesh.Indices, firstIndex);
    }

    public void Draw(in Viewpoint view, bool castersOnly)
    {
        Gl.FrontFace(Gl.CW);
        _array.Bind();
        foreach (var (mesh, layer, firstVertex, firstIndex) in _chunks)
        {
            if (view.SeesLayer(layer) && view.Sees(mesh.Bounds))
                _ranges.Add(castersOnly ? mesh.CasterIndexCount : mesh.Indices.Length, firstIndex, firstVertex);
            if (_ranges.Triangles >= quality.TrianglesPerFlush)
                counter.Draw(_ranges);
        }
        counter.Draw(_ranges);
    }

    public void Dispose() => _array.Dispose();
}
