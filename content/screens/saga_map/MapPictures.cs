/*
 * Paints the waves and clouds as flat shapes, and photographs models for the trophy and the
 * islands. Islands makes one picture for each theme, and the theme's index settles the key, the
 * outline of the ground and the two teams. Island lays out the ground and the props, and leaves
 * the arena in the middle to Stadium.
 */
namespace Kavelor.Content;

/// <summary>The pictures of the map. Each level is an island of its own setting, with its stadium in its teams' colours.</summary>
public static class MapPictures
{
    private const float ISLAND_RADIUS = 15;
    private const int STAND_BLOCKS = 20;

    internal static readonly Sprite Wave = Painter.Sprite(nameof(Wave), 108, 36, p => p
        .Fill(Shape.Line(7, 6, 22, 18, 14, 30, 12, 42, 20, 54, 24, 66, 20, 78, 12, 90, 14, 102, 22), Color.White));

    /// <summary>
    /// The lowest cloud is filled last, so it lies over the lower parts of the other two.
    /// </summary>
    internal static readonly Sprite Clouds = Painter.Sprite(nameof(Clouds), 400, 200, p => p
        .Fill(Cloud(6, 100), Color.White, Palette.Steel)
        .Fill(Cloud(204, 92), Color.White, Palette.Steel)
        .Fill(Cloud(104, 136), Color.White, Palette.Steel));

    /// <summary>Larger and finer than its icon.</summary>
    internal static readonly Sprite Trophy =
        new ModelPortrait(384, 384) { Yaw = -12, Pitch = 14, OutlineWidth = 7, Samples = 2, Lighting = Pictures.Studio }.Of(PropModels.Trophy);

    /// <summary>By resource name.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Islands =
        Themes.All.Index().ToDictionary(level => $"SagaMap/Level{level.Index + 1:00}", level => Island(level.Index, level.Item));

    /// <summary>
    /// The corner radius of 28 is half the body's height of 56, which makes it a pill; the two
    /// circles add the puffs on top.
    /// </summary>
    private static Shape Cloud(float left, float top) =>
        Shape.Box(left, top, 190, 56, 28) + Shape.Circle(left + 66, top + 4, 38) + Shape.Circle(left + 122, top + 10, 30);

    /// <summary>
    /// Level n plays teams 2n and 2n + 1, so level 2 takes entries 4 and 5. Teams.All therefore
    /// needs two entries for each theme.
    /// </summary>
    private static Sprite Island(int level, Theme theme)
    {
        var camera = new ModelPortrait(512, 400) { Yaw = 16, Pitch = 33, HasShadows = true, OutlineWidth = 3, Samples = 2 };
        // The five trees stand in an arc behind the stadium: their depth is 12.2 in the middle,
        // 10.9 beside it and 7 at the ends, which keeps them about 12 from the island's centre and
        // inside its radius of 15.
        return camera.Of(theme.Name + "Island", builder => builder
            .With(theme.Timber).Slab(new(0, -2.6f, 0), Jitter.Blob(ISLAND_RADIUS - 0.3f, level, 16), 2, 0.3f)
            .With(theme.Grass).Slab(new(0, -0.8f, 0), Jitter.Blob(ISLAND_RADIUS, level, 16), 0.8f, 0.25f)
            .With(theme.Paving).Slab(new(0, 0, -7), Outline.RoundedRect(new(6, 9), 2), 0.08f)
            .At(new(0, 0, 2), b => Stadium(b, theme, Teams.All[2 * level].Color, Teams.All[2 * level + 1].Color))
            .Add(PropModels.Fountain(theme), new(0, 0, -8.4f), scale: 0.8f)
            .Add(PropModels.House(theme, 0), new(-7.6f, 0, -7.2f), new(0, 18, 0), 0.52f)
            .Add(PropModels.House(theme, 1), new(7.4f, 0, -7), new(0, -8, 0), 0.52f)
            .Row(5, new(-10, 0, 0), new(10, 0, 0), (b, i) => b.Add(PropModels.Tree(theme, i), new(0, 0, 12.2f - 1.3f * (i - 2) * (i - 2))))
            .MirrorX(b => b
                .Add(PropModels.Tree(theme, 1), new(11.6f, 0, -2.6f))
                .Add(PropModels.Bush(theme), new(4.4f, 0, -11), scale: 1.2f)));
    }

    private static void Stadium(MeshBuilder builder, Theme theme, Color home, Color away)
    {
        // The ring is stretched 1.3 times in width only, and the pitch below takes the same
        // stretch so that it still meets the stands.
        builder.At(default, default, new Vector3(1.3f, 1, 1), bowl => bowl.Around(STAND_BLOCKS, (b, i) =>
        {
            var seats = i < STAND_BLOCKS / 2 ? away : home;
            // Each tier stands 0.7 further out and 0.75 higher than the last. The blocks widen
            // from 1.5 to 1.94 because the ring grows, and a narrower outer block would leave
            // gaps.
            for (var tier = 0; tier < 3; tier++)
                b.With(seats.Lighter(tier * 0.14f)).Block(new(0, 0, 4.3f + tier * 0.7f), new(1.5f + tier * 0.22f, 0.7f + tier * 0.75f, 0.7f));
            b.With(theme.Wall).Block(new(0, 0, 6.3f), new(2.1f, 2.8f, 0.5f));
            b.With(theme.Ironwork).Block(new(0, 0.5f, 6.5f), new(0.9f, 1.5f, 0.2f));
            // Odd blocks are 0.12 taller and deeper, so overlapping neighbours do not share a top
            // face. An even STAND_BLOCKS lets the pattern close round the ring.
            b.With(i % 2 == 0 ? theme.RoofA : theme.Wall).Block(new(0, 2.8f, 6.35f), new(2.2f, 0.35f + i % 2 * 0.12f, 1 + i % 2 * 0.12f));
        }));
        builder
            .With(Palette.Green).At(default, default, new Vector3(1.3f, 1, 1), b => b.Cylinder(default, 4.3f, 0.12f, STAND_BLOCKS))
            .With(Color.White).Disc(new(0, 0.16f, 0), 1.3f, 16, inner: 1.05f).Block(default, new(0.22f, 0.16f, 8))
            .MirrorX(half => half.MirrorZ(b => b
                .With(Palette.Steel).Cylinder(new(7.2f, 0, 4.9f), 0.2f, 6.4f, 6)
                .Box(new(7.2f, 6.6f, 4.9f), new(1.7f, 1.1f, 0.3f), 0.08f)
                .Glowing(Palette.Gold.Lighter(0.6f)).Box(new(7.2f, 6.6f, 4.9f), new(1.35f, 0.75f, 0.4f))));
    }
}
