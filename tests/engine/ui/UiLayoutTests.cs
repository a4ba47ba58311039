/*
 * Checks where widgets land on the screen, what is drawn and in which order, and what a frame
 * costs in memory. The tests share one stage and a root canvas, built anew for each case, and read
 * results through ScreenRect or the draw commands. Screen coordinates start at the bottom left
 * with y upwards, and the window is 1280 by 720 until Resize changes it and steps one frame.
 */
using Kavelor.Content;
using static Kavelor.Tests.UiStage;

namespace Kavelor.Tests;

public sealed class UiLayoutTests : IDisposable
{
    private readonly TestStage _stage = new(options: new() { Terms = new Dictionary<string, string> { ["Goal"] = "Serve {[N]} fans" } });
    private readonly Canvas _canvas;

    public UiLayoutTests() => _canvas = _stage.Root.Canvas("Canvas", 0);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The scale is the smaller ratio of the window to 1280 by 720, or to 720 by 1280 when it is
    /// tall: 1920/1280 = 1.5 and 540/720 = 0.75. The square window gives 640/1280 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(540, 960, 0.75f)]
    [InlineData(640, 640, 0.5f)]
    public void A_corner_widget_keeps_its_corner_in_any_window(float width, float height, float scale)
    {
        var widget = _canvas.Group("Inset").Stretch(10).Area("Widget", 100, 40).TopRight(10, 20);

        Resize(width, height);

        // The inset of 10 adds to the margins of 10 and 20, giving 20 and 30 before scaling. At
        // 1920 by 1080 the corner lies at (1890, 1035).
        AssertNear(new Vector2(width, height) - new Vector2(20, 30) * scale, widget.ScreenRect.Max);
        AssertNear(new Vector2(100, 40) * scale, widget.ScreenRect.Size);
    }

    [Fact]
    public void A_widget_that_was_moved_as_a_node_stays_anchored_at_its_new_place()
    {
        var widget = _canvas.Area("Widget", 100, 40).TopRight();
        // The corner starts at (1280, 720), so this move makes its offset (-80, -20). In a window
        // 2000 wide the same offset gives x = 2000 - 80 = 1920.
        widget.Node.MoveTo(new(1200, 700, 0), 0.1f);
        _stage.Run(0.2f);

        Resize(2000, 720);

        AssertNear(new(-80, -20), widget.AnchoredPosition);
        AssertNear(new(1920, 700), widget.Node.Position.XY());
    }

    [Fact]
    public void A_stack_closes_up_when_children_are_hidden_destroyed_resized_or_reordered()
    {
        var column = _canvas.Column("Column", spacing: 10).Top();
        var rows = Enumerable.Range(0, 4).Select(i => column.Area($"Row{i}", 50, 20)).ToArray();
        Assert.Equal([720, 690, 660, 630], rows.Select(row => row.ScreenRect.Max.Y));

        rows[0].Hidden();
        rows[1].Node.Destroy();
        rows[3].Sized(50, 100).Node.SiblingIndex = 0;

        // Only row 3, now first and 100 high, and row 2 still count. Row 2 starts at 720 - 100 -
        // 10 = 610, and the column is 100 + 10 + 20 = 130 high. No frame is stepped, so the layout
        // must be current as soon as it is read.
        Assert.Equal((720, 610, 130), (rows[3].ScreenRect.Max.Y, rows[2].ScreenRect.Max.Y, column.Rect.Size.Y));
    }

    [Fact]
    public void A_tall_arrangement_applies_to_a_screen_that_was_closed_meanwhile_and_is_undone_again()
    {
        // Hidden before the window turns tall, so the arrangement has to reach a widget that is
        // inactive at that moment.
        var widget = _canvas.Area("Widget", 100, 40).TopRight().WhenTall(rect => rect.BottomLeft().Sized(200, 80)).Hidden();

        Resize(720, 1280);
        widget.Node.SetActive(true);
        Assert.Equal(new Rect(Vector2.Zero, new(200, 80)), widget.ScreenRect);

        Resize(1280, 720);
        // Both place and size return: 1280 - 100 = 1180 and 720 - 40 = 680.
        Assert.Equal(new Rect(new(1180, 680), new(1280, 720)), widget.ScreenRect);
    }

    [Fact]
    public void Screens_are_drawn_by_sort_order_and_groups_fade_what_they_hold()
    {
        var group = _canvas.Group("Group").Node.Add(new CanvasGroup { Alpha = 0.5f });
        // A canvas inside the group takes its place by its own sort order, 9, and is drawn last,
        // but the group's alpha still applies to it.
        group.Node.Canvas("Lifted", 9).Text("front");
        _stage.Root.Canvas("Other", 5).Text("middle");
        group.Text("back");
        group.Text("off").Hidden();

        Assert.Equal([("back", 0.5f), ("middle", 1), ("front", 0.5f)], _stage.Picture().Select(drawn => (drawn.Text, drawn.Color.A)));
    }

    [Fact]
    public void A_term_label_follows_its_term_and_parameters()
    {
        var label = _canvas.Term("Missing");
        Assert.Equal("Missing", label.Text);

        // The parameter is set before the term that uses it, so the label must keep it until then.
        // A term without a text shows its own name.
        label.Localized().SetParameter("N", "5");
        label.Localized().Term = "Goal";
        Assert.Equal("Serve 5 fans", label.Text);
    }

    [Fact]
    public void Steering_and_drawing_an_open_screen_make_no_garbage()
    {
        _canvas.Joystick();
        var popup = _canvas.Popup("Popup", "Title", 500, 400);
        popup.Body.Scroll("List", Axis.Vertical).Content.Button("Button", "Buy").Badge();
        popup.Node.SetActive(true);
        var commands = _stage.Picture();
        // The first round lets one-time costs such as compiling and growing lists happen before
        // the measurement. The command list is reused, since a new one per frame would be counted
        // as garbage.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            // The pointer moves each frame and is pressed in every other one, so presses, releases
            // and moves are all measured.
            for (var i = 0; i < 20; i++)
            {
                // Without time no physics step runs, whose garbage is not the screens'.
                _stage.Runtime.Step(0, new() { Pointer = new(640, 360 + i), PointerDown = i % 2 == 0, Steer = Vector2.One });
                _stage.Runtime.Ui.Draw(commands);
            }
        }
    }

    private void Resize(float width, float height)
    {
        _stage.Runtime.ScreenSize = new(width, height);
        _stage.Step();
    }
}
