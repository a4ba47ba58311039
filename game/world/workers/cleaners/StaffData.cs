namespace Kavelor;

/// <summary>A cleaner's data.</summary>
public sealed class StaffData : WorkerData
{
    /// <summary>A level may note this, but the search runs once a second regardless.</summary>
    public float SearchingCheckRateSecond { get; init; }

    public StaffStateType StateType => (StaffStateType)StateNumber;

    /// <summary>The building chosen by the last search.</summary>
    public BaseInteractionBuildingView? FoundedInteractableBuilding { get; set; }

    /// <summary>The tables or stands of the cleaner's station.</summary>
    public List<BaseInteractionBuildingView> InteractableBuildings { get; set; } = [];
}
