using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>The people who stand behind counters. They are part of the building, so they cost nothing to animate.</summary>
internal static class Attendants
{
    // Those of the supporters' looks that wear a cap, which takes the uniform's colour.
    private static readonly Mesh[] Servers = [.. new[] { 1, 8, 5 }.Select(skin => People.Skins[skin].Posed(Serving))];
    private static readonly Mesh Cook = People.Skins[7].Posed(Serving);
    private static readonly Mesh Officer = People.Officer.Posed(LookingUp);
    private static readonly Vector3 Frontward = new(0, 180, 0);

    public static MeshBuilder Attendant(this MeshBuilder b, Vector3 at, Coat uniform, int look) =>
        b.Add(Servers[look], at, Frontward, tint: uniform.Paint == Paint.Tint ? null : uniform.Color)
            .With(White).Box(at + new Vector3(0, 0.68f, -0.25f), new(0.34f, 0.46f, 0.1f));

    public static MeshBuilder Chef(this MeshBuilder builder, Vector3 at) => builder
        .Add(Cook, at, Frontward, tint: White)
        .At(at + new Vector3(0, 1.6f, 0.16f), new(22, 0, 0), b => b
            .With(White).Cylinder(default, 0.3f, 0.24f, 10).Ellipsoid(new(0, 0.3f, 0), new(0.39f, 0.17f, 0.37f), 10));

    public static MeshBuilder Guard(this MeshBuilder b, Vector3 at) => b.Add(Officer, at, Frontward, 0.9f);

    // The camera should see a face, not just a hat.
    private static void LookingUp(float seconds, Span<BonePose> bones) => bones[Skeleton.HEAD].Euler.X = -18;

    private static void Serving(float seconds, Span<BonePose> bones)
    {
        LookingUp(seconds, bones);
        bones[Skeleton.LEFT_ARM].Euler.X = -80;
        bones[Skeleton.RIGHT_ARM].Euler.X = -80;
    }
}
