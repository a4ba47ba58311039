namespace Kavelor.Engine;

/// <summary>The states of an <see cref="Animator"/>, the first being where it starts, and the ways between them, tried in order.</summary>
public sealed class AnimationGraph(params AnimationState[] states)
{
    private readonly List<Transition> _transitions = [];

    public IReadOnlyList<AnimationState> States => states;

    internal List<Transition> Transitions => _transitions;

    public AnimationState this[string name] =>
        Array.Find(states, state => state.Name == name) ?? throw new ArgumentException($"There is no animation state '{name}'.");

    /// <summary>A trigger leads to a state from any state.</summary>
    public AnimationGraph OnTrigger(string trigger, string to)
    {
        _transitions.Add(new(null, this[to], Animator.Hash(trigger), null));
        return this;
    }

    /// <summary>A flag having a value leads to a state from the named ones.</summary>
    public AnimationGraph When(string flag, bool value, string to, params string[] from)
    {
        foreach (var source in from)
            _transitions.Add(new(this[source], this[to], Animator.Hash(flag), value));
        return this;
    }

    internal readonly record struct Transition(AnimationState? From, AnimationState To, int Parameter, bool? Value);
}
