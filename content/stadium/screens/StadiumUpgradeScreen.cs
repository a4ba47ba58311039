/*
 * Builds the upgrade screen as a hidden tree under the canvas and returns the view that drives it.
 * Build lays out the card row, the back button and the completion banner, then hands them to a
 * StadiumUpgradeView. Card does the same on a smaller scale for each part of the stadium, with a
 * view of its own and three buttons from BuyButton. Clicks are wired last, because the handlers
 * are methods of the views.
 */
namespace Kavelor.Content;

/// <summary>Three cards along the bottom, which leave the stadium in view.</summary>
internal static class StadiumUpgradeScreen
{
    public static StadiumUpgradeView Build(Component canvas)
    {
        var root = canvas.Group("StadiumUpgrade").Hidden();
        var cards = root.Row("Cards", 14, 210).Bottom(22).WhenTall(row => row.Bottom(120));
        var back = root.Button("BackButton", "", Palette.Orange).TopLeft(20, 20).Sized(170, 68).WithTutorialMask();
        back.Caption().Localized().Term = "Stadium_Back";

        var completed = root.Group("Completed").Hidden();
        var banner = completed.Area("Body", 600, 96).Center(0, -70).WhenTall(area => area.Center(0, 370));
        banner.Rays(520, Palette.Gold.WithAlpha(0.8f));
        // The left inset of 130 leaves room for the trophy, which is 124 wide and starts at 10.
        banner.Sheet("Ribbon", Palette.Gold, KitSprites.Lipped, 34)
            .Term("Stadium_Completed", 44).Outlined().OneLine().Stretch(130, 6, 24, 16);
        banner.Picture("Trophy", Pictures.Trophy, 124).Left(10, 22);

        // Its rays shine behind the cards.
        completed.Node.SiblingIndex = 0;

        var view = root.Node.Add(new StadiumUpgradeView
        {
            Completed = completed.Node,
            Body = banner.Node,
            TribuneButton = Card(cards, "TribuneCard"),
            LightButton = Card(cards, "LightCard"),
            GroundButton = Card(cards, "GroundCard"),
        });
        back.OnClick(view.OnBackButtonClicked);
        // Naming the button ties the back key to it; a BackButton without one, as in BetScreen,
        // makes the key do nothing.
        root.Node.Add(new BackButton { Button = back });
        return view;
    }

    /// <summary>
    /// The "Complete" plate and the three buy buttons share one place at the foot of the card, so
    /// only one of them can be shown at a time.
    /// </summary>
    private static StadiumUpgradeButtonView Card(Component row, string name)
    {
        var card = row.Panel(name, 218, 210);
        var header = card.Sheet("Header", Palette.Teal, KitSprites.RoundedTop, 30).TopBand(0, 46);
        var icon = card.Picture("Icon", null, 92).TopLeft(10, 48);
        var complete = card.Plate("Complete", Widgets.Sand, 26).Bottom(12).Sized(190, 52);
        // The text starts at 54, where the check icon ends: 12 from the edge plus its width of 42.
        complete.Term("Stadium_PartDone", 25).OneLine().Stretch(54, 0, 14, 2);

        var notice = card.Notice("", Palette.Red, 226, 44).Top(-10);
        // The notice is made with an empty text, so its label is looked up afterwards to give it a
        // term.
        notice.Node.GetInChildren<Label>()!.Localized().Term = "Stadium_NotEnough";
        var view = card.Node.Add(new StadiumUpgradeButtonView
        {
            TitleText = header.Text("", 27).Outlined().OneLine().Stretch(14, 2, 14, 2),
            LevelText = card.Text("", 26).Named("Level").OneLine().TopRight(10, 72).Sized(102, 40),
            UpgradeIconImage = icon,
            CompleteObject = complete.Node,
            CheckIcon = complete.Picture("Check", Pictures.Check, 42).Left(12).Node,
            NotEnoughCurrency = notice,
            ButtonList = new Dictionary<ButtonType, QrmButton>
            {
                [ButtonType.SoftCurrency] = BuyButton(card, "TicketButton", Palette.Green, Pictures.Ticket),
                [ButtonType.HardCurrency] = BuyButton(card, "GoldButton", Palette.Gold, Pictures.GoldTicket),
                [ButtonType.Free] = BuyButton(card, "FreeButton", Palette.Green, null),
            },
        });
        // Both currencies go to one handler, while the free button has its own and is the only one
        // given a fixed caption here.
        view.ButtonList[ButtonType.SoftCurrency].OnClick(view.OnCurrencyButtonClicked);
        view.ButtonList[ButtonType.HardCurrency].OnClick(view.OnCurrencyButtonClicked);
        view.ButtonList[ButtonType.Free].OnClick(view.OnFreeButtonClicked).Caption().Localized().Term = "Stadium_Free";
        return view;
    }

    private static QrmButton BuyButton(Component card, string name, Color color, Sprite? icon) =>
        card.Button(name, "", color, icon, label => new QrmButton { Text = label }).Bottom(10).Sized(190, 60).WithTutorialMask();
}
