/*
 * Builds the layer that darkens the screen around one round or one square hole and points a hand
 * at it. Build makes a single finger and gives it to both holes. Each hole carries a HandAim,
 * which turns that finger and places the two ends of its path, and a PointerClicker, which
 * receives those ends. As both aims write to the same finger, only one hole should be shown at a
 * time.
 */
namespace Kavelor.Content;

/// <summary>The tutorial's dark sheet with its two holes, and the hand that points into them.</summary>
public static class TutorialOverlay
{
    private const float HAND_SIZE = 104;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    public static readonly Vector2 Fingertip = new(0.41f, 0.93f);

    /// <summary>
    /// White outside the circle and empty within. The box overshoots the sprite by 4 so that its
    /// own soft edge falls outside the picture.
    /// </summary>
    private static readonly Sprite RoundRim =
        Painter.Sprite(nameof(RoundRim), 256, 256, p => p.Fill(Shape.Box(-4, -4, 264, 264) - Shape.Circle(128, 128, 123), Color.White));

    /// <summary>
    /// The opening starts at 3 and has corners of radius 25, so the border of 3 + 25 = 28 holds the
    /// whole curve and only straight edge is stretched.
    /// </summary>
    private static readonly Sprite SquareRim = Painter.Sprite(
        nameof(SquareRim), 64, 64, p => p.Fill(Shape.Box(-4, -4, 72, 72) - Shape.Box(3, 3, 58, 58, 25), Color.White), border: 28);

    /// <summary>It starts switched off.</summary>
    public static TutorialPointer Build(Component parent)
    {
        var layer = parent.Node.Canvas("TutorialPointer", SortOrders.TUTORIAL).Hidden();
        // The group comes before the finger, so the holes that are added to it later still lie
        // under the hand.
        var holes = layer.Group("Holes");
        var finger = layer.Area("Finger", 0, 0);
        var hand = finger.Picture("Hand", Pictures.Hand, HAND_SIZE);
        // With the pivot on the fingertip, the tip sits exactly on the finger's node and stays
        // there while HandAim turns it.
        hand.Rect.Pivot = Fingertip;
        hand.Node.Add(new Sway { Swell = 0.08f, Seconds = 0.8f });
        return layer.Node.Add(new TutorialPointer
        {
            MaskCircle = Hole(holes, "MaskCircle", finger.Node, isRound: true),
            MaskSquare = Hole(holes, "MaskSquare", finger.Node, isRound: false),
            Finger = finger.Node,
        });
    }

    private static PointerClicker Hole(Component parent, string name, Node finger, bool isRound)
    {
        var hole = parent.Sheet(name, Color.Clear).Center().Sized(100, 100).Hidden();
        hole.RaycastTarget = true;
        hole.Node.Child("Background").Add(new HoleMask { Color = Widgets.Dim, Rim = isRound ? RoundRim : SquareRim, IsRound = isRound });
        hole.Sheet("Rim", Palette.Gold, isRound ? KitSprites.Ring : KitSprites.Frame, 28).Stretch(-1);
        // HandAim measures its node's parent, so this must be a direct child of the hole. The ends
        // are children of it and turn along: for a round hole of 100 they lie 50 + 6 = 56 and 56 +
        // 180 = 236 from the middle.
        var aim = hole.Area("Aim", 0, 0);
        var (start, end) = (aim.Area("FingerStart", 0, 0), aim.Area("FingerEnd", 0, 0));
        aim.Node.Add(new HandAim { Finger = finger, Start = start, End = end, IsRound = isRound });
        return hole.Node.Add(new PointerClicker { FingerPointStart = start.Node, FingerPointEnd = end.Node });
    }
}
