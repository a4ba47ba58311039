namespace Kavelor.Desktop;

/// <summary>The scenery of one square of the ground.</summary>
internal sealed class SceneryChunk(int layer)
{
    private readonly Dictionary<MeshRenderer, (SceneryPiece Piece, int[] Triangles)> _members = [];
    private MergedMesh? _mesh;

    public int Layer => layer;
    public bool IsEmpty => _members.Count == 0;

    public MergedMesh Mesh => _mesh ?? throw new InvalidOperationException("The chunk has changed since it was merged.");

    public void MergeIfChanged(MeshMerger merger) => _mesh ??= merger.Merge(_members.Values);

    /// <summary>Each of <paramref name="triangles"/> is the place in the mesh's indices where a triangle starts.</summary>
    public void Add(MeshRenderer renderer, SceneryPiece piece, int[] triangles) => (_members[renderer], _mesh) = ((piece, triangles), null);

    public void Remove(MeshRenderer renderer)
    {
        _members.Remove(renderer);
        _mesh = null;
    }
}
