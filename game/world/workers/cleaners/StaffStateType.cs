namespace Kavelor;

public enum StaffStateType
{
    Inactive = WorkerState.INACTIVE,
    Passive = WorkerState.PASSIVE,
    Active = WorkerState.ACTIVE,
    Sleep = WorkerState.SLEEP,
    Search = WorkerState.SEARCH,
    GoToInteractableBuilding,
    CheckInteractableBuilding,
    Interact,
}
