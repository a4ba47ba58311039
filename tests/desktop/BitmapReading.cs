namespace Kavelor.Tests.Desktop;

internal static class BitmapReading
{
    /// <summary>From the upper left corner.</summary>
    public static Vector3 At(this Bitmap picture, int x, int y)
    {
        var i = (y * picture.Width + x) * 4;
        return new Vector3(picture.Rgba[i], picture.Rgba[i + 1], picture.Rgba[i + 2]) / 255;
    }

    /// <summary>From the lower left corner, as the game counts.</summary>
    public static Vector3 At(this Bitmap picture, Vector2 point) => picture.At((int)point.X, picture.Height - 1 - (int)point.Y);

    public static bool IsLike(this Vector3 pixel, Color color, float tolerance = 0.08f) =>
        Vector3.Distance(pixel, color.ToVector().AsVector3()) < tolerance;

    /// <summary>The pixels that pass a test, from the lower left corner.</summary>
    public static List<Vector2> Where(this Bitmap picture, Func<Vector3, bool> test) =>
    [
        .. from y in Enumerable.Range(0, picture.Height)
           from x in Enumerable.Range(0, picture.Width)
           where test(picture.At(new(x, y)))
           select new Vector2(x, y),
    ];
}
