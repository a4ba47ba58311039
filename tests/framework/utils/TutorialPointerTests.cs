/*
 * Checks the tutorial overlay, which leaves a hole over one button, blocks taps elsewhere and
 * points a finger at the button. The constructor builds the overlay beside two buttons and
 * switches its node on; a test then calls Run with a target, by path or node, and a shape. Button
 * handlers, the step callback and the ObjectClicked signal write to the shared list _heard, which
 * shows what got through and in which order.
 */
using Kavelor.Content;
using static Kavelor.Tests.UiStage;

namespace Kavelor.Tests;

public sealed class TutorialPointerTests : IDisposable
{
    private readonly TestStage _stage = ViewStage.Create();
    private readonly List<string> _heard = [];
    private readonly Button _target;
    private readonly Button _other;
    private readonly TutorialPointer _pointer;
    private readonly Canvas _canvas;

    public TutorialPointerTests()
    {
        var canvas = _canvas = _stage.Root.Canvas("Hud", 0);
        _pointer = TutorialOverlay.Build(canvas);
        // A mask of 40 widens the button's 100 on both sides, giving a hole of 180.
        _target = canvas.Button("Map", "").Sized(100, 100).TopLeft(50, 50).WithTutorialMask(40).OnClick(() => _heard.Add("button"));
        _other = canvas.Button("Other", "").OnClick(() => _heard.Add("other"));
        _stage.Resolve<SignalBus>().Subscribe<CoreEvents.ObjectClicked>(signal => _heard.Add(signal.Target));
        _pointer.Node.SetActive(true);
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("Circle")]
    [InlineData("Square")]
    [InlineData("Unknown")]
    public void Only_a_tap_on_the_button_in_the_hole_gets_through(string shape)
    {
        _pointer.Run("Hud/Map", shape, () => _heard.Add("step"));

        _stage.Tap(_other);
        // 70 from the centre is past the button's edge at 50 but inside the hole's at 90: being in
        // the hole is not enough.
        _stage.Tap(_target.Rect.ScreenRect.Center + new Vector2(70, 0));
        Assert.Empty(_heard);

        _stage.Tap(_target);
        // The button's own handler runs first, then the step callback, then the signal with the
        // target's name.
        Assert.Equal(["button", "step", "Map"], _heard);
    }

    [Theory]
    [InlineData("Square", 0, 0)]
    [InlineData("Square", -520, -290)]
    [InlineData("Square", 560, 300)]
    [InlineData("Circle", 560, -290)]
    [InlineData("Circle", 0, 0)]
    public void The_fingertip_stops_just_outside_the_hole_in_the_window_and_the_hand_keeps_off_the_button(string shape, float x, float y)
    {
        var price = _canvas.Button("Price", "80").Sized(190, 60).Center(x, y).WithTutorialMask();
        _pointer.Run(price.Node, shape, null);
        _stage.Run(0.6f);

        var (tip, hand) = (_pointer.Finger.Position.XY(), _pointer.Finger.FindChild("Hand")!.Rect().ScreenRect.Center);
        var hole = (shape == "Circle" ? _pointer.MaskCircle : _pointer.MaskSquare).Node.Rect().ScreenRect;
        var button = price.Rect.ScreenRect;
        Assert.False(button.Contains(tip), $"The fingertip {tip} is on the button {button}.");
        // The added 40 is for both sides together, so the tip may lie up to 20 beyond the hole.
        Assert.True(Rect.Around(hole.Center, hole.Size + new Vector2(40)).Contains(tip), $"The fingertip {tip} is far from {hole}.");
        Assert.True(Vector2.Distance(hand, button.Center) > Vector2.Distance(tip, button.Center), "The hand is not beyond its fingertip.");
        Assert.True(new Rect(Vector2.Zero, _stage.Runtime.ScreenSize).Contains(hand), $"The hand {hand} is out of the window.");
    }

    [Theory]
    [InlineData(-230)]
    [InlineData(230)]
    public void A_price_at_the_foot_of_a_card_is_pointed_at_from_the_side_so_that_the_card_s_words_above_it_stay_clear(float x)
    {
        // The words span -270 to -230 in height and the button -330 to -270, so they touch, and a
        // hand reaching over the button's top would cover the words.
        var words = _canvas.Text("Level 1", 28).Sized(190, 40).Center(x, -250);
        var price = _canvas.Button("Price", "80").Sized(190, 60).Center(x, -300).WithTutorialMask();
        _pointer.Run(price.Node, "Square", null);
        _stage.Run(0.6f);

        var hand = _pointer.Finger.FindChild("Hand")!.Rect().ScreenRect;
        var label = words.Rect.ScreenRect;
        Assert.True(hand.Intersect(label).Width * hand.Intersect(label).Height < 1, $"The hand {hand} covers the words {label}.");
        Assert.True(new Rect(Vector2.Zero, _stage.Runtime.ScreenSize).Contains(hand.Center), $"The hand {hand} is out of the window.");
        Assert.True(x < 0 ? hand.Center.X < price.Rect.ScreenRect.Min.X : hand.Center.X > price.Rect.ScreenRect.Max.X, "The hand is not on the outer side.");
    }

    [Fact]
    public void The_last_shape_shows_alone_and_stays_on_its_button_when_the_window_changes()
    {
        _pointer.Run("Other", "Circle", null);
        _pointer.Run("Map", "Square", null);
        // This target does not exist, so the call must leave the square on "Map" as it was.
        _pointer.Run("Nowhere", "Circle", null);
        _stage.Runtime.ScreenSize = new(540, 960);
        _stage.Run(0.6f);

        Assert.False(_pointer.MaskCircle.Node.IsActive);
        AssertNear(_target.Rect.ScreenRect.Center, _pointer.MaskSquare.Node.Position.XY());
        // The window changed after Run, so the mask has to follow its button: at the new canvas
        // scale of 0.75 the hole of 180 measures 135.
        AssertNear(new(180 * 0.75f), _pointer.MaskSquare.Node.Rect().ScreenRect.Size);
        AssertNear(_pointer.MaskSquare.FingerPointEnd.Position.XY(), _pointer.Finger.Position.XY());
        _stage.Tap(_other);
        Assert.Empty(_heard);
    }
}
