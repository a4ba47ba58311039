namespace Kavelor.Desktop;

/// <summary>One copy of a mesh: the columns of its world matrix, and its colours.</summary>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Rgba Tint, Rgba Accent)
{
    public static readonly VertexArray.Attribute[] Layout =
        [new(4), new(4), new(4), VertexArray.Attribute.Color, VertexArray.Attribute.Color];

    public MeshInstance(in Matrix4x4 m, Rgba tint = default, Rgba accent = default)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint, accent)
    {
    }

    /// <summary>A mirror image shows its triangles from behind.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}
