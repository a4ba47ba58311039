namespace Kavelor.Engine;

/// <summary>A shape that never changes. It is built when first drawn, so a game without a window never pays for it.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lazy<MeshData> _data = new(build);

    public string Name => name;
    public bool IsBuilt => _data.IsValueCreated;
    public MeshData Data => _data.Value;
}
