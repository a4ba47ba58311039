namespace Kavelor;

/// <summary>The world keeps its supporters, paths, groups and queues in lists by key.</summary>
internal static class Registries
{
    /// <summary>Appends an item to the list of a key, unless it is there already.</summary>
    public static void AddOnce<TKey, TItem>(this IDictionary<TKey, List<TItem>> registry, TKey key, TItem item)
    {
        if (!registry.TryGetValue(key, out var list))
            registry[key] = list = [];
        if (!list.Contains(item))
            list.Add(item);
    }
}
