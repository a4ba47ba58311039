namespace Kavelor.Engine;

/// <summary>One live particle; positions and velocities are in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>Degrees.</summary>
    public float Angle;

    public Color Color;
}
