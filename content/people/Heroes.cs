/*
 * Describes the playable characters as Outfit records, which People.Characters turns into figures
 * by calling Dress. OnHead draws in head space with Hair as the accent, while OnTorso draws in
 * body space with Hoop as the accent, so Accented gives a different colour slot in each. Sleeves
 * left out take the shirt's colour, and gloves left out the skin's. The guide's pennant and the
 * mascot's tail are part of the torso mesh and so move with that bone, not with the head.
 */
using static Kavelor.Content.Complexion;
using static Kavelor.Content.Outfit;

namespace Kavelor.Content;

/// <summary>The player's characters. They are larger than the crowd, and each has an outline that no supporter has.</summary>
internal static class Heroes
{
    /// <summary>
    /// People.RaisedHand multiplies by this too, so a hero with another Size would have its flare
    /// away from its hand. A height of 1.7 becomes about 1.94.
    /// </summary>
    public const float SIZE = 1.14f;

    /// <summary>
    /// Serves as the lion's skin, shirt, hoop and trousers alike, so that the body looks like one
    /// suit, and again for the ears and the tail.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0xFFC24D);
    // Darker than the fur, and apart from the red and orange shirts of the first two levels' teams, among which the lion leads its fans.
    private static readonly Color Mane = Color.Hex(0xA84A1C);

    /// <summary>Leads the way under a pennant.</summary>
    public static readonly Outfit Guide = new("Character01")
    {
        Skin = Peach,
        Hair = Coffee,
        Shirt = Palette.Ink.Lighter(0.08f),
        Hoop = Palette.Gold,
        Sleeves = Palette.Wall,
        Trousers = Palette.Ink,
        Size = SIZE,
        OnHead = b => Headwear.Nape(b, SIDES).TippedBack(23, b => b
            .With(Palette.Gold).Shell(1.15f, 9, SIDES)
            .With(Palette.Ink).Sphere(new(0, 1.14f, 0), 0.15f, 8)
            .Cylinder(new(0, 0.17f, 0.8f), 0.78f, 0.1f, SIDES, 0.04f)
            .OnFace(0, 38, b => b.With(Color.White).Slab(new(0, 0.08f, 0), Outline.Star(0.33f), 0.1f))),
        OnTorso = b => b
            .With(Palette.Gold).Torus(new(0, 1.01f, 0), 0.2f, 0.07f)
            .Box(new(0, 0.74f, -0.32f), new(0.44f, 0.46f, 0.24f), 0.07f)
            .With(Palette.Wall).Rod(new(-0.16f, 0.8f, -0.38f), new(-0.36f, 1.95f, -0.56f), 0.025f)
            .With(Palette.Gold).Sphere(new(-0.36f, 1.97f, -0.56f), 0.06f, 8)
            // Plump like a windsock, so that it is never seen edge-on.
            .With(Palette.Ticket).At(new(-0.33f, 1.76f, -0.53f), new(0, -8, 80), new Vector3(1, 1, 0.45f), b => b.Cone(default, 0.2f, 0.55f)),
    };

    /// <summary>
    /// Hair and Hoop are the same pink, so the skirt, which takes the torso's accent, matches the
    /// hair. The headphones' band has a radius of 1.14 to clear the hair's shell of 1.1, and its
    /// half circle is turned by -78 degrees to run over the head from ear to ear. The star is
    /// placed outside AroundTorso, so its Z allows for the flattening by hand: the shirt's radius
    /// there is about 0.305, times 0.82 makes 0.25, and the star lies at 0.255.
    /// </summary>
    public static readonly Outfit Sprinter = new("Character02")
    {
        Skin = Tan,
        Hair = Color.Hex(0xFF6FB5),
        Shirt = Palette.Wall,
        Hoop = Color.Hex(0xFF6FB5),
        Trousers = Palette.Ink,
        Size = SIZE,
        OnHead = b => Headwear.Hair(b, SIDES)
            .Ellipsoid(new(-0.28f, 0.68f, 0.62f), new(0.6f, 0.3f, 0.36f), 10, new(35, 0, 18))
            .MirrorX(b => b
                .Sphere(new(0.88f, 0.98f, -0.4f), 0.5f, 16)
                .Capsule(new(1.15f, 0.75f, -0.62f), new(1.5f, -0.35f, -0.95f), 0.42f, 14, 0.18f)
                .With(Palette.Ink).Cylinder(new(0.92f, 0, 0.05f), 0.42f, 0.28f, bevel: 0.08f, turn: new(0, 0, -90))
                .With(Palette.Ticket).Cylinder(new(1.18f, 0, 0.05f), 0.26f, 0.08f, turn: new(0, 0, -90)))
            .With(Palette.Ink).Torus(new(0, 0, 0.05f), 1.14f, 0.11f, turn: new(-78, 0, 0), start: -90, arc: 180),
        OnTorso = b => b
            .Accented().AroundTorso(b => b.Frustum(new(0, 0.33f, 0), 0.44f, 0.31f, 0.24f, SIDES))
            .With(Palette.Gold).Prism(new(0, 0.85f, 0.255f), Outline.Star(0.11f), 0.04f),
    };

    /// <summary>Someone in a lion suit.</summary>
    public static readonly Outfit Mascot = new("Character03")
    {
        Skin = Fur,
        Hair = Mane,
        Shirt = Fur,
        Hoop = Fur,
        Trousers = Fur,
        Gloves = Palette.Wall,
        Size = SIZE,
        OnHead = b => b
            .Accented().Ellipsoid(new(0, 0.08f, -0.36f), new(1.16f, 1.12f, 0.92f), 14)
            .At(new(0, 0.05f, -0.1f), new(72, 0, 0), b => b
                .Around(10, (b, i) => b.Accented(1 - i % 2 * 0.1f).Sphere(new(0, 0, 1.1f), 0.42f, 12)))
            .MirrorX(b => b
                .With(Fur).Ellipsoid(new(0.74f, 0.86f, 0.26f), new(0.3f, 0.3f, 0.16f), 8)
                .With(Palette.Wall).Ellipsoid(new(0.18f, -0.27f, 0.92f), new(0.26f, 0.18f, 0.2f), 8))
            .With(Palette.Ink).Ellipsoid(new(0, -0.13f, 1.07f), new(0.15f, 0.1f, 0.1f), 8)
            .With(Palette.Gold).At(new(0, 1.3f, -0.36f), new(-14, 0, 0), b => b
                .Frustum(default, 0.42f, 0.5f, 0.34f)
                .Around(5, (b, _) => b.Cone(new(0, 0.32f, 0.35f), 0.17f, 0.36f, 5, new(12, 0, 0)))),
        OnTorso = b => b
            .With(Palette.Wall).Ellipsoid(new(0, 0.68f, 0.17f), new(0.21f, 0.24f, 0.14f), 10)
            .With(Fur).Capsule(new(0, 0.48f, -0.2f), new(0, 0.62f, -0.64f), 0.045f, 6)
            .With(Mane).Sphere(new(0, 0.66f, -0.7f), 0.12f, 8),
    };
}
