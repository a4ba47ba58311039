namespace Kavelor.Engine.UI;

/// <summary>Slides content that is larger than its viewport along one axis, by dragging or with the wheel, on real time.</summary>
public class ScrollView : UiComponent, IPointerDragHandler
{
    /// <summary>The part of its speed that released content still has a second later.</summary>
    private const float SPEED_KEPT_PER_SECOND = 0.01f;

    /// <summary>Canvas units per second for each notch; it glides for about a fifth of that.</summary>
    private const float WHEEL_SPEED = 700;

    /// <summary>Clips the content, with a <see cref="ClipMask"/>.</summary>
    public required RectTransform Viewport { get; init; }

    /// <summary>A child of the viewport. While it is the smaller of the two, its pivot says which edge it keeps to.</summary>
    public required RectTransform Content { get; init; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>0 shows the bottom of the content and 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => Overhang.Y > 0 ? Maths.Clamp01(Offset.Y / Overhang.Y) : 1;
        set => Offset = Offset with { Y = Maths.Clamp01(value) * Overhang.Y };
    }

    private protected bool IsDragged { get; private set; }

    /// <summary>How fast <see cref="Offset"/> changes along the axis.</summary>
    private protected float Speed { get; set; }

    /// <summary>From the content's lower left corner to the viewport's.</summary>
    private protected Vector2 Offset
    {
        get => Viewport.LocalRect.Min - Content.LocalRect.Min - Content.Node.LocalPosition.XY();
        set
        {
            var aligned = Vector2.Min(Overhang, Vector2.Zero) * Content.Pivot;
            var offset = Vector2.Clamp(value, Vector2.Zero, Vector2.Max(Overhang, Vector2.Zero)) + aligned;
            Content.Node.LocalPosition = new(Viewport.LocalRect.Min - Content.LocalRect.Min - offset, 0);
        }
    }

    private protected Vector2 Along => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Overhang => Content.Size - Viewport.Size;

    /// <summary>Jumps so that a child of the content is as near to the middle as the content's ends allow.</summary>
    public void CenterOn(Node child)
    {
        Speed = 0;
        Offset = OffsetOf(child);
    }

    void IPointerDragHandler.OnDrag(Vector2 point, Vector2 movement)
    {
        IsDragged = true;
        var distance = -Vector2.Dot(movement / Viewport.PixelsPerUnit, Along);
        Offset += Along * distance;
        if (Time.UnscaledDelta > 0)
            Speed = float.Lerp(Speed, distance / Time.UnscaledDelta, 0.5f);
    }

    void IPointerDragHandler.OnEndDrag()
    {
        IsDragged = false;
        OnReleased();
    }

    internal virtual void Wheel(float notches) => Speed += notches * (Axis == Axis.Vertical ? WHEEL_SPEED : -WHEEL_SPEED);

    protected override void OnLateUpdate()
    {
        if (!IsDragged)
            Glide(Time.UnscaledDelta);
    }

    protected override void OnDisabled() => Speed = 0;

    private protected Vector2 OffsetOf(Node child) =>
        child.LocalPosition.XY() + child.Rect().LocalRect.Center - Content.LocalRect.Min - Viewport.Size / 2;

    private protected virtual void OnReleased() { }

    private protected virtual void Glide(float seconds)
    {
        Offset += Along * Speed * seconds;
        Speed = MathF.Abs(Speed) < 1 ? 0 : Speed * MathF.Pow(SPEED_KEPT_PER_SECOND, seconds);
    }
}
