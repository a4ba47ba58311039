namespace Kavelor.Content;

public static partial class Widgets
{
    public const float HEADER_HEIGHT = 84;
    public const float PANEL_MARGIN = 24;

    private const float CHEVRON_SIZE = 50;

    private const float PANEL_RADIUS = 30;

    /// <summary>
    /// A cream panel with a coloured header and a close button, over the dimmed world. It springs up when its root is switched on,
    /// and shrinks where the window is too small for it: a wide one holds 1250 by 690 at full size, a tall one 690 by 1250.
    /// The back key presses its close button, also when the popup has hidden it, which then does nothing.
    /// </summary>
    public static PopupWidget Popup(this Component parent, string name, string title, float width, float height, Color? color = null)
    {
        var root = parent.Backdrop(name).Hidden();
        var stage = root.Group("Stage");
        var panel = stage.Panel("Panel", width, height);
        stage.Node.Add(new PopupEntrance { Panel = panel });

        var header = panel.Sheet("Header", color ?? Palette.Teal, KitSprites.RoundedTop, PANEL_RADIUS).TopBand(0, HEADER_HEIGHT);
        header.Sheet("Edge", Palette.Ink.WithAlpha(0.16f)).BottomBand(0, 6);
        var heading = header.Text(title, 38).Named("Title").Outlined().OneLine().Stretch(80, 6, 80, 12);
        var body = panel.Group("Body").Stretch(PANEL_MARGIN, HEADER_HEIGHT + PANEL_MARGIN, PANEL_MARGIN, PANEL_MARGIN);
        var close = panel.CloseButton();
        root.Node.Add(new BackButton { Button = close });
        return new(root, panel, header, heading, close, body);
    }

    /// <summary>A cream panel with a soft shadow and nothing on it.</summary>
    public static RectTransform Panel(this Component parent, string name, float width, float height)
    {
        var panel = parent.Area(name, width, height);
        panel.SoftShadow();
        var paper = panel.Plate("Paper", Paper, PANEL_RADIUS);
        paper.RaycastTarget = true;
        paper.Node.Add(new Shadow { Color = Color.Hex(0xD9C4A0), Offset = new(0, -7) });
        return panel;
    }

    /// <summary>A scroll view that fills its parent until placed. Its content lines up whatever is put into it.</summary>
    public static ScrollView Scroll(this Component parent, string name, Axis axis, float spacing = 14, bool fitsContent = true) =>
        parent.Scrolling(name, axis, spacing, fitsContent, (view, content) => new ScrollView { Viewport = view, Content = content, Axis = axis });

    /// <summary>
    /// Fades an end of a vertical list behind which more of it lies into <paramref name="background"/>, the colour that the list lies
    /// on, with a chevron at its foot while there is more below. With a <paramref name="foot"/>, the list ends that many units above
    /// the bottom, and the chevron stands in the room below it instead of over the list.
    /// </summary>
    public static ScrollView WithScrollHint(this ScrollView view, Color background, float foot = 0)
    {
        view.Viewport.Stretch(0, 0, 0, foot);
        var above = view.Sheet("MoreAbove", background, KitSprites.Fade).TopBand(0, 36);
        var below = view.Group("MoreBelow");
        // Above a foot the list ends on a whole row, which a long fade would grey as if it could not be used.
        below.Sheet("Fade", background, KitSprites.Fade).BottomBand(foot, foot > 0 ? 14 : 64).PivotCentered().Turned(180);
        var size = foot > 0 ? Math.Min(CHEVRON_SIZE, foot - 2) : CHEVRON_SIZE;
        var badge = below.Picture("Badge", KitSprites.LippedCircle, size, Palette.Orange).Bottom(foot > 0 ? (foot - size) / 2 : 4);
        badge.Picture("Chevron", Pictures.Chevron, size * 0.68f).Center(0, -2).Turned(180);
        view.Node.Add(new ScrollHint { View = view, Above = above.Node, Below = below.Node, Chevron = badge.Rect });
        return view;
    }

    /// <summary>The same, coming to rest on one child at a time.</summary>
    public static SnapView Snap(this Component parent, string name, Axis axis = Axis.Horizontal, float spacing = 18) =>
        parent.Scrolling(name, axis, spacing, true, (view, content) => new SnapView { Viewport = view, Content = content, Axis = axis });

    /// <summary>Scrolls along another axis when the window is tall.</summary>
    public static T AxisWhenTall<T>(this T view, Axis axis) where T : ScrollView
    {
        view.Content.Node.Require<StackLayout>().WhenTall(stack => stack.Axis = axis);
        return view.WhenTall(scroll => scroll.Axis = axis);
    }

    private static T Scrolling<T>(
        this Component parent, string name, Axis axis, float spacing, bool fitsContent, Func<RectTransform, RectTransform, T> make)
        where T : ScrollView
    {
        var area = parent.Sheet(name, Color.Clear);
        area.RaycastTarget = true;
        var viewport = area.Group("Viewport");
        viewport.Node.Add(new ClipMask());
        var content = viewport.Area("Content", 0, 0);
        if (axis == Axis.Vertical)
            content.TopBand(0, 0);

        // The padding leaves room for the shadows of the first and last cards.
        content.Node.Add(new StackLayout { Axis = axis, Spacing = spacing, Padding = new(8), FitsContent = fitsContent });
        return area.Node.Add(make(viewport, content));
    }
}
