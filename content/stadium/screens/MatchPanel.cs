namespace Kavelor.Content;

/// <summary>The countdown and the bar of runners let in, with a reminder of what taps do.</summary>
internal static class MatchPanel
{
    public static StadiumPanelView Build(Component canvas)
    {
        var root = canvas.Group("MatchPanel").Hidden();
        var plate = root.Plate("Plate", Widgets.Smoke, 26).TopLeft(20, 20).Sized(270, 128);
        var bar = plate.ProgressBar("Entered", 180, 38, track: Palette.Ink).BottomRight(16, 14);
        plate.Picture("Fans", Pictures.Person, 46).BottomLeft(19, 11);

        var hint = root.Plate("Hint", Widgets.Smoke, 19).Bottom(10).Sized(600, 38).WhenTall(plate => plate.Bottom(20).Sized(680, 56));
        hint.Term("Stadium_TapHint", 22, Color.White).OneLine().Stretch(18, 2, 18, 4);

        return root.Node.Add(new StadiumPanelView
        {
            TimerContainer = root.Node,
            IconTime = plate.Picture("Clock", Pictures.Clock, 58).TopLeft(13, 9).PivotCentered(),
            TimerText = plate.Text("", 42, Color.White).Named("Time").OneLine().TopRight(16, 8).Sized(180, 58),
            CapacitySlider = bar,
            CapacitySliderText = bar.Text("", 24).Outlined().OneLine(),
        });
    }
}
