/*
 * Draws the ornaments that the stadium models share, and chooses their shape by the theme's
 * landscape. Archway takes its frame and its filling from the same Opening outline, while Tower
 * and Canopy pick a form in a switch whose last arm serves any landscape not named. Tower draws at
 * a scale of its radius, so the tower methods measure in radii and take the wall height as top.
 * Flat details sit a few hundredths further towards -Z than what they cover, and need that gap to
 * stay visible.
 */
using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

/// <summary>What gives each landscape's stadium its character: its arches, towers and roofs. All face -Z.</summary>
internal static class StadiumOrnaments
{
    /// <summary>The band that runs along walls and roofs; in the city it is neon.</summary>
    public static Coat Trim(this Theme theme) => new(theme.RoofB, theme.Landscape == Landscape.City ? Paint.Glow : Paint.Fixed);

    public static Color Pier(this Theme theme) => theme.Landscape switch
    {
        Landscape.Town => Color.Hex(0xFFE49C),
        Landscape.Seaside => Color.Hex(0xCDEBF7),
        Landscape.Desert => Color.Hex(0xF7B98C),
        Landscape.Alpine => theme.Timber,
        _ => theme.Facades[0],
    };

    /// <summary>A framed opening that stands on <paramref name="at"/>.</summary>
    public static MeshBuilder Archway(this MeshBuilder b, Theme theme, Vector3 at, Vector2 size, Coat inside)
    {
        // A sixth of the width keeps the frame slim on small windows, and 0.24 caps it from a
        // width of 1.44 up: 0.7 wide gives 0.12, 2 wide gives 0.24.
        var frame = MathF.Min(0.24f, size.X / 6);
        // Nothing is cut out: the filling is a decal 0.09 in front, just clear of the frame, whose
        // 0.16 of thickness reaches 0.08. The outer outline grows by two frames in width but one
        // in height, as there is none at the foot.
        return b.With(theme.Landscape == Landscape.Town ? theme.RoofA : theme.Trim())
            .Prism(at, Opening(theme, size + new Vector2(2 * frame, frame)), 0.16f)
            .With(inside).Decal(at + new Vector3(0, 0, -0.09f), Opening(theme, size));
    }

    /// <summary>A swallow-tailed cloth with a star, hanging from <paramref name="at"/>.</summary>
    public static MeshBuilder Banner(this MeshBuilder builder, Vector3 at, Vector2 size, Coat cloth) => builder.At(at, b => b
        .With(cloth).Prism(default, Outline.Symmetric(size.X / 2, 0, size.X / 2, -size.Y, 0, size.X * 0.4f - size.Y), 0.06f)
        .With(Palette.White).Decal(new(0, -size.Y * 0.5f, -0.04f), Outline.Star(size.X * 0.36f))
        .Panel(new(0, -size.Y * 0.16f, -0.04f), new(size.X, size.Y * 0.05f))
        .With(Palette.Gold).Rod(new(-size.X * 0.6f, 0, 0), new(size.X * 0.6f, 0, 0), 0.07f));

    /// <summary>A football on a golden roundel, between stars.</summary>
    public static MeshBuilder Crest(this MeshBuilder builder, Theme theme, Vector3 at, float scale) =>
        builder.At(at, new(20, 0, 0), scale, b => b
        .With(Palette.Gold).Prism(default, Outline.Circle(0.85f, 16), 0.24f, 0.05f)
        .MirrorX(b => b.Prism(new(1.3f, -0.2f, 0), Outline.Star(0.36f), 0.14f))
        .With(theme.Trim()).Decal(new(0, 0, -0.13f), Outline.Circle(0.7f, 16))
        .Add(PropModels.Ball, new(0, -0.55f, -0.2f), scale: 1.1f));

    /// <summary>Its walls are <paramref name="height"/> high; its cap adds about two and a half radii.</summary>
    public static MeshBuilder Tower(this MeshBuilder builder, Theme theme, Vector3 at, float radius, float height) =>
        builder.At(at, default, radius, b =>
        {
            // The scale enlarges everything by radius, so the height is divided by it first: 2.4
            // at radius 0.55 becomes 4.36 here and 2.4 again in the mesh. The radius must not be
            // zero.
            var top = height / radius;
            b.With(theme.Stone).Cylinder(default, 1.3f, 0.5f, 8, 0.15f, new(0, 22.5f, 0));
            _ = theme.Landscape switch
            {
                Landscape.Town => b.ClockTower(theme, top),
                Landscape.Seaside => b.Lighthouse(theme, top),
                Landscape.Desert => b.DomedTower(theme, top),
                Landscape.Alpine => b.LogTower(theme, top),
                _ => b.Pylon(theme, top),
            };
        });

