/*
 * Builds the fixed surroundings of the pitch for a theme: enclosure, tunnel, mountain and sky
 * arch, each as a mesh of its own. Enclosure reads the wall's corner points and the towers from
 * StadiumPlan for one half, hands them to Wall and Tower, and lets MirrorX make the other half.
 * The gate's arch and crest lie on the middle line, so they are built outside the mirror.
 */
using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

// What stands around the pitch whatever has been bought. The origin is the gate; the walls are low, so that they hide no runner.
public static partial class StadiumModels
{
    private const float WALL_HEIGHT = 1;

    /// <summary>The walls, with their towers and the gate in the south.</summary>
    public static Mesh Enclosure(Theme theme) => ModelCache.Get(theme, builder => builder
        .MirrorX(b =>
        {
            var plan = StadiumPlan.Of(theme);
            // Pairs each point with the next, so three points make two walls that share the middle
            // one.
            foreach (var (from, to) in plan.Wall.Zip(plan.Wall[1..]))
                b.Wall(theme, from, to);
            foreach (var (at, radius, height) in plan.Towers)
                b.Tower(theme, at.OnGround(), radius, height);
            b.Tower(theme, new(StadiumPlan.GATE_HALF_WIDTH, 0, 0), 0.55f, 2.4f);
        })
        .With(theme.Trim())
        .Prism(new(0, -0.6f, 0), [.. Outline.Arc(default, 3.7f, 52, 128, 8), .. Outline.Arc(default, 3.35f, 128, 52, 8)], 0.35f)
        .Crest(theme, new(0, 3.1f, -0.2f), 0.62f));

    /// <summary>The players' tunnel, with the cup on its roof.</summary>
    public static Mesh Tunnel(Theme theme) => ModelCache.Get(theme, builder => builder
        .With(theme.Pier()).Block(new(0, 0, 2), new(2.3f, 2.3f, 3), 0.08f)
        .Archway(theme, new(0, 0, 0.45f), new(1.3f, 1.7f), Rubber)
        .Roof(theme, new(0, 2.3f, 2), new(2, 3), theme.RoofB)
        .Add(PropModels.Trophy, new(0, 2.85f, 1.9f), scale: 1.7f));

    /// <summary>A snow-capped peak of radius 7 with two shoulders.</summary>
    public static Mesh Mountain(Theme theme) => ModelCache.Get(theme, builder =>
    {
        // x also sets the turn, 68 and -64 degrees for the shoulders, so the seven-sided shapes do
        // not line up with the main peak.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(0, 0, 1), (3.4f, -2.2f, 0.55f), (-3.2f, 1.6f, 0.65f)])
        {
            builder.At(new(x, -0.1f, z), new(0, 20 * x, 0), size, b => b.Faceted()
                .With(theme.Stone).Frustum(default, 6.4f, 3.7f, 3.5f, 7)
                .With(Snow).Cone(new(0, 3.3f, 0), 4.05f, 5.1f, 7));
        }
    });

    /// <summary>A lit arch that leans back over the north stands.</summary>
    public static Mesh SkyArch(Theme theme) => ModelCache.Get(theme, builder => builder
        .At(default, new(-62, 0, 0), new Vector3(1, 1, 0.52f), b => b
            .With(theme.Wall).Torus(default, 16, 0.6f, 28, start: -90, arc: 180)
            .Glowing(theme.RoofA).Torus(new(0, 0.5f, 0), 16.5f, 0.26f, 28, start: -90, arc: 180)
            .Glowing(theme.RoofB).Torus(new(0, 0.5f, 0), 15.5f, 0.26f, 28, start: -90, arc: 180))
        .With(theme.Ironwork).MirrorX(b => b.Cylinder(new(16, 0, 0), 1.3f, 0.8f, 8, 0.2f)));

    private static MeshBuilder Wall(this MeshBuilder builder, Theme theme, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        // Bays come out near 2.3 wide and fill the length exactly: 10 gives 4 bays of 2.5. The
        // points must lie more than 1.15 apart, as a shorter wall rounds to no bays and leaves
        // step without a divisor.
        var bays = (int)MathF.Round(length / 2.3f);
        // Atan2 measures from X towards Z, while a positive yaw turns X towards -Z, hence the
        // minus sign. A wall that runs towards -X ends up turned about, so its windows get another
        // half turn to face -Z.
        var (step, yaw) = (length / bays, -float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
        return builder.At(from.OnGround(), new(0, yaw, 0), b => b
            .With(theme.Wall).Block(new(length / 2, 0, 0), new(length, WALL_HEIGHT, 0.4f))
            .With(theme.Landscape == Landscape.Alpine ? Snow : theme.RoofA)
            .Block(new(length / 2, WALL_HEIGHT, 0), new(length, 0.16f, 0.56f), 0.05f)
            .Row(bays, new(step / 2, 0, 0), new(length - step / 2, 0, 0), (b, _) => b
                // On whichever side the camera sees.
                .At(default, new(0, to.X < from.X ? 180 : 0, 0), b => b
                    .Row(2, new(-0.45f, 0.12f, -0.16f), new(0.45f, 0.12f, -0.16f), (b, _) =>
                        b.Archway(theme, default, new(0.45f, 0.66f), theme.Window)))
                .With(theme.Pier()).Block(new(step / 2, 0, 0), new(0.5f, WALL_HEIGHT + 0.35f, 0.66f), 0.07f)
                .With(theme.Trim()).Sphere(new(step / 2, WALL_HEIGHT + 0.48f, 0), 0.2f, 6)));
    }
}
