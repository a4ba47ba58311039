namespace Kavelor.View;

/// <summary>Shows the joystick only while the screen is touched, and passes taps through to the buttons beneath its touch area.</summary>
public sealed class JoystickHandler : Component, IPointerClickHandler
{
    /// <summary>The joystick's root, which carries a <see cref="CanvasGroup"/>.</summary>
    public Node? Joystick { get; init; }

    private readonly List<Graphic> _hits = [];
    private CanvasGroup? _group;

    public void OnPointerClick(Vector2 point)
    {
        _hits.Clear();
        Runtime.Ui.Raycast(point, _hits);
        _hits.Select(hit => hit.Node.Get<Button>()).FirstOrDefault(button => button is not null)?.Click();
    }

    protected override void OnCreated()
    {
        _group = Joystick?.Require<CanvasGroup>();
        _group?.Alpha = 0;
    }

    protected override void OnUpdate() => _group?.Alpha = Input.PointerHeld ? 1 : 0;
}
