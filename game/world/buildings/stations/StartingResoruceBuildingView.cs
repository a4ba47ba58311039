namespace Kavelor.Buildings;

/// <summary>The place of the starting pile.</summary>
public sealed class StartingResoruceBuildingView : BaseBuildingView;
