/*
 * Drives the real game on an X display of the test's own and judges it by screenshots, save files
 * and the way it exits. The test framework makes a new instance for each test, so the constructor
 * starts a display and a game every time, and a short-lived windowless twin supplies the
 * rectangles to look at. A test sends input through the display, then waits with the game's Until
 * for a change in the picture before it goes on. Both tests begin with UntilPlaying and end with
 * AssertQuitsInOrder.
 */
using System.Diagnostics;
using Kavelor.Content;

namespace Kavelor.Tests.Desktop;

/// <summary>The real program in a real window, worked with real input.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 Screen = new(VirtualDisplay.WIDTH, VirtualDisplay.HEIGHT);

    private readonly VirtualDisplay _display = new();
    private readonly GameProcess _game;
    private readonly Rect _questBox;
    private readonly Rect _settingsButton;

    public WindowTests()
    {
        // The window gets the size of the whole display, 640 by 360, so that the twin's rectangles
        // fit the screenshots.
        _game = new GameProcess(_display, "--size", $"{Screen.X}x{Screen.Y}", "--seed", "1");

        // The same game without a window tells where things are on the screen.
        using var twin = new TestGame { ScreenSize = Screen }.Launch().UntilPlaying().Run(3);
        _questBox = twin.Hud.QuestBoxView.Node.Rect().ScreenRect;
        _settingsButton = twin.Find("SettingsButton").Rect().ScreenRect;
    }

    public void Dispose()
    {
        // The game is a client of this display's X server, so it has to end before the server
        // does.
        _game.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void A_drag_walks_even_one_made_while_the_game_stood_still_a_click_within_one_frame_opens_the_settings_and_SIGTERM_saves_and_quits()
    {
        var start = UntilPlaying();

        _display.Do($"{MoveTo(Screen / 2)} mousedown 1 {MoveTo(Screen / 2 + new Vector2(10, 70))}");
        _game.Until("the view has moved", () => ChangedPart(start, _display.Look()) > 0.15f);
        _display.Do("mouseup 1");

        // A busy machine can keep the game from drawing a single frame while the finger is down.
        var still = Settled();
        // The X server keeps queueing input for the stopped process, so the whole drag is waiting
        // when SIGCONT arrives.
        _game.Signal(Posix.SIGSTOP);
        _display.Do($"{MoveTo(Screen / 2)} mousedown 1 {MoveTo(Screen / 2 + new Vector2(10, 70))} sleep 0.6 mouseup 1");
        _game.Signal(Posix.SIGCONT);
        _game.Until("the view has moved", () => ChangedPart(still, _display.Look()) > 0.15f);

        // A stopped game finds the press and the release waiting together.
        _game.Signal(Posix.SIGSTOP);
        _display.Do($"{MoveTo(_settingsButton.Center)} click 1");
        _game.Signal(Posix.SIGCONT);
        _game.Until("the settings dim their own button", () => CreamPart(_display.Look(), _settingsButton, 0.25f) == 0);

        // The game is paused, so only the quit can write the save again.
        var saves = Path.Combine(_game.DataFolder, "Data");
        Array.ForEach(Directory.GetFiles(saves), File.Delete);
        AssertQuitsInOrder(Posix.SIGTERM);
        Assert.NotEmpty(Directory.GetFiles(saves));
    }

    [Fact]
    public void The_keys_steer_Esc_closes_the_settings_a_tiny_window_does_no_harm_and_Ctrl_C_quits()
    {
        var start = UntilPlaying();

        _display.Do($"{MoveTo(Screen / 2)} keydown w");
        _game.Until("the view has moved", () => ChangedPart(start, _display.Look()) > 0.15f);
        _display.Do("keyup w");

        _display.Do($"{MoveTo(_settingsButton.Center)} click 1");
        _game.Until("the settings dim their own button", () => CreamPart(_display.Look(), _settingsButton, 0.25f) == 0);
        _display.Do("key Escape");
        _game.Until("the settings are closed", () => CreamPart(_display.Look(), _settingsButton, 0.25f) > 0);

        _display.Do("search --name Kavelor windowsize --sync 8 2");
        // In a window 8 wide and 2 high, row 0 is inside and row 2 just below, so the first must
        // be painted and the second black.
        _game.Until("the tiny window is drawn",
            () => _display.Look() is var now && now.At(0, 0) != Vector3.Zero && now.At(0, 2) == Vector3.Zero);
        _display.Do($"search --name Kavelor windowsize --sync {Screen.X} {Screen.Y}");
        UntilPlaying();

        AssertQuitsInOrder(Posix.SIGINT);
    }

    /// <summary>
    /// X counts rows from the top, the game from the bottom: the point (330, 250) becomes
    /// "mousemove 330 110".
    /// </summary>
    private static string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {(int)(Screen.Y - point.Y)}";

    private static float CreamPart(Bitmap picture, Rect area, float tolerance) =>
        picture.Where(pixel => pixel.IsLike(Palette.Cream, tolerance)).Count(area.Contains) / (area.Width * area.Height);

    /// <summary>
    /// Look sets every alpha to 255, so only three channels of a pixel can differ: a part of 0.15
    /// is 103,680 of 691,200 values, each off by more than 24.
    /// </summary>
    private static float ChangedPart(Bitmap before, Bitmap after) =>
        before.Rgba.Zip(after.Rgba).Count(pair => Math.Abs(pair.First - pair.Second) > 24) / (Screen.X * Screen.Y * 3);

    /// <summary>The view once the camera has stood still for a while, as after a quest's camera move.</summary>
    private Bitmap Settled()
    {
        var (last, still) = (_display.Look(), Stopwatch.StartNew());
        _game.Until("the view stands still", () =>
        {
            var now = _display.Look();
            // Each look is compared with the one before, so a change of 2 % between two looks
            // starts the 1.5 s afresh, while a slower drift passes as standing still.
            if (ChangedPart(last, now) >= 0.02f)
                still.Restart();
            last = now;
            return still.Elapsed > TimeSpan.FromSeconds(1.5);
        });
        return last;
    }

    private Bitmap UntilPlaying()
    {
        _game.Until("the quest box shows", () => CreamPart(_display.Look(), _questBox, 0.01f) > 0.2f);
        return _display.Look();
    }

    private void AssertQuitsInOrder(int signal)
    {
        _game.Signal(signal);
        Assert.Equal((0, "", ""), _game.WaitForExit());
        Assert.DoesNotContain("Error:", _game.Log);
    }
}
