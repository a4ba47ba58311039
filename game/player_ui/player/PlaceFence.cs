namespace Kavelor.View;

/// <summary>
/// Stands a low fence round a place to stand while the player stands still on it, which only the player's followers bump into
/// (<see cref="Layers.PLACE_FENCE"/>). Crowded round the ring, they would stand on the place and hide its outline, its fill and its price.
/// </summary>
public sealed class PlaceFence : Component
{
    /// <summary>The place's own stays come every physics step; after two without one, the player has gone.</summary>
    private const float STAY_GAP_SECONDS = 0.05f;

    /// <summary>Switched off until the player stops on the place.</summary>
    public required Collider Fence { get; init; }

    private double _stayedAt = double.NegativeInfinity;

    protected override void OnTriggerStay(Collider other)
    {
        // Only the ring at the player's feet treads on a place.
        if (other.Node.Parent?.Get<PlayerView>() is not { } player)
            return;
        _stayedAt = Time.Now;
        Fence.Enabled = !player.IsWalking;
    }

    protected override void OnUpdate()
    {
        // The ring may leave without a word, such as when the player boards the helicopter.
        if (Fence.Enabled && Time.Now - _stayedAt > STAY_GAP_SECONDS)
            Fence.Enabled = false;
    }
}
