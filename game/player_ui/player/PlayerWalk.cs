/*
 * Moves the character either from the stick, through the mover, or along a timed tween that shifts
 * the node directly. Step runs from the player's physics tick and yields to an active tween, then
 * to disabled movement, before it reads the stick. Both ways report through SetWalking, which
 * keeps the player's flag and the model's animation in agreement.
 */
namespace Kavelor.View;

/// <summary>Turns the joystick into walking relative to the camera, or walks the character somewhere by itself.</summary>
internal sealed class PlayerWalk(PlayerView player, KvrCharacterController mover, PlayerModels models, Node camera)
{
    private Tween? _walkByItself;

    private static Joystick? Stick => Runtime.Current.Ui.Joystick(Joystick.MOVEMENT);

    public void Step(AudioClipService audio)
    {
        if (_walkByItself is { IsActive: true })
            return;
        if (!player.IsMovementEnabled)
        {
            // Repeated each step, so clearing the player's flag alone is enough to stop the mover.
            // Setting it again does not restore walking mode; Enable does.
            Disable(lockJoystick: false);
            SetWalking(false);
            return;
        }

        var axis = Stick?.Axis ?? Vector2.Zero;
        var isWalking = axis != Vector2.Zero;
        var footsteps = player.AudioSourceFootSteps;
        if (isWalking && !footsteps.IsPlaying)
            audio.PlayAudio(footsteps, null);
        else if (!isWalking && footsteps.IsPlaying)
            footsteps.Stop();

        SetWalking(isWalking);
        player.GroupController.SeekEnabled = isWalking;
        mover.MovementDirection = ToCameraFrame(axis);
        player.Node.LookAt(player.Position + mover.MovementDirection);
    }

    public void Enable(bool unlockJoystick)
    {
        // A stick locked by Disable stays locked unless the caller asks for it here.
        if (unlockJoystick && Stick is { } joystick)
            joystick.Enabled = true;
        player.IsMovementEnabled = true;
        mover.Mode = MovementMode.Walking;
    }

    public void Disable(bool lockJoystick)
    {
        if (lockJoystick && Stick is { } joystick)
            joystick.Enabled = false;
        player.IsMovementEnabled = false;
        mover.Mode = MovementMode.None;
        mover.MovementDirection = Vector3.Zero;
        player.AudioSourceFootSteps.Stop();
    }

    /// <summary>Without this the mover would keep its last direction for as long as no step runs.</summary>
    public void Halt()
    {
        mover.MovementDirection = Vector3.Zero;
        player.AudioSourceFootSteps.Stop();
        SetWalking(false);
    }

    public void WalkByItself(Node target, float seconds, Action? onComplete)
    {
        // Has to come before the walking state is set, since it ends in Halt, which clears that
        // state.
        StopWalkingByItself();
        // Aims at the target's position at the character's own height, so the figure turns without
        // tilting.
        player.Node.LookAt(target.Position.WithY(player.Position.Y));
        SetWalking(true);
        _walkByItself = player.Node.MoveTo(target.Position, seconds).Ease(Ease.Linear).OnComplete(() =>
        {
            SetWalking(false);
            onComplete?.Invoke();
        });
    }

    public void StopWalkingByItself()
    {
        _walkByItself?.Kill();
        Halt();
    }

    private void SetWalking(bool isWalking)
    {
        player.IsWalking = isWalking;
        models.SetWalking(isWalking);
    }

    private Vector3 ToCameraFrame(Vector2 axis)
    {
        var ahead = camera.Forward.XZ();
        // A camera looking straight down has almost no forward part on the ground to normalize, so
        // its up vector gives the heading instead.
        ahead = Vector2.Normalize(ahead.LengthSquared() > 1e-6f ? ahead : camera.Up.XZ());
        // The first vector is ahead turned a quarter clockwise: with ahead (1, 0), pushing the
        // stick right (1, 0) gives (0, -1).
        return (new Vector2(ahead.Y, -ahead.X) * axis.X + ahead * axis.Y).OnGround();
    }
}
