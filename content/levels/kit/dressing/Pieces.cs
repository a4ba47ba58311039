/*
 * Describes scenery as Piece records: a mesh together with the measures that tell how much room it
 * takes, how much it hides and whether it stops a walker. A property builds a fresh record
 * whenever it is read. The lists pick from these by the theme's landscape, and their last arm
 * serves a landscape that has no arm of its own. Repeating an entry in Park makes it more
 * frequent, while in Kerbside the order itself counts, so an insertion shifts what follows it
 * along the path.
 */
namespace Kavelor.Content;

/// <summary>A theme's scenery, and which of it lines the paths and fills the land.</summary>
public sealed class Pieces(Theme theme)
{
    // A palm's fronds reach this far from its foot on the side to which it leans.
    private const float PALM_CROWN = 2.5f;

    /// <summary>
    /// A turn of 0 keeps its front to the camera. Its wall of 0.15 is below the 0.5 from which
    /// FloorPlan.IsOnAGuideLine counts a thing as being in the way; the bench's 0.55 is above it.
    /// </summary>
    public Piece Lamp => new(PropModels.Lamp(theme), 0.35f, 2, Wall: 0.15f) { Shines = true, Turn = 0 };
    public Piece Bench => new(PropModels.Bench(theme), 0.8f, 0.6f, Wall: 0.55f) { Turn = 180 };
    public Piece Bin => new(PropModels.Bin(theme), 0.4f, 0.6f, Wall: 0.3f);
    public Piece Planter => new(PropModels.Planter(theme), 1.5f, 0.6f, Wall: 0.9f);
    public Piece Balloons => new(PropModels.Balloons(theme), 0.6f, 2.2f, Wall: 0.2f) { WearsTeamColor = true };
    public Piece Flag => new(PropModels.Flag(theme), 0.5f, 3.2f, Wall: 0.2f) { WearsTeamColor = true, Turn = 0 };
    /// <summary>
    /// It has a height but no wall, so it can be walked over and still hides ground: 0.5 times
    /// FloorPlan's 0.84 makes 0.42 to the north.
    /// </summary>
    public Piece Bush => new(PropModels.Bush(theme), 0.8f, 0.5f) { Turn = 180 };
    public Piece Flowers => new(PropModels.Flowers(theme), 0.6f) { Turn = 180 };
    public Piece FlowerBed => new(SetPieces.FlowerBed(theme), 0.85f) { Turn = 180 };
    public Piece Rock => new(PropModels.Rock(theme), 0.9f, 0.5f, Wall: 0.6f) { Turn = 180 };
    public Piece Picnic => new(SetPieces.Picnic(theme), 1.3f);
    public Piece Barrow => new(SetPieces.Barrow(theme), 1.1f, 2.2f, Wall: 0.8f);
    public Piece Kickabout => new(SetPieces.Kickabout(theme), 4);
    public Piece Sunshade => new(SetPieces.Sunshade, 1.4f, 1.8f, Wall: 0.2f);
    public Piece Sandcastle => new(SetPieces.Sandcastle, 0.9f, 0.6f);
    public Piece Surfboards => new(SetPieces.Surfboards, 0.9f, 1.6f, Wall: 0.5f);
    public Piece SwimRing => new(SetPieces.SwimRing, 0.65f);
    public Piece LifeguardTower => new(SetPieces.LifeguardTower, 1.5f, 3, Wall: 1.2f);
    /// <summary>
    /// At FloorPlan's 0.84 for each unit of height, 6 hides the ground as far as 5.04 north, on top
    /// of the radius, so it needs far more room than its foot suggests.
    /// </summary>
    public Piece Lighthouse => new(SetPieces.Lighthouse(theme), 2.5f, 6, Wall: 2.2f);
    /// <summary>
    /// It takes the seaside tree whatever the theme, which is how the desert's lists come to have
    /// palms.
    /// </summary>
    public Piece Palm => new(PropModels.Tree(Themes.Seaside), 1, 3, Wall: 0.3f) { Turn = 180, Crown = PALM_CROWN };
    public Piece Camel => new(SetPieces.Camel, 1.4f, 1.8f, Wall: 0.8f);
    public Piece Rug => new(SetPieces.Rug, 1.25f);
    public Piece Jars => new(SetPieces.Jars, 0.7f, 0.7f, Wall: 0.5f) { Turn = 180 };
    public Piece Tent => new(SetPieces.Tent, 1.8f, 1.8f, Wall: 1.5f);
    public Piece Pyramid => new(SetPieces.Pyramid(theme), 5, 1, Wall: 4.4f);
    public Piece Snowman => new(SetPieces.Snowman(theme), 0.8f, 1.6f, Wall: 0.45f);
    public Piece Presents => new(SetPieces.Presents, 0.8f, 0.4f) { Turn = 180 };
    public Piece Sledge => new(SetPieces.Sledge, 0.9f) { Turn = 180 };
    public Piece Campfire => new(SetPieces.Campfire, 1.5f, 0.5f, Wall: 0.7f) { Shines = true };
    public Piece Igloo => new(SetPieces.Igloo, 2, 1, Wall: 1.7f);
    public Piece FestiveFir => new(SetPieces.FestiveFir(theme), 1.9f, 3.6f, Wall: 1.2f) { Shines = true };
    public Piece Neon => new(SetPieces.Neon(theme), 1, 1.8f, Wall: 0.6f) { Shines = true, Turn = 0 };
    public Piece Jets => new(SetPieces.Jets(theme), 1.1f, 1) { Shines = true };

