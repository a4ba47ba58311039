namespace Kavelor.Engine;

/// <summary>
/// Models a mesh from simple solids, each in the colour last chosen and the transform of the enclosing scopes.
/// A solid's <c>turn</c> is Euler degrees about its <c>at</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Brush _brush = new(Color.White, Paint.Fixed, false, Matrix4x4.Identity, Matrix4x4.Identity);

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Model(string name, Action<MeshBuilder> model) => new(name, () =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    });

    public MeshData Build() => new([.. _vertices], [.. _indices]);

    public MeshBuilder With(Color color, Paint paint = Paint.Fixed)
    {
        _brush = _brush with { Color = color, Paint = paint };
        return this;
    }

    /// <summary>Paints in the renderer's tint, darker for a <paramref name="shade"/> under 1.</summary>
    public MeshBuilder Tinted(float shade = 1) => With(new(shade, shade, shade), Paint.Tint);

    public MeshBuilder Accented(float shade = 1) => With(new(shade, shade, shade), Paint.Accent);

    public MeshBuilder Glowing(Color color) => With(color, Paint.Glow);

    /// <summary>Shows every facet of what follows in this scope instead of shading it round.</summary>
    public MeshBuilder Faceted(bool faceted = true)
    {
        _brush = _brush with { IsFaceted = faceted };
        return this;
    }

    /// <summary>Models a part in its own space. Colours chosen inside end with the scope.</summary>
    public MeshBuilder In(Matrix4x4 transform, Action<MeshBuilder> part)
    {
        var outer = _brush;
        var matrix = transform * outer.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        _brush = outer with { Matrix = matrix, NormalMatrix = Matrix4x4.Transpose(inverse) };
        part(this);
        _brush = outer;
        return this;
    }

    public MeshBuilder At(Vector3 at, Action<MeshBuilder> part) => At(at, default, Vector3.One, part);

    public MeshBuilder At(Vector3 at, Vector3 turn, Action<MeshBuilder> part) => At(at, turn, Vector3.One, part);

    public MeshBuilder At(Vector3 at, Vector3 turn, float scale, Action<MeshBuilder> part) => At(at, turn, new Vector3(scale), part);

    public MeshBuilder At(Vector3 at, Vector3 turn, Vector3 scale, Action<MeshBuilder> part) =>
        In(Maths.Compose(at, Maths.Euler(turn), scale), part);

    /// <summary>Models a part and its mirror image across X = 0.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> part) => In(Matrix4x4.Identity, part).In(Matrix4x4.CreateScale(-1, 1, 1), part);

    public MeshBuilder MirrorZ(Action<MeshBuilder> part) => In(Matrix4x4.Identity, part).In(Matrix4x4.CreateScale(1, 1, -1), part);

    /// <summary>Repeats a part, given its index, at even steps around the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> part)
    {
        foreach (var i in Enumerable.Range(0, count))
            In(Matrix4x4.CreateRotationY(MathF.Tau * i / count), b => part(b, i));
        return this;
    }

    /// <summary>Repeats a part, given its index, at even steps from one point to another; a single one stands midway.</summary>
    public MeshBuilder Row(int count, Vector3 from, Vector3 to, Action<MeshBuilder, int> part)
    {
        foreach (var i in Enumerable.Range(0, count))
            At(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), b => part(b, i));
        return this;
    }

    /// <summary>Copies another mesh in. A <paramref name="tint"/> or <paramref name="accent"/> is baked into the copy.</summary>
    public MeshBuilder Add(
        Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1, Color? tint = null, Color? accent = null) =>
        At(at, turn, scale, _ =>
        {
            var (first, data) = (_vertices.Count, mesh.Data);
            _brush = _brush with { IsFaceted = false };
            foreach (var vertex in data.Vertices)
            {
                var baked = vertex.Paint switch { Paint.Tint => tint, Paint.Accent => accent, _ => null };
                With(vertex.Color * (baked ?? Color.White), baked is null ? vertex.Paint : Paint.Fixed)
                    .Point(vertex.Position, vertex.Normal);
            }

            for (var i = 0; i < data.Indices.Length; i += 3)
                Triangle(first + data.Indices[i], first + data.Indices[i + 1], first + data.Indices[i + 2]);
        });

    /// <summary>A flat convex polygon, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var (first, normal) = (_vertices.Count, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        foreach (var corner in corners)
            Point(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A polygon that is seen from both sides: a flag, a leaf.</summary>
    public MeshBuilder Sheet(params Vector3[] corners) => Face(corners).Face([.. Enumerable.Reverse(corners)]);

    /// <summary>A rectangle that faces up, sized in X and Z.</summary>
    public MeshBuilder Quad(Vector3 at, Vector2 size, Vector3 turn = default)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return At(at, turn, b => b.Face(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)));
    }

    /// <summary>A rectangle that faces -Z, sized in X and Y.</summary>
    public MeshBuilder Panel(Vector3 at, Vector2 size, Vector3 turn = default) => At(at, turn, b => b.Quad(default, size, new(-90, 0, 0)));

    private int Point(Vector3 position, Vector3 normal)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, _brush.NormalMatrix));
        _vertices.Add(new(Vector3.Transform(position, _brush.Matrix), normal, _brush.Color, _brush.Paint));
        return _vertices.Count - 1;
    }

    // The winding follows the normals, so neither a mirror nor a solid's own corner order can turn a face inside out.
    private void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(front, first.Normal + second.Normal + third.Normal) < 0)
            (b, c, front) = (c, b, -front);

        foreach (var index in (ReadOnlySpan<int>)[a, b, c])
        {
            _indices.Add(_brush.IsFaceted ? _vertices.Count : index);
            if (_brush.IsFaceted)
                _vertices.Add(_vertices[index] with { Normal = Vector3.Normalize(front) });
        }
    }

    private void Quadrangle(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private readonly record struct Brush(Color Color, Paint Paint, bool IsFaceted, Matrix4x4 Matrix, Matrix4x4 NormalMatrix);
}
