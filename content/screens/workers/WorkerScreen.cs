/*
 * Builds the upgrade popup with its two tabs and supplies the cards that fill them. Build makes
 * the tab headers first, because each Tab takes the icon, caption and focus plate from its header,
 * and wires the clicks once the view exists. The pages start empty: each tab carries a function,
 * ValetCard or StaffCard, that makes one detached card per call. The heights of card, gap and
 * panel depend on one another, so that a whole number of cards fits the list.
 */
namespace Kavelor.Content;

/// <summary>The worker upgrade screen: a tab of valets and a tab of cleaners, each a list of cards.</summary>
public static class WorkerScreen
{
    private const float TAB_HEIGHT = 62;
    private const float CARD_WIDTH = 626;
    private const float CARD_HEIGHT = 118;
    private const float CARD_GAP = 10;
    private const float WIDTH = 690;

    // The list shows whole cards only, and below the last one keeps room of its own for the chevron that says there are more: a
    // card cut through by the edge reads as broken.
    private const int CARDS_SHOWN = 3;
    private const int CARDS_SHOWN_TALL = 6;

    /// <summary>The room under the list, in canvas units.</summary>
    private const float FOOT = 48;

    /// <summary>
    /// The tab bar is raised by 6 and so ends at 62 - 6 = 56, which leaves 8 units above the list.
    /// </summary>
    private const float PAGE_TOP = TAB_HEIGHT + 2;

    /// <summary>The list reaches this far into the panel's margin.</summary>
    private const float PAGE_OVERHANG = 12;

    public static UpgradeWorkerView Build(Component parent)
    {
        var popup = parent.Popup("UpgradeWorker", "Upgrade Workers", WIDTH, PanelHeight(CARDS_SHOWN), Palette.Orange);
        popup.Panel.Center(0, -36).WhenTall(panel => panel.Center().Sized(WIDTH, PanelHeight(CARDS_SHOWN_TALL)));
        CounterCopies.Build(popup.Root);
        var tabs = popup.Body.Plate("Tabs", Widgets.Sand, 20).TopBand(-6, TAB_HEIGHT, 8);
        var valets = Header(tabs, "ValetTab", "Valets", Pictures.Workers).Left();
        var cleaners = Header(tabs, "StaffTab", "Cleaners", Pictures.Broom).Right();
        var view = popup.Node.Add(new UpgradeWorkerView
        {
            ValetTab = Tab(popup.Body, "ValetPage", valets, ValetCard),
            StaffTab = Tab(popup.Body, "StaffPage", cleaners, StaffCard),
            DisableColor = Color.Hex(0xE2DAD0),
        });
        valets.OnClick(view.OnValetTabButtonClicked);
        cleaners.OnClick(view.OnStaffTabButtonClicked);
        popup.Close.OnClick(view.OnCloseButtonClicked);
        return view;
    }

    private static Button Header(Component tabs, string name, string title, Sprite icon)
    {
        // The sheet is clear and only takes the press; what marks the open tab is the Focus plate.
        // Tab looks that plate up by its name, and the "!" there checks nothing at run time, so
        // the two names must stay the same.
        var header = tabs.Sheet(name, Color.Clear).Center().Sized(CARD_WIDTH / 2, TAB_HEIGHT);
        header.Sheet("Focus", Palette.Teal, KitSprites.Lipped, 28);
        header.Picture("Icon", icon, 44).Center(-72, 3);
        header.Text(title, 28).Named("Caption").Outlined().OneLine().AlignLeft().Center(40, 3).Sized(160, 40);
        return header.Pressable(new Button());
    }

    /// <summary>
    /// The card function is only stored here, not called.
    /// </summary>
    private static UpgradeWorkerTab Tab(Component body, string name, Button header, Func<UpgradeWorkerItemView> card)
    {
        // The spacing is the view's own constant, which Card subtracts from the height of its
        // root. Both must use the same one, or the cards drift from the pitch that PanelHeight
        // counts on.
        var page = body.Scroll(name, Axis.Vertical, UpgradeWorkerView.SPACE_BETWEEN_ITEMS, fitsContent: false);
        page.Stretch(0, PAGE_TOP, 0, -PAGE_OVERHANG).WithScrollHint(Widgets.Paper, FOOT);
        return new()
        {
            ItemView = card,
            Page = page.Node,
            Container = page.Content,
            Color = Color.White,
            TabIcon = header.Icon(),
            TabText = header.Caption(),
            FocusObject = header.Node.FindChild("Focus")!,
        };
    }

