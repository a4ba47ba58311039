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
            var fields = Fields.GetOrAdd(item.GetType(), type => [.. FieldsOf(type)]);
            foreach (var next in (item as Array)?.Cast<object?>() ?? fields.Select(field => field.GetValue(item)))
                open.Push(next);
        }
        return held;
    }

    // These lead out of the game, into what all the games of the process share.
    private static bool IsShared(object item) => item is MemberInfo or Assembly or Module or Thread or Pointer or Mesh or Sprite or AudioClip
        || item.GetType().IsPrimitive;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(DECLARED).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));
}
