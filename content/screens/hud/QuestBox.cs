namespace Kavelor.Content;

/// <summary>The quest at the top of the screen. All of it is one button, with a magnifier to say so.</summary>
public static class QuestBox
{
    private const float WIDTH = 412;
    private const float HEIGHT = 96;
    private const float BAR_HEIGHT = 22;

    // Two lines of a tip, under the box, so that the quest's own words stay where they are.
    private const float TIP_HEIGHT = 56;
    private const float TIP_GAP = 6;
    private const float TIP_INSET = 14;

    public static QuestBoxView Build(Component parent)
    {
        var box = parent.Area("QuestBox", WIDTH, HEIGHT).Top(16).PivotCentered()
            .WhenTall(area => area.Sized(520, HEIGHT).Top(102).PivotCentered());

        // Flying tickets pass under it, so that they never hide the quest's words.
        box.Node.Add(new Canvas { SortOrder = SortOrders.QUEST });

        var face = box.Plate("QuestButton", Palette.Cream, 24);
        face.Node.Add(new Shadow { Color = Palette.Ink.WithAlpha(0.28f), Offset = new(0, -5) });
        face.Sheet("Rim", Palette.Teal, KitSprites.Frame, 24);
        var button = face.Pressable(new Button()).WithTutorialMask();

        var medal = face.Picture("Medal", KitSprites.LippedCircle, 70, Palette.Teal).Left(11);
        // A long title fills its box from side to side, so the box keeps a gap from the medal and the magnifier.
        var title = face.Text("", 21).Named("Title").Stretch(89, 8, 70, 36);
        var bar = face.ProgressBar("Progress", WIDTH, BAR_HEIGHT).Stretch(94, HEIGHT - 13 - BAR_HEIGHT, 68, 13);
        face.Picture("Magnifier", Pictures.Magnifier, 46).Right(13);

        // Under the box and not on its button: a tip is done by doing what it says, never by a tap.
        var strip = box.Plate("TipStrip", Palette.Ink.WithAlpha(0.9f), 18).BottomBand(-TIP_HEIGHT - TIP_GAP, TIP_HEIGHT, TIP_INSET);
        strip.Node.Add(new Shadow { Color = Palette.Ink.WithAlpha(0.28f), Offset = new(0, -4) });
        var tip = strip.Text("", 19, Palette.Gold).Named("Tip").Stretch(14, 4, 14, 4);

        var view = box.Node.Add(new QuestBoxView
        {
            Icon = medal.Picture("Icon", Pictures.Trophy, 48).Center(0, 2),
            Title = title.Localized(),
            Slider = bar,
            SliderText = bar.Text("", 18).Named("Count").Outlined().OneLine(),
            Tip = tip.Localized(),
            TipStrip = strip.Node,
        });
        button.OnClick(view.Focus);
        return view;
    }
}
