namespace Kavelor.Desktop;

/// <summary>Names a chunk of scenery by its square of the ground.</summary>
internal readonly record struct ChunkKey(int X, int Z, int Layer, bool IsLarge)
{
    private const float SIZE = 6;

    // Lawns and roads would make every square that held one visible from afar, so they share a chunk of their own.
    public static ChunkKey Of(in Bounds triangle, int layer) => MathF.Max(triangle.Size.X, triangle.Size.Z) > SIZE
        ? new(0, 0, layer, IsLarge: true)
        : new((int)MathF.Floor(triangle.Center.X / SIZE), (int)MathF.Floor(triangle.Center.Z / SIZE), layer, IsLarge: false);
}
