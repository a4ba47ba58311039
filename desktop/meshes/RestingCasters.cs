using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>
/// Large meshes that may move but have not for a while, as buildings seldom do. Their shadows are kept with the scenery's.
/// </summary>
internal sealed class RestingCasters(DrawCounter counter)
{
    /// <summary>Smaller things come and go too often to be worth drawing the scenery's shadows again.</summary>
    private const int LEAST_TRIANGLES = 200;

    private const int FRAMES_TO_REST = 10;

    private readonly List<Caster> _wanted = [];
    private readonly List<Caster> _drawn = [];
    private Dictionary<MeshRenderer, (Matrix4x4 World, int StillFrames)> _before = [], _now = [];

    /// <summary>Whether this frame's casters differ from those last drawn.</summary>
    public bool HaveChanged => !CollectionsMarshal.AsSpan(_wanted).SequenceEqual(CollectionsMarshal.AsSpan(_drawn));

    public void BeginFrame()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        _wanted.Clear();
    }

    /// <summary>Notes where the renderer is in this frame, and tells whether it is at rest.</summary>
    public bool Watch(MeshRenderer renderer)
    {
        if (renderer.Mesh.Data.Indices.Length < 3 * LEAST_TRIANGLES)
            return false;
        var world = renderer.Node.WorldMatrix;
        var stillFrames = _before.TryGetValue(renderer, out var last) && last.World == world ? last.StillFrames + 1 : 0;
        _now[renderer] = (world, Math.Min(stillFrames, FRAMES_TO_REST));
        return stillFrames >= FRAMES_TO_REST;
    }

    public void Add(InstancedMesh mesh, in MeshInstance instance) => _wanted.Add(new(mesh, instance));

    public void DrawShadows()
    {
        _drawn.Clear();
        _drawn.AddRange(_wanted);
        foreach (var (mesh, instance) in _drawn)
            mesh.Resting.Add(instance);
        foreach (var (mesh, _) in _drawn)
            mesh.Draw(mesh.Resting, counter);
    }

    private readonly record struct Caster(InstancedMesh Mesh, MeshInstance Instance);
}
