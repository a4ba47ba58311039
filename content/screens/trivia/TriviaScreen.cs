/*
 * Builds the quiz popup once and returns the view that runs it. Build lays out a stage (reporter,
 * speech bubble, desk) and a board (question rows, progress bar, closing plate), then hands their
 * parts and the sprites for each state to a QuestionView. Nothing here decides which part or state
 * is shown. Parts that share a place are stacked in the order in which they are added, so the
 * order of the calls matters, and the clicks are wired last because their handlers belong to the
 * view.
 */
namespace Kavelor.Content;

/// <summary>The quiz: the reporter and the answers beside the list of questions or, in a tall window, above it.</summary>
public static class TriviaScreen
{
    private const int QUESTIONS = 4;
    private const int ANSWERS = 4;
    private const float STAGE_WIDTH = 630;
    private const float STAGE_HEIGHT = 420;
    private const float DESK_HEIGHT = 170;
    private const float ROW_HEIGHT = 84;

    public static QuestionView Build(Component parent)
    {
        var popup = parent.Popup("Trivia", "Football Trivia", 1130, 552, Palette.Blue);
        popup.Panel.Center(0, -36).WhenTall(panel => panel.Center().Sized(680, 1000));
        CounterCopies.Build(popup.Root);
        // Side by side, stage and board take 630 + 428 = 1058 of the popup's width of 1130. In a
        // tall window both are 630 wide and together take 840 of its height of 1000.
        var stage = popup.Body.Area("Studio", STAGE_WIDTH, STAGE_HEIGHT).Left().WhenTall(area => area.Top());
        var board = popup.Body.Area("Board", 428, STAGE_HEIGHT).Right().WhenTall(area => area.Bottom().Sized(STAGE_WIDTH, STAGE_HEIGHT));

        var studio = stage.Plate("Set", Palette.Glass, 22).TopBand(0, 240);
        studio.Picture("Glow", KitSprites.Glow, 230).Left(-5);
        // Scaled by 1.3 about its middle, the picture of 168 reaches from about 3 to 221, just
        // short of the bubble, which begins at 232.
        var reporter = studio.Picture("Reporter", TriviaPictures.Asking, 168).Left(28).PivotCentered().Scaled(1.3f);
        var bubble = studio.Plate("Bubble", Color.White, 22).Stretch(232, 20, 18, 20);
        bubble.Plate("Tail", Color.White, 4).Left(-11, 10).Sized(30, 30).PivotCentered().Turned(45);

        Desk(stage);
        // The answers and the offer fill the same band and are added after the desk, so each
        // covers the desk while it is shown, and the offer covers the answers if both are.
        var answers = OverDesk(stage, "Answers");
        // A list rather than a lazy query, because it is walked several times below and each walk
        // of a query would build four more buttons.
        List<Button> buttons = [.. Enumerable.Range(0, ANSWERS).Select(i => Answer(answers, i))];
        var offer = OverDesk(stage, "DoubleOffer");
        offer.Text("Watch an ad, and get double your winnings on top.", 22).TopBand(16, 40);
        var doubling = offer.RewardedButton("DoubleButton", "Double bonus").Bottom(20).Sized(320, 80);
        // The inner Add runs first, so the canvas group is already on the node when LateEntrance
        // arrives and sets its alpha.
        doubling.Node.Add(new LateEntrance { Group = doubling.Node.Add(new CanvasGroup()) });

        var list = board.Group("Questions");
        var view = popup.Node.Add(new QuestionView
        {
            AnswerButtons = buttons,
            ButtonText = [.. buttons.Select(button => button.Caption())],
            AnswerButtonImages = [.. buttons.Select(button => button.Node.Require<Image>())],
            QuestionItems = [.. Enumerable.Range(0, QUESTIONS).Select(i => Row(list, i))],
            QuestionText = bubble.Text("", 28).AlignLeft().Stretch(24, 12, 18, 12),
            DoubleCurrencyButton = offer.Node,
            RewardedAdsButton = doubling,
            AnwersPlaceHolder = answers.Node,
            QuestionsPlaceHolder = list.Node,
            NextQuestionsTimerPlaceholder = Finished(board).Node,
            CloseButton = popup.Close.Node,
            Slider = board.ProgressBar("Progress", 428, 32, Palette.Gold, Widgets.Sand).BottomBand(6, 32),
            ReporterPlaceHolder = reporter,
            ReporterHappy = TriviaPictures.Happy,
            ReporterSad = TriviaPictures.Sad,
            ReporterDefault = TriviaPictures.Asking,
            ButtonGreen = TriviaPictures.RightAnswer,
            ButtonRed = TriviaPictures.WrongAnswer,
            ButtonDefault = TriviaPictures.Answer,
        });
        // Each turn of the loop has its own i, so each handler keeps the index of its button,
        // which is also its place in AnswerButtons.
        foreach (var (i, button) in buttons.Index())
            button.OnClick(() => view.AnswerButton(i));
        popup.Close.OnClick(view.OnPopUpClosed);
        return view;
    }

