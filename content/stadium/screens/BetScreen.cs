namespace Kavelor.Content;

/// <summary>The two team cards, the match clock and the prize buttons.</summary>
internal static class BetScreen
{
    private const int MATCH_SECONDS = 12;
    private const float CARD_WIDTH = 256;
    private const float CARD_HEIGHT = 292;
    private const float CARD_OFFSET = 178;

    public static StadiumBetView Build(Component canvas)
    {
        var popup = canvas.Popup("Bet", "", 684, 612, Palette.Teal);
        popup.Root.Color = Widgets.Dim.WithAlpha(0.35f);
        popup.Close.Hidden();
        var body = popup.Body;

        var vs = body.Picture("Vs", KitSprites.Circle, 0, Palette.Gold).Top(CARD_HEIGHT / 2).PivotCentered().Hidden();
        vs.Term("Stadium_Versus", 30).Outlined().OneLine();
        body.Term("Stadium_PrizeHint", 21, Widgets.SoftInk).OneLine().TopBand(CARD_HEIGHT + 16, 30);
        var clock = body.ProgressBar("Clock", 612, 38).Bottom(92);

        var ad = body.AdButton("AdButton", "").Bottom(0, CARD_OFFSET).Sized(CARD_WIDTH, 76).Hidden();
        ad.Picture("Prize", Pictures.GoldTicket, 56).Right(16, 3);
        ad.Caption().Stretch(60, 4, 72, 11);
        var claim = body.Button("ClaimButton", "").Bottom(0, -CARD_OFFSET).Sized(CARD_WIDTH, 76).Hidden();

        var view = popup.Node.Add(new StadiumBetView
        {
            BetDuration = MATCH_SECONDS,
            TitleText = popup.Title,
            TeamACardView = Card(body, "TeamA", isTeamA: true),
            TeamBCardView = Card(body, "TeamB", isTeamA: false),
            VsRect = vs.Rect,
            MatchSlider = clock,
            SliderText = clock.Text("", 24).Outlined().OneLine(),
            ReadyButton = TermButton(body, "ReadyButton", "Stadium_KickOff", Palette.Green),
            InstantFinishButton = TermButton(body, "SkipButton", "Stadium_Skip", Palette.Orange).Hidden(),
            ClaimTryAgainButton = claim,
            ClaimButtonText = claim.Caption(),
            RewardedAdsButton = ad.Node.Add(new RewardedAdsButton { AdsButtonText = ad.Caption() }),
            AdClaimButtonText = ad.Caption(),
        });
        view.TeamACardView.Node.Require<Button>().OnClick(view.OnBlueTeamButtonClicked);
        view.TeamBCardView.Node.Require<Button>().OnClick(view.OnRedButtonClicked);
        view.ReadyButton.OnClick(view.OnReadyButtonClicked);
        view.InstantFinishButton.OnClick(view.OnInstantFinishButtonClicked);
        return view;
    }

    private static Button TermButton(Component parent, string name, string term, Color color)
    {
        var button = parent.Button(name, "", color).Bottom().Sized(280, 76);
        button.Caption().Localized().Term = term;
        return button;
    }

    private static StadiumTeamCardView Card(Component parent, string name, bool isTeamA)
    {
        var card = parent.Card(name, CARD_WIDTH, CARD_HEIGHT).Top(4, isTeamA ? -CARD_OFFSET : CARD_OFFSET).PivotCentered();
        card.Pressable(new Button { DisabledColor = null });
        var header = card.Sheet("Header", Color.White, KitSprites.RoundedTop, 20).TopBand(0, 56);
        var teamName = header.Text("", 30).Outlined().OneLine().Stretch(10, 2, 10, 4).Localized();
        var frame = card.Sheet("Selected", Palette.Gold, KitSprites.Frame, 34).Stretch(-7);

        var badge = card.Picture("Badge", KitSprites.Circle, 140).Center(0, 8);
        badge.Picture("Ring", KitSprites.Ring, 0).Stretch(5);
        badge.Picture("Ball", Pictures.Ball, 0).Stretch(17);
        card.Node.Add(new StadiumTeamLook { IsTeamA = isTeamA, Colored = [header, badge], TeamName = teamName });

        var count = card.Plate("Count", Widgets.Sand, 26).Bottom(16).Sized(170, 52);
        count.Picture("Icon", Pictures.Capacity, 46).Left(16);
        var title = card.Text("", 24, Widgets.SoftInk).Named("Title").OneLine().TopBand(62, 34, 10);

        return card.Node.Add(new StadiumTeamCardView
        {
            SelectedFrameObject = frame.Node,
            TitleGroup = title.Node.Add(new CanvasGroup()),
            TitleText = title,
            ScoreText = card.Text("0", 104).Named("Score").OneLine().Center(54, -14).Sized(110, 140),
            BottomText = card.Text("", 38).Named("Result").Outlined(Palette.Gold).OneLine().BottomBand(12, 54, 10),
            CountTextContainer = count.Node,
            CountText = count.Text("", 32).OneLine().Stretch(64, 0, 16, 2),
            IconRect = badge.Rect,
            MinimizeIconRect = new(-56, -14, 100, 100),
        });
    }
}
