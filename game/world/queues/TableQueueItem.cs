namespace Kavelor.Queues;

/// <summary>A seat at a table.</summary>
public sealed class TableQueueItem : QueueItem
{
    public bool IsDirty { get; set; }
}
