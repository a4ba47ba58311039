namespace Kavelor.Buildings;

/// <summary>The X-ray entrance, which is always open.</summary>
public sealed class XRayBuildingView : BaseSimpleQueueBuildingView
{
    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        ChangeState(BuildingState.Active);
    }
}
