namespace Kavelor.Desktop;

/// <summary>The scenery of one square of the ground, as one mesh whose shadow casters come first.</summary>
internal sealed class SceneryChunk(int layer) : IDisposable
{
    private readonly VertexArray _array = new(MeshVertex.Layout);
    private readonly Dictionary<MeshRenderer, (SceneryPiece Piece, int[] Triangles)> _members = [];
    private bool _isStale;
    private int _indexCount;
    private int _casterIndexCount;

    public int Layer => layer;
    public Bounds Bounds { get; private set; }
    public bool IsEmpty => _members.Count == 0;

    /// <summary>Each of <paramref name="triangles"/> is the place in the mesh's indices where a triangle starts.</summary>
    public void Add(MeshRenderer renderer, SceneryPiece piece, int[] triangles)
    {
        _members[renderer] = (piece, triangles);
        _isStale = true;
    }

    public void Remove(MeshRenderer renderer) => _isStale |= _members.Remove(renderer);

    public void Rebuild(ChunkMerger merger)
    {
        if (!_isStale)
            return;
        _isStale = false;
        foreach (var (piece, triangles) in _members.Values)
            merger.Add(piece, triangles);
        (Bounds, _indexCount, _casterIndexCount) = merger.MoveTo(_array);
    }

    public void Draw(DrawCounter counter, bool castersOnly)
    {
        var count = castersOnly ? _casterIndexCount : _indexCount;
        if (count == 0)
            return;
        _array.Bind();
        counter.DrawIndexed(count);
    }

    public void Dispose() => _array.Dispose();
}
