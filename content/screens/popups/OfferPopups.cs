/*
 * Builds three popups that each offer one thing, and holds the showcase and the line of text that
 * the hire popup uses too. Each builder makes a hidden popup, fills its stage, puts the line below
 * and the buttons at the foot. The view goes on the root before the clicks are tied, since the
 * handlers are its own methods. Nothing is granted here: a click only reaches the view. Places
 * below the stage are counted from STAGE_HEIGHT, so changing it moves them all.
 */
namespace Kavelor.Content;

/// <summary>The small popups that offer one thing: a prize on turning rays, a line about it, and the buttons.</summary>
public static class OfferPopups
{
    public const float WIDTH = 520;
    public const float BUTTON_HEIGHT = 78;

    private const float STAGE_HEIGHT = 240;
    private const float PRIZE_SIZE = 190;
    private const float WIDE_BUTTON = 330;

    // The icons are too coarse for this size.
    private static readonly ModelPortrait CloseUp = new(320, 320) { Yaw = -12, Pitch = 14, OutlineWidth = 7 };
    /// <summary>
    /// Static fields are set in the order they are written, so CloseUp has to stay above the two
    /// bags that copy it.
    /// </summary>
    private static readonly Sprite TicketBag = (CloseUp with { Tint = Palette.Ticket }).Of(PropModels.Bag);
    private static readonly Sprite GoldBag = (CloseUp with { Tint = Palette.Gold }).Of(PropModels.Bag);

    public static PopupBag Bag(Component parent)
    {
        var popup = parent.Popup("BagPopup", "Lucky find!", WIDTH, 580, Palette.Orange);
        var stage = popup.Showcase(Palette.Gold);
        // Both bags take the same place on the stage, as do the two amounts below it, so one
        // matching pair has to be shown at a time.
        var softBag = FullBag(stage, "TicketBag", TicketBag, Pictures.Ticket);
        var hardBag = FullBag(stage, "GoldBag", GoldBag, Pictures.GoldTicket);
        // The larger gap makes room for the amount, whose band runs from 248 to 306: the line runs
        // from 302 to 338, and the button starts at 370 in a body 448 high.
        popup.Line("Watch a short ad and it is all yours.", 62, 36);

        var view = popup.Node.Add(new PopupBag
        {
            SoftBagImage = softBag,
            HardBagImage = hardBag,
            CurrencySoftText = Amount(popup, Palette.Ticket),
            CurrencyHardText = Amount(popup, Palette.Gold),
            RewardedAdsButton = popup.Body.RewardedButton("TakeBagButton", "Take it").AsMainButton(),
        });
        popup.Close.OnClick(view.OnCloseButtonClicked);
        return view;
    }

    public static PopupBuyFlare Flare(Component parent)
    {
        var popup = parent.Popup("FlarePopup", "Light a flare", WIDTH, 560, Palette.Purple);
        popup.Showcase(Palette.Pink).Prize("Flare", Pictures.Flare);
        // By default the line runs from 250 to 334. The body is 428 high here, so the button
        // starts at 350 and 16 units stay free between them.
        popup.Line("While it burns, the fans around come running to follow you.");

        // Both buttons get the same size and place and cover each other, so only one should be
        // switched on. The view receives their nodes, which is enough to do that.
        var free = popup.Body.Button("FreeFlareButton", "Free").AsMainButton();
        var watch = popup.Body.AdButton("WatchFlareButton", "Light it").AsMainButton();
        var view = popup.Node.Add(new PopupBuyFlare { FreeBuyButton = free.Node, WatchAdButton = watch.Node });
        free.OnClick(view.OnFreeBuyButtonClicked);
        watch.OnClick(view.OnWatchAdButtonClicked);
        popup.Close.OnClick(view.Hide);
        return view;
    }

