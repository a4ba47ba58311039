namespace Kavelor.Buildings;

/// <summary>The valets' house.</summary>
public sealed class ValetBuildingView : BaseBuildingView;
