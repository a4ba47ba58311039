namespace Quarrix.Base;

/// <summary>The base of components that use signals or services. Whoever initialises a view also disposes it.</summary>
public abstract class BaseView : Component, IDisposable
{
    [Inject] protected ApplicationSettings AppSettings { get; private set; } = null!;
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected DiContainer DiContainer { get; private set; } = null!;
    [Inject] protected ServiceUtil ServiceUtil { get; private set; } = null!;

    public virtual void Dispose() { }
}
