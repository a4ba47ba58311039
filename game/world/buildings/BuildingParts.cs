namespace Kavelor.Buildings;

/// <summary>The nodes that every building has.</summary>
/// <param name="Building">Everything that is there once it is finished.</param>
/// <param name="Model">The part of that which bounces in.</param>
/// <param name="DeactivatedBuilding">What stands there until then.</param>
/// <param name="PlaceHolder">The construction site.</param>
public sealed record BuildingParts(Node Building, Node Model, Node DeactivatedBuilding, BuildingPlaceholder PlaceHolder);
