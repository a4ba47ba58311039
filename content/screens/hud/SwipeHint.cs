/*
 * Lays dots along a closed curve and adds a SwipeHint to the hand picture, which then moves along
 * that curve every frame. Dots and hand share PointAt, so the hand stays on its track.
 */
namespace Kavelor.Content;

/// <summary>Tells a new player how to walk: a hand draws a figure of eight above a line of text.</summary>
public sealed class SwipeHint : UiComponent
{
    private const float LAP_SECONDS = 2.6f;
    private const int TRACK_DOTS = 28;

    private static readonly Vector2 Reach = new(110, 36);

    /// <summary>It starts switched off.</summary>
    public static Node Build(Component parent)
    {
        var hint = parent.Area("SwipeHint", 520, 220).Bottom(28).WhenTall(area => area.Bottom(170)).Hidden();
        var track = hint.Area("Track", 0, 0).Top(44);
        for (var dot = 0; dot < TRACK_DOTS; dot++)
        {
            // Stops at 27/28 of a lap, as a full lap would land on the first dot.
            var point = PointAt((double)dot / TRACK_DOTS);
            track.Picture("Dot", KitSprites.Circle, 14, Palette.Ink).Center(point.X, point.Y).Picture("Fill", KitSprites.Circle, 9);
        }

        hint.Plate("Caption", Widgets.Smoke, 26).Bottom().Sized(520, 52)
            .Text("Drag to walk, or use WASD or the arrows", 23, Color.White).OneLine().Stretch(18, 2, 18, 2);
        var hand = track.Picture("Hand", Pictures.Hand, 88);
        hand.Rect.Pivot = new(0.41f, 0.95f);
        hand.Node.Add(new SwipeHint());
        return hint.Node;
    }

    /// <summary>
    /// Unscaled time keeps the hand moving while the game's time is stopped.
    /// </summary>
    protected override void OnUpdate() => Rect.AnchoredPosition = PointAt(Time.UnscaledNow / LAP_SECONDS);

    /// <summary>
    /// Y swings twice per lap and X once: an eighth of a lap gives about (78, 36).
    /// </summary>
    private static Vector2 PointAt(double laps) => Reach * new Vector2((float)Math.Sin(laps * Math.Tau), (float)Math.Sin(2 * laps * Math.Tau));
}
