namespace Kavelor.Desktop;

/// <summary>Making models and pictures churns through large arrays, and play allocates too little ever to have them collected.</summary>
public static class Heap
{
    /// <summary>Hands all unused memory back to the system. The game stands still meanwhile.</summary>
    public static void Trim() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
