using System.Runtime.CompilerServices;

namespace Kavelor.Engine;

public sealed partial class Node
{
    // The last type looked for and what was found. Triggers ask a supporter's node for its supporter in every step that it stands in
    // a queue's area, and the supporter comes last of its components.
    private (Type? Type, object? Found) _lastFound;

    /// <summary>The node's first component of a type, or none.</summary>
    public T? Get<T>() where T : class
    {
        if (_lastFound.Type == typeof(T))
            return Unsafe.As<T>(_lastFound.Found);
        T? found = null;
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found = match;
                break;
            }
        }
        _lastFound = (typeof(T), found);
        return found;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this node and its descendants, in tree order; branches that are switched off are passed over.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Panel/Close", switched on or not.</summary>
    public Node? FindChild(string path) => Follow(path.Split('/'), includeInactive: true);

    /// <summary>This node and its descendants that are not destroyed, in tree order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var open = new Stack<Node>();
        open.Push(this);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (node._children[i].IsFound(includeInactive))
                    open.Push(node._children[i]);
            }
        }
    }

    internal Node? Follow(ReadOnlySpan<string> names, bool includeInactive)
    {
        if (names.IsEmpty)
            return this;
        foreach (var child in _children)
        {
            if (child.Name == names[0] && child.IsFound(includeInactive) && child.Follow(names[1..], includeInactive) is { } found)
                return found;
        }
        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (child.IsFound(includeInactive))
                child.Collect(found, includeInactive);
        }
    }

    private bool IsFound(bool includeInactive) => !IsDestroyed && (includeInactive || _activeSelf);
}
