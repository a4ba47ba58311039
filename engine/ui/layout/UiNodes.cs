namespace Kavelor.Engine.UI;

public static class UiNodes
{
    /// <summary>The node's rectangle, added when it has none yet: 100 units square, anchored to its parent's middle.</summary>
    public static RectTransform Rect(this Node node) => node.Layout as RectTransform ?? node.Add(new RectTransform());

    /// <summary>Whether the node is part of a screen rather than of the world.</summary>
    public static bool IsUi(this Node node) => node.Layout is not null;
}
