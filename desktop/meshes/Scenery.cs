namespace Kavelor.Desktop;

/// <summary>The static meshes, merged into one mesh for each square of the ground. A change rebuilds only the squares it touches.</summary>
internal sealed unsafe class Scenery(DrawCounter counter) : IDisposable
{
    private const float CHUNK_SIZE = 9;

    /// <summary>Cameras and the sun look down, so nobody sees a triangle whose normal points below this.</summary>
    private const float UNDERSIDE = -0.9f;

    private readonly Dictionary<Key, SceneryChunk> _chunks = [];
    private readonly Dictionary<MeshRenderer, Placement> _placed = [];
    private SceneryChunk[] _drawOrder = [];
    private (GraphicsScene? Scene, int Version) _built;

    /// <summary>Catches up with the scene, and tells whether anything had changed.</summary>
    public bool Update(GraphicsScene scene)
    {
        if (_built == (scene, scene.StaticVersion))
            return false;
        _built = (scene, scene.StaticVersion);

        var present = scene.StaticRenderers.Cast<MeshRenderer>().ToHashSet();
        foreach (var (renderer, placement) in _placed)
        {
            // It may have been switched off, changed and switched on again between two frames.
            if (present.Contains(renderer) && placement.Source == SceneryPiece.Of(renderer))
                continue;
            placement.Chunks.ForEach(chunk => chunk.Remove(renderer));
            _placed.Remove(renderer);
        }
        foreach (var renderer in present.Where(renderer => !_placed.ContainsKey(renderer)))
            Place(renderer);

        var merger = new ChunkMerger();
        foreach (var (key, chunk) in _chunks)
        {
            if (chunk.IsEmpty)
            {
                chunk.Dispose();
                _chunks.Remove(key);
            }
            else
            {
                chunk.Rebuild(merger);
            }
        }
        _drawOrder = [.. _chunks.OrderBy(pair => pair.Key.IsLarge).ThenBy(pair => pair.Key.Z).Select(pair => pair.Value)];
        return true;
    }

    public void Draw(in Viewpoint view, bool castersOnly = false)
    {
        Gl.FrontFace(Gl.CW);
        foreach (var chunk in _drawOrder)
        {
            if (view.SeesLayer(chunk.Layer) && view.Sees(chunk.Bounds))
                chunk.Draw(counter, castersOnly);
        }
    }

    public void Dispose()
    {
        foreach (var chunk in _chunks.Values)
            chunk.Dispose();
    }

    private void Place(MeshRenderer renderer)
    {
        var piece = SceneryPiece.Of(renderer);
        var (vertices, indices) = (piece.Mesh.Data.Vertices, piece.Mesh.Data.Indices);
        var up = piece.IsMirrored ? -1 : 1;
        var triangles = new Dictionary<Key, List<int>>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (up * Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y < UNDERSIDE)
                continue;
            var key = KeyOf(new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))), piece.Layer);
            if (!triangles.TryGetValue(key, out var list))
                triangles[key] = list = [];
            list.Add(i);
        }

        var placement = _placed[renderer] = new(piece, []);
        foreach (var (key, list) in triangles)
        {
            if (!_chunks.TryGetValue(key, out var chunk))
                _chunks[key] = chunk = new SceneryChunk(key.Layer);
            chunk.Add(renderer, piece, [.. list]);
            placement.Chunks.Add(chunk);
        }

        Vector3 Corner(int index) => Vector3.Transform(vertices[indices[index]].Position, piece.World);
    }

    // Lawns and roads would make every square that held one visible from afar, so they share a chunk of their own.
    private static Key KeyOf(in Bounds triangle, int layer) => MathF.Max(triangle.Size.X, triangle.Size.Z) > CHUNK_SIZE / 2
        ? new(0, 0, layer, IsLarge: true)
        : new((int)MathF.Floor(triangle.Center.X / CHUNK_SIZE), (int)MathF.Floor(triangle.Center.Z / CHUNK_SIZE), layer, IsLarge: false);

    private readonly record struct Key(int X, int Z, int Layer, bool IsLarge);

    private sealed record Placement(SceneryPiece Source, List<SceneryChunk> Chunks);
}
