namespace Kavelor.Queues;

/// <summary>A place at a shop stand.</summary>
public sealed class StandQueueItem : QueueItem
{
    public bool IsFilled { get; set; }
}
