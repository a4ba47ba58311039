/*
 * Builds two scenes from the game's models and photographs each into a sprite that KeyArt lays on
 * its background. ModelTown puts the street in front of ModelStadium, whose upper stand is filled
 * by ModelFans, and ModelCrowd poses the people and the ball. Both scenes take their colours from
 * the first two teams, so a change to those teams changes the pictures as well. In both, a smaller
 * z is nearer to the viewer.
 */
namespace Kavelor.Content;

/// <summary>The two photographs of the key art: the first level's town, and its people on their way to the match.</summary>
internal static class KeyArtModels
{
    /// <summary>
    /// The frame is 44 by 14.5 units, about the same ratio as the picture. KeyArt shows the sprite
    /// at 1280 by 416, which is exactly the ratio of 1600 by 520, so change these sizes together or
    /// the town is stretched.
    /// </summary>
    public static readonly Sprite Town = new ModelPortrait(1600, 520)
    {
        Pitch = 12,
        Samples = 2,
        Frame = new(new(-22, -1.5f, 0), new(22, 13, 0)),
    }.Of(nameof(Town), ModelTown);

    /// <summary>
    /// It has the ratio of the 800 by 280 area that KeyArt gives the crowd.
    /// </summary>
    public static readonly Sprite Crowd = new ModelPortrait(1200, 420)
    {
        Pitch = 10,
        Samples = 2,
        OutlineWidth = 4,
    }.Of(nameof(Crowd), ModelCrowd);

    /// <summary>
    /// These are properties because static fields are set in the order they are written: as fields
    /// here, they would still be empty while Town and Crowd above are being set up.
    /// </summary>
    private static Color Home => Teams.All[0].Color;
    private static Color Away => Teams.All[1].Color;

    private static void ModelTown(MeshBuilder builder)
    {
        var theme = Themes.Town;
        // The stadium stands at depth 12, behind the houses at 8 and the shops at 0, so it rises
        // over the street.
        builder.At(new(0, 0, 12), default, 0.92f, ModelStadium)
            .Add(BuildingModels.Burger(theme), new(-10.6f, 0, 0), new(0, -20, 0))
            .Add(BuildingModels.Shop(theme), new(10.6f, 0, 0), new(0, 20, 0), tint: Away)
            .Add(VehicleModels.Bus, new(-17, 0, -4), new(0, 128, 0), 0.85f)
            .Add(BuildingModels.Kiosk(theme), new(17, 0, -3), new(0, 24, 0))
            .Add(PropModels.House(theme, 0), new(-17.5f, 0, 8), new(0, -18, 0), 0.85f)
            .Add(PropModels.House(theme, 1), new(17.5f, 0, 8), new(0, 18, 0), 0.85f);

        // Left and right differ a little in place, so the trees do not look mirrored as the houses
        // do.
        Vector2[] trees = [new(-13.4f, 7), new(13.6f, 6), new(-20.2f, 3), new(20.2f, 2)];
        for (var i = 0; i < trees.Length; i++)
            builder.Add(PropModels.Tree(theme, i), trees[i].OnGround(), scale: 0.9f);
    }

