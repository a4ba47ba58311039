namespace Kavelor.Buildings;

/// <summary>A table, on which each guest leaves a tray.</summary>
public sealed class TableBuildingView : BaseInteractionBuildingView
{
    protected override void ShowSeat(int index, bool isUsed) => HoldingItems[index].SetActive(isUsed);

    protected override void OnSeated(Supporter supporter, QueueItem seat)
    {
        supporter.HoldingItemController.DeactivateHoldingItem();
        base.OnSeated(supporter, seat);
    }
}
