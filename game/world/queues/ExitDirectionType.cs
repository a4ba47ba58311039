namespace Kavelor.Queues;

/// <summary>Which of a queue's exit points a served supporter walks to.</summary>
public enum ExitDirectionType
{
    Left = 0,
    Right = 1,
    Front = 2,

    /// <summary>No walk: it gets its next station where it stands.</summary>
    None = 3,
}
