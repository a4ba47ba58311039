namespace Kavelor;

/// <summary>What a worker that waits to be hired tells the hire popup.</summary>
public sealed class WorkerShowOptions
{
    public string ShortCode { get; set; } = "";
    public Currency? Cost { get; set; }
    public WorkerBuyType BuyType { get; set; }
    public WorkerType WorkerType { get; set; }

    /// <summary>Told the name of the currency that was paid, or none for a free worker.</summary>
    public Action<string?>? OnBuyCompleted { get; set; }
}
