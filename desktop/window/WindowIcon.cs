/*
 * Paints a square icon from a box and a picture.
 */
namespace Kavelor.Desktop;

/// <summary>A football on a patch of grass.</summary>
internal static class WindowIcon
{
    private const int SIZE = 128;

    /// <summary>
    /// Each size loses twice its inset, which keeps both centred: 10 + 108 + 10 = 128.
    /// </summary>
    public static Bitmap Paint() => new Painter(SIZE, SIZE)
        .Fill(Shape.Box(2, 2, SIZE - 4, SIZE - 4, 28), Color.Hex(0x8FDB68), Color.Hex(0x4FAE4F))
        .Draw(Content.Pictures.Ball, 10, 10, SIZE - 20, SIZE - 20)
        .ToBitmap();
}
