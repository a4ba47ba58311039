namespace Kavelor;

public sealed class StaffData : WorkerData
{
    public StaffStateType StateType => (StaffStateType)StateNumber;

    /// <summary>The building chosen by the last search.</summary>
    public BaseInteractionBuildingView? FoundedInteractableBuilding { get; set; }

    /// <summary>The tables or stands of the cleaner's station.</summary>
    public List<BaseInteractionBuildingView> InteractableBuildings { get; set; } = [];
}
