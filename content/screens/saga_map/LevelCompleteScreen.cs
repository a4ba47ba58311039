namespace Kavelor.Content;

/// <summary>
/// The celebration at the end of the tour, once the last stadium is done: a trophy in rays, two lines that bounce in, a note on a
/// paper ribbon and confetti. Play goes on behind it and after it.
/// </summary>
public static class LevelCompleteScreen
{
    private const int CONFETTI_PIECES = 90;

    private static readonly Color[] ConfettiColors = [Palette.Gold, Palette.Pink, Palette.Teal, Palette.Orange, Palette.Blue, Palette.Ticket];

    public static LevelCompleteView Build(Component parent)
    {
        var root = parent.Backdrop("LevelComplete").Hidden();

        // Behind the words, so that it never hides them.
        var confetti = root.Group("Confetti").Hidden();
        for (var i = 0; i < CONFETTI_PIECES; i++)
            confetti.Plate("Piece", ConfettiColors[i % ConfettiColors.Length], 3).Center().Sized(20, 11);
        confetti.Node.Add(new FallingConfetti());

        var stage = root.Area("Stage", 720, 720).Center();
        stage.Rays(680, Palette.Gold.WithAlpha(0.55f)).Center(0, 150);
        stage.Picture("Trophy", MapPictures.Trophy, 220).Center(0, 160);

        var text1 = stage.Text("TOUR COMPLETE", 52).Outlined().OneLine().Center(0, 10).Sized(680, 70);
        var text2 = stage.Text("CHAMPIONS!", 96).Outlined(Palette.Gold).OneLine().Center(0, -74).Sized(700, 116);

        var ribbon = stage.Panel("Ribbon", 600, 76).Center(0, -172);
        ribbon.Text("All five stadiums are yours. Play on!", 28, Widgets.SoftInk).Stretch(24, 6, 24, 6);

        var view = root.Node.Add(new LevelCompleteView
        {
            Text1 = text1.Node,
            Text2 = text2.Node,
            Confetti = confetti.Node,
            Button = stage.Button("NextLevelButton", "Play on").Center(0, -276).Sized(300, 84),
        });
        view.Button.OnClick(view.NextLevel);
        return view;
    }
}
