namespace Kavelor.View;

/// <summary>A pitch, which unrolls with a bounce.</summary>
public sealed class GroundView : Component
{
    private const float GROW_SECONDS = 0.45f;

    public void Activate()
    {
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, GROW_SECONDS).Ease(Ease.OutBounce);
    }
}
