namespace Kavelor.Engine;

// Solids turned about their Y axis.
public sealed partial class MeshBuilder
{
    private const int SIDES = 12;

    /// <summary>
    /// Turns a profile of (radius, height) points, from the bottom over the outside to the top. A <paramref name="smooth"/> profile
    /// shades as a curve. <paramref name="arc"/> degrees of it are made, from <paramref name="start"/> (0 is +Z, 90 is +X).
    /// </summary>
    public MeshBuilder Lathe(
        Vector3 at, Vector2[] profile, int sides = SIDES, bool smooth = false, Vector3 turn = default, float start = 0, float arc = 360) =>
        At(at, turn, _ =>
        {
            Vector2 NormalOf(int band) =>
                band < 0 || band > profile.Length - 2 ? default : Outline.Outward(profile[band], profile[band + 1]);

            int Ring(int index, int band)
            {
                var (first, point) = (_vertices.Count, profile[index]);
                var normal = smooth ? NormalOf(index - 1) + NormalOf(index) : NormalOf(band);
                for (var i = 0; i <= sides; i++)
                {
                    var (sin, cos) = MathF.SinCos((start + arc * i / sides) * Maths.DEGREES_TO_RADIANS);
                    Point(new(sin * point.X, point.Y, cos * point.X), new(sin * normal.X, normal.Y, cos * normal.X));
                }

                return first;
            }

            var upper = -1;
            for (var band = 0; band < profile.Length - 1; band++)
            {
                if (profile[band] == profile[band + 1])
                    continue;
                var lower = smooth && upper >= 0 ? upper : Ring(band, band);
                upper = Ring(band + 1, band);
                for (var i = 0; i < sides; i++)
                    Quadrangle(lower + i, lower + i + 1, upper + i + 1, upper + i);
            }
        });

    /// <summary>Stands on <paramref name="at"/>; the bevel takes off its upper edge.</summary>
    public MeshBuilder Cylinder(Vector3 at, float radius, float height, int sides = SIDES, float bevel = 0, Vector3 turn = default) =>
        Lathe(at, [default, new(radius, 0), new(radius, height - bevel), new(radius - bevel, height), new(0, height)], sides, turn: turn);

    public MeshBuilder Frustum(Vector3 at, float footRadius, float topRadius, float height, int sides = SIDES, Vector3 turn = default) =>
        Lathe(at, [default, new(footRadius, 0), new(topRadius, height), new(0, height)], sides, turn: turn);

    public MeshBuilder Cone(Vector3 at, float radius, float height, int sides = SIDES, Vector3 turn = default) =>
        Frustum(at, radius, 0, height, sides, turn);

    /// <summary>A flat disc that faces up, with a hole if it has an <paramref name="inner"/> radius.</summary>
    public MeshBuilder Disc(Vector3 at, float radius, int sides = SIDES, float inner = 0, Vector3 turn = default) =>
        Lathe(at, [new(radius, 0), new(inner, 0)], sides, turn: turn);

    public MeshBuilder Sphere(Vector3 at, float radius, int sides = SIDES) => Ellipsoid(at, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 at, Vector3 radii, int sides = SIDES, Vector3 turn = default) =>
        At(at, turn, radii, b => b.Lathe(default, Outline.Arc(default, 1, -90, 90, Math.Max(2, (sides + 1) / 2)), sides, smooth: true));

    /// <summary>The upper half of an ellipsoid, closed underneath.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 radii, int sides = SIDES, Vector3 turn = default) => At(at, turn, radii, b => b
        .Lathe(default, Outline.Arc(default, 1, 0, 90, Math.Max(2, sides / 4)), sides, smooth: true)
        .Lathe(default, [default, Vector2.UnitX], sides));

    /// <summary>A ring lying flat around <paramref name="at"/>; <paramref name="tube"/> is the radius of its cross-section.</summary>
    public MeshBuilder Torus(
        Vector3 at, float radius, float tube, int sides = SIDES, Vector3 turn = default,
        float start = 0, float arc = 360, int tubeSides = 6) =>
        Lathe(at, Outline.Arc(new(radius, 0), tube, -180, 180, tubeSides), sides, smooth: true, turn, start, arc);

    /// <summary>A cylinder from one point to another, tapering if it has an <paramref name="endRadius"/>.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Along(from, to, b => b.Frustum(default, radius, endRadius ?? radius, Vector3.Distance(from, to), sides));

    /// <summary>The points are the centres of its round ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
    {
        var steps = Math.Max(2, sides / 4);
        var top = Outline.Arc(new(0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps);
        return Along(from, to, b => b.Lathe(default, [.. Outline.Arc(default, radius, -90, 0, steps), .. top], sides, smooth: true));
    }

    private MeshBuilder Along(Vector3 from, Vector3 to, Action<MeshBuilder> upright) =>
        In(Maths.Compose(from, Maths.LookRotation(to - from) * Maths.Euler(90, 0, 0), Vector3.One), upright);
}
