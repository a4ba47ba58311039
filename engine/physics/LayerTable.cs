namespace Kavelor.Engine;

/// <summary>Which layers meet. Nothing meets until it is allowed to.</summary>
public sealed class LayerTable
{
    public const int LAYER_COUNT = 32;

    private readonly int[] _blocks = new int[LAYER_COUNT];
    private readonly int[] _reports = new int[LAYER_COUNT];

    /// <summary>The layers report their contacts, and their solids block each other.</summary>
    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        Block(layer, others);
        Join(_reports, layer, others);
    }

    /// <summary>The solids of the layers block each other and nobody is told, which is far cheaper for crowds and walls.</summary>
    public void Block(int layer, params ReadOnlySpan<int> others) => Join(_blocks, layer, others);

    internal bool Reports(int layer, int other) => (_reports[layer] & (1 << other)) != 0;

    internal bool ReportsAny(int layer) => _reports[layer] != 0;

    internal int BlockedBy(int layer) => _blocks[layer];

    private static void Join(int[] masks, int layer, ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            masks[layer] |= 1 << other;
            masks[other] |= 1 << layer;
        }
    }
}
