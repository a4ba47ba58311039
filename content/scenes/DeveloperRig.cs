/*
 * Builds a hidden panel with a second camera, which four sticks and a zoom slider steer, and
 * buttons that step the main camera through fixed angles. CamereTest drives the free camera and
 * CameraOptions the main one. The main camera must be in place before Build, which copies its view
 * once.
 */
namespace Kavelor.Content;

/// <summary>The free camera and the fixed angles for trying out views. It is off until the developer panel switches it on.</summary>
public static class DeveloperRig
{
    private const int ANGLES = 5;
    /// <summary>
    /// Also stacks the controls above the pads: the slider at 170 + 40 = 210, the read-out at 250.
    /// </summary>
    private const float PAD_SIZE = 170;

    private static readonly (string Name, string Caption)[] Sticks =
        [("CameraMovement", "Move"), ("CameraYMovement", "Height"), ("CameraXRotate", "Pitch"), ("CameraRotate", "Turn")];

    public static void Build(Node parent, Camera mainCamera)
    {
        var rig = parent.Child("DeveloperRig").Hidden();
        var canvas = rig.Canvas("DeveloperCanvas", SortOrders.POPUPS);
        var controls = canvas.Group("Controls").Hidden();
        var readOut = controls.Text("", 18).Outlined().OneLine().BottomBand(PAD_SIZE + 80, 30);
        var zoom = controls.Slider("FieldOfView", 400, 0.05f, 0.6f).Bottom(PAD_SIZE + 40);
        // The slider holds the field of view as a share of 180, so 60 becomes a third. It is set
        // before the handler is attached, so this does not call it.
        zoom.Value = mainCamera.FieldOfView / 180;

        var pads = controls.Row("Sticks", 10, PAD_SIZE).Bottom(16);
        foreach (var (name, caption) in Sticks)
            AddStick(pads, name, caption);

        var eye = rig.Child("FreeCamera", mainCamera.Node.LocalPosition);
        eye.LocalRotation = mainCamera.Node.LocalRotation;
        eye.Add(new Camera { LayerMask = mainCamera.LayerMask });
        var free = eye.Add(new CamereTest { Slider = zoom, Text = readOut, Container = controls.Node });
        zoom.ValueChanged += _ => free.OnSliderValueChanged();

        var options = rig.Add(new CameraOptions { MainCamera = mainCamera });
        var buttons = canvas.Column("Buttons", 8, 170).Right(16);
        buttons.Button("ShowHide", "Controls").Sized(170, 56).OnClick(free.OnShowHideButtonClicked);
        buttons.Button("Reset", "Reset").Sized(170, 56).OnClick(free.OnResetButtonClicked);
        buttons.Button("Angle", "Next angle").Sized(170, 56).OnClick(() =>
        {
            // The angles are the main camera's, so the free one gets out of the way.
            eye.SetActive(false);
            // Called while Option still has its old value. The step after it wraps round, 4 going
            // to (4 + 1) % 5 = 0.
            options.ChoseCamera();
            options.Option = (options.Option + 1) % ANGLES;
        });
        // Angle may have switched the free camera off, so it is switched on again for the next
        // opening. The rig goes off first, which keeps that camera from showing now.
        buttons.Button("Leave", "Leave", Palette.Red).Sized(170, 56).OnClick(() =>
        {
            rig.SetActive(false);
            eye.SetActive(true);
        });
    }

    private static void AddStick(Component row, string name, string caption)
    {
        var pad = row.Plate(name, Widgets.Smoke).Center().Sized(PAD_SIZE - 10, PAD_SIZE);
        pad.RaycastTarget = true;
        pad.Text(caption, 20).Outlined().TopBand(4, 28);
        pad.Node.Add(new Joystick { JoystickName = name, Knob = pad.Picture("Knob", KitSprites.LippedCircle, 56).Rect });
    }
}
