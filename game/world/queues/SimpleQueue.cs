/*
 * Serves a line through slot 0: arrival there starts service, and each exit shifts the rest
 * forward so that the next arrival repeats it.
 */
namespace Kavelor.Queues;

/// <summary>A line: only the front place is served, and the others move up when it leaves.</summary>
public class SimpleQueue : BaseQueue
{
    private Action<BaseQueue, Supporter>? _reachedFirstQueue;

    public void SetReachedFirstQueueAction(Action<BaseQueue, Supporter> callback) => _reachedFirstQueue = callback;

    protected override void OnQueueProgressed(QueueItem queueItem, Supporter supporter)
    {
        if (queueItem.Index != 0)
            return;
        // Runs before the base call, which checks exit approval, so a callback that calls
        // DeactivateExit holds this very supporter.
        _reachedFirstQueue?.Invoke(this, supporter);
        base.OnQueueProgressed(queueItem, supporter);
    }

    protected override void ExitQueue(QueueItem queueItem)
    {
        if (!queueItem.IsOccupied)
            return;
        base.ExitQueue(queueItem);

        var slots = Slots.Items;
        slots[0].EmtpyQueueItem();
        // With 0 to 2 taken of 4, 1 and 2 move up, then empty slot 3 ends the loop.
        for (var i = 0; i + 1 < QueueSize && slots[i + 1].Supporter is { } next; i++)
        {
            QueueMove(slots[i], next);
            slots[i].Fill(next);
            slots[i + 1].EmtpyQueueItem();
        }
        Slots.ReOrderQueue();
    }
}
