namespace Kavelor;

/// <summary>A building's short code and the number of the <see cref="BuildingState"/> to put it in.</summary>
public sealed record ActivateBuildingAction(string Building, int State);
