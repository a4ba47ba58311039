namespace Kavelor.View;

/// <summary>One tab of the worker screen: its header, its page and the cards on it.</summary>
public sealed class UpgradeWorkerTab
{
    public required Func<UpgradeWorkerItemView> ItemView { get; init; }
    public required Node Page { get; init; }

    /// <summary>Holds the cards, inside the page.</summary>
    public required RectTransform Container { get; init; }

    /// <summary>Of the header's icon and text while this tab is the one shown.</summary>
    public required Color Color { get; init; }

    public required Image TabIcon { get; init; }
    public required Label TabText { get; init; }
    public required Node FocusObject { get; init; }

    public SerializedDictionary<SupporterStateType, UpgradeWorkerItemView> Items { get; } = [];

    internal void ShowHeader(bool isShown, Color disableColor)
    {
        TabIcon.Color = TabText.Color = isShown ? Color : disableColor;
        FocusObject.SetActive(isShown);
    }

    internal void RemoveCards()
    {
        foreach (var card in Items.Values)
        {
            card.Dispose();
            card.Node.Destroy();
        }
        Items.Clear();
    }
}