    private static float PanelHeight(int cards)
    {
        // Each card with the gap below it, which leaves the next card's top just out of the list.
        var list = cards * (CARD_HEIGHT + CARD_GAP);
        // For three cards the list is 3 * 128 = 384 and the body 64 + 384 + 48 - 12 = 484. The
        // page starts 64 down and overhangs by 12, so it is 432 high: the three cards and the foot
        // of 48.
        return Widgets.HEADER_HEIGHT + 2 * Widgets.PANEL_MARGIN + PAGE_TOP + list + FOOT - PAGE_OVERHANG;
    }

    private static UpgradeWorkerItemView ValetCard()
    {
        // Speed and stamina have the same type, so the compiler does not notice if they are
        // swapped here or in the tuple that Card returns.
        var (root, icon, name, speed, stamina) = Card();
        return root.Add(new UpgradeValetItemView { Icon = icon, NameText = name, SpeedAttributeView = speed, WorkRateAttributeView = stamina });
    }

    private static UpgradeWorkerItemView StaffCard()
    {
        var (root, icon, name, speed, stamina) = Card();
        return root.Add(new UpgradeStaffItemView { Icon = icon, NameText = name, SpeedAttributeView = speed, WorkRateAttributeView = stamina });
    }

    private static (Node, Image, LocalizedText, UpgradeAttributeView, UpgradeAttributeView) Card()
    {
        // The plate reaches into the space that the list keeps between two cards, leaving only the gap.
        var root = new Node("Card").Rect().Sized(CARD_WIDTH, CARD_HEIGHT + CARD_GAP - UpgradeWorkerView.SPACE_BETWEEN_ITEMS);
        var card = root.Card("Plate", CARD_WIDTH, CARD_HEIGHT);
        // The badge is 118 - 12 = 106 high, the same as the two rows of 52 with the 2 units
        // between them. It ends at 174 and the rows begin at 626 - 6 - 438 = 182.
        var badge = card.Plate("Kind", Palette.Glass.Lighter(0.35f), 14).Left(6).Sized(168, CARD_HEIGHT - 12);
        return (
            root.Node,
            badge.Picture("Icon", null, 64).Top(4),
            badge.Text("", 19).BottomBand(1, 36, 6).Localized(),
            Row(card, "Speed", Pictures.Speed).TopRight(6, 6),
            Row(card, "Stamina", Pictures.Clock).BottomRight(6, 6));
    }

    private static UpgradeAttributeView Row(Component card, string name, Sprite icon)
    {
        var row = card.Plate(name, Palette.Cream, 14).Center().Sized(438, 52);
        row.Picture("Icon", icon, 38).Left(10);
        // This plate and the four buttons share the right end of the row, so just one of them
        // should be visible at a time. The text keeps 164 free there, 11 more than the 3 + 150
        // that a button takes.
        var maxed = row.Plate("Maxed", Widgets.Sand, 14).Right(4).Sized(148, 44);
        maxed.Picture("Star", Pictures.Star, 30).Left(24);
        maxed.Text("MAX", 23, Widgets.SoftInk).Stretch(54, 0, 20, 0);

        // Made ahead of the view, because the RewardedAdsButton needs both its node and its label.
        var ad = Buy(row, "AdsButton", "Free", Palette.Blue, KitSprites.PlaySign);
        var view = row.Node.Add(new UpgradeAttributeView
        {
            Text = row.Text("", 23).OneLine().AlignLeft().Stretch(58, 4, 164, 4),
            AdsButton = ad.Node.Add(new RewardedAdsButton { AdsButtonText = ad.Text }),
            TicketButton = Buy(row, "TicketButton", "", Palette.Green, Pictures.Ticket),
            GoldButton = Buy(row, "GoldButton", "", Palette.Gold, Pictures.GoldTicket),
            FreeButton = Buy(row, "FreeButton", "Free", Palette.Green, Pictures.Upgrade),
            MaxedObject = maxed.Node,
            NotEnoughCurrency = row.Notice("Not enough tickets!", Palette.Red, 270, height: 40, rise: 12).Left(6, -12),
        });
        // The handlers are methods of the view, so they can be attached only now. The ad button
        // gets none here.
        view.TicketButton.OnClick(view.OnTicketButtonClicked);
        view.GoldButton.OnClick(view.OnGoldButtonClicked);
        view.FreeButton.OnClick(view.OnFreeButtonClicked);
        return view;
    }

    private static QrmButton Buy(Component row, string name, string text, Color color, Sprite icon)
    {
        // The function receives the label that the kit has made, so button.Text below is that same
        // label, and it is moved clear of the icon.
        var button = row.Button(name, text, color, icon, label => new QrmButton { Text = label }).Right(3).Sized(150, 48);
        button.Icon().Sized(38, 38);
        button.Text.Stretch(52, 2, 12, 9);
        return button;
    }
}
