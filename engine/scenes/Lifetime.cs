namespace Kavelor.Engine;

/// <summary>One life of a node, kept by work that must not outlast it. The default value has no node and never ends.</summary>
public readonly struct Lifetime
{
    private readonly Node? _node;
    private readonly int _livesEnded;

    internal Lifetime(Node node) => (_node, _livesEnded) = (node, node.LivesEnded);

    public bool IsOver => _node is not null && (_node.LivesEnded != _livesEnded || _node.IsDestroyed);
}
