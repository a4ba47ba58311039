namespace Kavelor.Content;

/// <summary>Handy spaces in which to model what people wear.</summary>
internal static class BodySpaces
{
    private const float CHIN_UP_DEGREES = 11;

    private static readonly Vector3 HeadCentre = new(0, 1.33f, 0.02f);
    private static readonly Vector3 HeadRadii = new(0.375f, 0.34f, 0.35f);

    /// <summary>The head is a sphere of radius 1 around the origin. It is held chin up, toward the camera.</summary>
    public static MeshBuilder OnHead(this MeshBuilder builder, Action<MeshBuilder> part) =>
        builder.At(HeadCentre, new(-CHIN_UP_DEGREES, 0, 0), HeadRadii, part);

    /// <summary>On the head's surface, so many degrees from the nose: Y points outward and Z toward the chin.</summary>
    public static MeshBuilder OnFace(this MeshBuilder builder, float right, float up, Action<MeshBuilder> part) =>
        builder.At(default, new(90 - up, right, 0), b => b.At(Vector3.UnitY, part));

    /// <summary>Tipped back on the head, so that the camera above sees the face under a fringe or a brim.</summary>
    public static MeshBuilder TippedBack(this MeshBuilder builder, float degrees, Action<MeshBuilder> part) =>
        builder.At(default, new(-degrees, 0, 0), part);

    /// <summary>Flattened from front to back as the torso is, so that turned shapes fit it.</summary>
    public static MeshBuilder AroundTorso(this MeshBuilder builder, Action<MeshBuilder> part) =>
        builder.At(default, default, new Vector3(1, 1, 0.82f), part);

    /// <summary>A dome over the head, from a height up. It is open underneath, where the head fills it.</summary>
    public static MeshBuilder Shell(this MeshBuilder builder, float radius, float fromDegrees, int sides) =>
        builder.Lathe(default, Outline.Arc(default, radius, fromDegrees, 90, sides / 3), sides, smooth: true);
}
