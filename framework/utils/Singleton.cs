/*
 * Keeps the object in a slot held by the current runtime; reading, replacing and injecting it all
 * go through that slot.
 */
namespace Quarrix.Utils;

/// <summary>One plain object for each runtime, made on first use.</summary>
public static class Singleton<T> where T : class, new()
{
    public static T Instance
    {
        get => CreateInstance();
        set => Runtime.Current.Local<Slot>().Instance = value;
    }

    public static T CreateInstance() => Runtime.Current.Local<Slot>().Instance ??= new T();

    /// <summary>
    /// Null is ignored, so the present instance stays.
    /// </summary>
    public static void InjectInstance(T? instance)
    {
        if (instance is not null)
            Instance = instance;
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
