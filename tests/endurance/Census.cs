using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kavelor.Tests;

/// <summary>
/// What a game holds on to. Its memory is the number of objects and array slots that its runtime leads to,
/// because the size of the heap would also count the tests that run beside this one.
/// </summary>
internal sealed record Census(int Memory, int Nodes, int Timers, int Tweens, int Waits, int Subscriptions, int DestroyedNodes)
{
    private const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static Census Of(TestGame game)
    {
        var held = HeldBy(game.Runtime);
        var nodes = held.OfType<Node>().ToLookup(node => node.IsDestroyed);
        return new(
            held.Sum(item => 1 + ((item as Array)?.Length ?? 0)), nodes[false].Count(), game.Single<TimerManager>().TimerCount,
            game.Runtime.TweenCount, game.Runtime.WaitCount, game.Get<SignalBus>().SubscriptionCount, nodes[true].Count());
    }

    private static HashSet<object> HeldBy(object root)
    {
        var held = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object?>([root]);
        while (open.TryPop(out var item))
        {
            if (item is null || IsShared(item) || (!item.GetType().IsValueType && !held.Add(item)))
                continue;
            foreach (var next in Within(item))
                open.Push(next);
        }
        return held;
    }

    /// <summary>
    /// What an object leads to. A concurrent dictionary leads only to its entries: how much spare room it keeps hangs on the hash
    /// codes of its keys, which differ from run to run, and grows in steps of hundreds whenever it doubles.
    /// </summary>
    private static IEnumerable<object?> Within(object item)
    {
        if (item is Array array)
            return array.Cast<object?>();
        if (item is IDictionary entries && IsConcurrent(item.GetType()))
            return EntriesOf(entries);
        return Fields.GetOrAdd(item.GetType(), type => [.. FieldsOf(type)]).Select(field => field.GetValue(item));
    }

    private static bool IsConcurrent(Type? type) =>
        type is not null && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ConcurrentDictionary<,>)) || IsConcurrent(type.BaseType));

    private static IEnumerable<object?> EntriesOf(IDictionary entries)
    {
        for (var entry = entries.GetEnumerator(); entry.MoveNext();)
        {
            yield return entry.Key;
            yield return entry.Value;
        }
    }

    // These lead out of the game, into what all the games of the process share, such as the injection library's reflection caches,
    // which the tests that run beside this one fill.
    private static bool IsShared(object item) => item is MemberInfo or Assembly or Module or Thread or Pointer or Mesh or Sprite or AudioClip
        or Autofac.Core.ReflectionCacheSet or Autofac.Core.IReflectionCache || item.GetType().IsPrimitive;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(DECLARED).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));
}
