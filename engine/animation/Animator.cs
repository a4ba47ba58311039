namespace Kavelor.Engine;

/// <summary>Runs an <see cref="AnimationGraph"/> from flags and triggers, blending from each state into the next.</summary>
public sealed class Animator : Component
{
    private const float BLEND_SECONDS = 0.15f;
    private const int LONGEST_STAGGER_MILLISECONDS = 8000;

    private readonly List<int> _raisedFlags = [];
    private AnimationState? _state;
    private AnimationState? _previous;
    private float _seconds;
    private float _previousSeconds;
    private bool _hasNews;
    private float _staggerSeconds;

    public required AnimationGraph Graph { get; init; }

    /// <summary>0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public AnimationState State => _state ?? Graph.States[0];

    /// <summary>The number that stands for a parameter's name.</summary>
    public static int Hash(string name) => string.GetHashCode(name, StringComparison.Ordinal);

    public bool GetBool(string flag) => _raisedFlags.Contains(Hash(flag));

    public void SetBool(string flag, bool value) => SetBool(Hash(flag), value);

    public void SetBool(int flag, bool value)
    {
        if (_raisedFlags.Contains(flag) == value)
            return;
        if (value)
            _raisedFlags.Add(flag);
        else
            _raisedFlags.Remove(flag);
        _hasNews = true;
    }

    public void SetTrigger(string trigger) => SetTrigger(Hash(trigger));

    /// <summary>A trigger that the graph does not know does nothing.</summary>
    public void SetTrigger(int trigger)
    {
        foreach (var transition in Graph.Transitions)
        {
            if (transition.Value is null && transition.Parameter == trigger)
            {
                Enter(transition.To);
                return;
            }
        }
    }

    public void Play(string state) => Enter(Graph[state]);

    /// <summary>Writes the present pose over bones that are at rest.</summary>
    public void Sample(Span<BonePose> bones)
    {
        Pose(State, _seconds, bones);
        if (_previous is null || _seconds >= BLEND_SECONDS)
            return;

        Span<BonePose> before = stackalloc BonePose[bones.Length];
        Pose(_previous, _previousSeconds, before);
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].Offset = Vector3.Lerp(before[i].Offset, bones[i].Offset, _seconds / BLEND_SECONDS);
            bones[i].Euler = Vector3.Lerp(before[i].Euler, bones[i].Euler, _seconds / BLEND_SECONDS);
        }
    }

    protected override void OnUpdate()
    {
        _seconds += Time.Delta * Speed;
        if (State.Next is { } next && _seconds >= State.Seconds)
            Play(next);
        if (_hasNews)
            FollowFlags();
        State.Drive?.Invoke(Node, _seconds);
    }

    // A pooled figure must come back standing at rest.
    protected override void OnDisabled()
    {
        _raisedFlags.Clear();
        (_state, _previous, _seconds, Speed) = (null, null, 0, 1);
    }

    // Only drawing asks for poses, so the stagger need not come from the game's dice. It is dealt out in the order in which
    // animators wake, not taken from the object's hash, so that two runs of a seed draw every figure in the same pose.
    protected override void OnCreated() =>
        _staggerSeconds = Runtime.Current.Graphics.NextSpread(LONGEST_STAGGER_MILLISECONDS) / 1000f;

    private void Pose(AnimationState state, float seconds, Span<BonePose> bones) =>
        state.Pose?.Invoke(state.IsStaggered ? seconds + _staggerSeconds : seconds, bones);

    private void FollowFlags()
    {
        _hasNews = false;
        foreach (var transition in Graph.Transitions)
        {
            if (ReferenceEquals(transition.From, State) && _raisedFlags.Contains(transition.Parameter) == transition.Value)
            {
                Enter(transition.To);
                return;
            }
        }
    }

    private void Enter(AnimationState state)
    {
        (_previous, _previousSeconds) = (State, _seconds);
        (_state, _seconds, _hasNews) = (state, 0, true);
    }
}
