using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>
/// Meshes that may move but have not for a while, as buildings seldom do. Their shadows are kept with the scenery's. One that
/// comes to rest is drawn over what is kept, since a depth map holds the nearest of all that is drawn into it, whatever the order;
/// only one that moves or goes has the kept map drawn again.
/// </summary>
internal sealed class RestingCasters(DrawCounter counter)
{
    /// <summary>
    /// Smaller things come and go too often to be worth drawing the scenery's shadows again when they go. Piles of tickets are
    /// above it: they grow one at a time and go at once.
    /// </summary>
    private const int LEAST_TRIANGLES = 64;

    private const int FRAMES_TO_REST = 10;

    private readonly List<Caster> _wanted = [];
    private readonly List<Caster> _drawn = [];
    private readonly List<Caster> _came = [];
    private readonly Dictionary<Caster, int> _uncounted = [];
    private Dictionary<MeshRenderer, (Matrix4x4 World, int StillFrames)> _before = [], _now = [];

    /// <summary>
    /// Sorts this frame's casters from those last drawn, and tells whether any of those has moved or gone since; if none has,
    /// <see cref="DrawCome"/> catches up.
    /// </summary>
    public bool HaveLeft()
    {
        _came.Clear();
        if (CollectionsMarshal.AsSpan(_wanted).SequenceEqual(CollectionsMarshal.AsSpan(_drawn)))
            return false;
        _uncounted.Clear();
        foreach (var caster in _drawn)
            _uncounted[caster] = _uncounted.GetValueOrDefault(caster) + 1;
        foreach (var caster in _wanted)
        {
            if (_uncounted.GetValueOrDefault(caster) is var left and > 0)
                _uncounted[caster] = left - 1;
            else
                _came.Add(caster);
        }
        return _wanted.Count - _came.Count < _drawn.Count;
    }

    /// <summary>Whether, as <see cref="HaveLeft"/> found, some have come to rest since the last time.</summary>
    public bool HaveCome => _came.Count > 0;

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

    public void DrawShadows() => Draw(_wanted);

    /// <summary>Draws only those that have come to rest since the last time, over those drawn then, which <see cref="HaveLeft"/> kept.</summary>
    public void DrawCome() => Draw(_came);

    private void Draw(List<Caster> casters)
    {
        foreach (var (mesh, instance) in casters)
            mesh.Resting.Add(instance);
        foreach (var (mesh, _) in casters)
            mesh.Draw(mesh.Resting, counter);
        _drawn.Clear();
        _drawn.AddRange(_wanted);
        _came.Clear();
    }

    private readonly record struct Caster(InstancedMesh Mesh, MeshInstance Instance);
}
