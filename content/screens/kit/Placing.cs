namespace Kavelor.Content;

/// <summary>
/// Says where a widget goes, in canvas units. A distance from an edge is a margin, measured inward; an offset from the middle has Y up.
/// Every call answers the widget, so that they chain.
/// </summary>
public static class Placing
{
    public static T Sized<T>(this T widget, float width, float height) where T : Component =>
        widget.With(rect => rect.SizeDelta = new(width, height));

    public static T Center<T>(this T widget, float x = 0, float y = 0) where T : Component => widget.Anchored(0.5f, 0.5f, x, y);

    public static T Top<T>(this T widget, float margin = 0, float x = 0) where T : Component => widget.Anchored(0.5f, 1, x, -margin);

    public static T Bottom<T>(this T widget, float margin = 0, float x = 0) where T : Component => widget.Anchored(0.5f, 0, x, margin);

    public static T Left<T>(this T widget, float margin = 0, float y = 0) where T : Component => widget.Anchored(0, 0.5f, margin, y);

    public static T Right<T>(this T widget, float margin = 0, float y = 0) where T : Component => widget.Anchored(1, 0.5f, -margin, y);

    public static T TopLeft<T>(this T widget, float left = 0, float top = 0) where T : Component => widget.Anchored(0, 1, left, -top);

    public static T TopRight<T>(this T widget, float right = 0, float top = 0) where T : Component => widget.Anchored(1, 1, -right, -top);

    public static T BottomLeft<T>(this T widget, float left = 0, float bottom = 0) where T : Component =>
        widget.Anchored(0, 0, left, bottom);

    public static T BottomRight<T>(this T widget, float right = 0, float bottom = 0) where T : Component =>
        widget.Anchored(1, 0, -right, bottom);

    /// <summary>Fills the parent but for a margin.</summary>
    public static T Stretch<T>(this T widget, float margin = 0) where T : Component => widget.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T widget, float left, float top, float right, float bottom) where T : Component =>
        widget.Place(Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, bottom - top) / 2).Sized(-left - right, -top - bottom);

    /// <summary>As wide as the parent but for <paramref name="sides"/>, hanging from its top.</summary>
    public static T TopBand<T>(this T widget, float margin, float height, float sides = 0) where T : Component =>
        widget.Place(new(0, 1), Vector2.One, new(0.5f, 1), new(0, -margin)).Sized(-2 * sides, height);

    public static T BottomBand<T>(this T widget, float margin, float height, float sides = 0) where T : Component =>
        widget.Place(Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, margin)).Sized(-2 * sides, height);

    /// <summary>Moves the pivot to the middle and leaves the widget where it is, so that it is scaled and turned about its middle.</summary>
    public static T PivotCentered<T>(this T widget) where T : Component => widget.With(rect =>
    {
        rect.AnchoredPosition += (new Vector2(0.5f) - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = new(0.5f);
    });

    public static T Scaled<T>(this T widget, float scale) where T : Component => widget.With(rect => rect.Node.LocalScale = new(scale));

    /// <summary>Degrees counter-clockwise.</summary>
    public static T Turned<T>(this T widget, float degrees) where T : Component =>
        widget.With(rect => rect.Node.LocalEuler = new(0, 0, degrees));

    public static T Named<T>(this T widget, string name) where T : Component => widget.With(rect => rect.Node.Name = name);

    public static T Hidden<T>(this T widget) where T : Component => widget.With(rect => rect.Node.SetActive(false));

    /// <summary>Another place, size, scale or axis for a tall window. In a wide one the widget is again as it was built.</summary>
    public static T WhenTall<T>(this T widget, Action<T> arrange) where T : Component
    {
        Action? restore = null;
        widget.Node.Add(new Adaptive { Arrange = Arrange });
        return widget;

        void Arrange(bool isTall)
        {
            if (!isTall)
            {
                restore?.Invoke();
                return;
            }
            restore = Remember(widget.Node);
            arrange(widget);
        }
    }

    private static Action Remember(Node node)
    {
        var (rect, stack, scroll) = (node.Rect(), node.Get<StackLayout>(), node.Get<ScrollView>());
        var (min, max, pivot, position, size) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);
        var (scale, axis) = (node.LocalScale, stack?.Axis ?? scroll?.Axis ?? default);
        return () =>
        {
            stack?.Axis = axis;
            scroll?.Axis = axis;
            node.LocalScale = scale;
            rect.Place(min, max, pivot, position).Sized(size.X, size.Y);
        };
    }

    private static T Anchored<T>(this T widget, float anchorX, float anchorY, float x, float y) where T : Component
    {
        var anchor = new Vector2(anchorX, anchorY);
        return widget.Place(anchor, anchor, anchor, new(x, y));
    }

    private static T Place<T>(this T widget, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position) where T : Component =>
        widget.With(rect => (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, position));

    private static T With<T>(this T widget, Action<RectTransform> change) where T : Component
    {
        change(widget.Node.Rect());
        return widget;
    }
}
