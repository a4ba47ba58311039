namespace Kavelor.Buildings;

/// <summary>An ornament: it bounces in as a whole and does nothing else.</summary>
public sealed class FooBuildingView : BaseBuildingView
{
    protected override void OnStateChanged(BuildingState buildingState)
    {
        if (buildingState == BuildingState.Active)
            ScaleIn(Building);
    }
}