    /// <summary>The levels' stadiums are cut open to show the match; a poster wants one seen whole, from outside.</summary>
    private static void ModelStadium(MeshBuilder builder) => builder
        .At(default, default, new Vector3(1, 1, 0.55f), b => b
            .With(Palette.Wall).Cylinder(default, 9.6f, 3.4f, sides: 32)
            .With(Palette.Teal).Lathe(default, Outline.Of(9.6f, 3.2f, 10, 3.2f, 10.2f, 3.9f, 9.6f, 3.9f), sides: 32)
            .With(Palette.Wall).Lathe(default, Outline.Of(9.8f, 3.9f, 10.6f, 5.3f), sides: 32)
            .With(Palette.Orange).Lathe(default, Outline.Of(10.6f, 5.3f, 11.1f, 5.3f, 11.1f, 5.8f, 9.4f, 6.3f), sides: 32)
            .With(Palette.Road).Lathe(default, Outline.Of(9.4f, 6.3f, 6, 3.5f), sides: 32)
            .Around(56, ModelFans)
            .Around(24, (b, i) => b
                .With(Palette.Road).Prism(new(0, 0, -9.6f), Fittings.Arch(new(1.4f, 2.5f)), 0.2f)
                .With(i % 2 == 0 ? Home : Away).Box(new(0, 4.6f, -10.25f), new(1.3f, 0.8f, 0.1f), turn: new(-30, 0, 0))))
        .Row(6, new(-7, 5.8f, -4), new(7, 5.8f, -4), (b, i) => b.Pennant(default, 2, i % 2 == 0 ? Palette.Gold : Palette.White))
        .MirrorX(b => b.At(new(11.8f, 0, 2), new(0, 20, 0), b => b
            .With(Palette.Steel).Frustum(default, 0.3f, 0.16f, 8)
            .With(Palette.Road).Box(new(0, 8.4f, 0), new(2.3f, 1.6f, 0.4f), 0.15f)
            .Glowing(Palette.Gold.Lighter(0.65f))
            .Row(3, new(-0.7f, 8.4f, -0.2f), new(0.7f, 8.4f, -0.2f), (b, _) => b
                .Sphere(new(0, 0.36f, 0), 0.28f)
                .Sphere(new(0, -0.36f, 0), 0.28f))));

    /// <summary>
    /// Called for columns 0 to 55, so 28 is the halfway mark between the two teams' supporters. It
    /// has to follow the number of columns that ModelStadium asks for.
    /// </summary>
    private static void ModelFans(MeshBuilder builder, int column)
    {
        // Each row is 0.55 lower and 0.66 further in, which follows the slope of the stand from
        // (9.4, 6.3) to (6, 3.5). Odd rows shift sideways by 0.4 to fill the gaps. The remainder
        // turns one fan in seven white: row 0 of column 0, then row 2 of column 1, as 3 + 4 = 7.
        for (var row = 0; row < 4; row++)
            builder.With((column * 3 + row * 2) % 7 == 0 ? Palette.White : column < 28 ? Away : Home)
                .Sphere(new(row % 2 * 0.4f, 5.8f - 0.55f * row, 8.7f - 0.66f * row), 0.3f, sides: 6);
    }

    private static void ModelCrowd(MeshBuilder builder)
    {
        // The figures shrink from 1.25 in front to 0.85 at the back, which strengthens the depth.
        // The supporters on the left wear the home colour, those on the right the away colour.
        Person(People.Characters[0], Poses.Greet, 1.45f, x: 0, z: -1, scale: 1.25f, Color.White);
        Person(People.Characters[1], Poses.Run, 0.1f, x: -1.3f, z: -0.4f, scale: 1.1f, Color.White);
        Person(People.Characters[2], Poses.HoldFlare, 0.1f, x: 1.4f, z: -0.4f, scale: 1.1f, Color.White);
        Person(People.Skins[0], Poses.HoldFlare, 0.1f, x: -2.45f, z: 0.4f, scale: 0.92f, Home);
        Person(People.Skins[3], Poses.Walk, 0.15f, x: -3.35f, z: 1, scale: 0.85f, Home);
        Person(People.Skins[5], Poses.Greet, 1.45f, x: 2.6f, z: 0.4f, scale: 0.92f, Away);
        Person(People.Skins[8], Poses.Run, 0.1f, x: 3.5f, z: 1, scale: 0.85f, Away);
        builder.Add(PropModels.Ball, new(-0.7f, 0, -1.6f), scale: 0.55f);

        // A half turn faces the figure to the viewer, and 7 degrees for each unit of x varies it:
        // 180 in the middle, 198.2 at x = 2.6. The seconds choose the moment at which the pose is
        // frozen.
        void Person(Figure figure, PoseFunction pose, float seconds, float x, float z, float scale, Color shirt) =>
            builder.Add(figure.Posed(pose, seconds), new(x, 0, z), new(0, 180 + x * 7, 0), scale, shirt);
    }
}
