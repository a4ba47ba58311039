/*
 * Builds the hero selection popup: a snapping list with one card per character, and two notices
 * that share the header with the title. A card consists of a banner, three attribute rows and a
 * select button, and its view receives every click on them. Characters, portraits and banner
 * colours are matched by index. Cards are created while the main view is being initialized, and
 * the title and close button are connected afterwards, as they need that view.
 */
namespace Kavelor.Content;

/// <summary>The character panel: all three cards side by side or, in a tall window, one at a time.</summary>
public static class CharacterScreen
{
    private const float CARD_WIDTH = 340;
    private const float CARD_HEIGHT = 476;
    /// <summary>
    /// Rows start 10 below the banner and are 6 apart: the third begins at 148 + 10 + 2 * 78 = 314
    /// and ends at 386. The select button takes the lowest 80 of the card's 476, so 10 remain; a
    /// taller row or a fourth one would run into it.
    /// </summary>
    private const float ROW_HEIGHT = 72;
    private const float BANNER_HEIGHT = 148;
    private const float NOTICE_RISE = 10;

    /// <summary>A moment of <see cref="Poses.Greet"/> at which the hand is up.</summary>
    private const float WAVING_SECONDS = 1.35f;

    /// <summary>
    /// Indexed by character, so there must be at least as many colours as characters, or building
    /// the cards throws.
    /// </summary>
    private static readonly Color[] Banners = [Palette.Teal, Palette.Pink, Palette.Orange];

    /// <summary>
    /// In the order of People.Characters, on which the cards rely. ScreenPictures.Paint reads each
    /// bitmap ahead of time, which is why the array is not private.
    /// </summary>
    internal static readonly Sprite[] Portraits =
    [
        .. People.Characters.Select(figure =>
            new ModelPortrait(300, 340) { Yaw = 165, Pitch = 10, OutlineWidth = 4, Lighting = Pictures.Studio, Samples = 2 }
                .Of(figure, Poses.Greet, WAVING_SECONDS)),
    ];

    public static CharacterSelectView Build(Component parent)
    {
        var popup = parent.Popup("CharacterSelect", "Heroes", 1120, 612, Palette.Purple);
        popup.Panel.Center(0, -36).WhenTall(panel => panel.Center().Sized(690, 880));
        CounterCopies.Build(popup.Root);
        // In a tall window the view of 450 by 500 is scaled to 684 by 760, which fits the panel's
        // 690 by 880 and has room for one card, 517 wide at that scale.
        var snap = popup.Body.Snap("Cards").Stretch(-8).WhenTall(view => view.Center().Sized(450, 500).Scaled(1.52f));
        var view = popup.Node.Add(new CharacterSelectView
        {
            ScrollSnap = snap,
            Chars = [.. People.Characters.Select((figure, i) => Card(snap.Content, figure.Name, Portraits[i], Banners[i]))],
            NotEnoughGoldView = InHeader(popup, "Not enough tickets!", Palette.Red, 400),
            UpgradeAttrNotificationView = InHeader(popup, "", Palette.Green, 480),
        });
        // Uses the very notices that the view holds, so it can only be added once the view exists.
        popup.Title.Node.Add(new GivesWayToNotices { Notices = [view.NotEnoughGoldView, view.UpgradeAttrNotificationView] });
        popup.Close.OnClick(view.Close);
        return view;
    }

    // A notice rising from below the header into it would cross the title, and one above the panel would cover what it dims.
    private static NotEnoughGoldView InHeader(PopupWidget popup, string text, Color color, float width) =>
        popup.Header.Notice(text, color, width, rise: NOTICE_RISE).Center(0, -NOTICE_RISE / 2);

