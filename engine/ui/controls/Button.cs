namespace Kavelor.Engine.UI;

/// <summary>
/// Makes its node's graphics clickable. It swells under the pointer and sinks while pressed, also when the game is paused.
/// </summary>
public class Button : UiComponent, IPointerClickHandler, IPointerPressHandler
{
    private const float HOVER_ZOOM = 1.05f;
    private const float PRESS_ZOOM = 0.94f;
    private const float ZOOM_SECONDS = 0.14f;

    private static readonly Color PressedShade = new(0.9f, 0.9f, 0.92f);

    private bool _isHovered;
    private bool _isPressed;
    private float _zoomFrom = 1;
    private float _zoomTo = 1;
    private double _zoomStart;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>False for a button that should not look like one, such as a popup's backdrop.</summary>
    public bool Animates { get; set; } = true;

    /// <summary>The graphic that is drawn in <see cref="DisabledColor"/> while the button is not interactable.</summary>
    public Graphic? Face { get; set; }

    /// <summary>
    /// Drawn as if disabled while it can still be pressed: a price that the player cannot pay, whose press says what is missing.
    /// </summary>
    public bool LooksDisabled { get; set; }

    /// <summary>Without a value, a disabled button keeps its colour.</summary>
    public Color? DisabledColor { get; set; } = Color.Hex(0xAFB8CB);

    internal float Zoom => Animates && CanBeUsed
        ? float.Lerp(_zoomFrom, _zoomTo, Ease.OutBack.Evaluate(Maths.Clamp01((float)(Time.UnscaledNow - _zoomStart) / ZOOM_SECONDS)))
        : 1;

    internal Color Shade => _isPressed && Animates && CanBeUsed ? PressedShade : Color.White;

    private bool CanBeUsed => Interactable && CanvasGroup.AllowsInput(Node);

    /// <summary>Runs the click handlers, unless the button is disabled.</summary>
    public void Click()
    {
        if (CanBeUsed)
            Clicked?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(Vector2 point) => Click();

    void IPointerPressHandler.OnPointerDown(Vector2 point) => SetState(_isHovered, isPressed: true);

    void IPointerPressHandler.OnPointerUp() => SetState(_isHovered, isPressed: false);

    internal void SetHovered(bool isHovered) => SetState(isHovered, _isPressed);

    internal Color? ColorOf(Graphic graphic) => graphic == Face && (!Interactable || LooksDisabled) ? DisabledColor : null;

    private void SetState(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        (_zoomFrom, _zoomStart) = (Zoom, Time.UnscaledNow);
        _zoomTo = isPressed ? PRESS_ZOOM : isHovered ? HOVER_ZOOM : 1;
    }
}
