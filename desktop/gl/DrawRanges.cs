namespace Kavelor.Desktop;

/// <summary>Stretches of one index buffer that are drawn with a single call.</summary>
internal sealed class DrawRanges
{
    public List<int> Counts { get; } = [];
    public List<nint> ByteOffsets { get; } = [];
    public List<int> FirstVertices { get; } = [];
    public int Triangles { get; private set; }

    public void Add(int indices, int firstIndex, int firstVertex)
    {
        if (indices == 0)
            return;
        Counts.Add(indices);
        ByteOffsets.Add(firstIndex * sizeof(int));
        FirstVertices.Add(firstVertex);
        Triangles += indices / 3;
    }

    /// <summary>Lengthens the last stretch by <paramref name="indices"/> that follow it.</summary>
    public void Extend(int indices)
    {
        Counts[^1] += indices;
        Triangles += indices / 3;
    }

    public void Clear()
    {
        Counts.Clear();
        ByteOffsets.Clear();
        FirstVertices.Clear();
        Triangles = 0;
    }
}
