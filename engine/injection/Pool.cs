namespace Kavelor.Engine;

/// <summary>
/// Hands out objects and takes them back, growing when it runs dry. Going back ends an object's life: its tweens, waits and contacts.
/// </summary>
public class Pool<T> : Factory<T>, IInitializable where T : Component
{
    private readonly Stack<T> _idle = new();
    private readonly HashSet<T> _inUse = [];

    public int InitialSize { get; init; }

    public int TotalCount { get; private set; }
    public int InUseCount => _inUse.Count;

    public void Initialize()
    {
        while (TotalCount < InitialSize)
            _idle.Push(Grow());
    }

    /// <summary>Switches an idle object on and hands it out.</summary>
    public T Spawn()
    {
        var item = _idle.Count > 0 ? _idle.Pop() : Grow();
        _inUse.Add(item);
        item.Node.SetActive(true);
        return item;
    }

    /// <summary>Returning an object that is not in use does nothing.</summary>
    public void Despawn(T item)
    {
        if (!_inUse.Remove(item))
            return;
        if (item.IsDestroyed)
        {
            TotalCount--;
            return;
        }

        OnDespawned(item);
        item.Node.SetActive(false);
        item.Node.EndLife();
        if (item.Node.Parent != Group)
            item.Node.SetParent(Group);
        _idle.Push(item);
    }

    /// <summary>Called for each new object, when <see cref="TotalCount"/> includes it.</summary>
    protected virtual void OnCreated(T item) { }

    protected virtual void OnDespawned(T item) { }

    private T Grow()
    {
        var item = Create(active: false);
        TotalCount++;
        OnCreated(item);
        return item;
    }
}
