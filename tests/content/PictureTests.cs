/*
 * Reads the bitmap of each sprite that Pictures holds in a public field, and of three that its
 * methods draw, and checks that enough of it is opaque and that nothing opaque touches its border.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Every_picture_shows_something_and_is_not_cut_off_at_its_edges()
    {
        var pictures = typeof(Pictures).GetFields().Where(field => field.FieldType == typeof(Sprite)).Select(field => (Sprite)field.GetValue(null)!)
            .Concat([Pictures.Shirt(Palette.Red), Pictures.MatchTicket(Palette.Red), Pictures.Bubble(Pictures.Burger)]);

        Assert.All(pictures, picture =>
        {
            var (width, height, rgba) = picture.Bitmap!;
            var solid = Enumerable.Range(0, width * height).Where(i => rgba[i * 4 + 3] == 255).ToList();
            Assert.True(solid.Count > 100, $"{picture.Name} is empty.");
            // The double remainder is zero only in the first and last column: at width 4, columns
            // 0 to 3 give 0, 1, 2, 0. Rows work alike.
            Assert.False(solid.Any(i => i % width % (width - 1) == 0 || i / width % (height - 1) == 0), $"{picture.Name} is cut off.");
        });
    }
}
