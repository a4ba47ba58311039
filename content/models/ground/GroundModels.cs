namespace Kavelor.Content;

/// <summary>
/// The ground, in world coordinates. Each kind has its own height, and patterns are laid out from the world's origin,
/// so areas may overlap without flickering: where two of a kind do, they show the same thing.
/// </summary>
public static partial class GroundModels
{
    private const float LAWN_LEVEL = -0.06f;
    private const float WATER_LEVEL = -0.047f;
    private const float ROAD_LEVEL = -0.03f;
    private const float KERB_LEVEL = -0.01f;
    private const float INLAY_LEVEL = 0.012f;

    // Enough for the depth buffer to tell a pattern from the surface under it.
    private const float LAYER = 0.004f;

    private const float JOINT_WIDTH = 0.06f;
    private const float STUD_SIZE = 0.36f;
    private const float INLAY_BORDER = 0.18f;
    private const float SQUARE_BREADTH = 8;
    private const float KERB_WIDTH = 0.36f;
    private const float KERBSTONE_LENGTH = 1.2f;
    private const float DASH_SPACING = 4;
    private const float ZEBRA_SPACING = 1.1f;

    private static readonly Color RoadPaint = Color.Hex(0xF4F6FB);

    /// <summary>Tier 0 has a kerb around the outside of the area; tier 1 is an inlay that lies on it.</summary>
    public static Mesh Paving(Theme theme, Rect area, int tier = 0) => MeshBuilder.Model(nameof(Paving), b =>
    {
        if (tier == 0)
            b.Kerb(theme, area).Tiles(area, 0, theme.Paving, theme.PavingTiles).Studs(theme, area);
        else
            b.Inlay(theme, area);
    });

    /// <summary>Its markings run along its long side.</summary>
    public static Mesh Road(Theme theme, Rect area) => MeshBuilder.Model(nameof(Road), builder => builder
        .With(theme.Road).Fill(area, ROAD_LEVEL)
        .Lengthwise(area, ROAD_LEVEL + LAYER, (b, size) =>
        {
            var reach = (size.X - DASH_SPACING) / 2;
            b.With(Color.Lerp(theme.Road, RoadPaint, 0.7f)).MirrorZ(b => b.Quad(new(0, 0, size.Y / 2 - 0.65f), new(size.X, 0.12f)))
                .With(theme.Landscape is Landscape.Desert or Landscape.City ? Palette.Gold : RoadPaint)
                .Row((int)(size.X / DASH_SPACING), new(-reach, 0, 0), new(reach, 0, 0), (b, _) => b.Quad(default, new(1.9f, 0.2f)));
        }));

    /// <summary>A zebra crossing on a road, walked along its long side.</summary>
    public static Mesh Crossing(Rect area) => MeshBuilder.Model(nameof(Crossing), builder => builder
        .With(RoadPaint).Lengthwise(area, ROAD_LEVEL + 2 * LAYER, (b, size) =>
        {
            var reach = (size.X - ZEBRA_SPACING) / 2;
            b.Row((int)(size.X / ZEBRA_SPACING), new(-reach, 0, 0), new(reach, 0, 0), (b, _) => b.Quad(default, new(0.6f, size.Y)));
        }));

    private static MeshBuilder Tiles(this MeshBuilder b, Rect area, float level, Color color, Tiling tiling)
    {
        b.With(color.Darker(0.09f)).Fill(area, level - LAYER);
        foreach (var (column, row, cell) in Cells(area, tiling))
        {
            var chequer = tiling.IsStaggered ? 0 : ((column + row) & 1) * 0.1f;
            b.With(color.Lighter(chequer + Jitter.At(column, row) * (tiling.IsStaggered ? 0.14f : 0.07f)))
                .Fill(Grown(cell, -JOINT_WIDTH / 2).Intersect(area), level);
        }

        return b;
    }

    private static void Inlay(this MeshBuilder b, Theme theme, Rect area)
    {
        var pale = theme.Inlay.Lighter(0.7f);
        b.With(pale).Fill(area, INLAY_LEVEL - 2 * LAYER).Tiles(Grown(area, -INLAY_BORDER), INLAY_LEVEL, theme.Inlay, theme.InlayTiles);

        var breadth = MathF.Min(area.Width, area.Height);
        if (breadth >= SQUARE_BREADTH)
            b.At(area.Center.OnGround(INLAY_LEVEL), default, new Vector3(breadth / 3, 1, breadth / 3), b => b.Medallion(theme, pale));
    }

