using System.Runtime.CompilerServices;

namespace Kavelor.Desktop;

/// <summary>Joins triangles of many pieces of scenery into one mesh. It keeps its working lists from one mesh to the next.</summary>
internal sealed class MeshMerger
{
    /// <summary>Nothing lower casts a shadow that could be seen.</summary>
    private const float GROUND_HEIGHT = 0.06f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<(int A, int B, int C)> _flat = [];

    /// <summary>For each vertex of the piece in hand, its place in the merged mesh plus one; zero while it has none.</summary>
    private int[] _places = [];

    public MergedMesh Merge(IEnumerable<(SceneryPiece Piece, int[] Triangles)> members)
    {
        _vertices.Clear();
        _indices.Clear();
        _flat.Clear();
        foreach (var (piece, triangles) in members)
            Add(piece, triangles);
        return Finish();
    }

    // It runs for a moment at each level change, which would be over before the runtime had optimised it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(SceneryPiece piece, int[] triangles)
    {
        var (vertices, indices, world) = (piece.Mesh.Data.Vertices, piece.Mesh.Data.Indices, piece.World);
        Matrix4x4.Invert(world, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var (second, third) = piece.IsMirrored ? (2, 1) : (1, 2);
        if (_places.Length < vertices.Length)
            _places = new int[vertices.Length];
        foreach (var start in triangles)
        {
            var triangle = (A: Take(indices[start]), B: Take(indices[start + second]), C: Take(indices[start + third]));
            if (piece.CastsShadow && Height(triangle) > GROUND_HEIGHT)
                _indices.AddRange([triangle.A, triangle.B, triangle.C]);
            else
                _flat.Add(triangle);
        }

        // A lawn is spread over hundreds of chunks, so clearing all its places for each would cost more than merging it.
        foreach (var start in triangles)
            _places[indices[start]] = _places[indices[start + 1]] = _places[indices[start + 2]] = 0;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int Take(int index)
        {
            if (_places[index] > 0)
                return _places[index] - 1;
            var vertex = vertices[index];
            _vertices.Add(MeshVertex.From(new(
                Vector3.Transform(vertex.Position, world),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                vertex.Color * vertex.Paint switch { Paint.Tint => piece.Tint, Paint.Accent => piece.Accent, _ => Color.White },
                vertex.Paint)));
            _places[index] = _vertices.Count;
            return _vertices.Count - 1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MergedMesh Finish()
    {
        var casterIndexCount = _indices.Count;

        // The ground lies in layers; drawn from the top down, each pixel of it is shaded once.
        foreach (var (a, b, c) in _flat.OrderByDescending(Height))
            _indices.AddRange([a, b, c]);

        var (min, max) = (_vertices[0].Position, _vertices[0].Position);
        foreach (var vertex in _vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new([.. _vertices], [.. _indices], casterIndexCount, new(min, max));
    }

    private float Height((int A, int B, int C) triangle) =>
        MathF.Max(_vertices[triangle.A].Position.Y, MathF.Max(_vertices[triangle.B].Position.Y, _vertices[triangle.C].Position.Y));
}