    public static PopupEarnCurrency DoublePile(Component parent)
    {
        var popup = parent.Popup("DoublePilePopup", "Double up!", WIDTH, 560, Palette.Green);
        var stage = popup.Showcase(Palette.Ticket);
        // Made before the front ticket so that it is drawn under it. Of the two, only the front
        // one sways.
        stage.Picture("Behind", Pictures.Ticket, 140).Center(-74, 14).Turned(18);
        stage.Prize("Front", Pictures.Ticket).Sized(160, 160).Center(-18, -8);
        stage.Text("x2", 76).Outlined(Palette.Gold).OneLine().Center(116, -26).Sized(130, 100);
        popup.Line("Take the pile as it is, or watch a short ad for twice as many tickets.");

        var view = popup.Node.Add(new PopupEarnCurrency());
        // The buttons take 200 + 16 + 240 = 456 of the body's 472, so a longer caption has little
        // room to widen them.
        var buttons = popup.Body.Row("Buttons", 16, BUTTON_HEIGHT).Bottom();
        buttons.Button("TakePileButton", "Take").Sized(200, BUTTON_HEIGHT).OnClick(view.OnTakeButtonClicked);
        buttons.AdButton("DoublePileButton", "Double").Sized(240, BUTTON_HEIGHT).OnClick(view.OnWatchAdButtonClicked);
        popup.Close.OnClick(view.Hide);
        return view;
    }

    /// <summary>A tinted plate with rays at the top of a popup's body.</summary>
    internal static RectTransform Showcase(this PopupWidget popup, Color color)
    {
        // The clip mask sits on an inner group because the rays are 480 across and the plate is
        // only 240 high. Whatever a caller adds to the returned stage comes after the rays and the
        // glow, and so lies over them.
        var plate = popup.Body.Plate("Showcase", color.Lighter(0.45f), 22).TopBand(0, STAGE_HEIGHT);
        var stage = plate.Group("Stage");
        stage.Node.Add(new ClipMask());
        stage.Rays(480, Color.White.WithAlpha(0.9f));
        stage.Picture("Glow", KitSprites.Glow, 300, Color.White.WithAlpha(0.7f));
        return stage;
    }

    /// <summary>A sentence below the showcase.</summary>
    internal static Label Line(this PopupWidget popup, string text, float gap = 10, float height = 84) =>
        popup.Body.Text(text, 24).Named("Description").Plain().TopBand(STAGE_HEIGHT + gap, height, 8);

    private static Image Prize(this Component stage, string name, Sprite picture)
    {
        var prize = stage.Picture(name, picture, PRIZE_SIZE);
        // Sway rewrites the node's scale on each update, here between 0.97 and 1.03, so change a
        // prize's size through its rectangle and not its scale.
        prize.Node.Add(new Sway { Swell = 0.03f, Seconds = 1.6f });
        return prize;
    }

    /// <summary>
    /// The tickets are children of the bag: they lie over it, swell with it and vanish when it is
    /// switched off.
    /// </summary>
    private static Image FullBag(Component stage, string name, Sprite picture, Sprite ticket)
    {
        var bag = stage.Prize(name, picture);
        bag.Picture("Ticket", ticket, 92).Center(-118, -44).Turned(14);
        bag.Picture("Ticket", ticket, 78).Center(116, -50).Turned(-38);
        bag.Picture("Ticket", ticket, 58).Center(132, 42).Turned(-6);
        bag.Picture("Ticket", ticket, 50).Center(-128, 54).Turned(-42);
        return bag;
    }

    private static Label Amount(PopupWidget popup, Color color) =>
        popup.Body.Text("", 42).Named("Amount").Outlined(color).OneLine().TopBand(STAGE_HEIGHT + 8, 58);

    /// <summary>
    /// Answers the same type that it was given, so a call can stand inside a view's initialiser or
    /// before a click is tied.
    /// </summary>
    private static T AsMainButton<T>(this T button) where T : Component => button.Sized(WIDE_BUTTON, BUTTON_HEIGHT).Bottom().PivotCentered();
}
