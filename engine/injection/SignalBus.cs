namespace Kavelor.Engine;

/// <summary>
/// Delivers signals at once, in order of subscription. Handlers may subscribe, unsubscribe and fire during a delivery.
/// A handler that is a method of a component ends by itself when that component is destroyed.
/// </summary>
public sealed class SignalBus
{
    // Arrays are replaced, never changed, so a delivery under way keeps the one that it began with.
    private readonly Dictionary<Type, Subscription[]> _subscriptions = [];

    public int SubscriptionCount => _subscriptions.Values.Sum(list => list.Count(subscription => subscription.IsAlive));

    public void Declare(Type signal) => _subscriptions.TryAdd(signal, []);

    /// <summary>Subscribing the same handler again changes nothing.</summary>
    public void Subscribe<T>(Action<T> handler) where T : struct => Add(typeof(T), handler);

    public void Subscribe<T>(Action handler) where T : struct => Add(typeof(T), handler);

    /// <summary>Silent when the handler is not subscribed.</summary>
    public void TryUnsubscribe<T>(Action<T> handler) where T : struct => Remove(typeof(T), handler);

    public void TryUnsubscribe<T>(Action handler) where T : struct => Remove(typeof(T), handler);

    public void Fire<T>(T signal = default) where T : struct
    {
        foreach (var subscription in Of(typeof(T)))
        {
            if (!subscription.IsAlive)
                continue;
            try
            {
                if (subscription.Handler is Action<T> handler)
                    handler(signal);
                else
                    ((Action)subscription.Handler)();
            }
            catch (Exception error)
            {
                Runtime.Current.Report(error);
            }
        }
    }

    private Subscription[] Of(Type signal) =>
        _subscriptions.GetValueOrDefault(signal) ?? throw new InvalidOperationException($"The signal {signal.Name} is not declared.");

    private void Add(Type signal, Delegate handler)
    {
        var alive = Array.FindAll(Of(signal), subscription => subscription.IsAlive);
        if (!Array.Exists(alive, subscription => subscription.Handler.Equals(handler)))
            _subscriptions[signal] = [.. alive, new(handler)];
    }

    private void Remove(Type signal, Delegate handler)
    {
        if (Array.Find(Of(signal), subscription => subscription.Handler.Equals(handler)) is not { } found)
            return;
        found.IsRemoved = true;
        _subscriptions[signal] = Array.FindAll(Of(signal), subscription => subscription.IsAlive);
    }

    private sealed class Subscription(Delegate handler)
    {
        public Delegate Handler => handler;
        public bool IsRemoved { get; set; }
        public bool IsAlive => !IsRemoved && handler.Target is not Component { IsDestroyed: true };
    }
}
