namespace Kavelor.Desktop;

/// <summary>
/// The static meshes, merged into one mesh for each square of the ground. A change rebuilds only the squares it touches,
/// and a whole new level is modelled and merged on all cores.
/// </summary>
internal sealed class Scenery(Quality quality, DrawCounter counter) : IDisposable
{
    /// <summary>So many new pieces at once mean that a level is loading.</summary>
    public const int PIECES_OF_A_LEVEL = 300;

    private readonly Dictionary<ChunkKey, SceneryChunk> _chunks = [];
    private readonly Dictionary<MeshRenderer, (SceneryPiece Piece, ChunkKey[] Chunks)> _placed = [];
    private readonly SceneryBuffer _buffer = new(quality, counter);
    private (GraphicsScene? Scene, int Version) _built;

    /// <summary>Pieces taken from the scene that are still to be split into their chunks and merged.</summary>
    private KeyValuePair<MeshRenderer, SceneryPiece>[]? _added;

    private bool _isFillDue;
    private bool _isLevelAdded;
    private bool _isTrimDue;

    /// <summary>Catches up with the scene, and tells whether anything had changed.</summary>
    public bool Update(GraphicsScene scene)
    {
        // The frame that builds a level is long enough without this.
        if (_isTrimDue)
            Heap.Trim();
        _isTrimDue = false;

        Plan(scene);
        Merge();
        if (!_isFillDue)
            return false;
        _isFillDue = false;

        // From near to far, with the wide ground last, so that little is shaded only to be hidden.
        _buffer.Fill(_chunks.OrderBy(pair => pair.Key.IsLarge).ThenBy(pair => pair.Key.Z).Select(pair => pair.Value));
        (_isTrimDue, _isLevelAdded) = (_isLevelAdded, false);
        return true;
    }

    /// <summary>
    /// Takes in what the scene has changed since the last time, to be merged next, and tells how many pieces it added. Only the
    /// frame's own thread may call it, since it reads the scene.
    /// </summary>
    public int Plan(GraphicsScene scene)
    {
        if (_built == (scene, scene.StaticVersion))
            return 0;
        _built = (scene, scene.StaticVersion);
        Merge();

        var present = scene.StaticRenderers.Cast<MeshRenderer>().ToDictionary(renderer => renderer, SceneryPiece.Of);
        RemoveAllBut(present);
        _added = [.. present.Where(pair => !_placed.ContainsKey(pair.Key))];
        _isFillDue = true;
        _isLevelAdded |= _added.Length >= PIECES_OF_A_LEVEL;
        return _added.Length;
    }

    /// <summary>
    /// Models, splits and merges what <see cref="Plan"/> took in. It touches nothing but the scenery's own, so another thread may
    /// run it while the scenery is neither planned, updated nor drawn.
    /// </summary>
    public void Merge()
    {
        if (_added is not { } added)
            return;
        _added = null;
        Add(added);
        foreach (var (key, _) in _chunks.Where(pair => pair.Value.IsEmpty).ToList())
            _chunks.Remove(key);
        MergeChanged();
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

    // Apart, so that the frames that merge nothing do not pay for what this captures.
    private void MergeChanged()
    {
        using var mergers = new ThreadLocal<MeshMerger>(() => new());
        Parallel.ForEach(_chunks.Values, chunk => chunk.MergeIfChanged(mergers.Value!));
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
}
