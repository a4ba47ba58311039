namespace Kavelor.Queues;

/// <summary>
/// A walk at a steady speed to a place that the character may be standing on: a slot, a seat or a cleaner's spot. Nobody walks
/// into somebody who stands where they are going, so the walker stops short of the character and goes on once it has stepped
/// off. A player may be waiting there for the walker, as one who clears a stand waits for its last customer; so once the walk
/// has taken <see cref="PATIENCE_SECONDS"/> longer than it should, the walker counts as arrived where it stands.
/// </summary>
public sealed class GivingWay : Tween
{
    public const float PATIENCE_SECONDS = 1;

    private readonly Vector3 _place;
    private readonly float _speed;
    private readonly PlayerView _player;
    private readonly Action<bool>? _onStride;
    private bool? _isMoving;

    /// <summary><paramref name="onStride"/> is told when the walker starts or stops moving, for its animation.</summary>
    public GivingWay(Node walker, Vector3 place, float speed, PlayerView player, Action<bool>? onStride = null)
        : base(walker, seconds: 0) => (_place, _speed, _player, _onStride) = (place, MathF.Max(speed, 0.01f), player, onStride);

    /// <summary>Whether a walker at the point would stand on the character.</summary>
    public static bool IsOn(PlayerView player, Vector3 point) => Vector2.Distance(player.Position.XZ(), point.XZ()) < PlayerView.ROOM;

    protected override float Begin()
    {
        var distance = Vector3.Distance(Owner.Position, _place);
        Duration = distance > 0 ? distance / _speed + PATIENCE_SECONDS : 0;
        return distance;
    }

    // The walk's time is only its patience: each step goes on from where the walker stands, so that one who was held does not
    // jump ahead when the way clears.
    protected override void Apply(float progress, int loop, int carry)
    {
        if (Owner.Position == _place)
            return;
        var next = Maths.MoveTowards(Owner.Position, _place, _speed * Time.Delta);
        var isHeld = IsOn(_player, _place) && IsOn(_player, next);
        if (_isMoving != !isHeld)
            _onStride?.Invoke((_isMoving = !isHeld).Value);
        if (isHeld)
            return;
        Owner.Position = next;

        // It completes in the next frame, as a tween does once its time is up.
        if (next == _place)
            Duration = 0;
    }
}