    /// <summary>Fills the place of the answers while there are none.</summary>
    private static void Desk(Component stage)
    {
        // The desk is 2 units smaller than the plates of OverDesk on each side (170 - 4 = 166
        // high), so no edge of it peeps out from behind them.
        var desk = stage.Sheet("Desk", Palette.Purple, KitSprites.Lipped, 30).BottomBand(2, DESK_HEIGHT - 4, 2);
        desk.Picture("Microphone", Pictures.Microphone, 96).Left(36, 4);
        desk.Picture("Ball", Pictures.Ball, 90).Right(36, 4);
        desk.Text("KAVELOR TV", 50).Outlined(Palette.Gold).OneLine().Center(0, 24).Sized(360, 64);
        desk.Text("Live from the stadium", 24, Color.White).OneLine().Center(0, -26).Sized(360, 34);
    }

    private static Image OverDesk(Component stage, string name) => stage.Plate(name, Widgets.Sand, 20).BottomBand(0, DESK_HEIGHT);

    private static Button Answer(Component answers, int index)
    {
        // Two columns, filled row by row: index 3 lands at 9 + 311 = 320 and 9 + 80 = 89. It ends
        // at 621 and 161, which leaves the same margin of 9 in the band of 630 by 170.
        var button = answers.Button($"Answer{index}", "", Color.White).TopLeft(9 + index % 2 * 311, 9 + index / 2 * 80).Sized(301, 72);

        // The pressed one must show green or red while all are disabled.
        button.DisabledColor = null;
        return button;
    }

    private static QuestionListItemView Row(Component list, int index)
    {
        // The rows start 93 apart, so the fourth spans 279 to 363 and clears the progress bar,
        // whose top is at 420 - 6 - 32 = 382.
        var row = list.Sheet($"Question{index}", Color.White, TriviaPictures.Row, 20).TopBand(index * (ROW_HEIGHT + 9), ROW_HEIGHT);
        var number = row.Picture("Number", null, 46).Left(12);
        var (tickets, ticketAmount) = Prize(row, "Currency1", Pictures.Ticket);
        var (gold, goldAmount) = Prize(row, "Currency2", Pictures.GoldTicket);
        return row.Node.Add(new QuestionListItemView
        {
            QuestionId = number.Text("", 26),
            QuestionNumberBackground = number,
            QuestionIcon = row.Picture("State", null, 42).Right(14),
            Background = row,
            QuestionText = row.Text("", 21).Plain().AlignLeft().Stretch(70, 13, 124, 13).Localized(),
            Currency1 = tickets,
            Currency2 = gold,
            Currency1Text = ticketAmount,
            Currency2Text = goldAmount,
            Lock = Pictures.Lock,
            Done = Pictures.Check,
            Wrong = TriviaPictures.Wrong,
            CurrentQuestion = Pictures.Question,
            LockedNumberBackgroud = TriviaPictures.LockedNumber,
            OpenNumberBackgroud = TriviaPictures.OpenNumber,
            CurrentQuestionBackground = TriviaPictures.CurrentRow,
            DefaultQuestionBackground = TriviaPictures.Row,
        });
    }

    private static (Node Group, Label Amount) Prize(Component row, string name, Sprite icon)
    {
        // Both prizes of a row get this same place, so only one of them can be read at a time. The
        // amount is a child of the icon, so the returned node shows or hides the two together.
        var prize = row.Picture(name, icon, 48).Right(68, 10).PivotCentered();
        return (prize.Node, prize.Text("", 22).Outlined().OneLine().Bottom(-20).Sized(60, 30));
    }

    private static Image Finished(Component board)
    {
        // The 57 kept free at the bottom ends the plate at 420 - 57 = 363, level with the last
        // row, so it covers the list but not the progress bar. A change to the row height or count
        // must be matched here.
        var plate = board.Plate("Finished", Widgets.Sand, 22).Stretch(0, 0, 0, 57);
        plate.Rays(330, Color.White).Center(0, 26);
        plate.Picture("Trophy", MapPictures.Trophy, 170).Center(0, 30);
        plate.Text("You have answered every question.", 23).BottomBand(24, 64, 24);
        return plate;
    }
}
