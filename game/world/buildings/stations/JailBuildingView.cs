namespace Kavelor.Buildings;

public sealed class JailBuildingView : BaseBuildingView
{
    protected override bool FocusesOnCompletion => true;
}
