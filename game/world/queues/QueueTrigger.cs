namespace Kavelor.Queues;

/// <summary>The area around a queue's slots in which it takes supporters in.</summary>
public sealed class QueueTrigger : Component
{
    private Action<Collider>? _onTriggerEnter;
    private Action<Collider>? _onTriggerExit;

    public required Node QueueContainer { get; init; }
    public required Vector3 AdditionalScale { get; init; }
    public Vector3 Offset { get; init; }
    public QueueDirection Direction { get; init; } = QueueDirection.Down;

    public void SetActions(Action<Collider> onEnter, Action<Collider> onExit) => (_onTriggerEnter, _onTriggerExit) = (onEnter, onExit);

    /// <summary>Fits the box around the markers of the first slots.</summary>
    public void CalculateColliderBounds(int count)
    {
        var box = Node.Require<BoxCollider>();
        if (count <= 0)
        {
            box.Center = box.Size = Vector3.Zero;
            return;
        }
        var slots = QueueContainer.GetAllInChildren<QueueItem>(includeInactive: true).Take(count);
        var bounds = slots.Select(slot => slot.Visual.Bounds).Aggregate((all, next) => all.Join(next));
        box.Center = bounds.Center - Node.Position + Offset;
        box.Size = bounds.Size + AdditionalScale;
    }

    protected override void OnCreated() =>
        Node.LocalRotation *= Maths.Euler(0, Direction switch { QueueDirection.Left => -90, QueueDirection.Right => 90, _ => 0 }, 0);

    // Staying counts as entering: a supporter that is caught inside the area would otherwise never be offered to the queue.
    protected override void OnTriggerStay(Collider other) => _onTriggerEnter?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => _onTriggerExit?.Invoke(other);
}
