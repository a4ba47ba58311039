/*
 * Supplies, for a theme's landscape, the list of models that ArenaScenery sets around the stadium,
 * with their places in the stadium's own space. ArenaScenery draws each entry and then keeps trees
 * out of a square around it, so Room decides about planting only and moves no other sight. Nothing
 * here checks for overlap between entries or with the walls; the coordinates themselves have to
 * keep them apart.
 */
namespace Kavelor.Content;

/// <summary>
/// What makes each stadium's neighbourhood its own: a fair, a bay, pyramids, mountains or a skyline.
/// A wide window shows the strips beside the walls, a tall one the land behind them, so each has something in both.
/// </summary>
internal static class ArenaSights
{
    /// <summary>
    /// A landscape without an arm of its own falls to the last one, the skyline. Entries that name
    /// no Room reserve a square of side 5, and the sky arch asks for 0 so that it claims no ground.
    /// Scale does not enlarge Room, which is why the pyramid scaled by 1.9 states 18 itself.
    /// </summary>
    public static IEnumerable<Sight> Of(Theme theme) => theme.Landscape switch
    {
        Landscape.Town =>
        [
            .. Houses(theme, z: 28),
            new(SetPieces.Carousel(theme), new(-23.5f, 9), Room: 8),
            new(SetPieces.Picnic(theme), new(22, 4), Yaw: 20, Tint: theme.RoofA),
            new(SetPieces.Monument(theme), new(23.5f, 12), Room: 6),
        ],
        Landscape.Seaside =>
        [
            new(SetPieces.Sailboat, new(-24.5f, 13), Yaw: 25, Tint: theme.RoofA),
            new(SetPieces.Sailboat, new(24.5f, 9), Yaw: 160, Tint: Palette.Gold),
            new(SetPieces.Sailboat, new(-9, 30), Yaw: 10, Scale: 1.3f, Tint: Palette.Gold),
            new(SetPieces.Sailboat, new(7, 41), Yaw: 190, Scale: 1.3f, Tint: theme.RoofA),
            new(SetPieces.Rowboat, new(-19, 21), Yaw: 50, Tint: theme.RoofB),
            new(SetPieces.Rowboat, new(22, 19), Yaw: -30, Tint: theme.RoofA),
            new(SetPieces.SwimRing, new(-23, 6), Tint: theme.RoofA),
            new(SetPieces.Lighthouse(theme), new(12, 29)),
            new(SetPieces.Sunshade, new(-22, 0.4f), Tint: theme.RoofA),
            new(SetPieces.Sunshade, new(22, 0.4f), Tint: theme.RoofB),
        ],
        Landscape.Desert =>
        [
            new(SetPieces.Pyramid(theme), new(-22.5f, 20.5f), Scale: 1.2f, Room: 12),
            new(SetPieces.Pyramid(theme), new(-8, 32), Scale: 1.9f, Room: 18),
            new(SetPieces.Pyramid(theme), new(10, 35), Scale: 1.5f, Room: 15),
            new(SetPieces.Tent, new(20.5f, 17), Room: 6, Tint: theme.RoofB),
            new(SetPieces.Tent, new(25, 20), Room: 6, Tint: theme.RoofA),
            new(SetPieces.Camel, new(24, 11.5f), Yaw: 160, Tint: theme.RoofB),
            new(SetPieces.Camel, new(-24, 9), Yaw: 20, Tint: theme.RoofA),
        ],
        Landscape.Alpine =>
        [
            new(StadiumModels.Mountain(theme), new(-24.5f, 16), Scale: 0.62f, Room: 10),
            new(StadiumModels.Mountain(theme), new(24.5f, 16.5f), Yaw: 100, Scale: 0.7f, Room: 11),
            new(StadiumModels.Mountain(theme), new(-12, 39), Yaw: 200, Scale: 1.3f, Room: 17),
            new(StadiumModels.Mountain(theme), new(8, 42), Yaw: 40, Scale: 1.6f, Room: 21),
            new(PropModels.House(theme, 0), new(-9.5f, 26.5f), Room: 7),
            new(PropModels.House(theme, 1), new(9.5f, 26.5f), Room: 7),
            new(SetPieces.Igloo, new(21, 1.2f), Scale: 0.8f),
            new(SetPieces.Snowman(theme), new(-21.4f, 1.4f), Scale: 1.5f),
        ],
        _ =>
        [
            .. Houses(theme, z: 31), .. Houses(theme, z: 40), .. Houses(theme, z: 49),
            new(PropModels.House(theme, 1), new(-27, 8), Room: 9),
            new(PropModels.House(theme, 2), new(27, 8), Room: 9),
            new(PropModels.House(theme, 3), new(-28.5f, 21), Room: 9),
            new(PropModels.House(theme, 0), new(28.5f, 21), Room: 9),
            new(StadiumModels.SkyArch(theme), new(0, 19), Room: 0),
        ],
    };

    /// <summary>
    /// Eleven houses from x = -37.5 to 37.5. Their squares of side 9 overlap at a spacing of 7.5,
    /// which leaves no gap for a tree within the row. Adding z to the variant makes rows start
    /// differently: the first house asks for variant 28 at z = 28, but for 40 at z = 40.
    /// </summary>
    private static IEnumerable<Sight> Houses(Theme theme, int z) =>
        Enumerable.Range(-5, 11).Select(column => new Sight(PropModels.House(theme, column + 5 + z), new(column * 7.5f, z), Room: 9));

    /// <summary>No tree grows in the square of side <see cref="Room"/> around it.</summary>
    public readonly record struct Sight(Mesh Mesh, Vector2 At, float Yaw = 0, float Scale = 1, float Room = 5, Color? Tint = null);
}
