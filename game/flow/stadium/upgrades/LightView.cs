/*
 * Lifts its node and tweens it back down to its resting place.
 */
namespace Kavelor.View;

/// <summary>One floodlight, which drops into place.</summary>
public sealed class LightView : BaseView
{
    private const float DROP_HEIGHT = 2;
    private const float DROP_SECONDS = 0.5f;

    private Vector3? _restPosition;

    public void Activate()
    {
        // Remembered from the first call only, as a later call may find the node still in
        // mid-drop.
        var position = _restPosition ??= Node.LocalPosition;
        Node.LocalPosition = position + Vector3.UnitY * DROP_HEIGHT;
        Node.MoveLocalTo(position, DROP_SECONDS).Ease(Ease.InOutBack);
        Node.SetActive(true);
    }
}
