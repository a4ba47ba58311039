/*
 * Turns gestures into input frames: a tap is a drag that ends where it began, and a tap on a
 * widget aims at the centre of its screen rectangle.
 */
namespace Kavelor.Tests;

/// <summary>Plays the finger on a <see cref="TestStage"/> and reads its screens.</summary>
internal static class UiStage
{
    public static void Tap(this TestStage stage, Vector2 point) => stage.Drag(point, point);

    public static void Tap(this TestStage stage, Component widget) => stage.Tap(widget.Node.Rect().ScreenRect.Center);

    /// <summary>
    /// Without the release the finger stays down, so the test's next frame decides whether it moves
    /// on or lifts.
    /// </summary>
    public static void Drag(this TestStage stage, Vector2 from, Vector2 to, bool release = true)
    {
        stage.Step(new() { Pointer = from, PointerDown = true });
        stage.Step(new() { Pointer = to, PointerDown = true });
        if (release)
            stage.Step(new() { Pointer = to });
    }

    public static List<UiDrawCommand> Picture(this TestStage stage)
    {
        List<UiDrawCommand> commands = [];
        stage.Runtime.Ui.Draw(commands);
        return commands;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected} but got {actual}.");
}
