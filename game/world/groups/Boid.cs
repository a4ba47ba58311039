namespace Kavelor;

/// <summary>A member of a follow group.</summary>
public abstract class Boid : BaseView
{
    private const float DEFAULT_PULL_FORCE = 15;

    // Bodies jostle; turning part of the way in each step keeps heads from twitching.
    private const float TURN_PER_STEP = 0.25f;

    public required ParticleSystem GlowEffect { get; init; }

    public float GroupPullForce { get; set; } = DEFAULT_PULL_FORCE;

    public Rigidbody Rigidbody => field ??= Node.Require<Rigidbody>();

    /// <summary>The group that lists it as a member.</summary>
    internal GroupController? MemberOf { get; set; }

    /// <summary>Turns toward a node, on its own height.</summary>
    public void LookAt(Node target) => Face(target.Position - Node.Position);

    /// <summary>Turns toward a direction, on its own height.</summary>
    internal void Face(Vector3 direction)
    {
        direction = direction.WithY(0);
        if (direction != Vector3.Zero)
            Node.TurnPartWay(Maths.LookRotation(direction), TURN_PER_STEP);
    }

    public void SetGlowEffectColor(Color color) => GlowEffect.Color = color;

    public void SetActiveGlowEffect(bool on) => GlowEffect.Node.SetActive(on);

    /// <summary>Leaves nothing of a group behind for the object's next life, and tells nobody.</summary>
    protected void ResetBoid()
    {
        MemberOf?.Forget(this);
        GroupPullForce = DEFAULT_PULL_FORCE;
        SetActiveGlowEffect(false);
    }
}
