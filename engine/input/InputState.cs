namespace Kavelor.Engine;

/// <summary>This frame's input, and how it differs from the last frame's.</summary>
public sealed class InputState
{
    private InputFrame _now;
    private InputFrame _before;

    /// <summary>Pixels from the lower left corner of the screen.</summary>
    public Vector2 Pointer => _now.Pointer;

    public bool PointerHeld => _now.PointerDown;
    public bool PointerPressed => _now.PointerDown && !_before.PointerDown;
    public bool PointerReleased => !_now.PointerDown && _before.PointerDown;
    public float Scroll => _now.Scroll;
    public Vector2 Steer => _now.Steer;

    /// <summary>Any finger is down: the pointer, or the one that the steering keys stand for.</summary>
    public bool IsTouching => PointerHeld || Steer != Vector2.Zero;

    public bool WasPressed(Keys key) => (_now.Pressed & key) != 0;

    internal void Apply(in InputFrame frame) => (_before, _now) = (_now, frame);
}
