namespace Kavelor.Engine.UI;

/// <summary>A value shown as a bar that fills from the left. Where its graphics stop the pointer, the player can set it.</summary>
public sealed class Slider : UiComponent, IPointerPressHandler, IPointerDragHandler
{
    // Kept as it was given, so that the value and the range can be set in either order.
    private float _value;
    private float _minValue;
    private float _maxValue = 1;

    public event Action<float>? ValueChanged;

    /// <summary>Stretched over the filled part of its parent.</summary>
    public RectTransform? FillRect { get; init; }

    /// <summary>Anchored at the end of the filled part of its parent.</summary>
    public RectTransform? HandleRect { get; init; }

    public bool Interactable { get; set; } = true;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(_value) : _value, _minValue, MathF.Max(_minValue, _maxValue));
        set => Change(ref _value, float.IsNaN(value) ? _minValue : value);
    }

    public float MinValue
    {
        get => _minValue;
        set => Change(ref _minValue, value);
    }

    public float MaxValue
    {
        get => _maxValue;
        set => Change(ref _maxValue, value);
    }

    public float NormalizedValue => _maxValue > _minValue ? (Value - _minValue) / (_maxValue - _minValue) : 0;

    void IPointerPressHandler.OnPointerDown(Vector2 point) => MoveTo(point);

    void IPointerPressHandler.OnPointerUp() { }

    void IPointerDragHandler.OnDrag(Vector2 point, Vector2 movement) => MoveTo(point);

    void IPointerDragHandler.OnEndDrag() { }

    internal override void OnAttached()
    {
        base.OnAttached();
        Show();
    }

    private void MoveTo(Vector2 point)
    {
        if (!Interactable || !CanvasGroup.AllowsInput(Node))
            return;
        var track = (HandleRect?.Node.Parent ?? Node).Rect().ScreenRect;
        Value = float.Lerp(_minValue, _maxValue, Maths.Clamp01((point.X - track.Min.X) / track.Width));
    }

    private void Change(ref float field, float value)
    {
        var before = Value;
        field = value;
        Show();
        if (Value != before)
            ValueChanged?.Invoke(Value);
    }

    private void Show()
    {
        var part = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMax = FillRect.AnchorMax with { X = part };
            FillRect.Node.SetActive(part > 0);
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin with { X = part };
            HandleRect.AnchorMax = HandleRect.AnchorMax with { X = part };
        }
    }
}
