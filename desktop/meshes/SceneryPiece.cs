using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>A static renderer as it was when it was merged.</summary>
internal sealed record SceneryPiece(Mesh Mesh, Matrix4x4 World, Color Tint, Color Accent, int Layer, bool CastsShadow)
{
    /// <summary>Cameras and the sun look down, so nobody sees a triangle whose normal points below this.</summary>
    private const float UNDERSIDE = -0.9f;

    public bool IsMirrored => World.GetDeterminant() < 0;

    public static SceneryPiece Of(MeshRenderer renderer) =>
        new(renderer.Mesh, renderer.Node.WorldMatrix, renderer.EffectiveTint, renderer.Accent, renderer.Node.Layer, renderer.CastsShadow);

    /// <summary>For each chunk that it reaches into, the places in the mesh's indices where that chunk's triangles start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Dictionary<ChunkKey, List<int>> SplitIntoChunks()
    {
        var (vertices, indices, world, up) = (Mesh.Data.Vertices, Mesh.Data.Indices, World, IsMirrored ? -1 : 1);
        var triangles = new Dictionary<ChunkKey, List<int>>();
        (ChunkKey Key, List<int>? Triangles) last = default;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (up * Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y < UNDERSIDE)
                continue;
            var key = ChunkKey.Of(new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))), Layer);

            // Most triangles lie in the same chunk as the one before.
            if (last.Triangles is null || last.Key != key)
                last = (key, CollectionsMarshal.GetValueRefOrAddDefault(triangles, key, out _) ??= []);
            last.Triangles.Add(i);
        }
        return triangles;

        Vector3 Corner(int index) => Vector3.Transform(vertices[indices[index]].Position, world);
    }
}
