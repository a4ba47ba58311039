namespace Kavelor.Desktop;

/// <summary>One press or release of the left button: where, and when by the display's clock in milliseconds.</summary>
public readonly record struct ButtonChange(Vector2 Pointer, bool IsDown, uint Milliseconds);

/// <summary>
/// Where the finger is and whether it is down in each frame, from the button's changes in the order that they happened. A drag whose
/// press and release reach the game together, a quick flick or one made while the game was busy, would otherwise be a press and a
/// release in two frames with no held frame between them, and the joystick would never see the finger move.
/// </summary>
public sealed class FingerPlayback
{
    /// <summary>A drag that was made while the game stood still is walked out afterwards, but not for longer than this.</summary>
    public const double LONGEST_REPLAY_SECONDS = 1;

    /// <summary>Changes that pile up during a long stall are not replayed for long.</summary>
    public const int MOST_WAITING = 8;

    private readonly Queue<ButtonChange> _waiting = [];
    private bool _isDown;
    private uint? _pressedAt;
    private double _shownSince;

    public int Waiting => _waiting.Count;

    /// <summary>Keeps a change for the frames to come; past <see cref="MOST_WAITING"/> it is dropped.</summary>
    public void Add(ButtonChange change)
    {
        if (_waiting.Count < MOST_WAITING)
            _waiting.Enqueue(change);
    }

    /// <summary>
    /// This frame's finger, at <paramref name="now"/> seconds of a steady clock. Without a change waiting it is the button as the
    /// window holds it now.
    /// </summary>
    public (Vector2 Pointer, bool IsDown) Read(double now, Vector2 pointer, bool isDown)
    {
        if (!_waiting.TryPeek(out var next))
        {
            // A press that only the window saw has no time of its own, so its release is not held back.
            if (isDown && !_isDown)
                (_pressedAt, _shownSince) = (null, now);
            _isDown = isDown;
            return (pointer, isDown);
        }

        // Until the game has seen the finger down for as long as it really was, it stays down where it was lifted.
        if (!next.IsDown && _isDown && _pressedAt is { } pressedAt
            && now - _shownSince < Math.Min(unchecked(next.Milliseconds - pressedAt) / 1000.0, LONGEST_REPLAY_SECONDS))
            return (next.Pointer, true);

        _waiting.Dequeue();
        if (next.IsDown && !_isDown)
            (_pressedAt, _shownSince) = (next.Milliseconds, now);
        _isDown = next.IsDown;
        return (next.Pointer, next.IsDown);
    }
}
