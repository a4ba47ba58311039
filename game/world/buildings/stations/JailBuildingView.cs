namespace Kavelor.Buildings;

/// <summary>The jail, which serves nobody.</summary>
public sealed class JailBuildingView : BaseBuildingView
{
    protected override bool FocusesOnCompletion => true;
}
