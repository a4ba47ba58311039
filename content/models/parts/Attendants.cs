using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>The people who stand behind counters. They are part of the building, so they cost nothing to animate.</summary>
internal static class Attendants
{
    private static readonly Color[] Skins = [Color.Hex(0xFFD2AE), Color.Hex(0xC98B5E), Color.Hex(0xF0B78A), Color.Hex(0x96613F)];
    private static readonly Color[] Hair = [Color.Hex(0x7A4A2B), Color.Hex(0x2E2A3A), Color.Hex(0xD9772E), Color.Hex(0x2E2A3A)];

    /// <summary>Faces -Z and looks up a little, so that the camera sees a face and not just a hat.</summary>
    public static MeshBuilder Attendant(this MeshBuilder builder, Vector3 at, Coat uniform, int look, bool isChef = false) => builder.At(at, b => b
        .With(Ink).MirrorX(b => b.Cylinder(new(0.13f, 0, 0), 0.12f, 0.55f, 6))
        .With(uniform).Capsule(new(0, 0.7f, 0), new(0, 0.92f, 0), 0.29f)
        .MirrorX(b => b.Rod(new(0.26f, 1.05f, 0), new(0.38f, 0.93f, -0.3f), 0.1f).With(Skins[look]).Sphere(new(0.38f, 0.94f, -0.38f), 0.11f, 6))
        .With(White).Box(new(0, 0.8f, -0.26f), new(0.3f, 0.42f, 0.08f))
        .At(new(0, 1.44f, 0), new(24, 0, 0), b => b.Head(look).Hat(uniform, isChef)));

    private static MeshBuilder Head(this MeshBuilder b, int look) => b
        .With(Skins[look]).Ellipsoid(default, new(0.36f, 0.33f, 0.33f))
        .With(Hair[look]).Ellipsoid(new(0, 0.05f, 0.09f), new(0.38f, 0.32f, 0.3f), 8)
        .With(Ink).MirrorX(b => b.Ellipsoid(new(0.125f, 0.02f, -0.295f), new(0.042f, 0.062f, 0.03f), 6))
        .With(Red.Darker(0.3f)).Decal(new(0, -0.09f, -0.328f), Outline.Arc(default, 0.08f, 180, 360, 4), new(-22, 0, 0));

    private static MeshBuilder Hat(this MeshBuilder b, Coat uniform, bool isChef) => isChef
        ? b.With(White).Cylinder(new(0, 0.2f, 0.03f), 0.26f, 0.2f, 10).Ellipsoid(new(0, 0.45f, 0.03f), new(0.35f, 0.16f, 0.33f), 10)
        : b.With(uniform).Dome(new(0, 0.17f, 0.02f), new(0.35f, 0.25f, 0.34f), 10)
            .With(White).Dome(new(0, 0.19f, -0.24f), new(0.25f, 0.05f, 0.22f), 8, new(14, 0, 0));
}
