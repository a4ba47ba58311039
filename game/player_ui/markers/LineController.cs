namespace Kavelor.Controllers;

/// <summary>A guide line drawn flat on the ground between two nodes.</summary>
public sealed class LineController : Component, IDisposable
{
    private const float HEIGHT = 0.12f;

    private LineRenderer? _renderer;
    private LinePool? _pool;
    private Node? _from;
    private Node? _to;

    public void Initialize(LinePool pool) => _pool = pool;

    public void SetFromToPoints(Node? from, Node? to)
    {
        (_from, _to) = (from, to);
        Redraw();
    }

    /// <summary>Goes back to its pool; a line that came from none stays.</summary>
    public void Dispose() => _pool?.Despawn(this);

    // After the tweens, so that the ends do not trail behind what they are tied to.
    protected override void OnLateUpdate() => Redraw();

    private void Redraw()
    {
        if (_from is null || _to is null)
            return;
        _renderer ??= Node.Require<LineRenderer>();
        (_renderer.From, _renderer.To) = (_from.Position.WithY(HEIGHT), _to.Position.WithY(HEIGHT));
    }

    /// <summary>The lines that valets draw to the supporters they pull.</summary>
    public sealed class LinePool : Pool<LineController>
    {
        protected override void OnCreated(LineController item)
        {
            item.Node.Name += $"_{TotalCount}";
            item.Initialize(this);
        }

        protected override void OnDespawned(LineController item) => item.SetFromToPoints(null, null);
    }
}
