/*
 * Models grass and water as flat meshes in world coordinates. Lawn fills its area, then scatters
 * Weeds on mown grass or Drifts elsewhere. Water rounds a rectangle into a Patch for Pond, which
 * stacks its colours and adds ripples. Spots picks the places for these details from the grid cell
 * and Jitter alone, so overlapping areas agree.
 */
namespace Kavelor.Content;

// Open land and water. Their patterns are flat, because roads and paving are laid over them.
public static partial class GroundModels
{
    private const float MOWING_WIDTH = 3;
    private const float DRIFT_SPACING = 6;
    private const float WEED_SPACING = 4.5f;
    private const float WAVE_SPACING = 2.6f;

    /// <summary>Weeds and drifts are left out beyond <paramref name="near"/>, where they would be too far off to see.</summary>
    public static Mesh Lawn(Theme theme, Rect area, Rect? near = null) => MeshBuilder.Model(nameof(Lawn), b =>
    {
        var isMown = theme.Landscape is Landscape.Town or Landscape.City;
        var shade = theme.Landscape switch
        {
            Landscape.Alpine => Color.Lerp(theme.Grass, theme.Water, 0.2f),
            Landscape.Seaside => Color.Lerp(theme.Grass, theme.Timber, 0.14f),
            Landscape.Desert => Color.Lerp(theme.Grass, theme.Stone, 0.3f),
            _ => Color.Lerp(theme.Grass, theme.Leaf, 0.3f),
        };

        // Cells reach past the area, so each is cut to it. Column parity makes the stripes, and &
        // 1 also works below zero (-1 gives 1), so they alternate across the origin.
        foreach (var (column, _, cell) in Cells(area, new(new(MOWING_WIDTH, 60))))
            b.With(isMown && (column & 1) == 0 ? shade : theme.Grass).Fill(cell.Intersect(area), LAWN_LEVEL);

        // near is used as it is, not cut to area, so it has to lie within it.
        if (isMown)
            b.Weeds(theme, near ?? area, shade.Darker(0.12f));
        else
            b.Drifts(theme, near ?? area, shade);
    });

    public static Mesh Water(Theme theme, Rect area) => Pond(theme, Patch.Of(area, rounding: 2));

    /// <summary>Deep in the middle, with shallows and foam along its edges.</summary>
    public static Mesh Pond(Theme theme, Patch area) => MeshBuilder.Model(nameof(Pond), b =>
    {
        // An eighth of the shorter side, up to 1.4: a width of 8 gives 1, and 11.2 or more gives
        // 1.4.
        var shallows = MathF.Min(1.4f, MathF.Min(area.Bounds.Width, area.Bounds.Height) / 8);
        var deep = area.Grown(-shallows);
        // Each sheet is one LAYER higher than the last and further in, so the lower ones show as
        // bands. The ripples end up at -0.035, still under ROAD_LEVEL.
        b.With(theme.Water.Lighter(0.85f)).Fill(area.Rim(), WATER_LEVEL)
            .With(theme.Water.Lighter(0.28f)).Fill(area.Grown(-0.25f).Rim(), WATER_LEVEL + LAYER)
            .With(theme.Water).Fill(deep.Rim(), WATER_LEVEL + 2 * LAYER)
            .With(theme.Water.Lighter(0.55f));
        // Spots fills the bounding box, so Touches drops places in its rounded corners. A ripple
        // reaches at most 0.85, within the 0.9 kept free.
        foreach (var (at, seed) in Spots(deep.Bounds, WAVE_SPACING, 0.9f).Where(spot => deep.Touches(spot.At)))
            b.Ripple(at.OnGround(WATER_LEVEL + 3 * LAYER), 0.4f + seed % 10 * 0.05f);
    });

    private static void Weeds(this MeshBuilder b, Theme theme, Rect area, Color tuft)
    {
        foreach (var (spot, seed) in Spots(area, WEED_SPACING, 0.6f))
        {
            // This is -0.056, under WATER_LEVEL, so a pond laid over the lawn covers the weeds.
            var at = spot.OnGround(LAWN_LEVEL + LAYER);
            if (seed % 3 != 0)
                b.With(tuft).Decal(at, Outline.Symmetric(0, 0.5f, 0.08f, 0.14f, 0.3f, 0.36f, 0.17f, 0), Fittings.Lying);
            else
                b.With(theme.Grass.Lighter(0.8f)).At(at, new(0, seed, 0), Daisies);
        }
    }

    private static void Daisies(MeshBuilder builder) => builder.Around(3, (b, i) => b.Quad(new(0, 0, 0.2f + i * 0.12f), new(0.13f)));

    private static void Drifts(this MeshBuilder builder, Theme theme, Rect area, Color shade)
    {
        foreach (var (spot, seed) in Spots(area, DRIFT_SPACING, 2))
        {
            // Blob sizes run from 1.1 to 2, no more than the radius that Spots keeps free.
            builder.With(seed % 3 == 0 ? theme.Grass.Lighter(0.16f) : shade)
                .At(spot.OnGround(LAWN_LEVEL + LAYER), Fittings.Lying, new Vector3(1, 0.6f, 1), b =>
                    b.Decal(default, Jitter.Blob(1.1f + seed % 10 * 0.1f, seed, 12)));
        }
    }

    /// <summary>
    /// Both triangles list their corners so that the cross product points up, as Fill requires of
    /// its own; another order would turn them over.
    /// </summary>
    private static void Ripple(this MeshBuilder b, Vector3 at, float reach) => b
        .Face(at + new Vector3(-reach, 0, 0.06f), at + new Vector3(0, 0, 0.14f), at + new Vector3(-reach / 2, 0, -0.1f))
        .Face(at + new Vector3(0, 0, 0.14f), at + new Vector3(reach, 0, 0.06f), at + new Vector3(reach / 2, 0, -0.1f));

    /// <summary>One spot in each cell of a grid, with room for something of a radius that leaves neither its cell nor the area.</summary>
    private static IEnumerable<(Vector2 At, int Seed)> Spots(Rect area, float spacing, float radius)
    {
        foreach (var (column, row, cell) in Cells(area, new(new(spacing), IsStaggered: true)))
        {
            // The spacing must exceed twice the radius to leave room: 6 and 2 leave a square of 2.
            var room = Grown(cell, -radius);
            var at = room.Min + room.Size * new Vector2(Jitter.At(column, row, 1), Jitter.At(column, row, 2));
            // A spot too near the edge is dropped, not moved, or overlapping areas would disagree
            // about where it lies.
            if (Grown(area, -radius).Contains(at))
                yield return (at, (int)(Jitter.At(column, row, 3) * 1000));
        }
    }
}
