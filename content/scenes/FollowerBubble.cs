namespace Kavelor.Content;

/// <summary>Keeps a supporter's bubble small and low while it is being led. At full size a crowd's bubbles hide its leader.</summary>
public sealed class FollowerBubble : Component
{
    private const float LED_SCALE = 0.6f;
    private const float LED_HEIGHT = 2.1f;
    private const float CHANGE_SECONDS = 0.2f;

    private Supporter _supporter = null!;
    private float _fullHeight;
    private float _smallness;

    protected override void OnCreated() => (_supporter, _fullHeight) = (Node.GetInParents<Supporter>()!, Node.LocalPosition.Y);

    protected override void OnUpdate()
    {
        var smallness = Maths.Clamp01(_smallness + (_supporter.IsFollowing ? Time.Delta : -Time.Delta) / CHANGE_SECONDS);
        if (smallness == _smallness)
            return;
        _smallness = smallness;
        Node.LocalScale = new(float.Lerp(1, LED_SCALE, smallness));
        Node.LocalPosition = Node.LocalPosition.WithY(float.Lerp(_fullHeight, LED_HEIGHT, smallness));
    }
}
