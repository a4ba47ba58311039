/*
 * Describes four outfits as data: colours and a size, plus callbacks that add shapes to the
 * builder they are handed for head, torso and hand. With sets the colour of the shapes that follow
 * it, so the order within a chain matters. Stacked parts meet by their numbers: a cylinder or
 * frustum starts at its given height and grows upwards, and the next part starts where it ends.
 * Moving one part therefore means moving its neighbours.
 */
using static Kavelor.Content.Complexion;
using static Kavelor.Content.Outfit;

namespace Kavelor.Content;

/// <summary>Those who work on the grounds, each known by a colour that no team wears, a hat and a tool.</summary>
internal static class Staff
{
    private static readonly Color HighVisibility = Color.Hex(0xC8F52E);
    private static readonly Color Mint = Color.Hex(0x9BF0D4);
    private static readonly Color Trench = Color.Hex(0xC79A5E);
    private static readonly Color Navy = Color.Hex(0x34467F);

    /// <summary>
    /// The icon for workers takes its cap colour from this shirt, so a change here recolours that
    /// picture too. Both discs of the paddle begin half their thickness behind its middle: the
    /// white one spans -0.02 to 0.02 and the green one -0.03 to 0.03, so the green shows on both
    /// faces.
    /// </summary>
    public static readonly Outfit Valet = new(nameof(Valet))
    {
        Skin = Brown,
        Hair = Jet,
        Shirt = HighVisibility,
        Hoop = Color.White,
        Sleeves = Palette.Ink,
        Trousers = Palette.Ink,
        Size = 1.05f,
        OnHead = b => Headwear.Nape(b, SIDES).TippedBack(12, b => b
            .With(HighVisibility).Shell(1.16f, 12, SIDES)
            .Cylinder(new(0, 0.2f, 0.14f), 1.28f, 0.1f, SIDES, 0.04f)
            .With(Palette.Ink).Torus(new(0, 0.02f, 0), 1.08f, 0.16f, turn: new(0, 0, 90), arc: 180)),
        OnTorso = b => b.With(Palette.Ink).Box(new(0, 0.72f, 0.25f), new(0.04f, 0.5f, 0.04f)),
        InHand = b => b.TippedBack(45, b => b.At(default, new(0, 0, -110), b => b
            .With(Palette.Ink).Rod(new(0, -0.1f, 0), new(0, 0.3f, 0), 0.03f)
            .With(Color.White).Cylinder(new(0, 0.44f, -0.02f), 0.21f, 0.04f, turn: new(90, 0, 0))
            .With(Palette.Green).Cylinder(new(0, 0.44f, -0.03f), 0.15f, 0.06f, turn: new(90, 0, 0)))),
    };

    /// <summary>
    /// The sphere behind the head comes before any With, so it has the colour that the builder
    /// carries after Nape. The apron starts at -48 degrees and runs for 96, which centres it and
    /// leaves the back open. The bristles reach from -0.62 to -0.38 and so cover the lower end of
    /// the handle at -0.4.
    /// </summary>
    public static readonly Outfit Cleaner = new(nameof(Cleaner))
    {
        Skin = Fair,
        Hair = Chestnut,
        Shirt = Mint,
        Hoop = Color.White,
        Gloves = Palette.Gold,
        Trousers = Palette.Road,
        Size = 1.05f,
        OnHead = b => Headwear.Nape(b, SIDES).Sphere(new(0, -0.2f, -1.1f), 0.42f, 8).TippedBack(30, b => b
            .With(Mint).Shell(1.12f, 4, SIDES)
            .With(Color.White).Torus(new(0, 0.14f, 0), 1.06f, 0.13f, SIDES, tubeSides: 4)
            .MirrorX(b => b.Ellipsoid(new(0.36f, 0.56f, 1.02f), new(0.42f, 0.2f, 0.16f), 8, new(0, 0, 35)))),
        OnTorso = b => b.With(Color.White).AroundTorso(b => b
            .Lathe(default, [new(0.38f, 0.3f), new(0.34f, 0.66f), new(0.32f, 0.9f)], 6, smooth: true, start: -48, arc: 96)),
        InHand = b => b.At(default, new(-38, 14, 0), b => b
            .With(Palette.Wood).Rod(new(0, -0.4f, 0), new(0, 0.62f, 0), 0.03f)
            .With(Palette.Teal).Box(new(0, -0.36f, 0), new(0.32f, 0.08f, 0.14f))
            .With(Palette.Gold).Taper(new(0, -0.62f, 0), new(0.44f, 0.16f), new(0.3f, 0.1f), 0.24f)),
    };

