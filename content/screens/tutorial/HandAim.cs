namespace Kavelor.Content;

/// <summary>Turns the tutorial's hand, and the way it comes along, so that it stays in the window at a button near an edge.</summary>
public sealed class HandAim : UiComponent
{
    private const float SLANT_DEGREES = 58;

    /// <summary>The canvas units that the hand needs beside and below the middle of the hole.</summary>
    private const float ROOM = 150;

    public required Node Finger { get; init; }

    protected override void OnUpdate()
    {
        var room = ROOM * Rect.PixelsPerUnit.X;
        var degrees = Node.Position.Y < room ? 180 - SLANT_DEGREES : SLANT_DEGREES;
        Finger.LocalEuler = Node.LocalEuler = new(0, 0, Node.Position.X > Runtime.ScreenSize.X - room ? -degrees : degrees);
    }
}
