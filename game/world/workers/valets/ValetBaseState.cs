namespace Kavelor;

/// <summary>Something that only a valet does.</summary>
public abstract class ValetBaseState(ValetStateManager valet) : WorkerState
{
    protected ValetStateManager Valet => valet;
    protected GroupController Group => valet.View.GroupController;
}
