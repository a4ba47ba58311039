namespace Kavelor.Content;

/// <summary>
/// The two team cards, the match clock and the prize buttons, on a panel over the stands that leaves the gate and the ways to it in
/// view: in a wide window a long one, with the buttons between the cards and the clock in the header; in a tall one the buttons go
/// below the cards.
/// </summary>
internal static class BetScreen
{
    private const int MATCH_SECONDS = 12;
    private const float MARGIN = 18;

    // Clear of the counters at the top of the window.
    private const float TOP = 96;
    private const float TALL_TOP = 150;
    private const float HEADER_HEIGHT = 58;
    private const float CARD_WIDTH = 278;
    private const float CARD_HEIGHT = 142;
    private const float BUTTON_HEIGHT = 64;
    private const float WIDE_BUTTON_WIDTH = 330;
    private const float WIDE_BUTTON_HEIGHT = 60;
    private const float VS_HEIGHT = 100;

    // The two prize buttons stand side by side below the badge, which stays to the end.
    private const float PRIZE_WIDTH = 190;
    private const float PRIZE_X = PRIZE_WIDTH / 2 + 6;

    public static StadiumBetView Build(Component canvas)
    {
        // The bet has no way back: the back key does nothing while it is open.
        var root = canvas.Group("Bet").Hidden();
        root.Node.Add(new BackButton());
        var stage = root.Group("Stage");
        // Below the counters and over the stands, where the runners let in can no longer be tapped: the ways from the coaches and
        // the fans' tents to the gate, at the foot of the window, stay in view, so that a tap still meant for a runner picks no team.
        var panel = stage.Panel("Panel", 1010, 246).Top(TOP).WhenTall(panel => panel.Sized(690, 306).Top(TALL_TOP));
        stage.Node.Add(new PopupEntrance { Panel = panel });
        var header = panel.Sheet("Header", Palette.Teal, KitSprites.RoundedTop, 30).TopBand(0, HEADER_HEIGHT);
        var body = panel.Group("Body").Stretch(MARGIN, HEADER_HEIGHT + 14, MARGIN, 14);

        var vs = body.Picture("Vs", KitSprites.Circle, 0, Palette.Gold).Top(VS_HEIGHT / 2).PivotCentered().Hidden()
            .WhenTall(vs => vs.Top(CARD_HEIGHT / 2).PivotCentered());
        vs.Term("Stadium_Versus", 30).Outlined().OneLine();
        var clock = body.ProgressBar("Clock", 250, 42).TopRight(8, 8 - HEADER_HEIGHT - 14)
            .WhenTall(clock => clock.BottomLeft(0, 13).Sized(350, 42));
        clock.Picture("Icon", Pictures.Clock, 56).Left(-8, 2);

        var claim = body.Button("ClaimButton", "").Bottom(0, -PRIZE_X).Sized(PRIZE_WIDTH, WIDE_BUTTON_HEIGHT).PivotCentered().Hidden()
            .WhenTall(claim => claim.BottomLeft().Sized(CARD_WIDTH, BUTTON_HEIGHT).PivotCentered());
        var ad = body.AdButton("AdButton", "").Bottom(0, PRIZE_X).Sized(PRIZE_WIDTH, WIDE_BUTTON_HEIGHT).PivotCentered().Hidden()
            .WhenTall(ad => ad.BottomRight().Sized(CARD_WIDTH, BUTTON_HEIGHT).PivotCentered());
        ad.Picture("Prize", Pictures.GoldTicket, 52).Right(18, 3);
        ad.Caption().Stretch(60, 4, 72, 11);

        var view = root.Node.Add(new StadiumBetView
        {
            BetDuration = MATCH_SECONDS,
            TitleText = header.Text("", 34).Named("Title").Outlined().OneLine().Stretch(20, 2, 20, 4),
            TeamACardView = Card(body.Card("TeamA", CARD_WIDTH, CARD_HEIGHT).TopLeft(), isTeamA: true),
            TeamBCardView = Card(body.Card("TeamB", CARD_WIDTH, CARD_HEIGHT).TopRight(), isTeamA: false),
            VsRect = vs.Rect,
            MatchSlider = clock,
            SliderText = clock.Text("", 25).Outlined().OneLine(),
            ReadyButton = RightButton(body.Button("ReadyButton", ""), "Stadium_KickOff", "Stadium_PickTeam"),
            InstantFinishButton = RightButton(body.Button("SkipButton", "", Palette.Orange), "Stadium_Skip", "Stadium_SkipLater").Hidden(),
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

    private static Button RightButton(Button button, string? term = null, string? waitingTerm = null)
    {
        if (term is not null)
            button.Caption().Localized().Term = term;
        if (term is not null && waitingTerm is not null)
        {
            var caption = button.Caption().Localized();
            caption.SetParameter("MINUTE", $"{StadiumBetView.SKIP_AFTER_MINUTE + 1}");
            button.Node.Add(new WaitingCaption { Button = button, Caption = caption, Term = term, WaitingTerm = waitingTerm });
        }
        return button.Bottom().Sized(WIDE_BUTTON_WIDTH, WIDE_BUTTON_HEIGHT).PivotCentered()
            .WhenTall(button => button.BottomRight().Sized(CARD_WIDTH, BUTTON_HEIGHT).PivotCentered());
    }

    private static StadiumTeamCardView Card(Image card, bool isTeamA)
    {
        card.PivotCentered().Pressable(new Button { DisabledColor = null });
        var header = card.Sheet("Header", Color.White, KitSprites.RoundedTop, 20).TopBand(0, 42);
        var teamName = header.Text("", 27).Outlined().OneLine().Stretch(10, 1, 10, 2).Localized();
        var frame = card.Sheet("Selected", Palette.Gold, KitSprites.Frame, 28).Stretch(-5);
        frame.Sheet("Rim", Palette.Gold, KitSprites.Frame, 32).Stretch(-4);

        var badge = card.Picture("Badge", KitSprites.Circle, 84).Center(-88, -21);
        badge.Picture("Ball", Pictures.Ball, 0).Stretch(7);
        card.Node.Add(new StadiumTeamLook { IsTeamA = isTeamA, Colored = [header, badge], TeamName = teamName });

        var count = card.Plate("Count", Widgets.Sand, 25).BottomRight(14, 38).Sized(156, 50);
        count.Picture("Icon", Pictures.Capacity, 44).Left(18);
        count.Term("Stadium_PrizeHint", 17, Widgets.SoftInk).Named("Hint").OneLine().Bottom(-28).Sized(174, 24);
        var title = card.Text("", 17, Widgets.SoftInk).Named("Role").OneLine().BottomLeft(6, 6).Sized(102, 26);

        return card.Node.Add(new StadiumTeamCardView
        {
            SelectedFrameObject = frame.Node,
            TitleGroup = title.Node.Add(new CanvasGroup()),
            TitleText = title,
            ScoreText = card.Text("0", 76).Named("Score").OneLine().Center(0, -19).Sized(70, 100),
            BottomText = card.Text("", 32).Named("Result").OneLine().Center(86, -21).Sized(92, 50),
            CountTextContainer = count.Node,
            CountText = count.Text("", 32).OneLine().Stretch(64, 0, 16, 2),
            IconRect = badge.Rect,
            MinimizeIconRect = new(-86, -8, 60, 60),
        });
    }
}