    /// <summary>What follows one another along the edge of a path.</summary>
    public Piece[] Kerbside => theme.Landscape switch
    {
        Landscape.Seaside => [Lamp, Bush, Bench, Palm, Balloons, FlowerBed, Flag, FlowerBed],
        Landscape.Desert => [Lamp, Jars, Bush, Palm, Flag, FlowerBed, Bench, Balloons],
        Landscape.Alpine => [Lamp, Bush, Bench, Presents, Lamp, Flag, Bush, Balloons],
        Landscape.City => [Lamp, FlowerBed, Bench, Lamp, Balloons, Neon, Lamp, FlowerBed, Flag],
        _ => [Lamp, FlowerBed, Bench, Bin, FlowerBed, Balloons, FlowerBed, Planter, FlowerBed],
    };

    /// <summary>What is scattered within the fence; the more often something is listed, the more there is of it.</summary>
    public Piece[] Park => theme.Landscape switch
    {
        Landscape.Seaside => [Tree(0), Tree(1), Tree(2), Sunshade, Sunshade, Sunshade, Sunshade, Sandcastle, Surfboards, Flowers, Bush],
        Landscape.Desert => [Tree(0), Tree(1), Tree(2), Palm, Palm, Rug, Rug, Tent, Tent, Camel, Jars, Bush, Rock],
        Landscape.Alpine => [Tree(0), Tree(1), Tree(2), Tree(3), Tree(0), Tree(1), Snowman, Sledge, Campfire, Bush, Presents],
        Landscape.City => [Tree(0), Tree(1), Tree(2), Tree(3), Tree(0), FlowerBed, FlowerBed, Bush, Picnic],
        _ => [Tree(0), Tree(1), Tree(2), Tree(3), Tree(0), Tree(3), FlowerBed, FlowerBed, Bush, Picnic, Picnic],
    };

    /// <summary>What is put where nothing of <see cref="Park"/> has room.</summary>
    public Piece[] Undergrowth => theme.Landscape switch
    {
        Landscape.Seaside => [Flowers, Flowers, Bush, Sandcastle, Picnic],
        Landscape.Desert => [Bush, Bush, Rug, FlowerBed],
        Landscape.Alpine => [Bush, Bush, Flowers, Presents],
        _ => [Flowers, Flowers, FlowerBed, Bush],
    };

    /// <summary>What is scattered beyond the fence.</summary>
    public Piece[] Wilds => [Tree(0), Tree(1), Tree(2), Tree(3), Tree(0), Tree(1), Bush, Rock];

    /// <summary>
    /// The lists ask for variants 0 to 3. The desert's Park stops at 2, so its butte, variant 3,
    /// comes in through Wilds alone.
    /// </summary>
    public Piece Tree(int variant)
    {
        var isButte = theme.Landscape == Landscape.Desert && variant == 3;
        // Null means that the top spreads no wider than the radius. The cast is needed because a
        // float and a bare null give var no common type.
        var crown = theme.Landscape == Landscape.Seaside ? PALM_CROWN : (float?)null;
        // A butte's wall of 1.5 nearly fills its radius of 1.6, so it is solid to its edge; a
        // tree's 0.4 leaves most of its 1.15 free to walk under.
        return new(PropModels.Tree(theme, variant), isButte ? 1.6f : 1.15f, 3, Wall: isButte ? 1.5f : 0.4f) { Turn = 180, Crown = crown };
    }
}
