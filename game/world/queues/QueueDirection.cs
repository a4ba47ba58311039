namespace Kavelor.Queues;

public enum QueueDirection
{
    Left = 0,
    Right = 1,
    Down = 2,
}
