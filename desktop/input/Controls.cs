/*
 * Gathers one frame's mouse and keyboard input into an InputFrame, so Read should run once per
 * frame. It first hands recorded clicks to the playback, which decides the pointer and button to
 * show. Then it collects the newly pressed keys, which steering, the back button and the developer
 * keys all consult.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Kavelor.Desktop;

/// <summary>
/// Turns the mouse into the finger, WASD and the arrows into a second finger on the joystick, and Esc into the phone's back button.
/// </summary>
internal sealed class Controls(bool devKeys) : IDisposable
{
    private static readonly (KeyboardKey Letter, KeyboardKey Arrow, Vector2 Direction)[] SteeringKeys =
    [
        (KeyboardKey.W, KeyboardKey.Up, Vector2.UnitY),
        (KeyboardKey.A, KeyboardKey.Left, -Vector2.UnitX),
        (KeyboardKey.S, KeyboardKey.Down, -Vector2.UnitY),
        (KeyboardKey.D, KeyboardKey.Right, Vector2.UnitX),
    ];

    /// <summary>
    /// Null where no X11 display is found; the playback then receives no changes and follows the
    /// button as the window reports it.
    /// </summary>
    private readonly X11Clicks? _clicks = X11Clicks.TryListen();
    private readonly FingerPlayback _finger = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<KeyboardKey> _struck = [];

    public InputFrame Read(int windowHeight)
    {
        // One change of the button in each frame, where it happened: a quick click is a press and then a release.
        _clicks?.MoveTo(_finger);
        var (pointer, isDown) = _finger.Read(_clock.Elapsed.TotalSeconds, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));

        _struck.Clear();
        // Each call takes one key off Raylib's queue, and 0 means it is empty, so a second reader
        // elsewhere would take keys from this one.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            _struck.Add((KeyboardKey)key);

        return new InputFrame
        {
            Pointer = new(pointer.X, windowHeight - pointer.Y),
            PointerDown = isDown,
            Scroll = Raylib.GetMouseWheelMove(),
            Steer = Steer(),
            Pressed = (_struck.Contains(KeyboardKey.Escape) ? Keys.Back : Keys.None) | (devKeys ? DeveloperKeys() : Keys.None),
        };
    }

    public void Dispose() => _clicks?.Dispose();

    private Vector2 Steer()
    {
        // Opposite keys cancel out, and W with D gives about (0.71, 0.71), as long as one key's
        // direction. A zero sum skips Normalize, which would turn it into NaN.
        var sum = Vector2.Zero;
        foreach (var (letter, arrow, direction) in SteeringKeys)
        {
            if (IsActive(letter) || IsActive(arrow))
                sum += direction;
        }
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }

    /// <summary>
    /// A tap that begins and ends between two frames is no longer down, but still steers for one
    /// frame through the struck keys.
    /// </summary>
    private bool IsActive(KeyboardKey key) => Raylib.IsKeyDown(key) || _struck.Contains(key);

    private Keys DeveloperKeys()
    {
        var keys = Keys.None;
        foreach (var key in _struck)
        {
            keys |= key switch
            {
                KeyboardKey.P => Keys.P,
                KeyboardKey.U => Keys.U,
                KeyboardKey.Q => Keys.Q,
                KeyboardKey.E => Keys.E,
                KeyboardKey.One => Keys.Digit1,
                KeyboardKey.Two => Keys.Digit2,
                _ => Keys.None,
            };
        }
        return keys;
    }
}
