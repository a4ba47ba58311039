namespace Kavelor;

/// <summary>What a supporter carries from a counter to its table.</summary>
public sealed class HoldingItemController : BaseView
{
    public required Node BurgerTray { get; init; }
    public required Node BeerItem { get; init; }

    public Node? HoldingItem { get; private set; }

    public void SetHoldingItem(Node item)
    {
        HoldingItem = item;
        item.SetActive(true);
    }

    public void DeactivateHoldingItem() => HoldingItem?.SetActive(false);
}
