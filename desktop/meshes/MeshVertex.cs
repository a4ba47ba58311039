namespace Kavelor.Desktop;

/// <summary>A vertex as the mesh shaders read it; the colour's alpha holds the <see cref="Paint"/>.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Rgba Color)
{
    public static readonly VertexArray.Attribute[] Layout = [new(3), new(3), VertexArray.Attribute.Color];

    public static MeshVertex From(Vertex vertex) =>
        new(vertex.Position, vertex.Normal, Rgba.From(vertex.Color) with { A = (byte)vertex.Paint });
}
