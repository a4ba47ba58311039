namespace Kavelor.Playtest;

/// <summary>The scripted player's only way into the game: a pointer that taps, turns the wheel and holds the joystick.</summary>
public sealed class Finger(Runtime runtime)
{
    /// <summary>After a tap the screen is given this long to answer, as a person would.</summary>
    private const int REACTION_FRAMES = 14;

    /// <summary>A drag begins only when the pointer has moved some way.</summary>
    private const float FIRST_DRAG = 0.3f;

    private static readonly Vector2 StickPlace = new(0.35f, 0.45f);

    private readonly Queue<InputFrame> _gesture = new();
    private Vector2 _point;
    private int _framesOnStick;

    public bool IsBusy => _gesture.Count > 0;

    /// <summary>The next frame of the gesture under way, or the finger lifted.</summary>
    public InputFrame Next()
    {
        _framesOnStick = 0;
        var frame = _gesture.TryDequeue(out var next) ? next : new InputFrame { Pointer = _point };
        _point = frame.Pointer;
        return frame;
    }

    public void Tap(Vector2 point) => Queue(new() { Pointer = point, PointerDown = true });

    public void Wheel(Vector2 point, float notches) => Queue(new() { Pointer = point, Scroll = notches });

    /// <summary>Holds the joystick toward a direction on the ground; shorter than 1 walks slower, zero lets go.</summary>
    public InputFrame Steer(Vector2 direction)
    {
        if (IsBusy || direction == Vector2.Zero || runtime.Ui.Joystick(Joystick.MOVEMENT) is not { IsRunning: true } stick)
            return Next();

        var deflection = _framesOnStick++ switch
        {
            0 => Vector2.Zero,
            1 => Vector2.Normalize(direction) * MathF.Max(FIRST_DRAG, direction.Length()),
            _ => direction,
        };
        _point = runtime.ScreenSize * StickPlace + deflection * stick.Radius * stick.Rect.PixelsPerUnit;
        return new InputFrame { Pointer = _point, PointerDown = true };
    }

    private void Queue(InputFrame action)
    {
        _gesture.Enqueue(new() { Pointer = _point });
        _gesture.Enqueue(action);
        for (var i = 0; i < REACTION_FRAMES; i++)
            _gesture.Enqueue(new() { Pointer = action.Pointer });
    }
}
