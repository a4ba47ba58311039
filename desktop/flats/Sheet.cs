namespace Kavelor.Desktop;

/// <summary>The plane that something flat is drawn on, in the world or on the screen.</summary>
/// <param name="Origin">Where the point (0, 0) lies.</param>
/// <param name="Right">One unit along X.</param>
/// <param name="Up">One unit along Y.</param>
/// <param name="Clip">On the screen: nothing outside it is drawn.</param>
internal readonly record struct Sheet(Vector3 Origin, Vector3 Right, Vector3 Up, Rect? Clip = null)
{
    public Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;

    /// <summary>Counter-clockwise about the origin.</summary>
    public Sheet Turned(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DEGREES_TO_RADIANS);
        return this with { Right = Right * cos + Up * sin, Up = Up * cos - Right * sin };
    }
}
