namespace Kavelor.Engine.UI;

/// <summary>
/// Makes a node a rectangle that is anchored in its parent's, in canvas units with Y up. The node lies on the pivot, and moving the node
/// moves <see cref="AnchoredPosition"/>. A change is laid out at once and only where it matters, so a screen at rest costs nothing.
/// </summary>
public sealed class RectTransform : Component, INodeLayout
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    /// <summary>Made by <see cref="UiNodes.Rect"/>.</summary>
    internal RectTransform() { }

    /// <summary>The lower left corner of the anchors, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the rectangle is placed by, and scaled and turned about, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>In pixels, before it is turned.</summary>
    public Rect ScreenRect => Rect.Around(Node.ToWorld(new(LocalRect.Center, 0)).XY(), Size * PixelsPerUnit);

    public Vector2 PixelsPerUnit => new(Node.WorldMatrix.X.Length(), Node.WorldMatrix.Y.Length());

    /// <summary>The layout on this node that places its children.</summary>
    internal StackLayout? Stack { get; set; }

    private Rect ParentRect => (Node.Parent?.Layout as RectTransform)?.LocalRect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    public Tween AnchoredPositionTo(Vector2 to, float seconds) =>
        Tween.Value(Node, () => AnchoredPosition, position => AnchoredPosition = position, to, seconds);

    /// <summary>Tweens <see cref="SizeDelta"/>.</summary>
    public Tween SizeTo(Vector2 to, float seconds) => Tween.Value(Node, () => SizeDelta, size => SizeDelta = size, to, seconds);

    /// <summary>A screen pixel as a point of <see cref="LocalRect"/>'s space; none while the node is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 pixel)
    {
        var m = Node.WorldMatrix;
        return Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse) ? Vector2.Transform(pixel, inverse) : null;
    }

    public bool Contains(Vector2 pixel) => ToLocal(pixel) is { } point && LocalRect.Contains(point);

    void INodeLayout.OnMoved() => _anchoredPosition = Node.LocalPosition.XY() - AnchorPoint;

    void INodeLayout.OnReparented() => LayOut();

    void INodeLayout.OnChildrenChanged() => Stack?.Arrange();

    internal override void OnAttached()
    {
        _anchoredPosition = Node.LocalPosition.XY();
        Node.Layout = this;
        LayOut();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        LayOut();
    }

    private void LayOut()
    {
        Node.PlaceByLayout(AnchorPoint + _anchoredPosition);

        var size = ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-_pivot * size, (Vector2.One - _pivot) * size);
        if (rect == LocalRect)
            return;
        LocalRect = rect;
        for (var i = 0; i < Node.Children.Count; i++)
            (Node.Children[i].Layout as RectTransform)?.LayOut();
        Stack?.Arrange();
        Node.Parent?.Layout?.OnChildrenChanged();
    }
}
