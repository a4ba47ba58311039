namespace Kavelor.Content;

/// <summary>Keeps its node hopping on the spot.</summary>
public sealed class Bounce : Component
{
    public float Height { get; init; } = 0.22f;
    public float SecondsPerHop { get; init; } = 0.45f;

    /// <summary>The part of a hop by which it is ahead.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate() =>
        Node.LocalPosition = Node.LocalPosition.WithY(Height * (float)Math.Abs(Math.Sin((Time.Now / SecondsPerHop + Phase) * Math.PI)));
}
