namespace Kavelor.Buildings;

/// <summary>An officer who keeps order, so that a line may be longer.</summary>
public sealed class PoliceOfficerView : BaseBuildingView
{
    public required SimpleQueue? Queue { get; init; }
    public required int UpgradeSize { get; init; }

    protected override void OnStateChanged(BuildingState buildingState)
    {
        base.OnStateChanged(buildingState);
        if (buildingState == BuildingState.Active)
            Queue?.IncreaseQueueCapacity(UpgradeSize);
    }
}
