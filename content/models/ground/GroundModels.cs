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
    private const float INLAY_BORDER = 0.24f;
    private const float SQUARE_BREADTH = 8;
    private const float KERB_WIDTH = 0.36f;
    private const float KERB_FOOT = 0.1f;
    private const float DASH_SPACING = 4;
    private const float ZEBRA_SPACING = 1.1f;

    private static readonly Color RoadPaint = Color.Hex(0xF4F6FB);

    /// <summary>A square area. Tier 0 is a pavement; tier 1 is an inlay that lies on it, with a mosaic if it is wide.</summary>
    public static Mesh Paving(Theme theme, Rect area, int tier = 0) =>
        tier == 0 ? Pavement(theme, Patch.Of(area, rounding: 0)) : Inlay(theme, area);

    /// <summary>
    /// Its kerb lies outside the area and a little lower than the tiles, so a path that joins it covers the kerb between them.
    /// </summary>
    public static Mesh Pavement(Theme theme, Patch area) => MeshBuilder.Model(nameof(Pavement), b => b
        .With(theme.Stone.Darker(0.1f)).Fill(area.Grown(KERB_WIDTH + KERB_FOOT).Rim(), KERB_LEVEL - LAYER)
        .With(theme.Stone.Lighter(0.75f)).Fill(area.Grown(KERB_WIDTH).Rim(), KERB_LEVEL)
        .Tiles(area, 0, theme.Paving, theme.PavingTiles)
        .Studs(theme, area));

    /// <summary>A floor with a pale border, which lies over pavements and land alike.</summary>
    public static Mesh Floor(Patch area, Flooring flooring) => MeshBuilder.Model(nameof(Floor), b => b
        .With(flooring.Color.Darker(0.2f)).Fill(area.Grown(KERB_FOOT).Rim(), KERB_LEVEL - 2 * LAYER)
        .With(flooring.Color.Lighter(0.75f)).Fill(area.Rim(), INLAY_LEVEL - 2 * LAYER)
        .Tiles(area.Grown(-INLAY_BORDER), INLAY_LEVEL, flooring.Color, flooring.Tiles));

    /// <summary>A star for a floor, round its origin.</summary>
    public static Mesh Mosaic(Theme theme, float radius) => ModelCache.Get(theme, variant: radius, model: builder => builder
        .At(new(0, INLAY_LEVEL, 0), default, new Vector3(radius, 1, radius), b => b.Medallion(theme, theme.Inlay.Lighter(0.7f))));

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

    private static MeshBuilder Tiles(this MeshBuilder b, Patch area, float level, Color color, Tiling tiling)
    {
        var rim = area.Rim();
        b.With(color.Darker(0.09f)).Fill(rim, level - LAYER);
        foreach (var (column, row, cell) in Cells(area.Bounds, tiling).Where(tile => area.Touches(tile.Cell.Center, tiling.Size.Length() / 2)))
        {
            var chequer = tiling.IsStaggered ? 0 : ((column + row) & 1) * (tiling.Size.X < 2 ? 0.22f : 0.1f);
            var (min, max) = Grown(cell, -JOINT_WIDTH / 2);
            List<Vector2> tile = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
            b.With(color.Lighter(chequer + Jitter.At(column, row) * (tiling.IsStaggered ? 0.14f : 0.07f)))
                .Fill(tile.TrueForAll(corner => area.Touches(corner)) ? tile : Patch.Clip(tile, rim), level);
        }

        return b;
    }

    private static Mesh Inlay(Theme theme, Rect area) => MeshBuilder.Model(nameof(Inlay), b =>
    {
        b.Add(Floor(Patch.Of(area, rounding: 2 * INLAY_BORDER), Flooring.Of(theme)));
        var breadth = MathF.Min(area.Width, area.Height);
        if (breadth >= SQUARE_BREADTH)
            b.Add(Mosaic(theme, breadth / 3), area.Center.OnGround());
    });

    /// <summary>A mosaic star of radius 1, muted so that people and markers stand out on it.</summary>
    private static void Medallion(this MeshBuilder builder, Theme theme, Color pale) => builder
        .With(pale).Disc(new(0, LAYER * 0.5f, 0), 1, 32)
        .With(Color.Lerp(pale, theme.RoofB, 0.4f)).Disc(new(0, LAYER, 0), 0.94f, 32, inner: 0.82f)
        .Around(8, (b, i) =>
        {
            var (hub, tip) = (new Vector3(0, LAYER, 0), new Vector3(0, LAYER, i % 2 == 0 ? 0.78f : 0.58f));
            var color = i % 2 == 0 ? theme.RoofA : Palette.Gold;
            b.With(Color.Lerp(pale, color, 0.55f)).Face(hub, tip, hub + new Vector3(0.12f, 0, 0.29f))
                .With(Color.Lerp(pale, color, 0.3f)).Face(hub, hub + new Vector3(-0.12f, 0, 0.29f), tip);
        });

    /// <summary>Small diamonds where square tiles meet, which keep a wide square from looking empty.</summary>
    private static void Studs(this MeshBuilder b, Theme theme, Patch area)
    {
        b.With(Color.Lerp(theme.Paving, theme.Inlay, 0.75f));
        foreach (var (column, row, cell) in Cells(area.Bounds, theme.PavingTiles))
        {
            if (!theme.PavingTiles.IsStaggered && ((column + row) & 1) == 0 && area.Touches(cell.Min))
                b.Quad(cell.Min.OnGround(LAYER / 2), new(STUD_SIZE), new(0, 45, 0));
        }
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

    /// <summary>A convex polygon, given anticlockwise. Clipping leaves corners that all but coincide, which are dropped.</summary>
    private static MeshBuilder Fill(this MeshBuilder b, IReadOnlyList<Vector2> polygon, float level)
    {
        for (var i = 2; i < polygon.Count; i++)
        {
            var (hub, from, to) = (polygon[0].OnGround(level), polygon[i].OnGround(level), polygon[i - 1].OnGround(level));
            if (Vector3.Cross(from - hub, to - hub).Y > 0.0001f)
                b.Face(hub, from, to);
        }

        return b;
    }

    private static Rect Grown(Rect area, float margin) => new(area.Min - new Vector2(margin), area.Max + new Vector2(margin));
}
