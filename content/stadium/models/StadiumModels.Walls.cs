using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

// What stands around the pitch whatever has been bought. The origin is the gate; the walls are low, so that they hide no runner.
public static partial class StadiumModels
{
    private const float WALL_HEIGHT = 1;

    /// <summary>The walls around <paramref name="yard"/>, with the gate in the south and a tower on each corner.</summary>
    public static Mesh Enclosure(Theme theme, Rect yard) => ModelCache.Get(theme, variant: yard, model: builder => builder
        .MirrorX(b => b
            .Wall(theme, new(2.6f, 0), new(yard.Max.X, 0))
            .Wall(theme, new(yard.Max.X, 0), yard.Max)
            .Wall(theme, new(0, yard.Max.Y), yard.Max)
            .Tower(theme, new(2.6f, 0, 0), 0.55f, 2.4f)
            .Tower(theme, new(yard.Max.X, 0, 0), 0.7f, 2.2f)
            .Tower(theme, new(yard.Max.X - 2.6f, 0, yard.Max.Y - 2.6f), 1.25f, 4.6f))
        .With(theme.Trim())
        .Prism(new(0, -0.6f, 0), [.. Outline.Arc(default, 3.7f, 52, 128, 8), .. Outline.Arc(default, 3.35f, 128, 52, 8)], 0.35f)
        .Crest(theme, new(0, 3.1f, -0.2f), 0.62f));

    /// <summary>The players' tunnel, with the cup on its roof.</summary>
    public static Mesh Tunnel(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Pier()).Block(new(0, 0, 2), new(2.3f, 2.3f, 3), 0.08f)
        .Archway(theme, new(0, 0, 0.45f), new(1.3f, 1.7f), Rubber)
        .Roof(theme, new(0, 2.3f, 2), new(2, 3), theme.RoofB)
        .Add(PropModels.Trophy, new(0, 2.85f, 1.9f), scale: 1.7f));

    /// <summary>A star in a roundel, laid into the forecourt.</summary>
    public static Mesh Mosaic(Theme theme) => ModelCache.Get(theme, b => b
        .With(theme.Inlay.Lighter(0.55f)).Disc(new(0, 0.022f, 0), 3.5f, 32)
        .With(theme.Inlay.Darker(0.08f)).Disc(new(0, 0.03f, 0), 3.3f, 32, inner: 2.8f)
        .Decal(new(0, 0.03f, 0), Outline.Star(2.4f), new(90, 0, 0)));

    /// <summary>A flower bed that rises toward +X, low enough to vanish under a stand.</summary>
    public static Mesh Garden(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Stone).Slab(default, Outline.RoundedRect(new(4.2f, 7.6f), 1), 0.16f, 0.05f)
        .With(theme.Grass).Slab(default, Outline.RoundedRect(new(3.7f, 7.1f), 0.8f), 0.2f)
        .Row(4, new(0.9f, 0.2f, -2.5f), new(0.9f, 0.2f, 2.5f), (b, i) => b.Add(PropModels.Bush(theme), turn: new(0, 70 * i, 0)))
        .Row(5, new(-0.75f, 0.2f, -2.6f), new(-0.75f, 0.2f, 2.6f), (b, i) => b.Add(PropModels.Flowers(theme), turn: new(0, 50 * i, 0))));

    private static MeshBuilder Wall(this MeshBuilder builder, Theme theme, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var bays = (int)MathF.Round(length / 2.3f);
        var (step, yaw) = (length / bays, from.X == to.X ? -90 : 0);
        return builder.At(from.OnGround(), new(0, yaw, 0), b => b
            .With(theme.Wall).Block(new(length / 2, 0, 0), new(length, WALL_HEIGHT, 0.4f))
            .With(theme.Landscape == Landscape.Alpine ? Snow : theme.RoofA)
            .Block(new(length / 2, WALL_HEIGHT, 0), new(length, 0.16f, 0.56f), 0.05f)
            .Row(bays, new(step / 2, 0, 0), new(length - step / 2, 0, 0), (b, _) => b
                .Row(2, new(-0.45f, 0.12f, -0.16f), new(0.45f, 0.12f, -0.16f), (b, _) =>
                    b.Archway(theme, default, new(0.45f, 0.66f), theme.Window))
                .With(theme.Pier()).Block(new(step / 2, 0, 0), new(0.5f, WALL_HEIGHT + 0.35f, 0.66f), 0.07f)
                .With(theme.Trim()).Sphere(new(step / 2, WALL_HEIGHT + 0.48f, 0), 0.2f, 6)));
    }
}
