namespace Kavelor.Desktop;

/// <summary>The meshes and figures that may move, gathered for each picture and drawn with one call for each mesh.</summary>
internal sealed class MovingMeshes(Quality quality, DrawCounter counter) : IDisposable
{
    /// <summary>A mesh that nobody has seen for this long leaves the graphics card, so that past levels take no memory.</summary>
    private const int IDLE_FRAMES = 1800;

    /// <summary>Holds any figure in any pose, before its build and its node's scale.</summary>
    private static readonly Bounds FigureBounds = new(new(-1, -0.2f, -1), new(1, 2.8f, 1));

    /// <summary>Holds the body of a figure, before its build and its node's scale, without what it holds up.</summary>
    private static readonly Bounds BodyBounds = new(new(-0.55f, 0, -0.55f), new(0.55f, 2.4f, 0.55f));

    private readonly Dictionary<Key, InstancedMesh> _meshes = [];
    private readonly InstancedMesh _shadowShape = new(ShadowShape.Build());
    private readonly List<(int Queue, InstancedMesh Mesh)> _seenMeshes = [];

    public int MeshCount => _meshes.Count;
    public RestingCasters Resting { get; } = new(counter);

    /// <summary>The bodies of the figures in view that show through.</summary>
    public List<Bounds> ShowingThrough { get; } = [];

    /// <summary>Without <paramref name="shadows"/> the picture is a map, on which figures would be too small to see.</summary>
    public void Gather(GraphicsScene scene, in Viewpoint view, ShadowMap? shadows)
    {
        var sun = shadows?.Sunlight ?? default;
        ShowingThrough.Clear();
        for (var i = 0; i < scene.Renderers.Count; i++)
        {
            var renderer = scene.Renderers[i];
            if (renderer is FlatRenderer || !renderer.IsVisible || !view.SeesLayer(renderer.Node.Layer))
                continue;
            if (renderer is MeshRenderer mesh)
            {
                var bounds = mesh.Mesh.Data.Bounds.Transform(mesh.Node.WorldMatrix);
                var casts = mesh.CastsShadow && shadows is not null;
                var rests = casts && Resting.Watch(mesh);
                Add(mesh, view.Sees(bounds), casts && !rests && sun.Sees(bounds), rests && shadows!.Covers(bounds));
            }
            else if (renderer is FigureRenderer figure && shadows is not null)
            {
                var world = Matrix4x4.CreateScale(figure.Figure.Build) * figure.Node.WorldMatrix;
                var bounds = FigureBounds.Transform(world);
                var isSeen = view.Sees(bounds);
                Add(figure, isSeen, sun.Sees(bounds));
                if (isSeen && figure.ShowsThrough)
                    ShowingThrough.Add(BodyBounds.Transform(world));
            }
        }
    }

    public void DrawShadows()
    {
        _shadowShape.Draw(_shadowShape.Casting, counter);
        foreach (var mesh in _meshes.Values)
            mesh.Draw(mesh.Casting, counter);
    }

    /// <summary>Those that show through are drawn apart from the crowd, after everything that may stand in front of them.</summary>
    public void DrawFigures(in Viewpoint view, bool showingThrough = false)
    {
        foreach (var (key, mesh) in _meshes)
        {
            if (key.IsFigure && key.ShowsThrough == showingThrough)
                mesh.DrawSeen(view, counter);
        }
    }

    /// <summary>The figures that show through, keeping them to be drawn again as themselves.</summary>
    public void DrawSilhouettes()
    {
        foreach (var (key, mesh) in _meshes)
        {
            if (key.ShowsThrough)
                mesh.Draw(mesh.Seen, counter, keeps: true);
        }
    }

    public void DrawMeshes(in Viewpoint view)
    {
        _seenMeshes.Sort(static (a, b) => a.Queue.CompareTo(b.Queue));
        foreach (var (_, mesh) in _seenMeshes)
            mesh.DrawSeen(view, counter);
        _seenMeshes.Clear();
    }

    public void ForgetUnused()
    {
        foreach (var (key, mesh) in _meshes)
        {
            if (++mesh.IdleFrames < IDLE_FRAMES)
                continue;
            mesh.Dispose();
            _meshes.Remove(key);
        }
    }

    public void Dispose()
    {
        _shadowShape.Dispose();
        foreach (var mesh in _meshes.Values)
            mesh.Dispose();
    }

    private void Add(MeshRenderer renderer, bool isSeen, bool isCasting, bool isResting)
    {
        if (!isSeen && !isCasting && !isResting)
            return;
        var instance = new MeshInstance(renderer.Node.WorldMatrix, Rgba.From(renderer.EffectiveTint), Rgba.From(renderer.Accent));
        var mesh = Find(new(renderer.Mesh, renderer.RenderQueue, instance.IsMirrored, IsFigure: false));
        if (isSeen && mesh.Seen.Count == 0)
            _seenMeshes.Add((renderer.RenderQueue, mesh));
        if (isSeen)
            mesh.Seen.Add(instance);
        if (isCasting)
            mesh.Casting.Add(instance);
        if (isResting)
            Resting.Add(mesh, instance with { Tint = default, Accent = default });
    }

    private void Add(FigureRenderer renderer, bool isSeen, bool isCasting)
    {
        if (!isSeen && !isCasting)
            return;
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Figure.MAX_BONES];
        renderer.PlaceBones(bones);
        var (parts, tint) = (renderer.Figure.Parts, Rgba.From(renderer.Tint));
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var instance = new MeshInstance(bones[part.Bone], tint, Rgba.From(part.Accent));
            var mesh = Find(new(part.Mesh, MeshRenderer.OPAQUE_QUEUE, instance.IsMirrored, IsFigure: true, renderer.ShowsThrough));
            if (isSeen)
                mesh.Seen.Add(instance);
            if (isCasting && quality.SimpleFigureShadows)
                _shadowShape.Casting.Add(new(mesh.ShadowFit * bones[part.Bone]));
            else if (isCasting)
                mesh.Casting.Add(instance);
        }
    }

    private InstancedMesh Find(Key key)
    {
        if (!_meshes.TryGetValue(key, out var mesh))
            _meshes[key] = mesh = new InstancedMesh(key.Mesh.Data, key.IsMirrored);
        mesh.IdleFrames = 0;
        return mesh;
    }

    private readonly record struct Key(Mesh Mesh, int Queue, bool IsMirrored, bool IsFigure, bool ShowsThrough = false);
}
