namespace Quarrix.Utils;

/// <summary>A component of which each runtime knows one instance.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>None once the application has begun to quit.</summary>
    public static T? Instance => Runtime.Local<Slot>().IsShuttingDown ? null : Current;

    /// <summary>A persistent instance outlives its scene and destroys later ones; any other is replaced by a later one.</summary>
    public bool IsPersistant { get; init; }

    protected static T? Current => Runtime.Local<Slot>().Instance is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreated()
    {
        if (IsPersistant && Current is not null)
        {
            Node.Destroy();
            return;
        }
        Runtime.Local<Slot>().Instance = (T)this;
        if (IsPersistant)
            Runtime.Scenes.KeepAcrossLoads(Node);
    }

    protected override void OnQuit() => Runtime.Local<Slot>().IsShuttingDown = true;

    private sealed class Slot
    {
        public T? Instance { get; set; }
        public bool IsShuttingDown { get; set; }
    }
}
