namespace Kavelor;

/// <summary>The point that trails a leader, and toward which its group is pulled.</summary>
public sealed class MainFollower : Component
{
    public const string PARENT_NAME = "Followers";

    private Node? _target;

    /// <summary>The point stays put while it is this close to the leader.</summary>
    public required float DistanceToPlayer { get; init; }

    /// <summary>The part of the gap that it closes per second.</summary>
    public required float FollowSpeed { get; init; }

    public Node? FightArea { get; init; }
    public ParticleSystem? DustParticle { get; init; }

    public bool IsMoving { get; private set; }

    public void Init(Node target)
    {
        _target = target;
        var parent = Runtime.Scenes.Find(PARENT_NAME) ?? throw new InvalidOperationException($"The scene has no '{PARENT_NAME}'.");
        Node.SetParent(parent, keepWorldPose: true);
    }

    protected override void OnFixedUpdate()
    {
        IsMoving = _target is not null && Vector3.Distance(Node.Position, _target.Position) > DistanceToPlayer;
        if (!IsMoving)
            return;
        var t = Maths.Clamp01(Time.Delta * FollowSpeed);
        Node.Position = Vector3.Lerp(Node.Position, _target!.Position, t);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, _target.Rotation, t);
    }
}
