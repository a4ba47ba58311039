namespace Kavelor;

/// <summary>The loose crowd behind a leader: each member hangs on a damped spring from a point that trails the leader.</summary>
public sealed class GroupController : Component, IDisposable
{
    /// <summary>The acceleration, per unit of overlap, that moves a member off its leader within a few tenths of a second.</summary>
    private const float LEADER_PUSH = 40;

    // A valet's fans are pulled toward its follow point even where the bystander stands on it, so they are pushed off harder.
    private const float BYSTANDER_PUSH = 4 * LEADER_PUSH;

    private readonly List<Boid> _boids = [];
    private Action<Boid>? _onRemoveToGroup;
    private Action? _onReachedToNear;

    public required MainFollower MainFollower { get; init; }
    public float NearDistance { get; init; } = 0.05f;
    public float SeekWeight { get; init; } = 1;

    /// <summary>
    /// How near the leader's middle a member may stand, or none. Members do not bump into their leader, so without it those who
    /// are caught where the leader stands, or shoved by the next one caught there, end up inside it.
    /// </summary>
    public float LeaderRoom { get; init; }

    /// <summary>
    /// Someone outside the group whom its members keep <see cref="BystanderRoom"/> from, as they keep from their leader, or none. A valet's
    /// fans pass through the player's character, so those gathered behind a valet where the player stood hid all of it but its ring.
    /// </summary>
    public Node? Bystander { get; set; }

    public float BystanderRoom { get; set; }

    public bool SeekEnabled { get; set; }

    /// <summary>Pulls even while the leader stands.</summary>
    public bool ForcePull { get; set; }

    public bool IsLeaderMoving => SeekEnabled;
    public Node Leader => Node;
    public int BoidCount => _boids.Count;

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Boid> Boids => _boids;

    public void Add(Boid boid)
    {
        if (_boids.Contains(boid))
            return;
        boid.SetActiveGlowEffect(true);
        boid.MemberOf = this;
        _boids.Add(boid);
    }

    public void Remove(Boid boid)
    {
        if (!Forget(boid))
            return;
        boid.SetActiveGlowEffect(false);
        _onRemoveToGroup?.Invoke(boid);
    }

    public void RemoveFromBoidList(Boid boid) => Remove(boid);

    public void Reset()
    {
        _boids.Clear();
        ForcePull = SeekEnabled = false;
    }

    public List<Supporter> GetSupporter() => [.. _boids.OfType<Supporter>()];

    public void SetActiveSeek(bool on) => SeekEnabled = on;

    public void SetVale() => SeekEnabled = true;

    public void SetForcePullActivate(bool on) => ForcePull = on;

    public void SetReachNearAction(Action? callback) => _onReachedToNear = callback;

    public void SetOnRemoveToGroup(Action<Boid>? callback) => _onRemoveToGroup = callback;

    public void Dispose() { }

    internal bool Forget(Boid boid)
    {
        if (boid.MemberOf == this)
            boid.MemberOf = null;
        return _boids.Remove(boid);
    }

    protected override void OnStart() => InitMainFollower();

    protected override void OnFixedUpdate()
    {
        // Nothing that a step of the pull does moves the leader or its follow point, so each is read once.
        var leader = Leader.Position;
        foreach (var boid in _boids)
            KeepOff(boid, leader, LeaderRoom, LEADER_PUSH);
        if (Bystander is { IsActive: true } bystander)
        {
            var stander = bystander.Position;
            foreach (var boid in _boids)
                KeepOff(boid, stander, BystanderRoom, BYSTANDER_PUSH);
        }
        if (!SeekEnabled && !ForcePull)
        {
            // Left to coast, the crowd would slide over a leader who has stopped.
            foreach (var boid in _boids)
                boid.Rigidbody.AddAcceleration(-SeekWeight * boid.Rigidbody.Velocity);
            return;
        }

        var point = MainFollower.Node.Position;
        foreach (var boid in _boids)
            SeekAndSeperation(boid, point, leader);
        // Only a valet that drops its group listens for a member at the point, and the test is a walk over the whole group.
        if (_onReachedToNear is { } reached && CheckNearToFollowerPoint(point))
            reached();
    }

    private void InitMainFollower() => MainFollower.Init(Node);

    // The bodies themselves keep the members apart.
    private void SeekAndSeperation(Boid boid, Vector3 point, Vector3 leader)
    {
        var at = boid.Node.Position;
        boid.Rigidbody.AddAcceleration(SeekWeight * ((point - at) * boid.GroupPullForce - boid.Rigidbody.Velocity));
        boid.Face(leader - at);
    }

    // A push that grows with the overlap, like the bodies' own; it goes through the solver, so no wall gives way to it. A queue's
    // door is over twice the room across, so followers kept off a leader who stands in its middle still touch it.
    private static void KeepOff(Boid boid, Vector3 other, float room, float push)
    {
        if (room <= 0)
            return;
        var away = (boid.Node.Position - other).XZ();
        var distance = away.Length();
        if (distance >= room || distance < 0.01f)
            return;
        boid.Rigidbody.AddAcceleration((away / distance * (room - distance) * push).OnGround());
    }

    private bool CheckNearToFollowerPoint(Vector3 point)
    {
        foreach (var boid in _boids)
        {
            if (Vector3.Distance(boid.Node.Position, point) < NearDistance)
                return true;
        }
        return false;
    }
}
