/*
 * Builds a stand for one of three levels, and the crowd that fills it as separate meshes. RowFloor
 * and Terrace give the place of a seat row and of a terrace behind the seats; the building methods
 * and Regulars share them, so the figures stay on the steps when a size changes. Stand picks
 * Bleachers, or BucketSeats followed by Terraces, which also raises the back and side walls and
 * calls Canopy at level 3. Rows count from the front, with terraces after the last seat row.
 */
using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

/// <summary>The stadium's buildings. A stand's origin is the middle of its front; it faces -Z and is tinted by its team.</summary>
public static partial class StadiumModels
{
    public const int SEAT_COLUMNS = 8;
    public const int SEAT_ROWS = 4;
    public const float SEAT_SPACING = 1;
    public const float ROW_DEPTH = 0.95f;
    public const float ROW_RISE = 0.55f;

    private const float STAND_WIDTH = SEAT_COLUMNS * SEAT_SPACING;
    private const float STAND_DEPTH = SEAT_ROWS * ROW_DEPTH;
    private const float FIRST_ROW_HEIGHT = 0.45f;
    private const float SEAT_HEIGHT = 0.3f;
    /// <summary>
    /// 0.45 + 4 * 0.55 + 0.35 = 3, which is 0.35 above where a fifth seat row would lie.
    /// </summary>
    private const float TERRACE_HEIGHT = FIRST_ROW_HEIGHT + SEAT_ROWS * ROW_RISE + 0.35f;

    /// <summary>The top of the front row's rightmost seat.</summary>
    public static readonly Vector3 FirstSeat = new((STAND_WIDTH - SEAT_SPACING) / 2, FIRST_ROW_HEIGHT + SEAT_HEIGHT, ROW_DEPTH * 0.6f);

    private static readonly Color[] Complexions = [Color.Hex(0xFFD7B5), Color.Hex(0xE8B088), Color.Hex(0xB9794F), Color.Hex(0x7F5236)];
    private static readonly Color[] HairColors = [Color.Hex(0x3B2B27), Color.Hex(0x8A5230), Color.Hex(0xF2C14E)];

    /// <summary>Wooden benches at level 1; bucket seats and a standing terrace at level 2; a grandstand under a roof at level 3.</summary>
    public static Mesh Stand(Theme theme, int level) => ModelCache.Get(theme, variant: level, model: b =>
    {
        if (level == 1)
            b.Bleachers(theme);
        else
            b.BucketSeats(theme).Terraces(theme, level);
        b.Tinted().Block(new(0, 0, -0.06f), new(STAND_WIDTH, 0.62f, 0.14f), 0.04f)
            .With(level == 3 ? Palette.Gold : Palette.White)
            .Row(SEAT_COLUMNS, new(-FirstSeat.X, 0.32f, -0.14f), new(FirstSeat.X, 0.32f, -0.14f), (b, _) =>
                b.Decal(default, Outline.Star(0.22f)));
    });

    /// <summary>Half of the regulars behind a stand's free rows, so that the two halves can jump in turn.</summary>
    public static Mesh Regulars(int level, int freeRows, int half) => ModelCache.Get(null, variant: (level, freeRows, half), model: b =>
    {
        // Rows 0 to 3 are seats and later ones terraces: level 3 with 2 free rows fills rows 2 to
        // 5. Once freeRows reaches the number of rows, the mesh stays empty.
        for (var row = freeRows; row < SEAT_ROWS + TerraceCount(level); row++)
        {
            var floor = row < SEAT_ROWS ? RowFloor(row) + new Vector3(0, 0.1f, -0.1f) : Terrace(row - SEAT_ROWS);
            // Half 0 takes columns 0, 2, 4 and 6 in an even row and 1, 3, 5 and 7 in an odd one.
            // Half 1 takes the others, so together they fill each place once.
            for (var column = (row + half) % 2; column < SEAT_COLUMNS; column += 2)
            {
                var at = floor + new Vector3(FirstSeat.X - column * SEAT_SPACING + 0.3f * (Jitter.At(row, column) - 0.5f), 0, 0);
                b.At(at, new(0, 0, 16 * Jitter.At(column, row, 1) - 8), b => b.Regular(Jitter.At(row, column, 2), Jitter.At(row, column, 3)));
            }
        }
    });

    private static int TerraceCount(int level) => level - 1;

    private static Vector3 Terrace(int row) => new(0, TERRACE_HEIGHT + row * 0.8f, STAND_DEPTH + (row + 0.5f) * ROW_DEPTH);

    private static Vector3 RowFloor(int row) => new(0, FIRST_ROW_HEIGHT + row * ROW_RISE, (row + 0.5f) * ROW_DEPTH);

    private static void Bleachers(this MeshBuilder builder, Theme theme)
    {
        for (var row = 0; row < SEAT_ROWS; row++)
        {
            var floor = RowFloor(row);
            // The deck's centre lies 0.06 below the row's floor to bring its top level with it,
            // and the bench's top comes to floor + SEAT_HEIGHT, as a bucket seat's does.
            builder.With(theme.Timber).Box(floor - new Vector3(0, 0.06f, 0), new(STAND_WIDTH, 0.12f, ROW_DEPTH - 0.08f))
                .With(Palette.Cream).Box(floor + new Vector3(0, SEAT_HEIGHT - 0.06f, 0.12f), new(STAND_WIDTH - 0.3f, 0.12f, 0.42f), 0.03f)
                .With(DarkWood).Row(4, new(-3.7f, 0, floor.Z + 0.12f), new(3.7f, 0, floor.Z + 0.12f), (b, _) =>
                    b.Block(default, new(0.18f, floor.Y + SEAT_HEIGHT - 0.1f, 0.18f)));
        }
        var rail = RowFloor(SEAT_ROWS - 1).Y + 1;
        builder.With(theme.Timber).Box(new(0, rail, STAND_DEPTH), new(STAND_WIDTH, 0.14f, 0.12f))
            .Row(3, new(-3.9f, 0, STAND_DEPTH), new(3.9f, 0, STAND_DEPTH), (b, _) => b
                .With(DarkWood).Block(default, new(0.18f, rail, 0.18f)).Pennant(new(0, rail, 0), 1.4f, Coat.Team));
    }

