namespace Kavelor.Engine.UI;

/// <summary>A component that needs its node to be a rectangle.</summary>
public abstract class UiComponent : Component
{
    public RectTransform Rect => Node.Rect();

    internal override void OnAttached() => Node.Rect();
}
