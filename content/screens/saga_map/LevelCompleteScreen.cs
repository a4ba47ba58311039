namespace Kavelor.Content;

/// <summary>The celebration of a finished stadium: a trophy, two lines and confetti.</summary>
public static class LevelCompleteScreen
{
    private const int CONFETTI_PIECES = 60;

    private static readonly Color[] ConfettiColors = [Palette.Gold, Palette.Pink, Palette.Teal, Palette.Orange, Palette.Blue, Palette.Ticket];

    public static LevelCompleteView Build(Component parent)
    {
        var root = parent.Backdrop("LevelComplete").Hidden();
        root.Rays(640, Palette.Gold.WithAlpha(0.55f)).Center(0, 130);
        root.Picture("Trophy", MapPictures.Trophy, 230).Center(0, 140);

        var confetti = root.Group("Confetti").Hidden();
        for (var i = 0; i < CONFETTI_PIECES; i++)
            confetti.Plate("Piece", ConfettiColors[i % ConfettiColors.Length], 3).Center().Sized(20, 11);
        confetti.Node.Add(new FallingConfetti());

        var view = root.Node.Add(new LevelCompleteView
        {
            Text1 = root.Text("STADIUM", 64).Outlined().Center(0, -30).Sized(640, 84).Node,
            Text2 = root.Text("COMPLETE!", 88).Outlined(Palette.Gold).Center(0, -112).Sized(640, 112).Node,
            Confetti = confetti.Node,
            Button = root.Button("NextLevelButton", "Continue").Center(0, -240).Sized(300, 84),
        });
        view.Button.OnClick(view.NextLevel);
        return view;
    }
}
