/*
 * Derives everything from two corners whose order is not checked, so Min must not exceed Max on
 * any axis.
 */
namespace Kavelor.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Faces count as inside, since clamping leaves points on them unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Join(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box that holds this one after it has been transformed.</summary>
    public Bounds Transform(in Matrix4x4 m)
    {
        var size = Size;
        // Each row is where one axis goes; absolute values stop turned edges cancelling: size (2,
        // 4, 6) turned 90 degrees about Y gives (6, 4, 2).
        var extent = Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), extent);
    }
}
