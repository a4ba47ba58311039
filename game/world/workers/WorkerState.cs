namespace Kavelor;

/// <summary>One thing that a worker can be doing.</summary>
public abstract class WorkerState
{
    /// <summary>The numbers that valets and cleaners share. Only the first three are ever saved.</summary>
    public const int INACTIVE = 0, PASSIVE = 1, ACTIVE = 2, SLEEP = 3, SEARCH = 4;

    public abstract int Number { get; }

    public abstract void Enter();

    public virtual void Update() { }

    public virtual void Exit() { }
}
