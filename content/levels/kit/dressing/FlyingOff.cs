namespace Kavelor.Content;

/// <summary>
/// The guests' helicopter only goes up and down, and from the camera it would hover over the stations north of its pad. Its airframe
/// therefore swings out sideways as it climbs.
/// </summary>
internal sealed class FlyingOff : Component
{
    private const float CLEAR_OF_THE_PAD = 3;
    private const float DISTANCE_PER_HEIGHT_SQUARED = 0.3f;

    /// <summary>1 for east, -1 for west.</summary>
    public required int Side { get; init; }

    protected override void OnLateUpdate()
    {
        var climb = MathF.Max(0, Node.Parent!.LocalPosition.Y - CLEAR_OF_THE_PAD);
        Node.LocalPosition = new(Side * DISTANCE_PER_HEIGHT_SQUARED * climb * climb, 0, 0);
    }
}
