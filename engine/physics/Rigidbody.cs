namespace Kavelor.Engine;

/// <summary>
/// A member of a crowd: pulled by accelerations, slowed by drag, and kept apart from others and from walls by its solid collider.
/// </summary>
public sealed class Rigidbody : MovingBody
{
    private const float RESTING_SPEED = 0.02f;

    private Vector3 _acceleration;

    /// <summary>The part of its speed that it loses per second, roughly.</summary>
    public float Drag { get; set; } = 5;

    /// <summary>World units per second.</summary>
    public float MaxSpeed { get; set; } = 14;

    /// <summary>Acts for the next physics step, whatever the body's mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => _acceleration += acceleration.WithY(0);

    protected override Vector3 Accelerate(Vector3 velocity)
    {
        velocity = (velocity + _acceleration * Clock.FIXED_STEP_SECONDS) / (1 + Drag * Clock.FIXED_STEP_SECONDS);
        _acceleration = Vector3.Zero;
        var speed = velocity.Length();
        return speed < RESTING_SPEED ? Vector3.Zero : velocity * MathF.Min(1, MaxSpeed / speed);
    }

    protected override void OnDisabled() => _acceleration = Vector3.Zero;
}
