namespace Kavelor.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is loose and runs no hooks;
/// once put under a node of a loaded scene, its whole subtree is injected and then comes to life.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. The layer decides what the node's colliders touch and which cameras see it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>A destroyed child stays listed until the frame ends, so it is safe to destroy children while walking them.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The loaded scene that holds the node; none while it is loose.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf
    {
        get => _activeSelf;
        set => SetActive(value);
    }

    /// <summary>In a loaded scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's present life, which ends when it is destroyed or goes back to its pool.</summary>
    public Lifetime Lifetime => new(this);

    public string Path => Parent is null || Parent == Scene?.Root ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.Layout?.OnChildrenChanged();
        }
    }

    /// <summary>The hooks that any of its components overrides.</summary>
    internal HookSet OverriddenHooks { get; private set; }

    // Tweens and waits remember these counts and are over once they differ, so ending them needs no bookkeeping.
    internal int LivesEnded { get; private set; }
    internal int TimesSwitchedOff { get; private set; }
    internal int TimesTweensKilled { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        _lastFound = default;
        OverriddenHooks = OverriddenHooks.With(component.OverriddenHooks);
        component.OnAttached();
        if (Scene is not null)
        {
            Inject(component, Scene);
            component.Refresh();
        }
        return component;
    }

    /// <summary>Makes a new child.</summary>
    public Node Child(string childName, Vector3 at = default, float yaw = 0) =>
        Attach(new Node(childName) { LocalPosition = at, LocalRotation = Maths.Euler(0, yaw, 0) });

    /// <summary>Puts a node under this one, keeping its local transform, and returns it.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Puts a template's subtree under this node and returns its root component.</summary>
    public T Attach<T>(T root) where T : Component
    {
        Attach(root.Node);
        return root;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        var (position, rotation) = (Position, Rotation);
        LeaveParent();
        Parent?.Layout?.OnChildrenChanged();
        Parent = parent;
        parent._children.Add(this);
        InvalidateWorld();
        Layout?.OnReparented();
        parent.Layout?.OnChildrenChanged();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);

        if (parent.Scene is not null && parent.Scene != Scene)
            Enter(parent.Scene);
        RefreshActive();
    }

    public void SetActive(bool active)
    {
        if (_activeSelf != active)
        {
            _activeSelf = active;
            Parent?.Layout?.OnChildrenChanged();
        }
        RefreshActive();
    }

    /// <summary>Stops the tweens that this node owns, without their completion callbacks.</summary>
    public void KillTweens() => TimesTweensKilled++;

    /// <summary>Ends the tweens, waits and lifetimes of the whole subtree, as going back to a pool does.</summary>
    public void EndLife()
    {
        LivesEnded++;
        foreach (var child in _children)
            child.EndLife();
    }

    /// <summary>The subtree counts as gone at once, and is removed when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var node in Subtree().ToList())
            node.IsDestroyed = true;
        Parent?.Layout?.OnChildrenChanged();
        RefreshActive();
        EndLife();
        Runtime.Current.Components.RemoveAtFrameEnd(this);
    }

    public override string ToString() => Path;

    /// <summary>Joins a scene: everything is injected before <see cref="RefreshActive"/> runs the first hook.</summary>
    internal void Enter(Scene scene)
    {
        Scene = scene;
        foreach (var component in _components)
            Inject(component, scene);
        for (var i = 0; i < _children.Count; i++)
            _children[i].Enter(scene);
    }

    internal void RefreshActive()
    {
        // The whole subtree changes before any hook runs, so that a hook never sees it half switched.
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    /// <summary>Tells the running components of a contact.</summary>
    internal void Tell(Hook hook, Collider other)
    {
        if (!OverriddenHooks.Has(hook))
            return;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true } component && component.OverriddenHooks.Has(hook))
                component.Call(hook, other);
        }
    }

    internal void FinishDestruction()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Call(Hook.Destroyed);
        _components.Clear();
        _lastFound = default;
        while (_children.Count > 0)
            _children[^1].FinishDestruction();
        LeaveParent();
        Parent = null;
        Scene = null;
    }

    private static void Inject(Component component, Scene scene)
    {
        if (component.IsInjected)
            return;
        component.IsInjected = true;
        scene.Container.Inject(component);
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        if (_isWatchingParent)
            Parent!._watchers!.Remove(this);
        _isWatchingParent = false;
    }

    private bool UpdateActiveFlags()
    {
        var active = _activeSelf && !IsDestroyed && Scene is not null && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (!active)
            TimesSwitchedOff++;
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();

            // A hook may have moved the child elsewhere; its successor must not be skipped.
            if (child.Parent != this)
                i--;
        }
    }
}
