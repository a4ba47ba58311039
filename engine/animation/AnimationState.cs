namespace Kavelor.Engine;

/// <summary>Writes the pose at some seconds into a state; <paramref name="bones"/> comes at rest.</summary>
public delegate void PoseFunction(float seconds, Span<BonePose> bones);

/// <summary>One thing that an <see cref="Animator"/> can be doing.</summary>
public sealed record AnimationState(string Name)
{
    public PoseFunction? Pose { get; init; }

    /// <summary>Each animator is at a point of its own in the pose's cycle, so a crowd does not march in step.</summary>
    public bool IsStaggered { get; init; }

    /// <summary>
    /// Moves the animator's node itself, for animations that the game can see: called in each frame with the seconds in the state.
    /// </summary>
    public Action<Node, float>? Drive { get; init; }

    /// <summary>
    /// The state that follows by itself after <see cref="Seconds"/>; without one, the state lasts until a transition leaves it.
    /// </summary>
    public string? Next { get; init; }

    public float Seconds { get; init; }
}
