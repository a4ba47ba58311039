namespace Kavelor.Content;

/// <summary>The nodes of one queue: its marked slots, the area that takes supporters in, and the way out.</summary>
internal sealed class QueueKit
{
    /// <summary>World units per second.</summary>
    public const float SPEED = 3.6f;

    private const int LINE_SLOTS = 7;
    private const float SLOT_GAP = 1.05f;

    // Followers trail the player by about two units, and must be inside when the player stands on a slot.
    // The area ends at the counter: one taken in from beside the building would cut its corner.
    private static readonly Vector3 Reach = new(4.8f, 4, 1.6f);
    private static readonly Vector3 ReachOffset = new(0, 0, -1.15f);

    /// <summary>Slots and the look point are offsets from the building; the exit is a world point, or none for no walk out.</summary>
    public QueueKit(
        Node building, IEnumerable<Vector2> slots, Vector2? lookAt, Vector2? exit, Color color,
        Func<SpriteRenderer, Node, QueueItem>? createSlot = null)
    {
        Node = building.Child("Queue");
        var container = Node.Child("Slots");
        foreach (var at in slots)
        {
            var slot = container.Child($"Slot{container.Children.Count}", at.OnGround());
            Markers.OnGround(slot, "Mat", Pictures.Disc, new(0.95f), color.WithAlpha(0.8f), order: 0);
            var marker = Markers.OnGround(slot, "Marker", Pictures.SlotMarker, new(0.98f), Color.White, order: 1);
            var lookPoint = Node.Child("LookPoint", (lookAt ?? at + Vector2.UnitY).OnGround());
            slot.Add(createSlot?.Invoke(marker, lookPoint) ?? new QueueItem
            {
                Visual = marker,
                LookPoint = lookPoint,
                ActivatedParticle = slot.Particles(Effects.SparkleBurst).Node.Hidden(),
            });
        }

        var area = Node.Child("Trigger");
        area.Area(Layers.SUPPORTER_AREA, Vector2.One);
        var exitPoint = Node.Child("Exit");
        exitPoint.Position = exit?.OnGround() ?? Node.Position;
        Parts = new QueueParts(
            container,
            area.Add(new QueueTrigger { QueueContainer = container, AdditionalScale = Reach, Offset = ReachOffset }),
            exit is null ? ExitDirectionType.None : ExitDirectionType.Front,
            [exitPoint, exitPoint, exitPoint]);
    }

    public Node Node { get; }
    public QueueParts Parts { get; }

    /// <summary>A line running south. The catalogue says how many of its slots are in use; an officer opens more.</summary>
    public static IEnumerable<Vector2> Line(float front) => Enumerable.Range(0, LINE_SLOTS).Select(i => new Vector2(0, front - i * SLOT_GAP));
}
