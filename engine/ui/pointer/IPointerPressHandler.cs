namespace Kavelor.Engine.UI;

/// <summary>A component that hears of a press on its node or a descendant, and of that press ending.</summary>
public interface IPointerPressHandler
{
    void OnPointerDown(Vector2 point);

    void OnPointerUp();
}
