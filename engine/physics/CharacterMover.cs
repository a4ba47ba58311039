namespace Kavelor.Engine;

/// <summary>
/// Walks a character in a given direction, sliding along walls. Crowds neither stop nor push it. The ground is at height 0.
/// </summary>
public class CharacterMover : MovingBody
{
    private float _verticalSpeed;

    /// <summary>Shorter than 1 walks slower.</summary>
    public Vector3 MovementDirection { get; set; }

    public MovementMode Mode { get; set; } = MovementMode.Walking;

    /// <summary>World units per second.</summary>
    public float MaxWalkSpeed { get; set; } = 5;

    /// <summary>World units per second squared, for starting, turning and stopping alike.</summary>
    public float Acceleration { get; set; } = 70;

    /// <summary>
    /// How close it comes to walls. Its collider's radius is its reach, and may grow without making it too wide for a gap.
    /// </summary>
    public float WallRadius { get; init; } = 0.45f;

    public Vector3 Gravity { get; set; } = new(0, -20, 0);

    /// <summary>How much of the body is under water, from 0 to 1.</summary>
    public float ImmersionDepth { get; set; }

    public bool IsJumpHeld { get; set; }

    /// <summary>Replaces the vertical speed and keeps the lateral one.</summary>
    public void Launch(float upwardSpeed) => _verticalSpeed = upwardSpeed;

    protected override Vector3 Accelerate(Vector3 velocity)
    {
        if (Mode == MovementMode.None)
            return Vector3.Zero;
        var direction = MovementDirection.WithY(0);
        var wanted = direction * MaxWalkSpeed / MathF.Max(1, direction.Length());
        return Maths.MoveTowards(velocity, wanted, Acceleration * Clock.FIXED_STEP_SECONDS);
    }

    protected override Vector3 Settle(Vector3 position)
    {
        _verticalSpeed = Mode switch
        {
            MovementMode.None => 0,
            MovementMode.Swimming => MovementDirection.Y * MaxWalkSpeed,
            _ => _verticalSpeed + Gravity.Y * Clock.FIXED_STEP_SECONDS,
        };
        position.Y += _verticalSpeed * Clock.FIXED_STEP_SECONDS;
        if (position.Y > 0 || Mode == MovementMode.Swimming)
            return position;

        _verticalSpeed = 0;
        if (Mode == MovementMode.Falling)
            Mode = MovementMode.Walking;
        return position.WithY(0);
    }
}
