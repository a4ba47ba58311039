namespace Kavelor.Content;

/// <summary>Aims a fixed camera at a point. A tall window shows far more above and below, so there it must look down more steeply.</summary>
internal sealed class Viewpoint : Component
{
    /// <summary>In the parent's space.</summary>
    public required Vector3 LookAt { get; init; }

    public required (float Pitch, float Distance) Wide { get; init; }
    public required (float Pitch, float Distance) Tall { get; init; }

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var (pitch, distance) = Canvas.IsTall ? Tall : Wide;
        Node.LocalEuler = new(pitch, 0, 0);
        Node.LocalPosition = LookAt - Node.Forward * distance;
    }
}
