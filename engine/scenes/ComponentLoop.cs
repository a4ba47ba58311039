/*
 * Components wait in a queue for their start and sit in one list per recurring hook, which Run
 * walks, calling the started ones and dropping the stopped ones. ListedHooks mirrors which lists
 * hold a component, so Enlist and Run must change both together.
 */
namespace Kavelor.Engine;

/// <summary>Calls the recurring hooks, in the order in which components were enabled, and only on those that override them.</summary>
internal sealed class ComponentLoop
{
    // Indexed by Hook.
    private readonly List<Component>[] _lists = [.. Enumerable.Range(0, (int)Hook.Quit + 1).Select(_ => new List<Component>())];
    private readonly Queue<Component> _starting = new();
    private readonly Queue<Node> _destroyed = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);

        for (var hook = Hook.FixedUpdate; hook <= Hook.Quit; hook++)
        {
            if (!component.OverriddenHooks.Has(hook) || component.ListedHooks.Has(hook))
                continue;
            component.ListedHooks = component.ListedHooks.With(hook);
            _lists[(int)hook].Add(component);
        }
    }

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice; the second entry
            // ends here.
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
            // A stopped component leaves the list only now; had it resumed before this pass, it
            // would have kept its old place.
            if (!component.IsRunning)
            {
                component.ListedHooks = component.ListedHooks.Without(hook);
                continue;
            }
            // Closes gaps in place: if B has stopped in A, B, C, then C moves from index 2 to 1
            // and the last entry is cut.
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
}
