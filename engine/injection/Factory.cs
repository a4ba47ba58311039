namespace Kavelor.Engine;

/// <summary>Makes objects from a template, under a group node at the root of the scene whose container binds the factory.</summary>
public class Factory<T> where T : Component
{
    [Inject] private readonly DiContainer _container = null!;

    private Node? _group;

    public required Func<T> Template { get; init; }
    public required string ObjectName { get; init; }
    public required string GroupName { get; init; }

    /// <summary>Made when it is first needed.</summary>
    public Node Group => _group ??= _container.Root.Child(GroupName);

    public T Create() => Create(active: true);

    protected T Create(bool active)
    {
        var item = Template();
        item.Node.Name = ObjectName;
        item.Node.SetActive(active);
        return Group.Attach(item);
    }
}
