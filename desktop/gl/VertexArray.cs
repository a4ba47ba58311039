/*
 * Owns a vertex array and its three buffers on the graphics card, so it needs a current OpenGL
 * context from construction to Dispose. The constructor creates the buffers empty and records how
 * a shader reads them. Triangles then arrive whole through SetTriangles, or in pieces through
 * Write and Copy into the room that Reserve made. SetInstances replaces the data of the copies and
 * leaves the triangles alone.
 */
using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>Buffers of vertices, indices and instances, with the layout in which a shader reads them.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;

    /// <summary>The attributes take the shader's locations in order: first those of a vertex, then those of an instance.</summary>
    public VertexArray(ReadOnlySpan<Attribute> vertex, ReadOnlySpan<Attribute> instance = default)
    {
        Bind();
        // The bound vertex array remembers its element buffer, so this must follow Bind; later
        // fills of ELEMENT_ARRAY_BUFFER find the buffer through Bind alone.
        _indices = Rlgl.LoadVertexBufferElement(null, 0, false);
        _vertices = Describe(vertex, firstLocation: 0, divisor: 0);
        // Divisor 1 advances these attributes once per instance instead of once per vertex. After
        // the 3 attributes of MeshVertex, the 5 of MeshInstance take locations 3 to 7.
        _instances = Describe(instance, firstLocation: vertex.Length, divisor: 1);
    }

    public void Bind() => Rlgl.EnableVertexArray(_id);

    public void SetTriangles<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, int usage = Gl.STATIC_DRAW) where T : unmanaged
    {
        Bind();
        // Unlike the element buffer, the ARRAY_BUFFER binding is not kept by the vertex array, so
        // Bind does not restore it.
        Rlgl.EnableVertexBuffer(_vertices);
        Fill(Gl.ARRAY_BUFFER, vertices, usage);
        Fill(Gl.ELEMENT_ARRAY_BUFFER, indices, usage);
    }

    /// <summary>Makes room for triangles that are then written piece by piece.</summary>
    public void Reserve<T>(int vertices, int indices) where T : unmanaged
    {
        Bind();
        Rlgl.EnableVertexBuffer(_vertices);
        Gl.BufferData(Gl.ARRAY_BUFFER, vertices * sizeof(T), null, Gl.STATIC_DRAW);
        Gl.BufferData(Gl.ELEMENT_ARRAY_BUFFER, indices * sizeof(int), null, Gl.STATIC_DRAW);
    }

    /// <summary>
    /// Positions count items, not bytes, and must lie within the reserved room. Index values are
    /// stored as given, without adding firstVertex. Without Bind, updating the elements would
    /// attach their buffer to whichever vertex array was current.
    /// </summary>
    public void Write<T>(T[] vertices, int firstVertex, int[] indices, int firstIndex) where T : unmanaged
    {
        Bind();
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(T), firstVertex * sizeof(T));
        fixed (int* data = indices)
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(int), firstIndex * sizeof(int));
    }

    /// <summary>Copies stretches of another's vertices and indices into this one's, on the graphics card.</summary>
    public void Copy<T>(VertexArray from, Stretch vertices, Stretch indices) where T : unmanaged
    {
        Copy(from._vertices, _vertices, vertices, sizeof(T));
        Copy(from._indices, _indices, indices, sizeof(int));

        static void Copy(uint source, uint target, Stretch span, int size)
        {
            // The copy targets leave the vertex array's own bindings alone, so no Bind is needed.
            // For ints, Stretch(10, 4, 3) copies 12 bytes from byte 40 to byte 16.
            Gl.BindBuffer(Gl.COPY_READ_BUFFER, source);
            Gl.BindBuffer(Gl.COPY_WRITE_BUFFER, target);
            Gl.CopyBufferSubData(Gl.COPY_READ_BUFFER, Gl.COPY_WRITE_BUFFER, span.From * size, span.To * size, span.Count * size);
        }
    }

    public void SetInstances<T>(List<T> instances) where T : unmanaged
    {
        Bind();
        Rlgl.EnableVertexBuffer(_instances);
        // The span is the list's own storage, but BufferData copies it before returning, so the
        // caller may clear the list at once.
        Fill<T>(Gl.ARRAY_BUFFER, CollectionsMarshal.AsSpan(instances), Gl.STREAM_DRAW);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
        Rlgl.UnloadVertexBuffer(_instances);
    }

    private static void Fill<T>(int target, ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        fixed (T* data = items)
            Gl.BufferData(target, items.Length * sizeof(T), data, usage);
    }

    private static uint Describe(ReadOnlySpan<Attribute> attributes, int firstLocation, int divisor)
    {
        // Loading leaves the new buffer bound, and SetVertexAttribute ties an attribute to the
        // buffer bound at that moment.
        var buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        var (stride, offset, location) = (0, 0, (uint)firstLocation);
        // The stride must be complete before the first attribute is set: MeshVertex gives 12 + 12
        // + 4 = 28 bytes, with offsets 0, 12 and 24.
        foreach (var attribute in attributes)
            stride += attribute.Bytes;
        foreach (var attribute in attributes)
        {
            Rlgl.SetVertexAttribute(location, attribute.Count, attribute.Type, attribute.Type != Gl.FLOAT, stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, divisor);
            Rlgl.EnableVertexAttribute(location++);
            offset += attribute.Bytes;
        }
        return buffer;
    }

    /// <summary>Items of a buffer moved from one place to another.</summary>
    public readonly record struct Stretch(int From, int To, int Count)
    {
        public bool Continues(Stretch next) => next.From == From + Count && next.To == To + Count;

        /// <summary>
        /// Correct only where Continues holds: (0, 10, 5) and (5, 15, 2) join into (0, 10, 7).
        /// </summary>
        public Stretch Joined(Stretch next) => this with { Count = Count + next.Count };
    }

    /// <summary>Some floats, or some bytes that the shader sees as fractions.</summary>
    public readonly record struct Attribute(int Count, int Type = Gl.FLOAT)
    {
        public static readonly Attribute Color = new(4, Gl.UNSIGNED_BYTE);

        public int Bytes => Type == Gl.FLOAT ? Count * sizeof(float) : Count;
    }
}
