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

    public TutorialPointerTests()
    {
        var canvas = _stage.Root.Canvas("Hud", 0);
        _pointer = TutorialOverlay.Build(canvas);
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
        _stage.Tap(_target.Rect.ScreenRect.Center + new Vector2(70, 0));
        Assert.Empty(_heard);

        _stage.Tap(_target);
        Assert.Equal(["button", "step", "Map"], _heard);
    }

    [Fact]
    public void The_last_shape_shows_alone_and_stays_on_its_button_when_the_window_changes()
    {
        _pointer.Run("Other", "Circle", null);
        _pointer.Run("Map", "Square", null);
        _pointer.Run("Nowhere", "Circle", null);
        _stage.Runtime.ScreenSize = new(540, 960);
        _stage.Run(0.6f);

        Assert.False(_pointer.MaskCircle.Node.IsActive);
        AssertNear(_target.Rect.ScreenRect.Center, _pointer.MaskSquare.Node.Position.XY());
        AssertNear(new(180 * 0.75f), _pointer.MaskSquare.Node.Rect().ScreenRect.Size);
        AssertNear(_pointer.MaskSquare.FingerPointEnd.Position.XY(), _pointer.Finger.Position.XY());
        _stage.Tap(_other);
        Assert.Empty(_heard);
    }
}
