/*
 * Turns a description of clothes into a Figure: Dress joins the Fine body to the outfit's own
 * shapes, with a new mesh each for the head, the torso and the arms, and takes the legs as they
 * are.
 */
namespace Kavelor.Content;

/// <summary>A figure with clothes of its own, which no team's tint changes.</summary>
internal sealed record Outfit(string Name)
{
    public const int SIDES = 20;

    public required Color Skin { get; init; }
    public required Color Hair { get; init; }
    public required Color Shirt { get; init; }
    public required Color Hoop { get; init; }
    public required Color Trousers { get; init; }
    public Color? Sleeves { get; init; }
    public Color? Gloves { get; init; }
    public float Size { get; init; } = 1;

    /// <summary>Modelled in <see cref="BodySpaces.OnHead"/>; the accent is the hair.</summary>
    public required Action<MeshBuilder> OnHead { get; init; }

    /// <summary>
    /// Modelled in body space, without the torso's flattening; the accent is the hoop.
    /// </summary>
    public required Action<MeshBuilder> OnTorso { get; init; }

    /// <summary>Modelled around the right hand.</summary>
    public Action<MeshBuilder>? InHand { get; init; }

    public Figure Dress()
    {
        var body = Body.Fine;
        var sleeves = Sleeves ?? Shirt;
        // A colour given to Add settles that slot of the added mesh, which frees the part's own
        // accent: the head's skin is settled this way, so that the accent can be the hair.
        return new(Name, Skeleton.Bones,
        [
            Part(Skeleton.HEAD, Hair, b => b.Add(body.Head, accent: Skin).OnHead(OnHead)),
            Part(Skeleton.TORSO, Hoop, b => b.Add(body.Torso, tint: Shirt).At(default, OnTorso)),
            Part(Skeleton.LEFT_ARM, Gloves ?? Skin, b => b.Add(body.LeftArm, tint: sleeves)),
            Part(Skeleton.RIGHT_ARM, Gloves ?? Skin, b => b.Add(body.RightArm, tint: sleeves).At(Body.RightHand, b => InHand?.Invoke(b))),
            new(body.LeftLeg, Skeleton.LEFT_LEG, Trousers),
            new(body.RightLeg, Skeleton.RIGHT_LEG, Trousers),
        ])
        { Build = new(Size) };
    }

    /// <summary>
    /// The bone's number keeps the mesh names of one outfit apart.
    /// </summary>
    private FigurePart Part(int bone, Color accent, Action<MeshBuilder> model) =>
        new(MeshBuilder.Model($"{Name}{bone}", model), bone, accent);
}
