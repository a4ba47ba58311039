/*
 * Chains one undo step per added handler into a single delegate, so handlers of different signal
 * types can share one list.
 */
namespace Kavelor;

/// <summary>Signal handlers that are all dropped together.</summary>
internal sealed class Subscriptions(SignalBus bus) : IDisposable
{
    private Action? _unsubscribe;

    public void Add<T>(Action<T> handler) where T : struct
    {
        bus.Subscribe(handler);
        _unsubscribe += () => bus.TryUnsubscribe(handler);
    }

    public void Dispose()
    {
        _unsubscribe?.Invoke();
        // Cleared so that a second Dispose does nothing.
        _unsubscribe = null;
    }
}