    /// <summary>The roof of a stand, whose back wall's top is centred on <paramref name="at"/>. It leaves the rows in view.</summary>
    public static MeshBuilder Canopy(this MeshBuilder builder, Theme theme, Vector3 at, float width) => builder.At(at, b =>
    {
        const int SPANS = 3;
        // Half a span's width, and the centre of the outermost span: a width of 8.5 gives 1.42 and
        // 2.83, so Row sets three spans edge to edge.
        var (half, end) = (width / SPANS / 2, new Vector3(width / 2 - width / SPANS / 2, 0, 0));
        _ = theme.Landscape switch
        {
            Landscape.Town => b.Awning(new(0, 0.9f, 0.1f), width, 1.7f, theme.RoofA)
                .With(theme.RoofB).Block(default, new(width, 1, 0.4f), 0.1f),
            Landscape.Seaside => b.Row(SPANS, -end, end, (b, i) => b
                .With(Palette.White).Rod(default, new(0, 2.4f, 0), 0.07f)
                .With(i % 2 == 0 ? theme.RoofB : Palette.White).Sheet(new(0, 2.2f, 0), new(-half, 0.3f, -0.6f), new(0, 0.5f, -1.6f))
                .With(i % 2 == 0 ? Palette.White : theme.RoofA).Sheet(new(0, 2.2f, 0), new(half, 0.3f, -0.6f), new(0, 0.5f, -1.6f))),
            Landscape.Desert => b.Awning(new(0, 0.4f, -0.3f), width, 1.1f, theme.RoofA, theme.Wall).Row(SPANS, -end, end, (b, _) => b
                .With(theme.Wall).Block(new(0, 0, 0.3f), new(2 * half, 0.55f, 1.8f), 0.08f)
                .At(new(0, 0.5f, 0.3f), default, 0.8f, b => b.OnionDome(theme.RoofB))),
            Landscape.Alpine => b.Row(SPANS, -end, end, (b, _) =>
                b.Gable(new(0, 0.2f, -0.2f), new(2 * half - 0.7f, 1.2f), 1, theme.Wall, theme.RoofA, isSnowy: true)),
            _ => b.NeonArch(theme, width),
        };
    });

    private static Vector2[] Opening(Theme theme, Vector2 size)
    {
        // Drops from the top are measured in half widths, which keeps its shape whatever the
        // height. For a size of 2 by 3 the round arch springs at 2 and peaks at 3. The height must
        // exceed 1.1 half widths, or the desert outline's shoulders fall below its foot.
        var (x, y) = (size.X / 2, size.Y);
        return theme.Landscape switch
        {
            Landscape.Desert => Outline.Symmetric(0, y, 0.3f * x, y - 0.35f * x, 0.85f * x, y - 0.7f * x, x, y - 1.1f * x, x, 0),
            Landscape.Alpine => Outline.Symmetric(0, y, x, y - 0.7f * x, x, 0),
            Landscape.City => Outline.Symmetric(0.7f * x, y, x, y - 0.3f * x, x, 0),
            _ => [new(x, 0), .. Outline.Arc(new(0, y - x), x, 0, 180, 8), new(-x, 0)],
        };
    }

    private static MeshBuilder ClockTower(this MeshBuilder b, Theme theme, float top) => b
        .With(theme.Wall).Block(default, new(1.8f, top, 1.8f), 0.1f)
        .With(theme.RoofB).Block(new(0, top - 0.2f, 0), new(2.1f, 0.3f, 2.1f), 0.06f).Decal(new(0, top - 1.2f, -0.91f), Outline.Circle(0.68f))
        .With(Palette.White).Decal(new(0, top - 1.2f, -0.93f), Outline.Circle(0.54f))
        .With(Palette.Ink).Panel(new(0, top - 1.02f, -0.95f), new(0.1f, 0.44f)).Panel(new(0.12f, top - 1.2f, -0.95f), new(0.34f, 0.1f))
        .With(theme.RoofA).Taper(new(0, top + 0.1f, 0), new(2.3f), new(0.1f), 2)
        .With(Palette.Gold).Sphere(new(0, top + 2.2f, 0), 0.24f, 6);

