namespace Kavelor.Desktop;

/// <summary>All chunks of scenery end to end on the graphics card, so that any choice of them can be drawn with one call.</summary>
internal sealed unsafe class SceneryBuffer(Quality quality, DrawCounter counter) : IDisposable
{
    private readonly List<(MergedMesh Mesh, int Layer, int FirstVertex, int FirstIndex)> _chunks = [];
    private readonly DrawRanges _ranges = new();
    private VertexArray _array = new(MeshVertex.Layout);

    /// <summary>
    /// The chunks will be drawn in this order. A chunk that was filled in before is copied over on the graphics card, so that the
    /// scenery is kept there alone and not also in memory.
    /// </summary>
    public void Fill(IEnumerable<SceneryChunk> chunks)
    {
        var before = _chunks.ToDictionary(chunk => chunk.Mesh, chunk => (chunk.FirstVertex, chunk.FirstIndex));
        _chunks.Clear();
        var (vertices, indices) = (0, 0);
        foreach (var chunk in chunks)
        {
            _chunks.Add((chunk.Mesh, chunk.Layer, vertices, indices));
            (vertices, indices) = (vertices + chunk.Mesh.VertexCount, indices + chunk.Mesh.IndexCount);
        }

        // A new level keeps nothing of the old, which can go before the new is made.
        var copies = _chunks.Any(chunk => chunk.Mesh.Triangles is null);
        var old = _array;
        if (!copies)
            old.Dispose();
        _array = new VertexArray(MeshVertex.Layout);
        _array.Reserve<MeshVertex>(vertices, indices);
        var spans = new List<(VertexArray.Stretch Vertices, VertexArray.Stretch Indices)>();
        foreach (var (mesh, _, firstVertex, firstIndex) in _chunks)
        {
            if (mesh.Triangles is var (meshVertices, meshIndices))
            {
                _array.Write(meshVertices, firstVertex, meshIndices, firstIndex);
                mesh.Uploaded();
                continue;
            }
            var (fromVertex, fromIndex) = before[mesh];
            (VertexArray.Stretch Vertices, VertexArray.Stretch Indices) span = (new(fromVertex, firstVertex, mesh.VertexCount), new(fromIndex, firstIndex, mesh.IndexCount));
            // Chunks that stay in order are copied together.
            if (spans.Count > 0 && spans[^1].Vertices.Continues(span.Vertices) && spans[^1].Indices.Continues(span.Indices))
                spans[^1] = (spans[^1].Vertices.Joined(span.Vertices), spans[^1].Indices.Joined(span.Indices));
            else
                spans.Add(span);
        }
        foreach (var (vertexSpan, indexSpan) in spans)
            _array.Copy<MeshVertex>(old, vertexSpan, indexSpan);
        if (copies)
            old.Dispose();
    }

    public void Draw(in Viewpoint view, bool castersOnly)
    {
        Gl.FrontFace(Gl.CW);
        _array.Bind();
        foreach (var (mesh, layer, firstVertex, firstIndex) in _chunks)
        {
            if (view.SeesLayer(layer) && view.Sees(mesh.Bounds))
                _ranges.Add(castersOnly ? mesh.CasterIndexCount : mesh.IndexCount, firstIndex, firstVertex);
            if (_ranges.Triangles >= quality.TrianglesPerFlush)
                counter.Draw(_ranges);
        }
        counter.Draw(_ranges);
    }

    public void Dispose() => _array.Dispose();
}
