namespace Kavelor.Engine.UI;

/// <summary>A component that takes over a press on its node or a descendant once the pointer moves away.</summary>
public interface IPointerDragHandler
{
    /// <summary>Called in every frame of the drag.</summary>
    void OnDrag(Vector2 point, Vector2 movement);

    void OnEndDrag();
}
