namespace Kavelor.Content;

/// <summary>The countdown and the bar of runners let in, with a reminder of what taps do.</summary>
internal static class MatchPanel
{
    // Narrow enough to end short of the stadium's near corner tower, which stands just right of the window's top left corner.
    private const float WIDTH = 226;
    private const float READOUT_WIDTH = 142;

    public static StadiumPanelView Build(Component canvas)
    {
        var root = canvas.Group("MatchPanel").Hidden();
        var plate = root.Plate("Plate", Widgets.Smoke, 26).TopLeft(16, 16).Sized(WIDTH, 124);
        var bar = plate.ProgressBar("Entered", READOUT_WIDTH, 36, track: Palette.Ink).BottomRight(14, 14);
        plate.Picture("Fans", Pictures.Person, 46).BottomLeft(19, 11);

        var hint = root.Plate("Hint", Widgets.Smoke, 19).Bottom(10).Sized(600, 38).WhenTall(plate => plate.Bottom(20).Sized(680, 56));
        hint.Term("Stadium_TapHint", 22, Color.White).OneLine().Stretch(18, 2, 18, 4);

        return root.Node.Add(new StadiumPanelView
        {
            TimerContainer = root.Node,
            IconTime = plate.Picture("Clock", Pictures.Clock, 54).TopLeft(13, 9).PivotCentered(),
            TimerText = plate.Text("", 38, Color.White).Named("Time").OneLine().TopRight(14, 8).Sized(READOUT_WIDTH, 56),
            CapacitySlider = bar,
            CapacitySliderText = bar.Text("", 24).Outlined().OneLine(),
        });
    }
}
