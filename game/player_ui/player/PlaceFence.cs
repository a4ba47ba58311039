namespace Kavelor.View;

/// <summary>
/// Stands a low fence round a place to stand while the player stands still on it or beside it, which only the player's followers bump
/// into (<see cref="Layers.PLACE_FENCE"/>). Crowded round the ring, they would stand on the place and hide its outline, its fill and its
/// price; and a player who cannot see a place that they look for stops beside it, where the followers would hide it for good.
/// </summary>
public sealed class PlaceFence : Component
{
    /// <summary>The place's own stays come every physics step; after two without one, the player has gone.</summary>
    private const float STAY_GAP_SECONDS = 0.05f;

    /// <summary>
    /// How far beyond the ring's edge a place may lie and still be kept clear: about a stride, as far off as a player stops who looks
    /// for it beside where it is hidden.
    /// </summary>
    private const float BESIDE = 1;

    [Inject] private readonly PlayerView _playerView = null!;

    /// <summary>Switched off until the player stops on the place or beside it.</summary>
    public required Collider Fence { get; init; }

    /// <summary>Where the player treads on the place.</summary>
    public required Collider Area { get; init; }

    private double _stayedAt = double.NegativeInfinity;

    protected override void OnTriggerStay(Collider other)
    {
        // Only the ring at the player's feet treads on a place.
        if (other.Node.Parent?.Get<PlayerView>() is not null)
            _stayedAt = Time.Now;
    }

    protected override void OnUpdate()
    {
        // The ring may leave without a word, such as when the player boards the helicopter.
        var isOn = Time.Now - _stayedAt <= STAY_GAP_SECONDS;
        var isBeside = Area.DistanceTo(_playerView.Node.Position.XZ()) < _playerView.RingRadius + BESIDE;
        var isUp = !_playerView.IsWalking && (isOn || isBeside);
        if (Fence.Enabled != isUp)
            Fence.Enabled = isUp;
    }
}
