namespace Kavelor.Queues;

/// <summary>The nodes that every queue has.</summary>
/// <param name="ItemContainer">The parent of the slots, front first.</param>
/// <param name="Trigger">The area in which it takes supporters in.</param>
/// <param name="ExitDirectionType">Which exit point served supporters walk to.</param>
/// <param name="ExitPoints">One for each direction.</param>
public sealed record QueueParts(
    Node ItemContainer, QueueTrigger Trigger, ExitDirectionType ExitDirectionType, IReadOnlyList<Node> ExitPoints);