    private static CharacterSelectItemView Card(Component list, string shortCode, Sprite portrait, Color color)
    {
        var card = list.Card(shortCode, CARD_WIDTH, CARD_HEIGHT);
        var banner = card.Sheet("Banner", color, KitSprites.RoundedTop, 20).TopBand(0, BANNER_HEIGHT);
        banner.Picture("Glow", KitSprites.Glow, 150, Color.White.WithAlpha(0.7f)).Left(5);
        banner.Picture("Portrait", portrait, 140).Left(10, -1);
        // The texts are looked up by key, made of the character's name and a suffix, so a new
        // character needs both a _Name and a _Trait term.
        banner.Term(shortCode + "_Name", 36).Outlined().OneLine().TopRight(14, 26).Sized(176, 48);
        banner.Term(shortCode + "_Trait", 19).TopRight(14, 76).Sized(176, 54);

        var pin = card.Group("SelectedPin").Hidden();
        pin.Sheet("Frame", Palette.Green, KitSprites.Frame, 24).Stretch(-4);
        pin.Picture("Tick", KitSprites.LippedCircle, 40, Palette.Green).TopLeft(6, 6).Picture("Icon", KitSprites.Tick, 28);

        var select = PriceButton(card, CharacterSelectItemView.SELECT_BUTTON, 196, 66, Palette.Teal).Bottom(14);
        var view = card.Node.Add(new CharacterSelectItemView
        {
            WalkSpeed = Row(card, 0, "Speed", "Walk speed", Pictures.Speed),
            PickupRange = Row(card, 1, "Radius", "Pickup range", Pictures.Reach),
            Capacity = Row(card, 2, "Capacity", "Followers", Pictures.Capacity),
            SelectCostText = select.Caption(),
            SelectCostIcon = select.Icon(),
            SelectedPinObject = pin.Node,
        });
        // Connected after the view is made, because the view needs the button's caption and icon
        // first.
        select.OnClick(view.Purchase);
        view.WalkSpeed.UpgradeButton.OnClick(view.UpgradeSpeed);
        view.PickupRange.UpgradeButton.OnClick(view.UpgradeRadius);
        view.Capacity.UpgradeButton.OnClick(view.UpgradeCapacity);
        return view;
    }

    /// <summary>
    /// The name also forms the button's node name, as in UpgradeSpeedButton, while the title is
    /// what the player reads. Levels and cost start empty, and the click is left to Card.
    /// </summary>
    private static CharacterAttributeRow Row(Component card, int index, string name, string title, Sprite icon)
    {
        var row = card.Plate(name, Palette.Cream, 14).TopBand(BANNER_HEIGHT + 10 + index * (ROW_HEIGHT + 6), ROW_HEIGHT, 10);
        row.Picture("Icon", icon, 46).Left(8);
        row.Text(title, 17, Widgets.SoftInk).OneLine().AlignLeft().TopLeft(62, 8).Sized(130, 24);
        var button = PriceButton(row, $"Upgrade{name}Button", 120, 48, Palette.Teal).BottomRight(6, 3);
        return new()
        {
            CurrentLevelText = row.Text("", 23).OneLine().AlignLeft().BottomLeft(62, 8).Sized(128, 32),
            NextLevelText = row.Text("", 15, Widgets.SoftInk).OneLine().TopRight(6, 1).Sized(120, 20),
            UpgradeCostText = button.Caption(),
            UpgradeCostIcon = button.Icon(),
            UpgradeButton = button,
        };
    }

    private static Button PriceButton(Component parent, string name, float width, float height, Color plainColor)
    {
        var button = parent.Button(name, "", plainColor, Pictures.Ticket).Sized(width, height);
        // Icon size and margin scale with the height: a button 66 high gets an icon of about 45,
        // and one 48 high about 33.
        button.Icon().Sized(height * 0.68f, height * 0.68f).Left(height * 0.17f, 3);
        // PriceLook recolours the button by its icon on late update, so the plain colour lasts
        // only while the icon is switched off; with the ticket icon given above it turns green.
        button.Node.Add(new PriceLook { Icon = button.Icon(), Caption = button.Caption(), PlainColor = plainColor });
        return button;
    }
}
