namespace Kavelor.Desktop;

/// <summary>A mesh on the graphics card, with the copies of it that the camera and the sun see in this frame.</summary>
internal sealed unsafe class InstancedMesh : IDisposable
{
    private readonly VertexArray _array = new(MeshVertex.Layout, MeshInstance.Layout);
    private readonly int _indexCount;
    private readonly bool _isMirrored;

    public InstancedMesh(MeshData data, bool isMirrored = false)
    {
        (_indexCount, _isMirrored) = (data.Indices.Length, isMirrored);
        ShadowFit = ShadowShape.Fit(data);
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

    public void Dispose() => _array.Dispose();
}
