namespace Kavelor.Engine.UI;

/// <summary>A floating joystick. Its node is the area that takes the finger; the stick appears where the finger lands.</summary>
public sealed class Joystick : UiComponent, IPointerPressHandler, IPointerDragHandler
{
    /// <summary>The name of the joystick that <see cref="InputFrame.Steer"/> rests on.</summary>
    public const string MOVEMENT = "MouseMovement";

    private Vector2 _home;
    private Vector2? _origin;
    private Vector2 _deflection;

    public string JoystickName { get; init; } = MOVEMENT;

    /// <summary>The ring, which goes back to its own place when the finger lifts.</summary>
    public RectTransform? Base { get; init; }

    /// <summary>A child of the ring, anchored to its middle.</summary>
    public RectTransform? Knob { get; init; }

    /// <summary>The canvas units that the finger travels for a full deflection.</summary>
    public float Radius { get; init; } = 64;

    /// <summary>The deflection, at most 1 long, with Y up the screen; zero while the joystick is disabled or hidden.</summary>
    public Vector2 Axis => !IsRunning ? Vector2.Zero : _deflection != Vector2.Zero ? _deflection : Steering;

    private Vector2 Steering => JoystickName == MOVEMENT && !Runtime.Ui.IsModal ? AtMostOne(Input.Steer) : Vector2.Zero;

    void IPointerPressHandler.OnPointerDown(Vector2 point)
    {
        _origin = point;
        Base?.Node.Position = new(point, 0);
    }

    void IPointerPressHandler.OnPointerUp() => LetGo();

    void IPointerDragHandler.OnDrag(Vector2 point, Vector2 movement)
    {
        if (_origin is { } origin)
            _deflection = AtMostOne((point - origin) / Rect.PixelsPerUnit / Radius);
    }

    void IPointerDragHandler.OnEndDrag() { }

    protected override void OnCreated()
    {
        _home = Base?.AnchoredPosition ?? default;
        Runtime.Ui.Joysticks.Add(this);
    }

    protected override void OnLateUpdate() => Knob?.AnchoredPosition = Axis * Radius;

    protected override void OnDisabled() => LetGo();

    protected override void OnDestroyed() => Runtime.Ui.Joysticks.Remove(this);

    private static Vector2 AtMostOne(Vector2 v) => v / MathF.Max(1, v.Length());

    private void LetGo()
    {
        (_origin, _deflection) = (null, Vector2.Zero);
        Base?.AnchoredPosition = _home;
        Knob?.AnchoredPosition = Vector2.Zero;
    }
}
