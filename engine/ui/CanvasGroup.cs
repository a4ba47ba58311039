namespace Kavelor.Engine.UI;

/// <summary>Fades or locks a whole subtree.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons and sliders inside answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Without it the pointer goes through the subtree to whatever is behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => Tween.Value(Node, () => Alpha, a => Alpha = a, alpha, seconds);

    internal static bool AllowsInput(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false } && AllowsInput(node.Parent));
}
