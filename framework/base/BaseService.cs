namespace Quarrix.Base;

/// <summary>The base of every service. In <see cref="Init"/> a service may rely on all those with lower numbers.</summary>
public abstract class BaseService(int seqNum, bool loggable) : IService
{
    [Inject] protected DiContainer DiContainer { get; private set; } = null!;
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected ServiceUtil ServiceUtil { get; private set; } = null!;

    public int SeqNum() => seqNum;

    public bool Logable() => loggable;

    public abstract Task Init();

    public virtual void Dispose() { }
}
