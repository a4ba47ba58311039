namespace Kavelor.Engine;

/// <summary>Figures that are shown and hidden together by switching this component's node. Equal meshes are drawn in one call.</summary>
public sealed class CrowdBatch : Component
{
    private readonly HashSet<Renderer> _members = [];

    public int Count => _members.Count;

    public void Add(Renderer renderer)
    {
        renderer.Batch?.Remove(renderer);
        _members.Add(renderer);
        renderer.Batch = this;
    }

    public void Remove(Renderer renderer)
    {
        if (_members.Remove(renderer))
            renderer.Batch = null;
    }

    public void Clear()
    {
        foreach (var member in _members)
            member.Batch = null;
        _members.Clear();
    }
}
