namespace Kavelor;

/// <summary>A part of the grounds, the bounds of its node's collider, whose bars and bubbles all face one point.</summary>
public sealed class Zone : BaseView
{
    public required Node LookAtPoint { get; init; }

    public Node LookAtTransform => LookAtPoint;

    public bool IsContain(Node target) => Node.Require<Collider>().Bounds.Contains(target.Position);
}