    // Pale, because fans in their team's colour would vanish on seats of the same.
    private static MeshBuilder BucketSeats(this MeshBuilder builder, Theme theme)
    {
        for (var row = 0; row < SEAT_ROWS; row++)
        {
            var floor = RowFloor(row);
            // Blocks reach from the ground to the row's floor. The ends of the Row, FirstSeat.X to
            // either side, put eight seats exactly SEAT_SPACING apart.
            builder.Tinted(row % 2 == 0 ? 0.7f : 0.62f).Block(floor.WithY(0), new(STAND_WIDTH, floor.Y, ROW_DEPTH))
                .Row(SEAT_COLUMNS, floor - FirstSeat.X * Vector3.UnitX, floor + FirstSeat.X * Vector3.UnitX, (b, _) => b
                    .With(Palette.White).Block(new(0, 0, 0.08f), new(0.78f, SEAT_HEIGHT, 0.56f), 0.07f)
                    .Block(new(0, SEAT_HEIGHT - 0.05f, 0.38f), new(0.78f, 0.42f, 0.12f)));
        }
        return builder;
    }

    /// <summary>
    /// Needs level 2 or more: with no terrace, the last one would be looked up as row -1.
    /// </summary>
    private static void Terraces(this MeshBuilder builder, Theme theme, int level)
    {
        for (var row = 0; row < TerraceCount(level); row++)
            builder.With(theme.Wall).Block(Terrace(row).WithY(0), new(STAND_WIDTH, Terrace(row).Y, ROW_DEPTH));

        var last = Terrace(TerraceCount(level) - 1);
        // The wall is 0.3 thick, so the extra 0.15 sets its front face against the last terrace.
        // At level 2 it stands 3.9 high at z = 4.9, at level 3 it stands 5.8 high at z = 5.85.
        var back = new Vector3(0, last.Y + (level == 3 ? 2 : 0.9f), last.Z + ROW_DEPTH / 2 + 0.15f);
        var cheek = Outline.Of(-0.1f, 0, -0.1f, 0.9f, back.Z - 0.8f, last.Y + 0.6f, back.Z, last.Y + 0.6f, back.Z, 0);
        // Towards the front, each side banner starts 0.9 lower and is 0.9 shorter, so the lower
        // ends stay level at 0.5. At level 3 the tops are at 3.7, 2.8 and 1.9.
        builder.With(theme.Pier()).Block(back.WithY(0), new(STAND_WIDTH + 0.5f, back.Y, 0.3f), 0.05f)
            .With(theme.Wall).MirrorX(b => b.Prism(new(STAND_WIDTH / 2 + 0.12f, 0, 0), cheek, 0.26f, turn: new(0, -90, 0))
                .At(new(STAND_WIDTH / 2 + 0.3f, 0, 0), new(0, -90, 0), b => b.Row(level, new(back.Z - 1, 0, 0), new(2.6f, 0, 0), (b, i) =>
                    b.Banner(new(0, last.Y - 0.1f - 0.9f * i, 0), new(1, last.Y - 0.6f - 0.9f * i), Coat.Team))))
            .With(theme.Trim()).Box(new(0, TERRACE_HEIGHT + 0.1f, STAND_DEPTH), new(STAND_WIDTH, 0.36f, 0.12f))
            .MirrorX(b => b.Beam(new(4.12f, 0.92f, -0.1f), new(4.12f, last.Y + 0.62f, back.Z - 0.8f), new(0.36f, 0.14f)));
        if (level == 3)
            builder.Canopy(theme, back, STAND_WIDTH + 0.5f);
        else
            builder.Row(4, back - 3.9f * Vector3.UnitX, back + 3.9f * Vector3.UnitX, (b, _) => b.Pennant(default, 1.6f, Coat.Team));
    }

    /// <summary>
    /// Both numbers must be at least 0 and below 1, or the index leaves its array: 0.5 of three
    /// hair colours gives 1.5, cut to 1.
    /// </summary>
    private static void Regular(this MeshBuilder builder, float complexion, float hair) => builder
        .Tinted().Frustum(default, 0.33f, 0.24f, 0.72f, 6)
        .MirrorX(b => b.Rod(new(0.2f, 0.55f, -0.05f), new(0.46f, 1.05f, -0.15f), 0.08f, 4))
        .With(HairColors[(int)(hair * HairColors.Length)]).Dome(new(0, 1.04f, 0.04f), new(0.35f, 0.32f, 0.35f), 8, new(30, 0, 0))
        .With(Complexions[(int)(complexion * Complexions.Length)]).Sphere(new(0, 0.98f, 0), 0.32f, 8)
        .With(Palette.Ink).MirrorX(b => b.Panel(new(0.11f, 1.04f, -0.31f), new(0.07f, 0.11f)));
}
