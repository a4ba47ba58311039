/*
 * Builds the flat meshes of a stadium: the tiled yard, the forecourt's emblem, the runners' lane
 * and the gardens beside the pitch. Each goes through ModelCache with its theme, so a mesh may
 * depend only on what is passed there; Lane also depends on its length and hands that over as the
 * variant. Pieces that overlap are stacked at heights a few thousandths to hundredths apart,
 * because surfaces in one plane would flicker. Keep that order of heights when adding a layer.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;

namespace Kavelor.Content;

// What is walked on or built over, and so lies flat or nearly so.
public static partial class StadiumModels
{
    private const int FLOOR_RINGS = 12;
    private const float FLOOR_TILE_WIDTH = 2.2f;
    /// <summary>
    /// A share of the tile and not a distance, taken off at each edge: a tile 2 wide loses 0.07 on
    /// either side.
    /// </summary>
    private const float FLOOR_JOINT = 0.035f;
    private const float APRON_WIDTH = 1.9f;

    /// <summary>
    /// The same point as Arena.Kickoff seen from above, so the rings close in on the centre spot.
    /// The two have to be moved together.
    /// </summary>
    private static readonly Vector2 FloorCenter = new(0, 6.3f);

    /// <summary>The yard, paved in rings that repeat its outline, on an apron that reaches beyond the walls.</summary>
    public static Mesh Floor(Theme theme) => ModelCache.Get(theme, b =>
    {
        var plan = StadiumPlan.Of(theme);
        var yard = plan.Yard;
        // The slab's top is at -0.08 + 0.064 = -0.016. The paving at -0.009, the dark inlay at
        // 0.006 and the tiles at 0.012 each lie above the one before.
        b.With(theme.Stone.Lighter(0.6f)).Slab(new(0, -0.08f, 0), plan.YardGrown(APRON_WIDTH + 0.4f), 0.064f)
            .With(theme.Paving).Decal(new(0, -0.009f, 0), plan.YardGrown(APRON_WIDTH), Lying)
            .With(theme.Inlay.Darker(0.1f)).Decal(new(0, 0.006f, 0), yard, Lying);

        for (var side = 0; side < yard.Length; side++)
        {
            var (from, to) = (yard[side], yard[(side + 1) % yard.Length]);
            // Rounded up, so that tiles are never wider than the limit: a side of 10 gets 5 tiles
            // of 2. A side without length gets none, and the loop below is skipped before it could
            // divide by zero.
            var tiles = (int)MathF.Ceiling(Vector2.Distance(from, to) / FLOOR_TILE_WIDTH);
            for (var i = 0; i < tiles * FLOOR_RINGS; i++)
            {
                // Counts along the side first, then inward: with 5 tiles to a side, i = 13 is tile
                // 3 of ring 2. Ring 0 lies at the walls, and ring 1 is the tinted band.
                var (ring, tile) = Math.DivRem(i, tiles);
                var color = ring == 1 ? Color.Lerp(theme.Inlay.Lighter(0.5f), theme.RoofB, 0.35f) : theme.Inlay;
                // The corners go around the tile, from outer to inner and back; swapping two
                // neighbours would make its edges cross.
                b.With(color.Lighter(0.2f * Jitter.At(side, i)))
                    .Face(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

                // Finds the point on the yard's side, then draws it toward the centre by its share
                // of the twelve rings. Tiles therefore narrow as they go inward, and each ring is
                // a smaller copy of the outline.
                Vector3 Corner(int along, int inward) => Vector2.Lerp(
                    Vector2.Lerp(from, to, (tile + Inset(along)) / tiles), FloorCenter, (ring + Inset(inward)) / FLOOR_RINGS).OnGround(0.012f);
            }
        }

        // Pulls both ends of a tile inward, to 0.035 and 0.965, and the dark layer beneath shows
        // through as the joint.
        static float Inset(int end) => end == 0 ? FLOOR_JOINT : 1 - FLOOR_JOINT;
    });

    /// <summary>The landscape's emblem in a roundel, laid into the forecourt. It is muted, so that runners stand out on it.</summary>
    public static Mesh Mosaic(Theme theme) => ModelCache.Get(theme, builder =>
    {
        var pale = theme.Inlay.Lighter(0.65f);
        var (first, second) = (Color.Lerp(pale, theme.RoofA, 0.55f), Color.Lerp(pale, theme.RoofB, 0.55f));
        // The ring's inner edge at 3.05 bounds the emblem; the longest, the desert star, reaches
        // 2.9.
        builder.With(pale).Disc(new(0, 0.022f, 0), 3.5f, 32).With(second).Disc(new(0, 0.03f, 0), 3.3f, 32, inner: 3.05f);
        // Heights inside are relative to 0.03, so an emblem drawn at zero is level with the ring
        // but clear of the pale disc. The discard is there because a switch expression has to
        // yield a value; the drawing happens in the calls.
        builder.At(new(0, 0.03f, 0), b => _ = theme.Landscape switch
        {
            Landscape.Town => b.With(first).Decal(default, Outline.Star(2.7f), Lying),
            Landscape.Seaside => b.With(first).Disc(default, 2.1f, 24, inner: 1.6f).Disc(default, 0.6f)
                .Around(8, (b, _) => b.Quad(new(0, 0, 1.3f), new(0.26f, 2.6f)).Disc(new(0, 0, 2.6f), 0.26f, 8)),
            Landscape.Desert => b.With(first).Decal(default, Outline.Star(2.9f, 0.66f, 12), Lying)
                .With(Color.Lerp(pale, Palette.Gold, 0.7f)).Disc(new(0, 0.008f, 0), 1.5f, 24),
            Landscape.Alpine => b.With(Color.Lerp(pale, Palette.Blue, 0.5f)).Around(6, (b, _) => b
                .Quad(new(0, 0, 1.35f), new(0.28f, 2.7f))
                .MirrorX(b => b.Quad(new(0.36f, 0, 1.95f), new(0.24f, 1), new(0, 45, 0)))),
            _ => b.Glowing(theme.RoofA.Lighter(0.2f)).Disc(default, 2.7f, 32, inner: 2.5f)
                .Glowing(theme.RoofB).Decal(default, Outline.Star(2.3f), Lying)
                .Glowing(Lamplight).Decal(new(0, 0.008f, 0), Outline.Star(1.5f), Lying),
        });
    });

    /// <summary>Painted chevrons that show the runners' way, along +Z from the origin.</summary>
    public static Mesh Lane(Theme theme, float length) => ModelCache.Get(theme, variant: length, model: builder => builder
        .With(Color.Lerp(theme.Paving, theme.RoofB, 0.3f))
        .Row((int)(length / 1.5f), new(0, 0.016f, 0), new(0, 0.016f, length), (b, _) =>
            b.Decal(default, Outline.Symmetric(0, 0.55f, 0.75f, 0, 0.75f, -0.4f, 0, 0.15f), Lying)));

    /// <summary>A bed, a pool, a rug, a rink or a dance floor. It rises toward +X, and is low enough to vanish under a stand.</summary>
    public static Mesh Garden(Theme theme) => ModelCache.Get(theme, builder =>
    {
        builder.With(theme.Stone.Lighter(0.3f)).Slab(default, Outline.RoundedRect(new(4.2f, 7.6f), 1), 0.16f, 0.05f);
        // Zero in here is the top of the bed, so plants and furniture stand at height 0. In the
        // last arm, column plus row modulo 3 shifts the colours by one from row to row, which
        // makes diagonal stripes.
        builder.At(new(0, 0.2f, 0), b => _ = theme.Landscape switch
        {
            Landscape.Town => b.Bed(theme.Grass)
                .Row(5, new(-0.75f, 0, -2.6f), new(-0.75f, 0, 2.6f), (b, i) => b.Add(PropModels.Flowers(theme), turn: new(0, 50 * i, 0)))
                .Row(4, new(0.9f, 0, -2.5f), new(0.9f, 0, 2.5f), (b, i) => b.Add(PropModels.Bush(theme), turn: new(0, 70 * i, 0))),
            Landscape.Seaside => b.Bed(theme.Water).Row(3, new(0.3f, 0, -2.2f), new(0.3f, 0, 2.2f), (b, i) => b
                .With(i == 1 ? Palette.Gold : theme.RoofA).Torus(new(i % 2 - 0.6f, 0.06f, 0), 0.48f, 0.18f)),
            Landscape.Desert => b.Bed(theme.RoofA).Row(3, new(0, 0.01f, -2.2f), new(0, 0.01f, 2.2f), (b, _) => b
                .With(theme.Wall).Disc(default, 1.1f, 4).With(theme.RoofB).Disc(new(0, 0.01f, 0), 0.7f, 4)
                .With(Palette.Gold).Box(new(1.3f, 0.16f, 0), new(0.6f, 0.34f, 1.2f), 0.14f)),
            Landscape.Alpine => b.Bed(theme.Water).With(Snow).Disc(new(0, 0.01f, 0), 1.2f, 20, inner: 1.1f)
                .Row(6, new(1.4f, 0, -2.8f), new(1.4f, 0, 2.8f), (b, i) => b.Dome(default, new(0.6f, 0.4f + i % 2 * 0.25f, 0.7f), 8)),
            _ => b.Bed(theme.Ironwork).Row(3, new(-1.1f, 0.01f, 0), new(1.1f, 0.01f, 0), (b, column) => b
                .Row(6, new(0, 0, -2.7f), new(0, 0, 2.7f), (b, row) =>
                    b.Glowing(((column + row) % 3) switch { 0 => theme.RoofA, 1 => theme.RoofB, _ => Lamplight }).Quad(default, new(0.9f)))),
        });
    });

    private static MeshBuilder Bed(this MeshBuilder b, Color color) =>
        b.With(color).Slab(new(0, -0.2f, 0), Outline.RoundedRect(new(3.7f, 7.1f), 0.8f), 0.2f);
}