    private static MeshBuilder Lighthouse(this MeshBuilder b, Theme theme, float top)
    {
        const int BANDS = 5;
        // A band's upper radius is the next one's lower, 1.04 after the first, so the tapering
        // wall has no steps. It ends at 0.8.
        for (var i = 0; i < BANDS; i++)
            b.With(i % 2 == 0 ? theme.RoofA : Palette.White)
                .Frustum(new(0, top * i / BANDS, 0), 1.1f - 0.06f * i, 1.04f - 0.06f * i, top / BANDS);
        return b.With(Palette.White).Cylinder(new(0, top, 0), 1.15f, 0.25f, bevel: 0.06f)
            .Glowing(Lamplight).Cylinder(new(0, top + 0.25f, 0), 0.6f, 1, 8)
            .With(theme.RoofB).Cone(new(0, top + 1.25f, 0), 0.85f, 0.9f).Sphere(new(0, top + 2.2f, 0), 0.18f, 6);
    }

    private static MeshBuilder DomedTower(this MeshBuilder b, Theme theme, float top) => b
        .With(theme.Wall).Frustum(default, 1.1f, 0.9f, top, 8)
        .With(theme.RoofA).Cylinder(new(0, top / 2, 0), 1.08f, 0.25f, 8).Cylinder(new(0, top - 0.3f, 0), 1.2f, 0.35f, 8, 0.08f)
        .At(new(0, top, 0), b => b.OnionDome(Palette.Gold));

    /// <summary>
    /// Pairs of radius and height: the dome swells from 0.75 to 1.05, then closes at radius 0, 2.5
    /// up, which leaves no hole at the tip.
    /// </summary>
    private static MeshBuilder OnionDome(this MeshBuilder b, Color color) => b
        .With(color).Lathe(default, Outline.Of(0.75f, 0, 1.05f, 0.5f, 0.95f, 1, 0.4f, 1.5f, 0.1f, 1.9f, 0, 2.5f), smooth: true);

    /// <summary>
    /// The top has to exceed 1.6, since the upper storey starts that far below it, overlapping the
    /// stone base by 0.1.
    /// </summary>
    private static MeshBuilder LogTower(this MeshBuilder b, Theme theme, float top) => b
        .With(theme.Stone).Block(default, new(1.8f, top - 1.5f, 1.8f), 0.15f)
        .With(theme.Wall).Block(new(0, top - 1.6f, 0), new(2.1f, 1.6f, 2.1f), 0.08f)
        .With(theme.Window).Panel(new(0, top - 0.95f, -1.06f), new(0.8f))
        .With(theme.RoofA).Taper(new(0, top, 0), new(2.6f), new(1.7f), 0.7f)
        .With(Snow).Taper(new(0, top + 0.6f, 0), new(2), new(0.1f), 1.8f);

    private static MeshBuilder Pylon(this MeshBuilder b, Theme theme, float top) => b
        .With(theme.Ironwork).Frustum(default, 1, 0.45f, top + 1, 6)
        .Row(4, new(0, top * 0.3f, 0), new(0, top + 0.4f, 0), (b, i) =>
            b.Glowing(i % 2 == 0 ? theme.RoofB : theme.RoofA).Cylinder(default, 1.05f - 0.1f * i, 0.2f))
        .Glowing(Lamplight).Sphere(new(0, top + 1.6f, 0), 0.6f, 8);

    private static MeshBuilder NeonArch(this MeshBuilder b, Theme theme, float width)
    {
        const int STEPS = 10;
        for (var i = 0; i < STEPS; i++)
        {
            // The posts rise from height 0, the top of the back wall, to the sheets. The 0.01
            // added to their upper end keeps the first from having no length, as the arch itself
            // starts at 0.
            b.With(i % 2 == 0 ? theme.Wall : theme.Stone).Sheet(Point(i, 0.2f), Point(i + 1, 0.2f), Point(i + 1, -1.2f), Point(i, -1.2f))
                .Glowing(theme.RoofA).Rod(Point(i, -1.2f), Point(i + 1, -1.2f), 0.13f)
                .Glowing(theme.RoofB).Rod(Point(i, 0.2f), Point(i + 1, 0.2f), 0.13f)
                .With(theme.Ironwork).Rod(Point(i, 0.1f).WithY(0), Point(i, 0.1f) + new Vector3(0, 0.01f, 0), 0.05f);
        }
        return b;

        // Half a sine wave across the width: steps 0 and 10 lie at height 0 on the two ends, step
        // 5 in the middle at 1.7. Without the cast, step / STEPS would be cut to a whole number.
        Vector3 Point(int step, float z) => new(width * ((float)step / STEPS - 0.5f), 1.7f * MathF.Sin(MathF.PI * step / STEPS), z);
    }
}
