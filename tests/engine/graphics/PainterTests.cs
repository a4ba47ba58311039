/*
 * Checks the painter by its pixels: the area that a shape covers and the order in which fill, dye,
 * erase and outline act on one another.
 */
namespace Kavelor.Tests;

public sealed class PainterTests
{
    /// <summary>
    /// The arc sweeps 270° at radius 20, a length of 30π, and its two round ends add a disc of
    /// radius 2. The last box keeps its original beside the mirrored copy, and each shows 10 by 10
    /// inside the canvas.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Area)> Shapes = new()
    {
        ["circle"] = (Shape.Circle(32, 32, 20), MathF.PI * 400),
        ["turned box"] = (Shape.Box(12, 27, 40, 10).Turn(60, 32, 32), 400),
        ["concave polygon"] = (Shape.Polygon(10, 10, 50, 10, 30, 30, 50, 50, 10, 50), 1200),
        ["arc"] = (Shape.Arc(32, 32, 20, 4, -90, 180), 30 * MathF.PI * 4 + MathF.PI * 4),
        ["box with a hole"] = (Shape.Box(2, 2, 60, 60) - Shape.Box(20, 20, 10, 10), 3500),
        ["partly outside"] = (Shape.Box(-30, 54, 40, 40).Mirrored(32), 200),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_covers_its_true_area(string name)
    {
        var (shape, area) = Shapes[name];

        var rgba = new Painter(64, 64).Fill(shape, Color.Red).ToBitmap().Rgba;

        // A pixel on the edge counts by its alpha, so partial cover adds up to the area within 1
        // %.
        Assert.Equal(area, rgba.Chunk(4).Sum(pixel => pixel[3] / 255f), area / 100);
    }

    [Fact]
    public void Dye_keeps_to_the_paint_and_the_outline_goes_round_what_is_left()
    {
        // White fills pixels 3 to 10, the dye takes 3 and 4 but not the empty 0 to 2, and erasing
        // leaves 3 to 6. The outline then goes two pixels out on both sides, over erased ground
        // too.
        var rgba = new Painter(12, 1)
            .Fill(Shape.Box(3, -5, 8, 10), Color.White)
            .Dye(Shape.Box(0, -5, 5, 10), Color.Red)
            .Erase(Shape.Box(7, -5, 9, 10))
            .Outline(2, Color.Black)
            .ToBitmap().Rgba;

        Assert.Equal(".##rrww##...", string.Concat(rgba.Chunk(4).Select(pixel => pixel switch
        {
            [_, _, _, 0] => '.',
            [0, 0, 0, 255] => '#',
            [255, 0, 0, 255] => 'r',
            [255, 255, 255, 255] => 'w',
            _ => '?',
        })));
    }
}
