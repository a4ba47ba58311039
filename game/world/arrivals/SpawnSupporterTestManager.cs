namespace Kavelor.Test;

/// <summary>The batch spawners of the scene.</summary>
public sealed class SpawnSupporterTestManager : Component
{
    /// <summary>Indexed by <see cref="SpawnSupporterOrderType"/>.</summary>
    public required IReadOnlyList<SpawnSupporterTest> SupporterTest { get; init; }

    public void Spawn(SpawnSupporterOrderType orderType, int count) => SupporterTest[(int)orderType].Spawn(count);
}
