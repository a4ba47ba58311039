using System.Runtime.CompilerServices;

namespace Kavelor.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. No hook runs before the whole subtree is built and injected; then come
/// <see cref="OnCreated"/> (on first becoming active), <see cref="OnEnabled"/>, and <see cref="OnStart"/> before the first update.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _isCreated;

    public Node Node
    {
        // Engine loops over a crowd's bodies and colliders ask for it many times a step, past what the compiler inlines unbidden.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _node ?? throw NotAttached();
    }

    public string Name => Node.Name;

    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>Enabled, on an active node of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_node is not null)
                Refresh();
        }
    }

    internal bool IsAttached => _node is not null;
    internal bool IsInjected { get; set; }
    internal bool HasStarted { get; set; }

    internal HookSet OverriddenHooks { get; private set; }

    /// <summary>The hooks whose lists hold this component.</summary>
    internal HookSet ListedHooks { get; set; }

    protected static Runtime Runtime => Runtime.Current;
    protected static InputState Input => Runtime.Current.Input;

    /// <summary>Waits scaled seconds. Like every wait made here, it never resumes once the node is destroyed or back in its pool.</summary>
    protected Wait Delay(float seconds) => Wait.Seconds(seconds).OwnedBy(Node);

    protected Wait WaitUntil(Func<bool> condition) => Wait.Until(condition).OwnedBy(Node);

    protected Wait NextFrame() => Wait.NextFrame().OwnedBy(Node);

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStart() { }
    protected virtual void OnFixedUpdate() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnFocusChanged(bool hasFocus) { }
    protected virtual void OnQuit() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collider other) { }
    protected virtual void OnCollisionExit(Collider other) { }

    internal void Attach(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{_node.Path}'.");
        (_node, OverriddenHooks) = (node, HookSet.OverriddenBy(GetType()));
    }

    /// <summary>For engine components that work before their node comes to life.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Runs the hooks that bring the component in line with its node's state.</summary>
    internal void Refresh()
    {
        if (!_isCreated && Node.IsActive)
        {
            _isCreated = true;
            Call(Hook.Created);
        }

        var shouldRun = _enabled && Node.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Components.Enlist(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.FocusGained: OnFocusChanged(true); break;
                case Hook.FocusLost: OnFocusChanged(false); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed when _isCreated: OnDestroyed(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.CollisionEnter: OnCollisionEnter(other!); break;
                case Hook.CollisionExit: OnCollisionExit(other!); break;
            }
        }
        catch (Exception error)
        {
            Runtime.Report(error);
        }
    }

    // Apart from the property, which is then small enough to be inlined.
    private InvalidOperationException NotAttached() => new($"This {GetType().Name} has not been added to a node.");
}
