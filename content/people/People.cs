using static Kavelor.Content.Complexion;
using static Kavelor.Content.Headwear;

namespace Kavelor.Content;

/// <summary>Everybody in the game: about 1.7 high, standing on the origin and facing +Z.</summary>
public static class People
{
    private static readonly Color Denim = Color.Hex(0x44557F);
    private static readonly Color Charcoal = Color.Hex(0x3A3F55);
    private static readonly Color Khaki = Color.Hex(0xB39B72);

    private static readonly Vector3 Average = Vector3.One;
    private static readonly Vector3 Lanky = new(0.95f, 1.07f, 0.95f);
    private static readonly Vector3 Stout = new(1.12f, 0.98f, 1.12f);
    private static readonly Vector3 Small = new(0.92f, 0.89f, 0.92f);

    /// <summary>Supporters; shirts take the tint. 1 to 10 suit any weather, 11 to 13 the sun, and 14 to 16 the snow.</summary>
    public static readonly IReadOnlyList<Figure> Skins =
    [
        Supporter(1, Peach, Chestnut, Denim, Average, Quiff),
        Supporter(2, Fair, Coffee, Charcoal, Average, Cap),
        Supporter(3, Deep, Jet, Khaki, Lanky, Curls),
        Supporter(4, Fair, Blond, Denim, Average, Ponytail),
        Supporter(5, Tan, Jet, Charcoal, Small, Bob),
        Supporter(6, Peach, Ginger, Denim, Stout, Cap, Beard),
        Supporter(7, Brown, Jet, Charcoal, Average, Crest),
        Supporter(8, Fair, Silver, Khaki, Stout, Quiff, Beard),
        Supporter(9, Brown, Coffee, Denim, Small, Cap),
        Supporter(10, Fair, Ginger, Charcoal, Lanky, Bob),
        Supporter(11, Peach, Chestnut, Khaki, Stout, SunHat, Beard),
        Supporter(12, Deep, Jet, Denim, Average, SunHat),
        Supporter(13, Tan, Blond, Khaki, Small, SunHat),
        Supporter(14, Fair, Blond, Denim, Small, WoollyHat, Scarf),
        Supporter(15, Brown, Jet, Charcoal, Lanky, WoollyHat, Scarf),
        Supporter(16, Peach, Coffee, Denim, Stout, WoollyHat, Beard),
    ];

    /// <summary>Whom the player can be; each is named by its short code.</summary>
    public static readonly IReadOnlyList<Figure> Characters = [Heroes.Guide.Dress(), Heroes.Sprinter.Dress(), Heroes.Mascot.Dress()];

    /// <summary>
    /// The head with its hair, helmet, mane or crown: the top of the figure, where a place beyond it starts to be hidden, but for what it holds
    /// or carries, such as a pennant.
    /// </summary>
    public static IEnumerable<FigurePart> HeadOf(Figure figure) => figure.Parts.Where(part => part.Bone == Skeleton.HEAD);

    public static readonly Figure Valet = Staff.Valet.Dress();
    public static readonly Figure Cleaner = Staff.Cleaner.Dress();
    public static readonly Figure Reporter = Staff.Reporter.Dress();
    public static readonly Figure Officer = Staff.Officer.Dress();

    /// <summary>Where a character's right hand is while it holds up a flare.</summary>
    public static Vector3 RaisedHand
    {
        get
        {
            var shoulder = Skeleton.Bones[Skeleton.RIGHT_ARM].Pivot;
            var arm = Vector3.Transform(Body.RightHand - shoulder, Maths.Euler(Poses.RaisedArm.Euler));
            return (shoulder + Poses.RaisedArm.Offset + arm) * Heroes.SIZE;
        }
    }

    private static Figure Supporter(int number, Color skin, Color hair, Color trousers, Vector3 build, params Mesh[] wears) =>
        new($"Skin{number:00}", Skeleton.Bones,
        [
            new(Body.Crowd.Head, Skeleton.HEAD, skin),
            new(Body.Crowd.Torso, Skeleton.TORSO, Palette.Wall),
            new(Body.Crowd.LeftArm, Skeleton.LEFT_ARM, skin),
            new(Body.Crowd.RightArm, Skeleton.RIGHT_ARM, skin),
            new(Body.Crowd.LeftLeg, Skeleton.LEFT_LEG, trousers),
            new(Body.Crowd.RightLeg, Skeleton.RIGHT_LEG, trousers),
            .. wears.Select(mesh => new FigurePart(mesh, mesh == Scarf ? Skeleton.TORSO : Skeleton.HEAD, hair)),
        ])
        { Build = build };
}
