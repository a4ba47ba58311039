namespace Kavelor.View;

/// <summary>
/// Keeps the character's followers off the place to stand on which it has stopped. Crowded round the ring, they would stand on the
/// place and hide its outline, its fill and its price.
/// </summary>
public sealed class FollowersKeepOffPlaces : Component
{
    /// <summary>How far beyond the place's edge a follower's middle is kept: a little over half a body.</summary>
    private const float BODY_ROOM = 0.45f;

    /// <summary>The acceleration, per unit of overlap, that moves a follower off within a few tenths of a second, as off the leader.</summary>
    private const float PUSH = 40;

    private PlayerView? _player;

    private PlayerView Player => _player ??= Node.Parent!.Require<PlayerView>();

    protected override void OnTriggerStay(Collider other)
    {
        if (Player.IsWalking)
            return;
        var middle = other.Bounds.Center.XZ();
        foreach (var boid in Player.GroupController.Boids)
        {
            var at = boid.Node.Position.XZ();
            var overlap = BODY_ROOM - other.DistanceTo(at);
            if (overlap <= 0)
                continue;
            var away = at - middle;
            var outward = away.LengthSquared() > 0.0001f ? Vector2.Normalize(away) : -Vector2.UnitY;
            boid.Rigidbody.AddAcceleration((outward * overlap * PUSH).OnGround());
        }
    }
}
