namespace Quarrix.Utils;

public static class ScrollViewExtensions
{
    /// <summary>The local position of the content that brings one of its children to the viewport's pivot.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, RectTransform child) =>
        -(view.Viewport.Node.LocalPosition + child.Node.LocalPosition).XY();
}
