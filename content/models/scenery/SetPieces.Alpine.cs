/*
 * Builds winter set pieces for the alpine landscape. Those that need no theme are static fields,
 * built once when the class is initialized, while Snowman and FestiveFir take colours or a tree
 * from a theme and go through ModelCache. FestiveFir is put together from other meshes, a tree and
 * two heaps of Presents, with baubles added around it.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

public static partial class SetPieces
{
    /// <summary>They skate round the origin, anticlockwise.</summary>
    public static readonly Mesh Penguins = MeshBuilder.Model(nameof(Penguins), builder => builder
        .Around(4, (b, i) => b.At(new(2.5f - i % 2 * 0.6f, 0, 0), new(10, 0, 8), 1.1f - i % 2 * 0.3f, b => b
            .With(Rubber).Ellipsoid(new(0, 0.55f, 0), new(0.4f, 0.6f, 0.36f), 7).Sphere(new(0, 1.15f, 0.04f), 0.29f, 7)
            .MirrorX(b => b.Ellipsoid(new(0.5f, 0.7f, 0), new(0.3f, 0.07f, 0.14f), 5, new(0, 0, -25)))
            .With(White).Ellipsoid(new(0, 0.52f, 0.14f), new(0.31f, 0.46f, 0.28f), 7).MirrorX(b => b.Sphere(new(0.11f, 1.22f, 0.27f), 0.07f, 4))
            .With(i % 2 == 0 ? Red : Teal).Cylinder(new(0, 0.88f, 0.02f), 0.33f, 0.13f, 7)
            .With(Amber).Cone(new(0, 1.1f, 0.28f), 0.09f, 0.25f, 4, Lying)
                .MirrorX(b => b.Block(new(0.17f, 0, 0.15f), new(0.18f, 0.06f, 0.36f))))));

    /// <summary>What the sweepers left on the paving.</summary>
    public static readonly Mesh SnowPatch = MeshBuilder.Model(nameof(SnowPatch), builder => builder
        .With(Snow).Around(3, (b, i) => b.Dome(new(0.2f, 0, 0.2f + i * 0.22f), new Vector3(0.75f, 0.3f, 0.6f) * (1 - i * 0.22f), 8)));

    /// <summary>
    /// The boxes shrink from 0.75 to 0.62 and 0.49. Two crossed strips, 0.03 longer and 0.02 higher
    /// than the box, show as ribbon on its sides and top.
    /// </summary>
    public static readonly Mesh Presents = MeshBuilder.Model(nameof(Presents), builder => builder
        .Around(3, (b, i) => b.At(new(0, -FOOTING, 0.45f), new(0, i * 25, 0), 0.75f - i * 0.13f, b => b
            .With(i == 0 ? Coat.Team : i == 1 ? Red : Teal).Block(default, new(1, 0.9f, 1))
            .With(i == 1 ? White : Gold).Around(2, (b, side) => b.Block(default, new(1.03f, 0.92f, 0.2f), turn: new(0, side * 90, 0)))
            .Sphere(new(0, 1, 0), 0.2f, 4))));

    /// <summary>
    /// Runners and struts are drawn under Tinted; the slats come after With(Wood) and so keep their
    /// own colour.
    /// </summary>
    public static readonly Mesh Sledge = MeshBuilder.Model(nameof(Sledge), builder => builder
        .Tinted().MirrorZ(b => b
            .Box(new(0, 0, 0.36f), new(1.5f, 0.1f, 0.1f)).Beam(new(0.72f, 0, 0.36f), new(0.95f, 0.45f, 0.36f), new(0.1f))
            .MirrorX(b => b.Block(new(0.42f, 0, 0.36f), new(0.1f, 0.3f, 0.1f))))
        .With(Wood).Row(4, new(-0.1f, 0.33f, -0.33f), new(-0.1f, 0.33f, 0.33f), (b, _) => b.Box(default, new(1.35f, 0.06f, 0.17f))));

    /// <summary>
    /// The orange flames differ in height, 0.6, 0.74 and 0.88, so the fire looks uneven from any
    /// side.
    /// </summary>
    public static readonly Mesh Campfire = MeshBuilder.Model(nameof(Campfire), builder => builder
        .With(Color.Hex(0xFFE3B8)).Disc(new(0, -0.04f, 0), 1.2f, 12)
        .Faceted().With(Grey).Around(7, (b, _) => b.Dome(new(0, -0.04f, 0.58f), new(0.22f), 4))
        .With(DarkWood).MirrorX(b => b.Rod(new(1.2f, 0.15f, -0.6f), new(1.35f, 0.15f, 0.6f), 0.23f))
        .Glowing(Orange).Around(3, (b, i) => b.Cone(new(0, 0, 0.17f), 0.26f, 0.6f + i * 0.14f, 5))
        .Glowing(Gold).Cone(new(0, 0, -0.2f), 0.24f, 0.55f, 5));

    /// <summary>
    /// The tunnel is 1 deep around -1.45, so its face is at -1.95 and the glowing doorway lies 0.01
    /// before it.
    /// </summary>
    public static readonly Mesh Igloo = MeshBuilder.Model(nameof(Igloo), builder => builder
        .Faceted().With(Glass.Lighter(0.45f)).Dome(new(0, -FOOTING, 0), new(1.7f, 1.65f, 1.7f), 10)
        .With(Glass.Lighter(0.2f)).Prism(new(0, -FOOTING, -1.45f), Arch(new(1.4f, 1.15f)), 1)
        .Glowing(Amber).Decal(new(0, -FOOTING, -1.96f), Arch(new(0.85f, 0.85f)))
        .Pennant(new(0, 1.5f, 0), 0.9f, Red));

    /// <summary>
    /// Calls the builder extension in Centrepieces, not itself, and shrinks that model to 0.62.
    /// </summary>
    public static Mesh Snowman(Theme theme) => ModelCache.Get(theme, builder =>
        builder.At(new(0, -0.1f, 0), default, 0.62f, b => b.Snowman(theme)));

    /// <summary>A tall fir hung with baubles.</summary>
    public static Mesh FestiveFir(Theme theme) => ModelCache.Get(theme, b =>
    {
        const int BAUBLES = 22;
        Color[] colors = [Red, Gold, Blue, Pink];
        b.Add(PropModels.Tree(theme, 2), scale: 1.1f).Glowing(Gold).Prism(new(0, 5.95f, 0), Outline.Star(0.5f), 0.14f, turn: Leaning);
        for (var i = 0; i < BAUBLES; i++)
        {
            // Tiers climb from 1 to 4.06 while the radius falls from 1.55 to 0.71, following the
            // cone of the tree.
            var tier = i % 4;
            // Steps of 137 degrees, close to the golden angle, keep baubles from lining up.
            // Integer division changes the colour after every four baubles, so a tier shows
            // several colours: bauble 5 is gold on tier 1, where bauble 1 was red.
            b.At(default, new(0, i * 137, 0), b => b.Glowing(colors[i / 4 % 4]).Sphere(new(0, 1 + tier * 1.02f, 1.55f - tier * 0.28f), 0.17f, 5));
        }
        // Presents contains a box in Coat.Team, so a tint is given along with it.
        b.MirrorX(b => b.Add(Presents, new(1.1f, 0, -1.3f), scale: 0.8f, tint: Purple));
    });
}