    /// <summary>A mosaic star of radius 1, muted so that people and markers stand out on it.</summary>
    private static void Medallion(this MeshBuilder builder, Theme theme, Color pale) => builder
        .With(pale).Disc(new(0, LAYER * 0.3f, 0), 1, 32)
        .With(Color.Lerp(pale, theme.RoofB, 0.4f)).Disc(new(0, LAYER * 0.6f, 0), 0.94f, 32, inner: 0.82f)
        .Around(8, (b, i) =>
        {
            var (hub, tip) = (new Vector3(0, LAYER * 0.6f, 0), new Vector3(0, LAYER * 0.6f, i % 2 == 0 ? 0.78f : 0.58f));
            var color = i % 2 == 0 ? theme.RoofA : Palette.Gold;
            b.With(Color.Lerp(pale, color, 0.55f)).Face(hub, tip, hub + new Vector3(0.12f, 0, 0.29f))
                .With(Color.Lerp(pale, color, 0.3f)).Face(hub, hub + new Vector3(-0.12f, 0, 0.29f), tip);
        });

    /// <summary>Small diamonds where square tiles meet, which keep a wide square from looking empty.</summary>
    private static void Studs(this MeshBuilder b, Theme theme, Rect area)
    {
        b.With(Color.Lerp(theme.Paving, theme.Inlay, 0.75f));
        foreach (var (column, row, cell) in Cells(area, theme.PavingTiles))
        {
            if (!theme.PavingTiles.IsStaggered && ((column + row) & 1) == 0 && Grown(area, -STUD_SIZE).Contains(cell.Min))
                b.Quad(cell.Min.OnGround(LAYER / 2), new(STUD_SIZE), new(0, 45, 0));
        }
    }

    // The kerb lies a little lower than the tiles, so a path that joins a square covers the kerb between them.
    private static MeshBuilder Kerb(this MeshBuilder b, Theme theme, Rect area)
    {
        var outer = Grown(area, KERB_WIDTH);
        var stone = theme.Stone.Lighter(0.7f);
        b.With(theme.Stone.Darker(0.1f))
            .Taper(area.Center.OnGround(LAWN_LEVEL), outer.Size + new Vector2(0.16f), outer.Size, KERB_LEVEL - LAYER - LAWN_LEVEL);
        foreach (var (column, row, cell) in Cells(outer, new(new(KERBSTONE_LENGTH))))
        {
            if (!area.Contains(cell.Min) || !area.Contains(cell.Max))
                b.With(stone.Darker(((column + row) & 1) * 0.05f)).Fill(cell.Intersect(outer), KERB_LEVEL);
        }

        return b;
    }

    /// <summary>The cells of a grid through the world's origin that touch an area.</summary>
    private static IEnumerable<(int Column, int Row, Rect Cell)> Cells(Rect area, Tiling tiling)
    {
        var size = tiling.Size;
        for (var row = (int)MathF.Floor(area.Min.Y / size.Y); row * size.Y < area.Max.Y; row++)
        {
            var shift = tiling.IsStaggered ? (row & 1) * size.X / 2 : 0;
            for (var column = (int)MathF.Floor((area.Min.X - shift) / size.X); column * size.X + shift < area.Max.X; column++)
            {
                var corner = new Vector2(column * size.X + shift, row * size.Y);
                yield return (column, row, new(corner, corner + size));
            }
        }
    }

    /// <summary>Models from an area's centre with X along its long side, given its length and breadth.</summary>
    private static MeshBuilder Lengthwise(this MeshBuilder builder, Rect area, float level, Action<MeshBuilder, Vector2> part) =>
        area.Width >= area.Height
            ? builder.At(area.Center.OnGround(level), b => part(b, area.Size))
            : builder.At(area.Center.OnGround(level), new(0, 90, 0), b => part(b, new(area.Height, area.Width)));

    private static MeshBuilder Fill(this MeshBuilder b, Rect area, float level) =>
        area is { Width: > 0.001f, Height: > 0.001f } ? b.Quad(area.Center.OnGround(level), area.Size) : b;

    private static Rect Grown(Rect area, float margin) => new(area.Min - new Vector2(margin), area.Max + new Vector2(margin));
}
