namespace Kavelor.Engine;

/// <summary>The recipe of a <see cref="ParticleSystem"/>.</summary>
public sealed record ParticleEffect
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles made at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles made per second for as long as it plays.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>Half the size of the box around the node in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to or taken from <see cref="Velocity"/> on each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Acceleration { get; init; }
    public float StartSize { get; init; } = 0.4f;
    public float EndSize { get; init; } = 0.4f;

    /// <summary>Degrees per second; with a spin, particles also start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these, times the system's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The particles move with the node instead of staying behind.</summary>
    public bool FollowsNode { get; init; }
}
