/*
 * Update stores the frame's pointer position and moves one gesture on through Press, Drag or
 * Release. The handlers are looked up at the press and kept until release, so a drag goes on after
 * the pointer has left their node. RefreshHover works from the position that the last Update
 * stored.
 */
namespace Kavelor.Engine.UI;

/// <summary>
/// Turns the pointer into presses, clicks and drags. Each goes to the nearest handler at or above the front-most graphic.
/// </summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DRAG_THRESHOLD_PIXELS = 10;

    private readonly List<Graphic> _hits = [];
    private IPointerPressHandler? _pressed;
    private IPointerClickHandler? _clicked;
    private IPointerDragHandler? _dragged;
    private Button? _hovered;
    private Vector2 _point;
    private Vector2 _dragPoint;
    private bool _isDragging;

    public void Update(InputState input)
    {
        _point = input.Pointer;
        try
        {
            if (input.PointerPressed)
                Press();
            else if (input.PointerHeld)
                Drag();
            else if (input.PointerReleased)
                Release();
            if (input.Scroll != 0)
                Nearest<ScrollView>(NodeUnderPointer())?.Wheel(input.Scroll);
        }
        catch (Exception error)
        {
            Runtime.Current.Report(error);
        }
    }

    public void RefreshHover()
    {
        // No button counts as hovered during a drag, so one that was hovered is told to stop.
        var button = _isDragging ? null : Nearest<Button>(NodeUnderPointer());
        if (button == _hovered)
            return;
        _hovered?.SetHovered(false);
        _hovered = button;
        _hovered?.SetHovered(true);
    }

    private static T? Nearest<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // A handler that is not running is passed over, and the search goes on upwards.
                if (node.Components[i] is T handler and Component { IsRunning: true })
                    return handler;
            }
        }
        return null;
    }

    private Node? NodeUnderPointer()
    {
        ui.Raycast(_point, _hits);
        return _hits.Count > 0 ? _hits[0].Node : null;
    }

    private void Press()
    {
        var node = NodeUnderPointer();
        _pressed = Nearest<IPointerPressHandler>(node);
        _clicked = Nearest<IPointerClickHandler>(node);
        _dragged = Nearest<IPointerDragHandler>(node);
        _dragPoint = _point;
        _pressed?.OnPointerDown(_point);
    }

    private void Drag()
    {
        if (_dragged is not Component { IsRunning: true })
            return;
        if (!_isDragging)
        {
            // Until the pointer is 10 pixels from where it was pressed, the gesture can still
            // become a click.
            if (Vector2.Distance(_point, _dragPoint) < DRAG_THRESHOLD_PIXELS)
                return;
            (_isDragging, _clicked) = (true, null);
            // A handler of both kinds, such as Slider, keeps its press until release; any other
            // loses it to the drag.
            if (!ReferenceEquals(_pressed, _dragged))
                EndPress();
        }
        // The first movement covers the whole way since the press: pressed at X 100 and now at
        // 112, it is 12.
        _dragged.OnDrag(_point, _point - _dragPoint);
        _dragPoint = _point;
    }

    private void Release()
    {
        // Copied and cleared before any handler runs, so one that throws leaves no drag or click
        // behind.
        var (clicked, dragged) = (_clicked, _isDragging ? _dragged : null);
        (_clicked, _dragged, _isDragging) = (null, null, false);
        EndPress();
        dragged?.OnEndDrag();
        // A click needs the same nearest handler under the pointer at release as at the press.
        if (clicked is not null && clicked == Nearest<IPointerClickHandler>(NodeUnderPointer()))
            clicked.OnPointerClick(_point);
    }

    private void EndPress()
    {
        _pressed?.OnPointerUp();
        _pressed = null;
    }
}
