namespace Kavelor;

/// <summary>What a level says about one worker, and what the worker has done since its last rest.</summary>
public abstract class WorkerData
{
    public Color GlowColor { get; init; } = Color.Hex(0xFFEB04);
    public required WorkerType WorkerType { get; init; }
    public required WorkerBuyType WorkerBuyType { get; init; }

    /// <summary>The station that it serves.</summary>
    public required SupporterStateType SupporterStateType { get; init; }

    public int WorkCount { get; set; }
    public string ShortCode { get; set; } = "";

    /// <summary>World units per second.</summary>
    public float LevelSpeed { get; set; }

    /// <summary>Jobs before it must rest.</summary>
    public int WorkRateLevel { get; set; }

    public ItemWorkerData Item { get; set; } = null!;

    /// <summary>The number of the state last entered.</summary>
    public int StateNumber { get; set; }

    public virtual void Reset() => WorkCount = 0;
}
