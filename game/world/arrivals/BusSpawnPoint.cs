namespace Kavelor.View;

/// <summary>Marks where the bus lets its supporters out.</summary>
public sealed class BusSpawnPoint : Component;
