namespace Kavelor;

/// <summary>Plays one state of its node's animator on request.</summary>
public sealed class SingleAnimator : Component
{
    public required AnimationState Animation { get; init; }

    public void Play() => Node.Require<Animator>().Play(Animation.Name);
}
