using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>Every draw call goes through here, so the frame's totals can be trusted.</summary>
internal sealed unsafe class DrawCounter(Quality quality)
{
    private int _flushedAt;

    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    public void Reset() => (Calls, Triangles, _flushedAt) = (0, 0, 0);

    public void DrawIndexed(int indices, int instances = 1, int firstIndex = 0)
    {
        Gl.DrawElementsInstanced(Gl.TRIANGLES, indices, Gl.UNSIGNED_INT, firstIndex * sizeof(int), instances);
        Count(indices / 3 * instances);
    }

    /// <summary>Draws the ranges and clears them.</summary>
    public void Draw(DrawRanges ranges)
    {
        if (ranges.Triangles == 0)
            return;
        fixed (int* counts = CollectionsMarshal.AsSpan(ranges.Counts), firstVertices = CollectionsMarshal.AsSpan(ranges.FirstVertices))
        fixed (nint* offsets = CollectionsMarshal.AsSpan(ranges.ByteOffsets))
            Gl.MultiDrawElements(Gl.TRIANGLES, counts, Gl.UNSIGNED_INT, offsets, ranges.Counts.Count, firstVertices);
        Count(ranges.Triangles);
        ranges.Clear();
    }

    /// <summary>A software driver transforms vertices on this thread and fills pixels on others, which idle until it is flushed.</summary>
    public void Flush()
    {
        _flushedAt = Triangles;
        Gl.Flush();
    }

    private void Count(int triangles)
    {
        Calls++;
        Triangles += triangles;
        if (Triangles - _flushedAt >= quality.TrianglesPerFlush)
            Flush();
    }
}
