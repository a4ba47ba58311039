namespace Kavelor.Misc;

/// <summary>Draws particles toward a target, which they reach as their lives end.</summary>
public sealed class ParticleToTarget : Component
{
    private const int MOST_PARTICLES = 100;

    public required Node Target { get; set; }

    /// <summary>The node's own, unless set.</summary>
    public ParticleSystem? System { get; set; }

    /// <summary>How many particles were moved in the last frame.</summary>
    public int Count { get; private set; }

    protected override void OnUpdate()
    {
        var particles = (System ??= Node.Require<ParticleSystem>()).Particles;
        Count = Math.Min(particles.Length, MOST_PARTICLES);
        foreach (ref var particle in particles[..Count])
            particle.Position = Vector3.Lerp(particle.Position, Target.Position, particle.Age / particle.Lifetime);
    }
}
