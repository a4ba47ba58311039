namespace Kavelor.Desktop;

/// <summary>
/// The static meshes, merged into one mesh for each square of the ground. A change rebuilds only the squares it touches,
/// and a whole new level is modelled and merged on all cores.
/// </summary>
internal sealed class Scenery(Quality quality, DrawCounter counter) : IDisposable
{
    /// <summary>So many new pieces at once mean that a level is loading.</summary>
    private const int PIECES_OF_A_LEVEL = 300;

    private readonly Dictionary<ChunkKey, SceneryChunk> _chunks = [];
    private readonly Dictionary<MeshRenderer, (SceneryPiece Piece, ChunkKey[] Chunks)> _placed = [];
    private readonly SceneryBuffer _buffer = new(quality, counter);
    private (GraphicsScene? Scene, int Version) _built;
    private bool _isTrimDue;

    /// <summary>Catches up with the scene, and tells whether anything had changed.</summary>
    public bool Update(GraphicsScene scene)
    {
        // The frame that builds a level is long enough without this.
        if (_isTrimDue)
            Heap.Trim();
        _isTrimDue = false;

        if (_built == (scene, scene.StaticVersion))
            return false;
        _built = (scene, scene.StaticVersion);

        var present = scene.StaticRenderers.Cast<MeshRenderer>().ToDictionary(renderer => renderer, SceneryPiece.Of);
        RemoveAllBut(present);
        var added = present.Where(pair => !_placed.ContainsKey(pair.Key)).ToArray();
        Add(added);
        Rebuild();
        _isTrimDue = added.Length >= PIECES_OF_A_LEVEL;
        return true;
    }

    public void Draw(in Viewpoint view, bool castersOnly = false) => _buffer.Draw(view, castersOnly);

    public void Dispose() => _buffer.Dispose();

    private void RemoveAllBut(Dictionary<MeshRenderer, SceneryPiece> present)
    {
        foreach (var (renderer, (piece, keys)) in _placed)
        {
            // It may have been switched off, changed and switched on again between two frames.
            if (present.GetValueOrDefault(renderer) == piece)
                continue;
            foreach (var key in keys)
                _chunks[key].Remove(renderer);
            _placed.Remove(renderer);
        }
    }

    private void Add(KeyValuePair<MeshRenderer, SceneryPiece>[] added)
    {
        var splits = new Dictionary<ChunkKey, List<int>>[added.Length];
        Parallel.For(0, added.Length, i => splits[i] = added[i].Value.SplitIntoChunks());
        foreach (var ((renderer, piece), split) in added.Zip(splits))
        {
            _placed[renderer] = (piece, [.. split.Keys]);
            foreach (var (key, triangles) in split)
            {
                if (!_chunks.TryGetValue(key, out var chunk))
                    _chunks[key] = chunk = new SceneryChunk(key.Layer);
                chunk.Add(renderer, piece, [.. triangles]);
            }
        }
    }

    private void Rebuild()
    {
        foreach (var (key, _) in _chunks.Where(pair => pair.Value.IsEmpty).ToList())
            _chunks.Remove(key);
        using var mergers = new ThreadLocal<MeshMerger>(() => new());
        Parallel.ForEach(_chunks.Values, chunk => chunk.MergeIfChanged(mergers.Value!));

        // From near to far, with the wide ground last, so that little is shaded only to be hidden.
        _buffer.Fill(_chunks.OrderBy(pair => pair.Key.IsLarge).ThenBy(pair => pair.Key.Z).Select(pair => pair.Value));
    }
}
