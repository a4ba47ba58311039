namespace Kavelor.Content;

/// <summary>Lets a body swing round after its parent, which faces each new direction at once.</summary>
public sealed class SmoothTurn : Component
{
    /// <summary>The higher, the sooner it has caught up; per second.</summary>
    private const float SHARPNESS = 22;

    private Quaternion _facing;

    protected override void OnEnabled() => _facing = Node.Parent!.Rotation;

    protected override void OnLateUpdate() =>
        Node.Rotation = _facing = Quaternion.Slerp(_facing, Node.Parent!.Rotation, 1 - MathF.Exp(-SHARPNESS * Time.Delta));
}
