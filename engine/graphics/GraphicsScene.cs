namespace Kavelor.Engine;

/// <summary>Everything that is switched on and could be drawn. The game describes; the host's renderer batches and draws.</summary>
public sealed class GraphicsScene
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _staticRenderers = [];

    /// <summary>The renderers that may move or change, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>Scenery that stays as it is while it is switched on.</summary>
    public IReadOnlyList<Renderer> StaticRenderers => _staticRenderers;

    /// <summary>Changes whenever <see cref="StaticRenderers"/> does.</summary>
    public int StaticVersion { get; private set; }

    /// <summary>In the order in which they were switched on.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The camera that fills the window: the last one switched on that does not draw into the UI.</summary>
    public Camera? ScreenCamera => Cameras.FindLast(camera => camera.Target is null);

    public Lighting Lighting { get; set; } = new();

    private uint _spreads;

    /// <summary>
    /// A number from 0 to below <paramref name="range"/> for whatever only looks different from its neighbours, such as a figure's
    /// pose: well spread, and the same in every run that asks in the same order.
    /// </summary>
    internal int NextSpread(int range) => (int)(++_spreads * 2654435761u % (uint)range);

    internal void Add(Renderer renderer)
    {
        var list = ListToChange(renderer);
        renderer.Slot = list.Count;
        list.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var list = ListToChange(renderer);
        list[renderer.Slot] = list[^1];
        list[^1].Slot = renderer.Slot;
        list.RemoveAt(list.Count - 1);
    }

    private List<Renderer> ListToChange(Renderer renderer)
    {
        if (renderer is not MeshRenderer { IsStatic: true })
            return _renderers;
        StaticVersion++;
        return _staticRenderers;
    }
}
