namespace Kavelor.Queues;

/// <summary>Which way a queue's trigger is turned.</summary>
public enum QueueDirection
{
    Left = 0,
    Right = 1,
    Down = 2,
}
