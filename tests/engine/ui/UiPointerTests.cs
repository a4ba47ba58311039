/*
 * Plays pointer, wheel and key input into buttons, lists, snap views, sliders and joysticks, frame
 * by frame, and then reads the widgets' state or the draw commands. The gestures come from
 * UiStage, whose Drag presses in one frame, moves in the next and releases in a third. Buttons
 * made by the helper at the end all count into the same _clicks, which starts at zero for each
 * case.
 */
using Kavelor.Content;
using static Kavelor.Tests.UiStage;

namespace Kavelor.Tests;

public sealed class UiPointerTests : IDisposable
{
    /// <summary>
    /// The centre of the stage's window of 1280 by 720, where a widget that is centred on the
    /// canvas is hit.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestStage _stage = new();
    private readonly Canvas _canvas;
    private int _clicks;

    public UiPointerTests() => _canvas = _stage.Root.Canvas("Canvas", 0);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("paused", 1)]
    [InlineData("under a group that lets the pointer through", 1)]
    [InlineData("covered", 0)]
    [InlineData("disabled", 0)]
    [InlineData("in a locked group", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("released outside", 0)]
    public void A_button_is_clicked_only_when_the_player_can_reach_it(string situation, int clicks)
    {
        var button = Button(_canvas);
        // Each line below puts the button into its situation or gives it the neutral value, so a
        // case differs from "plain" in one respect only.
        Time.Scale = situation == "paused" ? 0 : 1;
        button.Interactable = situation != "disabled";
        button.Scaled(situation == "scaled to nothing" ? 0 : 1);
        _canvas.Node.Add(new CanvasGroup { Interactable = situation != "in a locked group" });
        // The backdrop is added after the button and lies in front of it. Whether its group blocks
        // raycasts is all that separates the covered case from the one that lets the pointer
        // through.
        if (situation == "covered" || situation.StartsWith("under"))
            _canvas.Backdrop("Cover").Node.Add(new CanvasGroup { BlocksRaycasts = situation == "covered" });

        // The button is 240 wide at rest, so a release 30 away is still on it and one 300 away is
        // not.
        _stage.Drag(Middle, Middle + new Vector2(situation == "released outside" ? 300 : 30, 0));

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_button_swells_sinks_and_greys_while_the_game_is_paused()
    {
        var button = Button(_canvas);
        Time.Scale = 0;

        // The face is 240 wide at rest: wider under the pointer, narrower while pressed, and
        // exactly 240 again once disabled. Time.Scale is 0 throughout, so the change cannot depend
        // on game time.
        Assert.True(Face(new() { Pointer = Middle }).Area.Width > 240);
        Assert.True(Face(new() { Pointer = Middle, PointerDown = true }).Area.Width < 240);
        button.Interactable = false;
        var disabled = Face(new() { Pointer = Middle });
        Assert.Equal((240f, button.DisabledColor!.Value), (disabled.Area.Width, disabled.Color));

        UiDrawCommand Face(InputFrame input)
        {
            _stage.Step(input);
            _stage.Picture();
            // Holds the same input for 0.3 seconds, so that the change of size has time to settle.
            // The first command drawn is the button's face, with its text after it.
            _stage.Run(0.3f, input);
            return _stage.Picture()[0];
        }
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_clips_its_rows_and_a_drag_is_no_click()
    {
        var list = _canvas.Scroll("List", Axis.Vertical).Center().Sized(300, 200);
        var rows = Enumerable.Range(0, 6).Select(_ => Button(list.Content)).ToArray();
        _stage.Step();
        // 1 is the upper end, where a list starts.
        Assert.Equal(1, list.VerticalNormalizedPosition);
        Assert.All(_stage.Picture(), drawn => Assert.Equal(list.Viewport.ScreenRect, drawn.Clip));
        // Row 3 lies below the visible part, so this tap must reach nothing. The zero clicks
        // asserted further down cover it as well.
        _stage.Tap(rows[3]);

        var first = rows[0].Rect.ScreenRect.Center;
        // The finger is held down, so the row must have followed it by exactly 30. The next step
        // lifts it at the same point, still over the row, and must not count as a click.
        _stage.Drag(first, first + new Vector2(0, 30), release: false);
        AssertNear(first + new Vector2(0, 30), rows[0].Rect.ScreenRect.Center);
        _stage.Step(new() { Pointer = first + new Vector2(0, 30) });
        Assert.Equal(0, _clicks);

        // A second of wheel input is more than the list is long, so it must stop with the
        // content's lower edge on the viewport's. Row 5 is then in view and can be clicked.
        _stage.Run(1, new() { Pointer = Middle, Scroll = -1 });
        Assert.Equal(list.Viewport.ScreenRect.Min.Y, list.Content.ScreenRect.Min.Y, 0.01f);
        _stage.Tap(rows[5]);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_snap_view_rests_on_the_panel_that_it_is_sent_or_flicked_to()
    {
        var snap = _canvas.Snap("Cards").Center().Sized(300, 200);
        var cards = Enumerable.Range(0, 5).Select(i => snap.Content.Card($"Card{i}", 280, 180)).ToArray();

        // Panels are counted from zero, so 3 is the fourth card.
        snap.GoToPanel(3);
        _stage.Run(2);
        AssertNear(Middle, cards[3].Rect.ScreenRect.Center);

        // A flick of 50 is far less than a card's width of 280, yet moving right is enough to go
        // back one card, from 3 to 2.
        _stage.Drag(Middle, Middle + new Vector2(50, 0));
        _stage.Run(2);
        AssertNear(Middle, cards[2].Rect.ScreenRect.Center);
    }

    [Fact]
    public void A_slider_follows_the_finger_and_keeps_a_value_that_was_set_before_its_range()
    {
        var slider = _canvas.Slider("Slider", 440, 0, 10);
        List<float> heard = [];
        slider.ValueChanged += heard.Add;

        // The press in the middle gives 5. The finger then leaves the slider to the right and
        // downwards, but keeps hold of it and stops at the end, 10.
        _stage.Drag(Middle, new(1279, 0));
        (slider.Value, slider.MaxValue) = (30, 40);

        Assert.Equal([5, 10, 30], heard);
        // 30 of 40 is three quarters, here of a track 400 wide.
        Assert.Equal(300, slider.FillRect!.Size.X);
    }

    [Fact]
    public void The_joystick_appears_under_the_finger_unless_a_button_is_in_front()
    {
        var joystick = _canvas.Joystick();
        Button(_canvas);
        var finger = new Vector2(200, 500);

        _stage.Drag(finger, finger + new Vector2(joystick.Radius / 2, 0), release: false);
        // The base moves to where the finger went down, and half its radius to the right gives
        // half the deflection.
        AssertNear(finger, joystick.Base!.ScreenRect.Center);
        AssertNear(new(0.5f, 0), joystick.Axis);
        // 400 below the start is far beyond the radius, so the axis is cut to length 1.
        _stage.Step(new() { Pointer = finger - new Vector2(0, 400), PointerDown = true });
        AssertNear(new(0, -1), joystick.Axis);
        _stage.Step();
        Assert.Equal(Vector2.Zero, joystick.Axis);

        // The press begins on the button, so the joystick must stay at rest even when the finger
        // moves on to the place where it worked before.
        _stage.Drag(Middle, finger, release: false);
        Assert.Equal(Vector2.Zero, joystick.Axis);
    }

    [Fact]
    public void The_keys_steer_unless_the_joystick_is_disabled_or_behind_a_popup()
    {
        _canvas.Joystick();
        var joystick = _stage.Runtime.Ui.Joystick("MouseMovement")!;
        // Key input is brought to length 1: (3, 4) has length 5 and gives (0.6, 0.8).
        _stage.Step(new() { Steer = new(3, 4) });
        AssertNear(new(0.6f, 0.8f), joystick.Axis);

        // No frame is stepped from here on. The axis is worked out when read, from the last
        // steering input and from what is in front of the joystick at that moment.
        var backdrop = _canvas.Backdrop("Popup");
        Assert.Equal(Vector2.Zero, joystick.Axis);
        backdrop.Node.Destroy();
        Assert.NotEqual(Vector2.Zero, joystick.Axis);
        joystick.Enabled = false;
        Assert.Equal(Vector2.Zero, joystick.Axis);
    }

    private Button Button(Component parent) => parent.Button("Button", "Buy").OnClick(() => _clicks++);
}
