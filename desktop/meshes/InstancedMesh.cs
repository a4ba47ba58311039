namespace Kavelor.Desktop;

/// <summary>A mesh on the graphics card, with the copies of it that the camera and the sun see in this frame.</summary>
internal sealed unsafe class InstancedMesh : IDisposable
{
    /// <summary>
    /// A large mesh is cut into stretches of this many triangles, in its own order, and the camera is given only the stretches that
    /// it may see: a building at the edge of the view leaves most of itself out. The software driver would otherwise shade every
    /// vertex of it on the drawing thread, only to clip the triangles away.
    /// </summary>
    private const int STRETCH_TRIANGLES = 64;

    /// <summary>Smaller meshes, and meshes with more copies than this, are drawn whole with one call.</summary>
    private const int LEAST_STRETCHES = 8;

    private const int MOST_CUT_COPIES = 4;

    /// <summary>Widens a stretch's box a little, so that rounding never leaves out a triangle that touches the view's edge.</summary>
    private const float STRETCH_MARGIN = 0.01f;

    private readonly VertexArray _array = new(MeshVertex.Layout, MeshInstance.Layout);
    private readonly int _indexCount;
    private readonly bool _isMirrored;
    private readonly Bounds[] _stretches;
    private readonly DrawRanges _ranges = new();
    private readonly List<MeshInstance> _one = new(1);

    public InstancedMesh(MeshData data, bool isMirrored = false)
    {
        (_indexCount, _isMirrored) = (data.Indices.Length, isMirrored);
        ShadowFit = ShadowShape.Fit(data);
        _stretches = StretchesOf(data);
        _array.SetTriangles<MeshVertex>(Array.ConvertAll(data.Vertices, MeshVertex.From), data.Indices);
    }

    public Matrix4x4 ShadowFit { get; }
    public List<MeshInstance> Seen { get; } = [];
    public List<MeshInstance> Casting { get; } = [];
    public List<MeshInstance> Resting { get; } = [];
    public int IdleFrames { get; set; }

    public void Draw(List<MeshInstance> instances, DrawCounter counter, bool keeps = false)
    {
        if (instances.Count == 0)
            return;
        Gl.FrontFace(_isMirrored ? Gl.CCW : Gl.CW);
        _array.SetInstances(instances);
        counter.DrawIndexed(_indexCount, instances.Count);
        if (!keeps)
            instances.Clear();
    }

    /// <summary>
    /// Draws what the camera sees, and clears it. A large mesh's copies are drawn one after the other, as one instanced call would
    /// draw them, each with only the stretches of its triangles that fall in <paramref name="view"/>; those left out could not have
    /// shown a pixel, and those drawn keep their order, so the picture is the same.
    /// </summary>
    public void DrawSeen(in Viewpoint view, DrawCounter counter)
    {
        if (_stretches.Length == 0 || Seen.Count > MOST_CUT_COPIES)
        {
            Draw(Seen, counter);
            return;
        }
        Gl.FrontFace(_isMirrored ? Gl.CCW : Gl.CW);
        foreach (var instance in Seen)
        {
            var world = WorldOf(instance);
            for (var i = 0; i < _stretches.Length; i++)
            {
                if (!view.Sees(_stretches[i].Transform(world)))
                    continue;
                var first = i * STRETCH_TRIANGLES * 3;
                var count = Math.Min(STRETCH_TRIANGLES * 3, _indexCount - first);

                // Neighbouring stretches are one range, so that a mesh in full view is still one call.
                if (_ranges.Counts.Count > 0 && _ranges.ByteOffsets[^1] + _ranges.Counts[^1] * sizeof(int) == first * sizeof(int))
                    _ranges.Extend(count);
                else
                    _ranges.Add(count, first, 0);
            }
            if (_ranges.Triangles == 0)
                continue;
            _one.Add(instance);
            _array.SetInstances(_one);
            _one.Clear();
            counter.Draw(_ranges);
        }
        Seen.Clear();
    }

    public void Dispose() => _array.Dispose();

    private static Bounds[] StretchesOf(MeshData data)
    {
        var triangles = data.Indices.Length / 3;
        var count = (triangles + STRETCH_TRIANGLES - 1) / STRETCH_TRIANGLES;
        if (count < LEAST_STRETCHES)
            return [];
        var stretches = new Bounds[count];
        for (var i = 0; i < count; i++)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var end = Math.Min(data.Indices.Length, (i + 1) * STRETCH_TRIANGLES * 3);
            for (var index = i * STRETCH_TRIANGLES * 3; index < end; index++)
            {
                var position = data.Vertices[data.Indices[index]].Position;
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            }
            stretches[i] = new(min - new Vector3(STRETCH_MARGIN), max + new Vector3(STRETCH_MARGIN));
        }
        return stretches;
    }

    private static Matrix4x4 WorldOf(in MeshInstance instance) => new(
        instance.X.X, instance.Y.X, instance.Z.X, 0,
        instance.X.Y, instance.Y.Y, instance.Z.Y, 0,
        instance.X.Z, instance.Y.Z, instance.Z.Z, 0,
        instance.X.W, instance.Y.W, instance.Z.W, 1);
}
