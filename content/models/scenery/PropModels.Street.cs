/*
 * Builds street furniture, from lamps and benches to fences and strings of pennants. Methods
 * return a mesh through ModelCache.Get, and those that take a length also pass it as the variant,
 * since the shape depends on it. A coat set by With stays on the builder for the shapes that
 * follow, so the order of calls decides the colours. Planter reuses the Bush and Flowers meshes,
 * and Festoon shares its height and sag with Bunting.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// Street furniture.
public static partial class PropModels
{
    /// <summary>
    /// Height of the string's ends; Festoon hangs 0.4 higher.
    /// </summary>
    private const float BUNTING_HEIGHT = 3;
    /// <summary>
    /// How far the middle hangs below the ends. Pennants drop another 0.48, so the lowest tip is
    /// near 3 - 0.5 - 0.48 = 2.02, which limits how far this can grow with room to walk beneath.
    /// </summary>
    private const float BUNTING_SAG = 0.5f;

    /// <summary>A centrepiece of radius 2.</summary>
    public static Mesh Fountain(Theme theme) => ModelCache.Get(theme, b => Centrepieces.Model(b, theme));

    public static Mesh Lamp(Theme theme) => ModelCache.Get(theme, b =>
    {
        // With the lights off the lamp is paler and uses a paint that does not glow.
        var light = new Coat(theme.HasLightsOn ? Lamplight : Lamplight.Lighter(0.4f), theme.HasLightsOn ? Paint.Glow : Paint.Fixed);
        b.With(theme.Ironwork).Lathe(default, Outline.Of(0.24f, -FOOTING, 0.22f, 0.2f, 0.13f, 0.35f, 0.09f, 0.9f, 0.07f, 2.6f), 6);
        if (theme.Landscape is Landscape.City or Landscape.Seaside)
        {
            // The crossbar has no coat of its own and keeps the pole's ironwork. The return below
            // skips the single lantern that other landscapes get.
            b.Box(new(0, 2.55f, 0), new(1.1f, 0.09f, 0.09f)).With(light).MirrorX(b => b.Sphere(new(0.5f, 2.8f, 0), 0.26f, 8));
            return;
        }

        b.Frustum(new(0, 2.45f, 0), 0.07f, 0.2f, 0.16f, 8)
            .With(light).Ellipsoid(new(0, 2.9f, 0), new(0.32f, 0.36f, 0.32f), 10)
            .With(theme.Landscape == Landscape.Alpine ? Snow : theme.Ironwork).Cone(new(0, 3.18f, 0), 0.21f, 0.2f, 8)
            .With(Gold).Sphere(new(0, 3.42f, 0), 0.07f, 4)
            .With(theme.Ironwork).Box(new(0.25f, 2.3f, 0), new(0.6f, 0.05f, 0.05f))
            .With(theme.RoofA).Prism(new(0.33f, 2.28f, 0), Outline.Symmetric(0, 0, 0.19f, 0, 0.19f, -0.75f, 0, -0.6f), 0.03f);
    });

    /// <summary>
    /// The uprights lean 0.14 back over 0.68, about 12 degrees, and the two back boards are turned
    /// by the same 12 to lie flat against them.
    /// </summary>
    public static Mesh Bench(Theme theme) => ModelCache.Get(theme, b => b
        .With(theme.Ironwork).MirrorX(b => b
            .Block(new(0.75f, -FOOTING, 0), new(0.12f, 0.48f, 0.54f))
            .Beam(new(0.75f, 0.3f, 0.26f), new(0.75f, 0.98f, 0.4f), new(0.12f, 0.08f))
            .Box(new(0.88f, 0.62f, 0.03f), new(0.1f, 0.08f, 0.6f)))
        .With(theme.Landscape == Landscape.Seaside ? White : theme.Timber.Lighter(0.12f))
        .Row(3, new(0, 0.44f, -0.22f), new(0, 0.44f, 0.18f), (b, _) => b.Box(default, new(1.8f, 0.08f, 0.17f)))
        .Row(2, new(0, 0.68f, 0.28f), new(0, 0.92f, 0.33f), (b, _) => b.Box(default, new(1.8f, 0.19f, 0.07f), turn: new(12, 0, 0))));

    /// <summary>
    /// The white band widens from 0.3 to 0.316, following the slope of the bin, so it stays just
    /// outside the wall along its height.
    /// </summary>
    public static Mesh Bin(Theme theme) => ModelCache.Get(theme, b => b
        .With(theme.RoofB).Frustum(new(0, -FOOTING, 0), 0.26f, 0.33f, 0.8f, 10)
        .With(White).Lathe(default, Outline.Of(0.3f, 0.28f, 0.316f, 0.46f), 10)
        .With(theme.Ironwork).Cylinder(new(0, 0.7f, 0), 0.37f, 0.14f, 10, 0.05f)
        .With(Ink).Disc(new(0, 0.85f, 0), 0.2f, 10));

    /// <summary>A raised bed of shrubs and flowers, 3 by 1.4, for breaking up wide paving.</summary>
    public static Mesh Planter(Theme theme) => ModelCache.Get(theme, b => b
        .With(theme.Stone.Lighter(0.6f)).Slab(new(0, -FOOTING, 0), Outline.RoundedRect(new(3, 1.4f), 0.5f), 0.5f, 0.06f)
        .With(theme.Grass).Decal(new(0, 0.43f, 0), Outline.RoundedRect(new(2.64f, 1.04f), 0.34f), Lying)
        .Add(Bush(theme), new(0, 0.45f, 0.05f), scale: 0.8f)
        .MirrorX(b => b.Add(Flowers(theme), new(0.88f, 0.5f, -0.03f), scale: 0.7f)));

    /// <summary>A bunch tied to a weight; every other balloon takes the renderer's tint.</summary>
    public static Mesh Balloons(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Ironwork).Frustum(new(0, -FOOTING, 0), 0.24f, 0.14f, 0.34f, 8)
        .Around(5, (b, i) =>
        {
            // Later balloons hang higher and closer to the middle, from 1.6 high and 0.55 out to
            // 2.28 and 0.19, so the bunch narrows upward. The strings meet at one point over the
            // weight.
            var knot = new Vector3(0, 1.6f + i * 0.17f, 0.55f - i * 0.09f);
            b.With(White).Beam(new(0, 0.25f, 0), knot, new(0.025f))
                .With(i % 2 == 0 ? Coat.Team : i == 1 ? White : Gold)
                .Lathe(knot, Outline.Of(0, 0, 0.24f, 0.2f, 0.33f, 0.45f, 0.23f, 0.69f, 0, 0.77f), 10, smooth: true);
        }));

    /// <summary>Flies toward +X, in the renderer's tint.</summary>
    public static Mesh Flag(Theme theme) => ModelCache.Get(theme, b =>
    {
        // Cloth is sampled at folds 0 to 5, so the flag is 5 * 0.33 = 1.65 long. The bands run
        // from 0 to 1 down the cloth, and one must start where the last ends or a slit appears.
        const int FOLDS = 5;
        (float, float, Coat)[] bands =
            [(0, 0.2f, Coat.Team), (0.2f, 0.3f, White), (0.3f, 0.7f, Coat.Team), (0.7f, 0.8f, White), (0.8f, 1, Coat.Team)];
        b.With(theme.Stone).Cylinder(new(0, -FOOTING, 0), 0.28f, 0.3f, 8, 0.08f)
            .With(White).Cylinder(default, 0.06f, 4, 6).With(Gold).Sphere(new(0, 4.08f, 0), 0.14f, 6);

        // The cloth billows out at the bottom, which turns it toward the camera.
        static Vector3 Cloth(int fold, float down) =>
            new(fold * 0.33f, 3.9f - down * 1.05f - fold * 0.03f, MathF.Sin(fold * 1.5f) * 0.12f - down * fold * 0.09f);
        for (var i = 0; i < FOLDS; i++)
        {
            // Corners go round the edge of the patch. Neighbouring patches compute shared corners
            // from the same arguments, so the cloth has no cracks.
            foreach (var (from, to, coat) in bands)
                b.With(coat).Sheet(Cloth(i, from), Cloth(i + 1, from), Cloth(i + 1, to), Cloth(i, to));
        }
    });

    /// <summary>Along X, centred.</summary>
    public static Mesh Fence(Theme theme, float length) => ModelCache.Get(theme, variant: length, model: b =>
    {
        var (left, right) = (new Vector3(-length / 2, -FOOTING, 0), new Vector3(length / 2, -FOOTING, 0));
        // Counts posts including both ends: length 4 at spacing 0.8 gives 5 gaps and 6 posts. The
        // minimum of 2 keeps a post at either end of a very short fence.
        int Every(float spacing) => Math.Max(2, (int)MathF.Round(length / spacing) + 1);
        // Draws in whatever coat is current, so the caller sets the colour first.
        MeshBuilder Rail(float height, float thickness) => b.Box(new(0, height, 0), new(length, thickness, thickness * 0.7f));

        switch (theme.Landscape)
        {
            case Landscape.Town:
                b.With(White).Row(Every(0.8f), left, right, (b, _) =>
                    b.Prism(default, Outline.Symmetric(0, 1, 0.15f, 0.84f, 0.15f, 0), 0.18f));
                Rail(0.25f, 0.1f);
                Rail(0.62f, 0.1f);
                break;
            case Landscape.City:
                b.With(theme.Ironwork).Row(Every(0.5f), left, right, (b, _) => b.Taper(default, new(0.06f), new(0.06f), 0.95f));
                // The rail comes before the stone posts because it relies on the ironwork coat set
                // for the bars.
                Rail(0.88f, 0.12f).Row(Every(2.5f), left, right, (b, _) => b
                    .With(theme.Stone).Block(default, new(0.32f, 1.1f, 0.32f)).Glowing(Lamplight).Sphere(new(0, 1.2f, 0), 0.15f, 6));
                break;
            default:
                var cap = theme.Landscape switch { Landscape.Alpine => Snow, Landscape.Seaside => theme.RoofB, _ => Straw };
                // The coat set after the posts is the one both rails take.
                b.With(theme.Timber).Row(Every(1.8f), left, right, (b, _) => b
                    .Cylinder(default, 0.14f, 1.02f, 6).With(cap).Dome(new(0, 1.02f, 0), new(0.17f, 0.14f, 0.17f), 6))
                    .With(theme.Landscape == Landscape.Seaside ? White : theme.Timber.Lighter(0.15f));
                Rail(0.32f, 0.14f);
                Rail(0.7f, 0.14f);
                break;
        }
    });

    /// <summary>What takes the place of <see cref="Bunting"/> after dark: a string of coloured bulbs.</summary>
    public static Mesh Festoon(Theme theme, float length) => ModelCache.Get(theme, variant: length, model: b =>
    {
        Color[] colors = [Lamplight, Pink, Lamplight, Color.Hex(0x7FF0FF), Gold];
        // Whole spans of at least 0.8, except on short strings, where the minimum of 2 applies:
        // length 6 gives 7 spans and so 7 bulbs.
        var count = Math.Max(2, (int)(length / 0.8f));
        // Maps 0 to count onto the string from left to right. The sine is 0 at the ends and 1 in
        // the middle, so the string starts at 3.4 and sinks to 2.9. Taking a float allows points
        // between knots and avoids integer division.
        Vector3 Knot(float i) => new(length * (i / count - 0.5f), BUNTING_HEIGHT + 0.4f - BUNTING_SAG * float.SinPi(i / count), 0);

        b.MirrorX(b => b.With(theme.Ironwork).Frustum(new(length / 2, -FOOTING, 0), 0.14f, 0.07f, BUNTING_HEIGHT + 0.5f, 6)
            .Glowing(Gold).Prism(new(length / 2, BUNTING_HEIGHT + 0.7f, 0), Outline.Star(0.42f), 0.12f, turn: Leaning));
        for (var i = 0; i < count; i++)
        {
            // The bulb hangs 0.12 below the middle of its span, and the colours start over when
            // the list runs out.
            b.With(theme.Ironwork).Beam(Knot(i), Knot(i + 1), new(0.035f))
                .Glowing(colors[i % colors.Length]).Sphere(Knot(i + 0.5f) - new Vector3(0, 0.12f, 0), 0.17f, 5);
        }
    });

    /// <summary>A string of pennants between two poles: along X, centred, and high enough to walk under.</summary>
    public static Mesh Bunting(float length) => ModelCache.Get(null, variant: length, model: b =>
    {
        // The colours are fixed, which is why the cache gets null for the theme.
        Color[] colors = [Red, Gold, Teal, White, Blue, Orange];
        var count = Math.Max(2, (int)(length / 0.6f));
        Vector3 Knot(float i) => new(length * (i / count - 0.5f), BUNTING_HEIGHT - BUNTING_SAG * float.SinPi(i / count), 0);

        b.MirrorX(b => b.With(White).Cylinder(new(length / 2, -FOOTING, 0), 0.06f, BUNTING_HEIGHT + 0.15f, 6)
            .With(Gold).Sphere(new(length / 2, BUNTING_HEIGHT + 0.12f, 0), 0.12f, 6));
        for (var i = 0; i < count; i++)
        {
            // The pennant fills the middle 80 percent of its span, leaving gaps between
            // neighbours. Its tip is pushed 0.22 toward -Z, so the cloth hangs at a slant.
            b.With(White).Beam(Knot(i), Knot(i + 1), new(0.035f))
                .With(colors[i % colors.Length]).Sheet(Knot(i + 0.1f), Knot(i + 0.9f), Knot(i + 0.5f) + new Vector3(0, -0.48f, -0.22f));
        }
    });
}
