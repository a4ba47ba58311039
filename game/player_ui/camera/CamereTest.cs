/*
 * Each frame reads four joysticks by name and adds their axes to the node's local position and
 * angles, while a slider sets the field of view of the camera on the same node. OnCreated keeps
 * the starting pose and slider value, which the reset button puts back.
 */
namespace Kavelor.Test;

/// <summary>A developer's free camera, flown with its own joysticks to try out a view.</summary>
public sealed class CamereTest : Component
{
    private const float WIDEST_FIELD_OF_VIEW = 180;

    /// <summary>World units, or degrees, per frame at full deflection.</summary>
    private const float STEP = 0.1f;

    public required Slider Slider { get; init; }
    public required Label Text { get; init; }
    public required Node Container { get; init; }

    private Camera _camera = null!;
    private (Vector3 Position, Vector3 Euler, float SliderValue) _defaults;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// The slider's value is clamped to 0 to 1 and scaled, so 0.25 gives 0.25 * 180 = 45 degrees.
    /// </summary>
    public void OnSliderValueChanged() => _camera.FieldOfView = Maths.Clamp01(Slider.Value) * WIDEST_FIELD_OF_VIEW;

    public void OnShowHideButtonClicked() => Container.SetActive(IsOpen = !IsOpen);

    public void OnResetButtonClicked() => (Node.LocalPosition, Node.LocalEuler, Slider.Value) = _defaults;

    protected override void OnCreated()
    {
        _camera = Node.Require<Camera>();
        _defaults = (Node.LocalPosition, Node.LocalEuler, Slider.Value);
        // Needs _camera to be set already, and replaces the camera's own field of view with the
        // slider's.
        OnSliderValueChanged();
    }

    protected override void OnUpdate()
    {
        var (slide, turn) = (Axis("CameraMovement"), Axis("CameraRotate"));
        var move = new Vector3(slide.X, Axis("CameraYMovement").Y, slide.Y);
        var rotation = new Vector3(Axis("CameraXRotate").Y, turn.X, turn.Y);
        if (move != Vector3.Zero)
            Node.LocalPosition += move * STEP;
        if (rotation != Vector3.Zero)
            Node.LocalEuler += rotation * STEP;
        Text.Text = $"Position : {Node.Position:0.0}Rotation : {Node.LocalEuler:0.0}FieldOfView : {_camera.FieldOfView:0.#}";
    }

    /// <summary>
    /// A joystick that is not found counts as centred and moves nothing.
    /// </summary>
    private static Vector2 Axis(string joystick) => Runtime.Ui.Joystick(joystick)?.Axis ?? Vector2.Zero;
}
