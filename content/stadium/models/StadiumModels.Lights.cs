using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

// Floodlights shine toward -Z. Their bulbs show from behind as well, since the camera sees half of them from there.
public static partial class StadiumModels
{
    /// <summary>For an icon, in which a whole mast would leave the lamps too small.</summary>
    public static readonly Mesh StubbyFloodlight = MeshBuilder.Model(nameof(StubbyFloodlight), b => b
        .With(Palette.Grey).Cylinder(default, 0.5f, 0.22f, 8, 0.08f)
        .With(Palette.Steel).Frustum(default, 0.18f, 0.13f, 1.4f, 8)
        .At(new(0, 1.6f, -0.2f), b => b.Lamps(3, 2, Slate)));

    /// <summary>The middle of a floodlight's lamps.</summary>
    public static Vector3 LampsOf(int level) => new(0, level switch { 1 => 3.3f, 2 => 5.2f, _ => 6.8f }, -0.2f);

    /// <summary>Two bulbs on a wooden pole at level 1, six on a steel mast at level 2, twelve on a lattice tower at level 3.</summary>
    public static Mesh Floodlight(int level) => ModelCache.Get(null, variant: level, model: b =>
    {
        var height = LampsOf(level).Y;
        b.With(Palette.Grey).Cylinder(default, 0.2f + 0.2f * level, 0.3f, 8, 0.08f);
        if (level == 1)
            b.With(DarkWood).Frustum(default, 0.15f, 0.11f, height, 6);
        else if (level == 2)
            b.With(Palette.Steel).Frustum(default, 0.22f, 0.12f, height, 8).With(Slate).Frustum(default, 0.28f, 0.24f, 1.3f, 8);
        else
            b.Lattice(height - 0.4f);
        b.At(LampsOf(level), new(-12, 0, 0), b => b.Lamps(level + 1, level, level switch { 1 => DarkWood, 2 => Slate, _ => Palette.Gold }));
    });

    private static void Lattice(this MeshBuilder builder, float height)
    {
        const int STOREYS = 6;
        builder.With(Palette.White).Around(4, (b, _) =>
        {
            b.Rod(Leg(0, 1), Leg(STOREYS, 1), 0.07f, 4);
            for (var i = 0; i < STOREYS; i++)
                b.Rod(Leg(i, 1), Leg(i + 1, -1), 0.04f, 3).Rod(Leg(i + 1, 1), Leg(i + 1, -1), 0.04f, 3);
        });

        Vector3 Leg(int storey, int side)
        {
            var reach = float.Lerp(0.48f, 0.18f, (float)storey / STOREYS);
            return new(side * reach, height * storey / STOREYS, reach);
        }
    }

    private static void Lamps(this MeshBuilder b, int columns, int rows, Color frame)
    {
        const float SPACING = 0.54f;
        b.With(frame).Box(default, new(columns * SPACING + 0.2f, rows * SPACING + 0.2f, 0.2f), 0.06f).Glowing(Lamplight.Lighter(0.4f));
        for (var i = 0; i < columns * rows; i++)
            b.Sphere(new Vector3(i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f, 0) * SPACING, 0.24f, 8);
    }
}
