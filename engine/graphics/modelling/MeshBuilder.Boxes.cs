namespace Kavelor.Engine;

// Solids with flat faces. A bevel borrows the normals of the faces beside it, so one strip of triangles shades like a rounded edge.
public sealed partial class MeshBuilder
{
    /// <summary>A box around its centre: 12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, float bevel = 0, Vector3 turn = default) => At(at, turn, _ =>
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner has a point on each of its three faces; the bits of a corner's number say which way it lies.
        var first = _vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
                Point(sign * (half - (Vector3.One - axis) * bevel), sign * axis);
        }

        int On(int corner, int axis) => first + corner * 3 + axis % 3;
        for (var corner = 0; corner < 8; corner++)
        {
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (along, u, v) = (1 << axis, 1 << ((axis + 1) % 3), 1 << ((axis + 2) % 3));
                if ((corner & (u | v)) == 0)
                    Quadrangle(On(corner, axis), On(corner | u, axis), On(corner | u | v, axis), On(corner | v, axis));
                if ((corner & along) == 0)
                    Quadrangle(On(corner, axis + 1), On(corner | along, axis + 1), On(corner | along, axis + 2), On(corner, axis + 2));
            }
        }
    });

    /// <summary>A box that stands on <paramref name="at"/>.</summary>
    public MeshBuilder Block(Vector3 at, Vector3 size, float bevel = 0, Vector3 turn = default) =>
        At(at, turn, b => b.Box(new(0, size.Y / 2, 0), size, bevel));

    /// <summary>A box from one point to another; <paramref name="section"/> is its width and height.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, float bevel = 0) => In(
        Maths.Compose((from + to) / 2, Maths.LookRotation(to - from), Vector3.One),
        b => b.Box(default, new(section, Vector3.Distance(from, to)), bevel));

    /// <summary>A block whose top has another size than its foot: a hipped roof, a pyramid, a car's cabin. It has no underside.</summary>
    public MeshBuilder Taper(Vector3 at, Vector2 foot, Vector2 top, float height, Vector3 turn = default) => At(at, turn, b =>
    {
        ReadOnlySpan<Vector2> corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            b.Face((from * foot).OnGround(), (to * foot).OnGround(), (to * top).OnGround(height), (from * top).OnGround(height));
        }

        b.Quad(new(0, height, 0), top);
    });

    /// <summary>An outline in X and Y, which may be concave, given a depth along Z around <paramref name="at"/>.</summary>
    public MeshBuilder Prism(Vector3 at, Vector2[] outline, float depth, float bevel = 0, Vector3 turn = default) => At(at, turn, _ =>
    {
        var rim = Outline.Anticlockwise(outline);
        var (face, triangles) = (Outline.Inset(rim, bevel), Outline.Triangulate(rim));
        var shoulder = depth / 2 - bevel;
        var (front, back) = (Cap(-1), Cap(1));
        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            var normal = new Vector3(Outline.Outward(rim[i], rim[next]), 0);
            var (a, b) = (Point(new(rim[i], -shoulder), normal), Point(new(rim[next], -shoulder), normal));
            var (c, d) = (Point(new(rim[next], shoulder), normal), Point(new(rim[i], shoulder), normal));
            Quadrangle(a, b, c, d);
            Quadrangle(a, b, front + next, front + i);
            Quadrangle(d, c, back + next, back + i);
        }

        int Cap(int side)
        {
            var first = _vertices.Count;
            foreach (var point in face)
                Point(new(point, side * depth / 2), new(0, 0, side));
            foreach (var (a, b, c) in triangles)
                Triangle(first + a, first + b, first + c);
            return first;
        }
    });

    /// <summary>An outline in X and Z that stands on <paramref name="at"/>.</summary>
    public MeshBuilder Slab(Vector3 at, Vector2[] outline, float height, float bevel = 0) =>
        Prism(at + new Vector3(0, height / 2, 0), outline, height, bevel, new(90, 0, 0));

    /// <summary>An outline in X and Y without depth, facing -Z; turned 90 degrees about X it lies on the ground.</summary>
    public MeshBuilder Decal(Vector3 at, Vector2[] outline, Vector3 turn = default) => At(at, turn, _ =>
    {
        var (first, rim) = (_vertices.Count, Outline.Anticlockwise(outline));
        foreach (var point in rim)
            Point(new(point, 0), -Vector3.UnitZ);
        foreach (var (a, b, c) in Outline.Triangulate(rim))
            Triangle(first + a, first + b, first + c);
    });
}
