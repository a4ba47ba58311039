namespace Kavelor.Content;

/// <summary>The parts of a popup.</summary>
/// <param name="Root">The backdrop, which holds the rest and starts switched off. The popup's view goes on its node.</param>
/// <param name="Panel">The whole panel; size this one for a tall window.</param>
/// <param name="Body">The room below the header, inside the margins.</param>
public sealed record PopupWidget(Image Root, RectTransform Panel, Image Header, Label Title, Button Close, RectTransform Body)
{
    public Node Node => Root.Node;
}
