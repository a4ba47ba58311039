namespace Kavelor.Content;

public static partial class Widgets
{
    /// <summary>An amount with its icon, 170 by 48 until sized. The icon sticks out on the left.</summary>
    public static CounterWidget Counter(this Component parent, string name, Sprite icon)
    {
        var pill = parent.Plate(name, Smoke, 24).Center().Sized(148, 48);
        var amount = pill.Text("0", 28, Color.White).Named("Amount").OneLine().AlignRight().Stretch(60, 2, 18, 2);
        return new(pill, pill.Picture("Icon", icon, 64).Left(-14).PivotCentered(), amount);
    }

    /// <summary>A bar from 0 to 1 that the game fills. Put a text on it for a read-out.</summary>
    public static Slider ProgressBar(this Component parent, string name, float width, float height, Color? color = null, Color? track = null)
    {
        var inset = MathF.Round(height / 8);
        var radius = height / 2 - inset;
        var bar = parent.Plate(name, track ?? Smoke, height / 2).Center().Sized(width, height);

        // The fill starts as a full circle, so that its round ends never have to be squeezed.
        var lane = bar.Group("Lane").Stretch(inset + 2 * radius, inset, inset, inset);
        var fill = lane.Plate("Fill", color ?? Palette.Green, radius).Stretch(-2 * radius, 0, 0, 0);
        fill.Plate("Gloss", Color.White.WithAlpha(0.3f), radius / 4).TopBand(radius / 3, radius / 2, radius * 0.7f);
        return bar.Node.Add(new Slider { FillRect = fill.Rect, Interactable = false });
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider Slider(this Component parent, string name, float width, float min, float max)
    {
        var area = parent.Sheet(name, Color.Clear).Center().Sized(width, 44);
        area.RaycastTarget = true;
        var track = area.Plate("Track", Sand, 7).Stretch(20, 15, 20, 15);
        var fill = track.Plate("Fill", Palette.Teal, 7);
        var knob = track.Picture("Knob", KitSprites.LippedCircle, 40, Palette.Teal);
        return area.Node.Add(new Slider { FillRect = fill.Rect, HandleRect = knob.Rect, MinValue = min, MaxValue = max });
    }

    /// <summary>The movement joystick. Its area fills the parent, so make it before the buttons; its ring carries a canvas group.</summary>
    public static Joystick Joystick(this Component parent)
    {
        var area = parent.Sheet("Joystick", Color.Clear);
        area.RaycastTarget = true;
        // The steering keys show it at rest, under the middle of the view, clear of the buttons in the corners.
        var ring = area.Picture("Ring", KitSprites.Circle, 160, Palette.Ink.WithAlpha(0.18f)).Bottom(30).PivotCentered();
        ring.Node.Add(new CanvasGroup());
        ring.Picture("Rim", KitSprites.Ring, 160, Color.White.WithAlpha(0.75f));
        var knob = ring.Picture("Knob", KitSprites.LippedCircle, 76, Color.White.WithAlpha(0.92f));
        return area.Node.Add(new Joystick { Base = ring.Rect, Knob = knob.Rect });
    }
}
