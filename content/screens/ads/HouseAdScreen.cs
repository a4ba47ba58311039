/*
 * Builds the canvas for house ads: a banner and a popup with a poster for each product, both
 * handed to a HouseAdCard that shows and hides them. The products are a fixed table whose pictures
 * are rendered from the game's models. Posters lie on top of one another in the same area, and the
 * card switches on one at a time.
 */
namespace Kavelor.Content;

/// <summary>The look of the house ads: posters for the stalls around the stadium.</summary>
public static class HouseAdScreen
{
    /// <summary>
    /// Must stay above Products: static fields are initialized in textual order, and that table
    /// already calls Photo.Of.
    /// </summary>
    private static readonly ModelPortrait Photo =
        new(400, 400) { Yaw = 18, Pitch = 18, OutlineWidth = 7, Samples = 2, Tint = Teams.All[1].Color };

    private static readonly Product[] Products =
    [
        new("Big Kick Burger", "A hat-trick in every bite!", Palette.Orange, Photo.Of(PropModels.Burger)),
        new("The Club Shop", "Wear your colours with pride!", Palette.Teal, Photo.Of(PropModels.Shirt)),
        new("The Kavelor Cup", "Five stadiums. One trophy.", Palette.Purple, Photo.Of(PropModels.Trophy)),
    ];

    public static IHouseAdCard Build(Node parent)
    {
        var canvas = parent.Canvas("HouseAds", SortOrders.AD);
        var banner = canvas.Sheet("Banner", Palette.Ink).Bottom().Sized(520, 60).Hidden();
        banner.Text($"{Products[0].Brand}: {Products[0].Slogan}", 22).Outlined().OneLine().Stretch(10);

        var popup = canvas.Popup("AdCard", "A word from our sponsor", 680, 640, Palette.Blue);
        popup.Root.Color = Widgets.Dim.WithAlpha(0.88f);
        var posters = Array.ConvertAll(Products, product => Poster(popup.Body, product));
        // Bar, gap and note need 44 + 8 + 30 = 82 of the band's 92. The posters' bottom inset of
        // 98 keeps them clear of it.
        var footer = popup.Body.Area("Footer", 0, 0).BottomBand(-6, 92);
        footer.Node.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 8 });
        var countdown = footer.ProgressBar("Countdown", 632, 44, Palette.Blue, Palette.Ink);

        // Sits on the canvas and not on the popup, so hiding the popup leaves the card itself
        // active and the banner independent.
        return canvas.Node.Add(new HouseAdCard
        {
            Posters = posters,
            Popup = popup,
            Countdown = countdown,
            CountdownText = countdown.Text("", 23).Outlined().OneLine(),
            RewardNote = footer.Text("If you close it early, there is no reward.", 21, Widgets.SoftInk).Plain().Center().Sized(632, 30).Node,
            Banner = banner,
        });
    }

    private static Node Poster(Component parent, Product product)
    {
        var (brand, slogan, color, picture) = product;
        var poster = parent.Plate("Poster", color, 22).Stretch(0, 0, 0, 98);
        // HouseAdCard requires a Button on each poster's own node when it connects the clicks.
        poster.Pressable(new Button { Animates = false });
        // The rays are 700 across, wider than the 680 popup, and are cut off at the poster's edge
        // by this mask.
        poster.Node.Add(new ClipMask());
        poster.Rays(700, Color.White.WithAlpha(0.45f)).Center(0, 46);
        poster.Picture("Product", picture, 250).Center(0, 58).Node.Add(new Sway { Swell = 0.03f, Seconds = 1.6f });
        poster.Text(brand, 52).Outlined().OneLine().BottomBand(58, 70, 20);
        poster.Text(slogan, 28).Outlined(Palette.Gold.Lighter(0.4f)).OneLine().BottomBand(20, 40, 20);
        return poster.Node;
    }

    /// <summary>
    /// Poster unpacks this by position but the banner reads it by name, so swapping the two strings
    /// here would still compile and put the slogan first in the banner.
    /// </summary>
    private sealed record Product(string Brand, string Slogan, Color Color, Sprite Picture);
}
