/*
 * Measures, tests and clips rectangles kept as two corners, whose order is not checked.
 */
namespace Kavelor.Engine;

/// <summary>A rectangle with Y up: <paramref name="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Max is held at or above Min, so rectangles apart give no negative size: X spans 0 to 2
        // and 5 to 8 give 5 to 5.
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
