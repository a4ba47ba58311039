namespace Kavelor.Queues;

/// <summary>Seats that are served independently of each other. A blocked seat stays taken after its guest has left.</summary>
public sealed class StandQueue : BaseQueue
{
    private Action<BaseQueue, Supporter, bool>? _enterToQueue;

    public void SetEnterToQueue(Action<BaseQueue, Supporter, bool> callback) => _enterToQueue = callback;

    protected override void EnterQueue(QueueItem queueItem, Supporter supporter, bool isValet)
    {
        _enterToQueue?.Invoke(this, supporter, isValet);
        base.EnterQueue(queueItem, supporter, isValet);
    }

    protected override void ExitQueue(QueueItem queueItem)
    {
        if (!queueItem.IsBlocked)
            Slots.Free(queueItem);
        base.ExitQueue(queueItem);
        queueItem.EmtpyQueueItem();
    }
}
