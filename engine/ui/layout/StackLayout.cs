namespace Kavelor.Engine.UI;

/// <summary>Lines up the children that are switched on, from left to right or from the top down. Each keeps its own size.</summary>
public sealed class StackLayout : UiComponent
{
    private bool _isArranging;

    public Axis Axis
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    public float Spacing { get; init; }

    /// <summary>Kept free inside each edge.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the line of children sits in the rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Sizes the rectangle to its children along the axis, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    internal override void OnAttached()
    {
        Rect.Stack = this;
        Arrange();
    }

    internal void Arrange()
    {
        if (_isArranging || !IsAttached)
            return;
        _isArranging = true;
        var along = (int)Axis;
        var length = MeasureChildren(along);
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(along, length + 2 * Padding[along]);
        PlaceChildren(along, length);
        _isArranging = false;
    }

    private RectTransform? Member(int index) =>
        Node.Children[index] is { ActiveSelf: true, IsDestroyed: false, Layout: RectTransform rect } ? rect : null;

    private float MeasureChildren(int along)
    {
        var length = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
            length += Member(i)?.Size[along] + Spacing ?? 0;
        return MathF.Max(0, length - Spacing);
    }

    private void PlaceChildren(int along, float length)
    {
        var (origin, room) = (Rect.LocalRect.Min + Padding, Rect.Size - 2 * Padding);
        var start = origin[along] + (room[along] - length) * Alignment[along];
        var used = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var corner = origin + (room - child.Size) * Alignment;
            corner[along] = start + (Axis == Axis.Horizontal ? used : length - used - child.Size.Y);
            child.Node.LocalPosition = new(corner + child.Pivot * child.Size, 0);
            used += child.Size[along] + Spacing;
        }
    }
}
