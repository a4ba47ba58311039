namespace Kavelor;

/// <summary>The ways in which the hire popup offers a worker.</summary>
[Flags]
public enum WorkerBuyType
{
    None = 0,
    Free = 2,
    Ads = 4,
    Gold = 8,
    Ticket = 16,
}
