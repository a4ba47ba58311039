namespace Kavelor.Engine;

/// <summary>Which layers meet. Nothing meets until it is allowed to.</summary>
public sealed class LayerTable
{
    public const int LAYER_COUNT = 32;

    private readonly int[] _masks = new int[LAYER_COUNT];

    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _masks[layer] |= 1 << other;
            _masks[other] |= 1 << layer;
        }
    }

    public bool Meet(int layer, int other) => (_masks[layer] & (1 << other)) != 0;

    internal int MaskOf(int layer) => _masks[layer];
}
