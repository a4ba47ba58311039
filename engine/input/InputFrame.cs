namespace Kavelor.Engine;

/// <summary>What the player is doing in one frame. Screen positions are pixels from the lower left corner.</summary>
public readonly record struct InputFrame
{
    public Vector2 Pointer { get; init; }

    /// <summary>The finger is on the glass: the left mouse button is held.</summary>
    public bool PointerDown { get; init; }

    /// <summary>Notches of the mouse wheel; positive is away from the player.</summary>
    public float Scroll { get; init; }

    /// <summary>A second finger that rests on the movement joystick and deflects it this far; zero is no finger.</summary>
    public Vector2 Steer { get; init; }

    /// <summary>The keys that went down in this frame.</summary>
    public Keys Pressed { get; init; }
}
