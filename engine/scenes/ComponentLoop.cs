using System.Collections.Concurrent;
using System.Reflection;

namespace Kavelor.Engine;

/// <summary>Calls the recurring hooks, in the order in which components were enabled, and only on those that override them.</summary>
internal sealed class ComponentLoop
{
    // Indexed by Hook.
    private static readonly string[] RecurringMethods =
        ["OnFixedUpdate", "OnUpdate", "OnLateUpdate", "OnFocusChanged", "OnFocusChanged", "OnQuit"];

    private static readonly ConcurrentDictionary<Type, int> OverriddenHooks = new();

    private readonly List<Component>[] _lists = [.. RecurringMethods.Select(_ => new List<Component>())];
    private readonly Queue<Component> _starting = new();
    private readonly Queue<Node> _destroyed = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);

        var missing = OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        for (var hook = 0; hook < _lists.Length; hook++)
        {
            if ((missing & (1 << hook)) != 0)
                _lists[hook].Add(component);
        }
    }

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        var list = _lists[(int)hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~(1 << (int)hook);
                continue;
            }
            if (kept++ != i)
                list[kept - 1] = component;
            if (component.HasStarted)
                component.Call(hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void RemoveAtFrameEnd(Node node) => _destroyed.Enqueue(node);

    public void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var node))
            node.FinishDestruction();
    }

    private static int FindOverriddenHooks(Type type)
    {
        var hooks = 0;
        for (var hook = 0; hook < RecurringMethods.Length; hook++)
        {
            var method = type.GetMethod(RecurringMethods[hook], BindingFlags.Instance | BindingFlags.NonPublic)!;
            if (method.DeclaringType != typeof(Component))
                hooks |= 1 << hook;
        }
        return hooks;
    }
}
