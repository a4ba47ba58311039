/*
 * Builds the popup's stars, words and buttons, and adds the RatingView that answers them. The view
 * is added before the buttons because their clicks are bound to its methods, and the caller gets
 * it back once everything is wired.
 */
namespace Kavelor.Content;

/// <summary>Asks the player whether they like the game.</summary>
public static class RatingPopup
{
    private const int STARS = 5;

    public static RatingView Build(Component parent)
    {
        var popup = parent.Popup("RatingPopup", "Having fun?", OfferPopups.WIDTH, 560, Palette.Orange);
        var stage = popup.Showcase(Palette.Glass);
        // Whole-number division gives -2 to 2 for five stars, so STARS has to be odd: 4 would
        // still draw five. The middle star is 108 wide at height 18, the outermost 80 at -22.
        for (var offset = -STARS / 2; offset <= STARS / 2; offset++)
        {
            var star = stage.Picture("Star", Pictures.Star, 108 - 14 * Math.Abs(offset)).Center(offset * 88, 18 - offset * offset * 10);
            star.Turned(-offset * 11).Node.Add(new Sway { Swell = 0.04f, Seconds = 1.5f });
        }
        popup.Line("If you enjoy Kavelor, a rating on its store page helps others to find it.");

        var view = popup.Node.Add(new RatingView());
        var buttons = popup.Body.Row("Buttons", 16, OfferPopups.BUTTON_HEIGHT).Bottom();
        buttons.Button("RateLowButton", "Not now", Palette.Orange).Sized(200, OfferPopups.BUTTON_HEIGHT).OnClick(view.RateLow);
        buttons.Button("RateHighButton", "Rate it", icon: Pictures.Star).Sized(240, OfferPopups.BUTTON_HEIGHT).OnClick(view.RateHigh);
        popup.Close.OnClick(view.Close);
        return view;
    }
}
