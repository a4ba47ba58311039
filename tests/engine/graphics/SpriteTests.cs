using System.Runtime.CompilerServices;

namespace Kavelor.Tests;

public sealed class SpriteTests
{
    /// <summary>Sizes about the one from which a painted picture is kept packed, and far from it.</summary>
    public static TheoryData<int, int> Sizes => new() { { 1, 1 }, { 127, 129 }, { 128, 128 }, { 129, 129 }, { 640, 320 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_picture_is_painted_once_and_gives_back_its_pixels_each_time_it_is_asked(int width, int height)
    {
        var paintings = 0;
        var sprite = new Sprite("Picture", width, height, () =>
        {
            paintings++;
            return Picture(width, height);
        });

        var first = PixelsOf(sprite);
        // The pixels painted or unpacked last are kept only while somebody holds them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var again = sprite.Bitmap!;

        Assert.Equal(Picture(width, height).Rgba, first);
        Assert.Equal((width, height), (again.Width, again.Height));
        Assert.Equal(Picture(width, height).Rgba, again.Rgba);
        Assert.Equal(1, paintings);
        Assert.True(sprite.IsPainted);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static byte[] PixelsOf(Sprite sprite) => [.. sprite.Bitmap!.Rgba];

    /// <summary>As painters leave them: clear margins, flat fills, stripes two pixels wide, and noise.</summary>
    private static Bitmap Picture(int width, int height)
    {
        var (rgba, noise) = (new byte[width * height * 4], new Random(width * height));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = rgba.AsSpan((y * width + x) * 4, 4);
                switch ((x + y / 3) * 4 / width)
                {
                    case 0:
                        break;
                    case 1:
                        pixel.Fill(200);
                        break;
                    case 2:
                        pixel.Fill((byte)(x / 2 % 2 * 255));
                        break;
                    default:
                        noise.NextBytes(pixel);
                        break;
                }
            }
        }
        return new(width, height, rgba);
    }
}
