/*
 * Bakes chosen triangles of scenery pieces into shared lists, then uploads them as one mesh. Add
 * runs once per piece and sorts its triangles into shadow casters and others; MoveTo puts the
 * casters first, fills the given array and empties the lists for the next mesh. At least one
 * triangle must be added before MoveTo, whose bounds start from the first vertex.
 */
using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>Joins triangles of many pieces of scenery into one mesh in world space, with their colours baked in.</summary>
internal sealed class ChunkMerger
{
    /// <summary>Nothing lower casts a shadow that could be seen.</summary>
    private const float GROUND_HEIGHT = 0.06f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _casters = [];
    private readonly List<(int A, int B, int C)> _others = [];
    /// <summary>
    /// Maps a vertex index of the current piece to its merged place, so shared corners stay shared.
    /// It is cleared for each piece, where the same index means another vertex.
    /// </summary>
    private readonly Dictionary<int, int> _merged = [];

    public void Add(SceneryPiece piece, int[] triangles)
    {
        var (vertices, indices) = (piece.Mesh.Data.Vertices, piece.Mesh.Data.Indices);
        // The inverse transpose keeps normals perpendicular under uneven scaling: stretching x by
        // 2 turns the direction (1, 1, 0) into (0.5, 1, 0).
        Matrix4x4.Invert(piece.World, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        // Mirroring reverses the winding, so corners 5, 6, 7 are taken as 5, 7, 6 and the merged
        // mesh faces one way throughout.
        var (second, third) = piece.IsMirrored ? (2, 1) : (1, 2);
        _merged.Clear();
        foreach (var start in triangles)
        {
            var triangle = (A: Merge(indices[start]), B: Merge(indices[start + second]), C: Merge(indices[start + third]));
            if (piece.CastsShadow && Height(triangle) > GROUND_HEIGHT)
                _casters.AddRange([triangle.A, triangle.B, triangle.C]);
            else
                _others.Add(triangle);
        }

        int Merge(int index)
        {
            if (_merged.TryGetValue(index, out var merged))
                return merged;
            var vertex = vertices[index];
            _vertices.Add(MeshVertex.From(new(
                Vector3.Transform(vertex.Position, piece.World),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                vertex.Color * vertex.Paint switch { Paint.Tint => piece.Tint, Paint.Accent => piece.Accent, _ => Color.White },
                vertex.Paint)));
            return _merged[index] = _vertices.Count - 1;
        }
    }

    /// <summary>Uploads what has been added, and is empty again.</summary>
    public (Bounds Bounds, int IndexCount, int CasterIndexCount) MoveTo(VertexArray array)
    {
        // Counted before the others are appended: 300 caster indices and 10 other triangles return
        // 330 and 300, so a shadow pass can stop after the first 300.
        var casterIndexCount = _casters.Count;

        // The ground lies in layers; drawn from the top down, each pixel of it is shaded once.
        foreach (var (a, b, c) in _others.OrderByDescending(Height))
            _casters.AddRange([a, b, c]);
        array.SetTriangles<MeshVertex>(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_casters));

        var bounds = new Bounds(_vertices[0].Position, _vertices[0].Position);
        foreach (var vertex in _vertices)
            bounds = bounds.Join(new(vertex.Position, vertex.Position));
        var result = (bounds, _casters.Count, casterIndexCount);
        _vertices.Clear();
        _casters.Clear();
        _others.Clear();
        return result;
    }

    /// <summary>
    /// Takes the highest corner in world space, so a triangle with just one corner above
    /// GROUND_HEIGHT can still cast.
    /// </summary>
    private float Height((int A, int B, int C) triangle) =>
        MathF.Max(_vertices[triangle.A].Position.Y, MathF.Max(_vertices[triangle.B].Position.Y, _vertices[triangle.C].Position.Y));
}
