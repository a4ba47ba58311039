namespace Kavelor;

/// <summary>The kinds of worker.</summary>
public enum WorkerType
{
    Valet = 0,
    Cleaner = 1,
    Filler = 2,
}
