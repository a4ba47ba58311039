/*
 * Builds the same body twice, coarse and fine, from four modelling methods that take the number of
 * sides. People.Supporter uses the Crowd meshes as they are, while Outfit.Dress adds the Fine ones
 * to models of its own and shares the legs. The head and the shirt are modelled in the spaces of
 * BodySpaces, the right limbs in plain body space, and the left limbs are mirrored copies.
 */
namespace Kavelor.Content;

/// <summary>
/// The six meshes of a body at one level of detail. The shirt and sleeves take the tint; the accent is the skin of the head and arms,
/// the shirt's hoop, and the trousers.
/// </summary>
internal sealed class Body
{
    /// <summary>Few triangles, because hundreds are drawn at once.</summary>
    public static readonly Body Crowd = new("Crowd", sides: 10, limbSides: 5);

    /// <summary>For the few who are also seen close up, on cards.</summary>
    public static readonly Body Fine = new("Fine", sides: Outfit.SIDES, limbSides: 10);

    /// <summary>
    /// Shared by the arm, by Outfit.Dress for what is held, and by People.RaisedHand, which swings
    /// it about the shoulder. It does not include a figure's build.
    /// </summary>
    public static readonly Vector3 RightHand = new(0.42f, 0.52f, 0);

    private Body(string name, int sides, int limbSides)
    {
        Head = MeshBuilder.Model($"{name}Head", b => b.OnHead(b => Face(b, sides)));
        Torso = MeshBuilder.Model($"{name}Torso", b => b.AroundTorso(b => Shirt(b, sides - 2)));
        RightArm = MeshBuilder.Model($"{name}RightArm", b => Arm(b, limbSides));
        RightLeg = MeshBuilder.Model($"{name}RightLeg", b => Leg(b, limbSides));
        // An X scale of -1 mirrors the right arm. The model reads the RightArm property, which
        // must hold its mesh by the time this one is built.
        LeftArm = MeshBuilder.Model($"{name}LeftArm", b => b.At(default, default, new Vector3(-1, 1, 1), b => b.Add(RightArm)));
        LeftLeg = MeshBuilder.Model($"{name}LeftLeg", b => b.At(default, default, new Vector3(-1, 1, 1), b => b.Add(RightLeg)));
    }

    public Mesh Head { get; }
    public Mesh Torso { get; }
    public Mesh LeftArm { get; }
    public Mesh RightArm { get; }
    public Mesh LeftLeg { get; }
    public Mesh RightLeg { get; }

    /// <summary>
    /// Works on the unit sphere of the head. The side counts come from whole division: the crowd's
    /// 10 gives eyes of 6 sides and glints of 3, the fewest a disc can have, so sides must not fall
    /// below 9.
    /// </summary>
    private static void Face(MeshBuilder b, int sides)
    {
        b.Accented().Sphere(default, 1, sides);
        b.OnFace(0, -20, b => b.With(Color.Hex(0x8A2F3C)).Lathe(default, [new(0.2f, 0), default], sides / 2 - 1, start: -90, arc: 180));
        b.MirrorX(b => b
            .OnFace(23, 0, b => b
                .At(default, default, new Vector3(1, 1, 1.4f), b => b.With(Palette.Ink).Disc(default, 0.14f, sides * 2 / 3))
                .Glowing(Color.White).Disc(new(0.02f, 0.01f, -0.07f), 0.05f, sides / 3))
            .OnFace(42, -17, b => b.With(Color.Hex(0xFFBDB8), Paint.Accent).Disc(default, 0.14f, sides / 2)));
    }

    /// <summary>
    /// The bands share their points at heights 0.62 and 0.71, so that no gap opens along the hoop.
    /// </summary>
    private static void Shirt(MeshBuilder b, int sides) => b
        .Tinted().Lathe(default, [new(0, 0.38f), new(0.3f, 0.42f), new(0.325f, 0.62f)], sides, smooth: true)
        .Accented().Lathe(default, [new(0.325f, 0.62f), new(0.325f, 0.71f)], sides)
        .Tinted().Lathe(default, [new(0.325f, 0.71f), new(0.29f, 0.96f), new(0.1f, 1.07f)], sides, smooth: true);

    /// <summary>
    /// The bare arm ends at 0.22 and the wider sleeve starts at 0.18, so the overlap hides the
    /// seam.
    /// </summary>
    private static void Arm(MeshBuilder b, int sides) => b.At(RightHand, new(0, 0, 18), b => b
        .Accented().Lathe(default, [.. Outline.Arc(default, 0.105f, -90, -10, sides / 3), new(0.08f, 0.22f)], sides, smooth: true)
        .Tinted().Lathe(default, [new(0.12f, 0.18f), .. Outline.Arc(new(0, 0.38f), 0.115f, 0, 90, sides / 3)], sides, smooth: true));

    /// <summary>
    /// A top radius of 0.135 at an offset of 0.135 brings the leg just to the centre line, where
    /// its mirror image meets it.
    /// </summary>
    private static void Leg(MeshBuilder b, int sides) => b
        .Accented().Lathe(new(0.135f, 0, 0), [new(0.1f, 0.08f), new(0.135f, 0.5f)], sides)
        .With(Palette.Wall).Dome(new(0.135f, 0, 0.05f), new(0.125f, 0.16f, 0.2f), sides + 1);
}
