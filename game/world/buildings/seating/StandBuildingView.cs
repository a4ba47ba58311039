namespace Kavelor.Buildings;

/// <summary>A shop stand, from which each customer takes two goods.</summary>
public sealed class StandBuildingView : BaseInteractionBuildingView
{
    protected override void ShowSeat(int index, bool isUsed)
    {
        HoldingItems[2 * index].SetActive(!isUsed);
        HoldingItems[2 * index + 1].SetActive(!isUsed);
    }
}
