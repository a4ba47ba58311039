/*
 * Models a helicopter as three static meshes, so that its two rotors can turn while the hull stays
 * as it is. Each rotor is modelled around its own origin, and RotorAt and TailRotorAt give the
 * place of that origin on the hull, so moving the mast or the tail means moving those points too.
 * The mast starts at height 2.5 and is 0.35 tall, which puts its top at the 2.85 of RotorAt.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

// What flies.
public static partial class VehicleModels
{
    /// <summary>Where <see cref="Rotor"/> spins about Y.</summary>
    public static readonly Vector3 RotorAt = new(0, 2.85f, 0.3f);

    /// <summary>Where <see cref="TailRotor"/> spins about X.</summary>
    public static readonly Vector3 TailRotorAt = new(0.2f, 2.1f, -3.35f);

    /// <summary>Painted by the renderer's tint.</summary>
    public static readonly Mesh Helicopter = MeshBuilder.Model(nameof(Helicopter), b => b
        .Tinted().Ellipsoid(new(0, 1.4f, 0.55f), new(1.1f, 1, 1.7f), 16)
        .Rod(new(0, 1.55f, -0.6f), new(0, 1.85f, -3.4f), 0.5f, 10, 0.16f)
        .At(new(0, 1.8f, -3.3f), new(0, 90, 0), b => b
            .Prism(default, Outline.Of(-0.4f, 0, 0.05f, 0.95f, 0.4f, 0.95f, 0.25f, 0, 0.35f, -0.45f, 0.1f, -0.45f), 0.16f, 0.04f))
        .With(White).Box(new(0, 1.82f, -2.6f), new(1.5f, 0.1f, 0.42f), 0.05f)
        .Rod(new(0, 1.68f, -1.8f), new(0, 1.72f, -2.15f), 0.375f, 10, 0.332f)
        .Capsule(new(0, 2.25f, -0.45f), new(0, 2.25f, 0.45f), 0.42f, 10)
        .At(new(0, 1.4f, 0.55f), default, new Vector3(1.1f, 1, 1.7f), b => b
            .With(White).Lathe(default, Outline.Arc(default, 1.015f, -22.5f, -8, 1), 16, smooth: true)
            .With(Glass.Darker(0.08f)).Lathe(default, Outline.Arc(default, 1.02f, 0, 56, 3), 6, smooth: true, start: -56, arc: 112)
            .With(Windscreen).MirrorX(b => b.Lathe(default, Outline.Arc(default, 1.02f, 3, 40, 2), 2, smooth: true, start: 70, arc: 38)))
        .With(Slate).Cylinder(new(0, 2.5f, 0.3f), 0.12f, 0.35f, 8)
        .MirrorX(b => b
            .Capsule(new(0.95f, 0.09f, -0.7f), new(0.95f, 0.09f, 1.6f), 0.09f, 6)
            .Capsule(new(0.95f, 0.09f, 1.6f), new(0.95f, 0.3f, 1.95f), 0.09f, 6)
            .Row(2, new(0, 0, -0.15f), new(0, 0, 1.15f), (b, _) => b.Rod(new(0.95f, 0.09f, 0), new(0.55f, 0.75f, 0), 0.07f)))
        .Glowing(Lamplight).Sphere(new(0, 0.95f, 2.02f), 0.15f, 6).Glowing(Red).Sphere(new(0, 2.8f, -3.52f), 0.1f, 6));

    /// <summary>
    /// The blades lie around the Y axis. The slate part of a blade is centred 1.3 out and 2.3 long,
    /// so it runs from 0.15 to 2.45, and the gold tip carries on from there to 2.85 without a gap.
    /// </summary>
    public static readonly Mesh Rotor = MeshBuilder.Model(nameof(Rotor), b => b
        .With(Gold).Dome(new(0, -0.05f, 0), new(0.3f, 0.24f, 0.3f), 8)
        .Around(4, (b, _) => b
            .With(Slate).Box(new(0, 0, 1.3f), new(0.3f, 0.06f, 2.3f))
            .With(Gold).Box(new(0, 0, 2.65f), new(0.3f, 0.06f, 0.4f))));

    /// <summary>
    /// Modelled lying flat like the main rotor, then turned -90 degrees about Z, which lays its Y
    /// axis along X, the axis it spins about.
    /// </summary>
    public static readonly Mesh TailRotor = MeshBuilder.Model(nameof(TailRotor), b => b.At(default, new(0, 0, -90), b => b
        .With(Gold).Cylinder(new(0, -0.14f, 0), 0.1f, 0.22f, 6)
        .With(White).Around(3, (b, _) => b.Box(new(0, 0, 0.32f), new(0.16f, 0.04f, 0.56f)))));
}
