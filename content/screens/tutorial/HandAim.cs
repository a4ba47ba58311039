namespace Kavelor.Content;

/// <summary>
/// Turns the tutorial's hand, and the way it comes along, so that it stays in the window at a button near an edge. The fingertip
/// stops just outside the hole, so that the hand never hides the price or the words of the button that it points at.
/// </summary>
public sealed class HandAim : UiComponent
{
    private const float SLANT_DEGREES = 58;
    private const float SLANT_RADIANS = SLANT_DEGREES * MathF.PI / 180;

    /// <summary>The canvas units that the hand needs below and beside its fingertip.</summary>
    private const float ROOM = 100;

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
        var reach = EdgeAlongSlant(Node.Parent!.Rect().Size / 2) + GAP;
        var room = (reach * new Vector2(MathF.Sin(SLANT_RADIANS), MathF.Cos(SLANT_RADIANS)) + new Vector2(ROOM)) * Rect.PixelsPerUnit;
        var degrees = Node.Position.Y < room.Y ? 180 - SLANT_DEGREES : SLANT_DEGREES;
        Finger.LocalEuler = Node.LocalEuler = new(0, 0, Node.Position.X > Runtime.ScreenSize.X - room.X ? -degrees : degrees);
        End.Center(0, -reach);
        Start.Center(0, -reach - TRAVEL);
    }

    /// <summary>How far the edge of the hole is from its middle, along the slant from which the hand comes.</summary>
    private float EdgeAlongSlant(Vector2 half)
    {
        var (across, down) = (MathF.Sin(SLANT_RADIANS), MathF.Cos(SLANT_RADIANS));
        if (half.X <= 0 || half.Y <= 0)
            return 0;
        return IsRound
            ? 1 / MathF.Sqrt(across * across / (half.X * half.X) + down * down / (half.Y * half.Y))
            : MathF.Min(half.X / across, half.Y / down);
    }
}
