/*
 * Checks generated geometry by measuring it: the volume that a mesh encloses, the vertices that a
 * scope leaves behind and the pixels of a rendered portrait. The solids sit in a table with their
 * exact volumes, and the theory receives their names and looks them up there.
 */
namespace Kavelor.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Three unit squares, so a prism of height 2 on it holds 6.
    /// </summary>
    private static readonly Vector2[] LShape = Outline.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0);

    /// <summary>
    /// Volumes come from the formulas for each solid. The bevelled box is a core of 1, six slabs of
    /// 0.5, twelve edge wedges of 0.125 and eight corners of 1/48. The capsule is a cylinder of 2π
    /// with a sphere of 4π/3, and the mirrored copy counts its unit cube twice.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(3, 1, 2), new(1, 2, 3), turn: new(10, 20, 30)), 6),
        ["bevelled box"] = (b => b.Box(Vector3.One, new(2), 0.5f), 1 + 3 + 1.5f + 1 / 6f),
        ["pyramid"] = (b => b.Taper(default, new(2), default, 3), 4),
        ["concave prism"] = (b => b.Prism(Vector3.One, LShape, 2), 6),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, 1, 2, 64), 2 * MathF.PI),
        ["faceted sphere"] = (b => b.Faceted().Sphere(Vector3.One, 1, 64), 4 * MathF.PI / 3),
        ["dome"] = (b => b.Dome(Vector3.One, new(1, 2, 3), 64), 4 * MathF.PI),
        ["torus"] = (b => b.Torus(Vector3.One, 2, 0.5f, 64, tubeSides: 64), MathF.PI * MathF.PI),
        ["capsule"] = (b => b.Capsule(new(1, 3, 1), Vector3.One, 1, 64), 10 * MathF.PI / 3),
        ["mirrored copy"] = (b => b.MirrorX(b => b.Add(MeshBuilder.Model("Cube", b => b.Box(default, Vector3.One)), new(2, 0, 0))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, a doubled face or one turned inside out each change the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = MeshBuilder.Model(name, Solids[name].Model).Data;

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. Over a closed mesh the parts outside the solid cancel.
        var volume = mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        // Flat sides cut inside a round surface, so the measured volume may fall up to 1 % short
        // but hardly exceed the true one.
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.001f);
    }

    [Fact]
    public void A_scope_keeps_its_transform_and_colour_to_itself()
    {
        var mesh = new MeshBuilder().With(Color.Red)
            .At(new(5, 0, 0), new(0, 90, 0), b => b.Tinted().Quad(new(0, 0, 2), Vector2.One))
            .Quad(default, Vector2.One)
            .Build();

        // The turn by 90 takes (0, 0, 2) to (2, 0, 0) and the offset makes it x = 7, half a unit
        // either way. The second quad must show neither that shift nor the tint.
        Assert.All(mesh.Vertices[..4], vertex => Assert.True(vertex is { Paint: Paint.Tint, Position.X: > 6.4f and < 7.6f }));
        Assert.All(mesh.Vertices[4..], vertex => Assert.True(vertex is { Paint: Paint.Fixed, Color.G: 0, Position.X: <= 0.5f }));
    }

    [Fact]
    public void A_portrait_frames_the_nearest_surface_in_its_tint_and_outlines_it_on_a_clear_ground()
    {
        var portrait = new ModelPortrait(64, 32) { Pitch = 0, Tint = Color.Red, OutlineWidth = 3, OutlineColor = Color.Black };

        var bitmap = portrait.Of("Panels", b => b
            .Tinted().Panel(new(40, 7, 0), new(1))
            .Glowing(Color.White).Panel(new(40, 7, 1), new(2))).Bitmap!;

        byte[] At(int x, int y) => bitmap.Rgba[((y * 64 + x) * 4)..][..4];
        // The small panel at z = 0 covers the larger one at z = 1 although it was added first, so
        // depth decides. Shading may darken its red, while the glowing panel stays pure white.
        Assert.True(At(32, 16) is [> 150, 0, 0, 255]);
        Assert.Equal([255, 255, 255, 255], At(32, 6));
        Assert.Equal([0, 0, 0, 255], At(32, 3));
        Assert.Equal(0, At(4, 16)[3]);
    }
}