    /// <summary>
    /// The hat's brim starts at 0.36 and is 0.08 thick, so the crown begins at 0.44. The band
    /// starts there too, with radius 1 against the crown's 0.96, or it would vanish inside. The
    /// microphone's ball, centred at 0.38 with radius 0.14, reaches down to 0.24 and swallows the
    /// tip of the rod at 0.3.
    /// </summary>
    public static readonly Outfit Reporter = new(nameof(Reporter))
    {
        Skin = Peach,
        Hair = Ginger,
        Shirt = Trench,
        Hoop = Coffee,
        Trousers = Coffee,
        Size = 1.05f,
        OnHead = b => Headwear.Nape(b, SIDES)
            .MirrorX(b => b.OnFace(23, 0, b => b.With(Palette.Ink).Torus(new(0, 0.04f, 0), 0.3f, 0.04f, tubeSides: 4)))
            .TippedBack(12, b => b
                .With(Chestnut).Cylinder(new(0, 0.36f, 0), 1.45f, 0.08f, SIDES)
                .Lathe(default, [new(0.96f, 0.44f), new(0.8f, 1.24f), new(0.55f, 1.34f), new(0, 1.18f)], SIDES, smooth: true)
                .With(Palette.Ink).Frustum(new(0, 0.44f, 0), 1, 0.95f, 0.26f, SIDES)
                .With(Color.White).Box(new(0.58f, 0.92f, 0.74f), new(0.46f, 0.6f, 0.04f), turn: new(-8, 38, -10))),
        OnTorso = b => b
            .With(Trench).AroundTorso(b => b.Frustum(new(0, 0.26f, 0), 0.39f, 0.32f, 0.36f, SIDES))
            .With(Color.White).Prism(new(0, 0.98f, 0.24f), [new(-0.13f, 0), new(0, -0.26f), new(0.13f, 0)], 0.06f),
        InHand = b => b.At(default, new(40, 0, -20), b => b
            .With(Palette.Ink).Rod(new(0, -0.1f, 0), new(0, 0.3f, 0), 0.04f)
            .With(Color.White).Box(new(0, 0.2f, 0), new(0.15f, 0.1f, 0.15f))
            .With(Palette.Purple).Sphere(new(0, 0.38f, 0), 0.14f, 10)),
    };

    /// <summary>
    /// The one outfit here without anything in its hand. The cap's white band runs from 0.26 to
    /// 0.56 at radius 1.04, which is just where the navy top begins, so the two join without a
    /// step. The mirrored pair on the face is drawn before any With, in the colour left by Nape.
    /// </summary>
    public static readonly Outfit Officer = new(nameof(Officer))
    {
        Skin = Tan,
        Hair = Jet,
        Shirt = Navy,
        Hoop = Palette.Ink,
        Gloves = Color.White,
        Trousers = Navy,
        Size = 1.1f,
        OnHead = b => Headwear.Nape(b, SIDES)
            .MirrorX(b => b.Ellipsoid(new(0.2f, -0.28f, 0.95f), new(0.26f, 0.11f, 0.12f), 8, new(0, 12, -14)))
            .TippedBack(10, b => b
                .With(Color.White).Frustum(new(0, 0.26f, 0), 1.04f, 1.04f, 0.3f, SIDES)
                .With(Navy).Lathe(default, [new(1.04f, 0.56f), new(1.3f, 0.9f), new(1, 1.1f), new(0, 1.2f)], SIDES)
                .With(Palette.Gold).Torus(new(0, 0.9f, 0), 1.28f, 0.06f, SIDES, tubeSides: 4)
                .With(Palette.Ink).Cylinder(new(0, 0.22f, 0.62f), 0.8f, 0.08f, SIDES)
                .With(Palette.Gold).Prism(new(0, 0.8f, 1.28f), Outline.Star(0.3f), 0.1f)),
        OnTorso = b => b
            .With(Palette.Gold).Box(new(0, 0.665f, 0.26f), new(0.13f, 0.1f, 0.04f))
            .Prism(new(-0.13f, 0.85f, 0.24f), Outline.Star(0.08f), 0.05f)
            .MirrorX(b => b.Box(new(0.29f, 1.02f, 0), new(0.17f, 0.04f, 0.13f), turn: new(0, 0, -20))),
    };
}
