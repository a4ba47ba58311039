namespace Kavelor.Content;

/// <summary>
/// Turns the tutorial's hand, and the way it comes along, so that it stays in the window at a button near an edge. The fingertip
/// stops just outside the hole, so that the hand never hides the price or the words of the button that it points at.
/// </summary>
public sealed class HandAim : UiComponent
{
    private const float SLANT_DEGREES = 58;

    /// <summary>The canvas units that the hand needs beyond its fingertip.</summary>
    private const float ROOM = 100;

    /// <summary>The canvas units that the hand needs on either side of the line from its fingertip to its wrist, for the most part.</summary>
    private const float HALF_WIDTH = 30;

    /// <summary>Canvas units between the edge of the hole and the fingertip.</summary>
    private const float GAP = 6;

    /// <summary>How far the hand travels to its end, in canvas units.</summary>
    private const float TRAVEL = 180;

    public required Node Finger { get; init; }
    public required RectTransform Start { get; init; }
    public required RectTransform End { get; init; }

    /// <summary>The hole is the ellipse inside its rectangle.</summary>
    public bool IsRound { get; init; }

    protected override void OnUpdate()
    {
        var half = Node.Parent!.Rect().Size / 2;
        var degrees = Approach(half);
        var reach = EdgeAlong(degrees, half) + GAP;
        Finger.LocalEuler = Node.LocalEuler = new(0, 0, degrees);
        End.Center(0, -reach);
        Start.Center(0, -reach - TRAVEL);
    }

    /// <summary>
    /// The turn of the hand: from below if it fits, as a finger comes to a phone, to the right unless the right edge is near. Then
    /// from the side that faces the nearer edge of the window, where a button has the least beside it, and from above only where
    /// nothing else fits, because above a button stand the words that it is for (a card's name and level).
    /// </summary>
    private float Approach(Vector2 half)
    {
        var outward = Node.Position.X > Runtime.ScreenSize.X / 2 ? 1 : -1;
        ReadOnlySpan<float> turns = [SLANT_DEGREES, -SLANT_DEGREES, 90 * outward, -90 * outward, 180 - SLANT_DEGREES, SLANT_DEGREES - 180];
        foreach (var degrees in turns)
        {
            if (Fits(degrees, half))
                return degrees;
        }
        return SLANT_DEGREES;
    }

    private bool Fits(float degrees, Vector2 half)
    {
        var (wrist, across) = (Wrist(degrees), new Vector2(-Wrist(degrees).Y, Wrist(degrees).X));
        var tip = Node.Position.XY() + wrist * (EdgeAlong(degrees, half) + GAP) * Rect.PixelsPerUnit;
        var window = new Rect(Vector2.Zero, Runtime.ScreenSize);
        var end = tip + wrist * ROOM * Rect.PixelsPerUnit;
        return window.Contains(end + across * HALF_WIDTH * Rect.PixelsPerUnit) && window.Contains(end - across * HALF_WIDTH * Rect.PixelsPerUnit);
    }

    /// <summary>The way from the fingertip to the wrist, in a hand turned by <paramref name="degrees"/>.</summary>
    private static Vector2 Wrist(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return new(MathF.Sin(radians), -MathF.Cos(radians));
    }

    /// <summary>How far the edge of the hole is from its middle, toward the hand turned by <paramref name="degrees"/>.</summary>
    private float EdgeAlong(float degrees, Vector2 half)
    {
        var way = Wrist(degrees);
        var (across, down) = (MathF.Abs(way.X), MathF.Abs(way.Y));
        if (half.X <= 0 || half.Y <= 0)
            return 0;
        if (IsRound)
            return 1 / MathF.Sqrt(across * across / (half.X * half.X) + down * down / (half.Y * half.Y));
        return MathF.Min(across > 0.001f ? half.X / across : float.MaxValue, down > 0.001f ? half.Y / down : float.MaxValue);
    }
}
