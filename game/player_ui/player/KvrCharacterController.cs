/*
 * Lifts a swimming character while jump is held, and switches the camera and cursor input actions
 * on and off with the component. Creation looks up the look and scroll actions by name; the two
 * cursor actions are left for a caller to assign. Each physics step then either steers upward or
 * throws the character out of the water, depending on its depth.
 */
namespace Kavelor.Controllers;

/// <summary>The character's mover, with the look and cursor actions of a free camera and the rule for swimming up.</summary>
public sealed class KvrCharacterController : CharacterMover
{
    private const float SWIM_UP_DEPTH = 0.65f;
    private const float LEAP_OUT_SPEED = 15;

    public IReadOnlyList<InputAction>? InputActions { get; init; }

    public InputAction? MouseLookInputAction { get; set; }
    public InputAction? MouseScrollInputAction { get; set; }
    public InputAction? ControllerLookInputAction { get; set; }
    public InputAction? CursorLockInputAction { get; set; }
    public InputAction? CursorUnlockInputAction { get; set; }

    protected override void OnCreated()
    {
        if (InputActions is null)
            return;
        MouseLookInputAction = Find("Mouse Look");
        MouseScrollInputAction = Find("Mouse Scroll");
        ControllerLookInputAction = Find("Controller Look");

        InputAction? Find(string name) => InputActions.FirstOrDefault(action => action.Name == name);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SwitchActions(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SwitchActions(false);
    }

    // This follows the player's own step, which sets the direction anew each time.
    protected override void OnFixedUpdate()
    {
        if (Mode != MovementMode.Swimming || !IsJumpHeld)
            return;
        if (ImmersionDepth > SWIM_UP_DEPTH)
        {
            // Drops any vertical part before adding the lift, so an upright character heading
            // (0.6, -0.2, 0.8) gets (0.6, 1, 0.8).
            MovementDirection = MovementDirection.WithY(0) + Node.Up;
            return;
        }
        // At a depth of 0.65 or less the mode changes, so the check above stops later steps from
        // launching again.
        Mode = MovementMode.Falling;
        Launch(LEAP_OUT_SPEED);
    }

    private void SwitchActions(bool isEnabled)
    {
        // Read at each call, so an action assigned later keeps its state until the next switch.
        InputAction?[] actions =
            [MouseLookInputAction, MouseScrollInputAction, ControllerLookInputAction, CursorLockInputAction, CursorUnlockInputAction];
        foreach (var action in actions)
            action?.Enabled = isEnabled;
    }
}
