using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

// The pitch, centred on its origin and played along X.
public static partial class StadiumModels
{
    /// <summary>
    /// Length along X, then width along Z. Field, track, lines, goals and pennants take their
    /// places from it, but the worn patches have fixed ones.
    /// </summary>
    public static readonly Vector2 PitchSize = new(15, 8);

    private static readonly Color Turf = Color.Hex(0x4DBB4F);
    private static readonly Color Track = Color.Hex(0xD9694F);

    /// <summary>A worn field at level 1, a mown one with nets at level 2, and a chequered one inside a running track at level 3.</summary>
    public static Mesh Pitch(Theme theme, int level) => ModelCache.Get(theme, variant: level, model: builder =>
    {
        if (level == 1)
            builder.WornField(theme);
        else
            builder.MownField(isChequered: level == 3);
        if (level == 3)
            builder.RunningTrack().With(Palette.Gold).Decal(new(0, 0.075f, 0), Outline.Star(1.1f), new(90, 0, 0));

        builder.With(Palette.White).At(new(0, 0.07f, 0), b => b.Markings(level))
            .MirrorX(b => b.At(new(PitchSize.X / 2, 0, 0), b => b.Goal(level)));
        if (level > 1)
            builder.MirrorX(b => b.MirrorZ(b => b.Pennant((PitchSize / 2).OnGround(), 1.1f, Palette.Gold)));
    });

    // Dry grass, beach sand, baked clay, slush or asphalt.
    private static void WornField(this MeshBuilder b, Theme theme)
    {
        var (field, wear) = theme.Landscape switch
        {
            Landscape.Town => (Color.Hex(0x9DC65E), Color.Hex(0xC9A56C)),
            Landscape.Seaside => (Color.Hex(0xEFCB7E), Color.Hex(0xE0B56A)),
            Landscape.Desert => (Color.Hex(0xC4613F), Color.Hex(0xD57E52)),
            Landscape.Alpine => (Color.Hex(0x7FB59A), Color.Hex(0xC9E1EA)),
            _ => (Color.Hex(0x59619A), Color.Hex(0x6871AC)),
        };
        b.With(field).Slab(default, Outline.RoundedRect(PitchSize + new Vector2(1), 0.8f), 0.045f);
        (float X, float Z, float Radius)[] patches =
            [(-6, 0, 1.7f), (6.1f, 0.2f, 1.6f), (0.2f, -0.2f, 1.9f), (-3, 2.6f, 0.8f), (3.6f, -2.5f, 0.9f)];
        foreach (var (i, (x, z, radius)) in patches.Index())
            b.With(wear).Decal(new(x, 0.056f, z), Jitter.Blob(radius, i), new(90, 0, 0));
        for (var i = 0; i < 26; i++)
        {
            var tuft = new Vector2(Jitter.At(i, 1) - 0.5f, Jitter.At(i, 2) - 0.5f) * PitchSize;
            b.With(theme.Leaf).Cone(tuft.OnGround(), 0.16f, 0.3f, 4);
        }
    }

    private static void MownField(this MeshBuilder b, bool isChequered)
    {
        // Plain mowing is the one-row case of the same grid: 12 cells of 1.25 by 8 make stripes,
        // while 12 by 6 cells of 1.25 by 1.33 make the chequers.
        var (columns, rows) = (12, isChequered ? 6 : 1);
        var cell = PitchSize / new Vector2(columns, rows);
        var turf = isChequered ? Color.Hex(0x2FB457) : Turf;
        b.With(turf.Darker(0.1f)).Slab(default, Outline.RoundedRect(PitchSize + new Vector2(1.2f, 0.7f), 0.5f), 0.045f);
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            b.With((column + row) % 2 == 0 ? turf : turf.Lighter(0.17f))
                .Quad((new Vector2(column + 0.5f, row + 0.5f) * cell - PitchSize / 2).OnGround(0.056f), cell);
        }
    }

    private static MeshBuilder RunningTrack(this MeshBuilder b)
    {
        const int BANDS = 6;
        var inset = 0f;
        for (var i = 0; i < BANDS; i++)
        {
            // Full shapes lie on one another, each 0.004 higher and inset further, so only a rim
            // of the one beneath shows: 0.06 of white, then 0.38 of track. The corner radius
            // shrinks with the inset to keep the rims even, and the heights must stay below the
            // field's 0.045.
            var outline = Outline.RoundedRect(PitchSize + new Vector2(4.1f, 3.2f) - new Vector2(2 * inset), 2.2f - inset, 6);
            b.With(i % 2 == 0 ? Palette.White : Track).Decal(new(0, 0.018f + 0.004f * i, 0), outline, new(90, 0, 0));
            inset += i % 2 == 0 ? 0.06f : 0.38f;
        }
        return b;
    }

    private static void Markings(this MeshBuilder builder, int level)
    {
        var (width, half) = (level == 1 ? 0.1f : 0.13f, PitchSize / 2);
        builder.Quad(default, new(width, PitchSize.Y)).Disc(default, 1.5f, 24, 1.5f - width)
            .MirrorZ(b => b.Quad(new(0, 0, half.Y), new(PitchSize.X + width, width)))
            .MirrorX(b =>
            {
                b.Quad(new(half.X, 0, 0), new(width, PitchSize.Y));
                Area(b, depth: 2.5f, across: 5);
                if (level > 1)
                    Area(b.Disc(new(half.X - 1.75f, 0, 0), 0.12f, 8), depth: 1, across: 3.2f);
            });

        // Lines are centred on the measures given, so the front one is longer by a line's width to
        // fill the corners. A depth of 2.5 and 5 across put the front at x = 5 and the sides at z
        // = -2.5 and 2.5.
        void Area(MeshBuilder b, float depth, float across) => b
            .Quad(new(half.X - depth, 0, 0), new(width, across + width))
            .MirrorZ(b => b.Quad(new(half.X - depth / 2, 0, across / 2), new(depth, width)));
    }

    /// <summary>
    /// Its origin is the middle of the goal line, and +X leads away from the pitch, where the net
    /// hangs.
    /// </summary>
    private static void Goal(this MeshBuilder builder, int level)
    {
        const float HALF = 1.25f;
        const float HEIGHT = 1.4f;
        const float DEPTH = 0.95f;
        builder.With(level switch { 1 => DarkWood, 2 => Palette.White, _ => Palette.Gold })
            .MirrorZ(b => b.Rod(new(0, 0, HALF), new(0, HEIGHT, HALF), 0.09f))
            .Capsule(new(0, HEIGHT, -HALF), new(0, HEIGHT, HALF), 0.09f);
        if (level == 1)
            return;

        var (top, foot) = (new Vector3(DEPTH / 2, HEIGHT, 0), new Vector3(DEPTH, 0.05f, 0));
        // The side strings run from the net back to the posts at x = 0, so each is as long as the
        // net is deep at its height: 0.71 for i = 2. The divisor 4 is the row's count of 5 less
        // one, and must change with it.
        builder.With(Palette.White)
            .Row(8, new(0, 0, -HALF), new(0, 0, HALF), (b, _) => b.Rod(new(0, HEIGHT, 0), top, 0.025f, 3).Rod(top, foot, 0.025f, 3))
            .Row(5, top, foot, (b, i) => b
                .Rod(new(0, 0, -HALF), new(0, 0, HALF), 0.025f, 3)
                .MirrorZ(b => b.Rod(new(0, 0, HALF), new(-float.Lerp(top.X, foot.X, i / 4f), 0, HALF), 0.025f, 3)));
    }
}
