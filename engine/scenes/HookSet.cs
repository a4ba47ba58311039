/*
 * A bit mask with one bit per hook, found by reflection once a type is first asked about and then
 * cached, since a type's overrides cannot change.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kavelor.Engine;

/// <summary>Some of the <see cref="Hook"/>s. Knowing which ones a component overrides saves the engine from calling the empty ones.</summary>
internal readonly record struct HookSet(int Bits)
{
    private static readonly ConcurrentDictionary<Type, HookSet> ByType = new();

    public static HookSet OverriddenBy(Type component) => ByType.GetOrAdd(component, Find);

    public bool Has(Hook hook) => (Bits & BitOf(hook)) != 0;

    public HookSet With(Hook hook) => new(Bits | BitOf(hook));

    public HookSet With(HookSet others) => new(Bits | others.Bits);

    public HookSet Without(Hook hook) => new(Bits & ~BitOf(hook));

    private static int BitOf(Hook hook) => 1 << (int)hook;

    private static HookSet Find(Type component)
    {
        HookSet found = default;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            // Both focus hooks share one method, so overriding it sets both bits.
            var name = hook is Hook.FocusGained or Hook.FocusLost ? "OnFocusChanged" : $"On{hook}";
            var methods = component.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic);
            // An inherited method still names Component as its declaring type; an override names
            // the class that holds it, even a base class between the two.
            if (methods.Any(method => method.DeclaringType != typeof(Component)))
                found = found.With(hook);
        }
        return found;
    }
}
