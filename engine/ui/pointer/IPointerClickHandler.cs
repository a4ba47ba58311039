namespace Kavelor.Engine.UI;

/// <summary>A component that hears of a press and release on its node or a descendant, with no drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Vector2 point);
}
