/*
 * Extends the shared numbers 0 to 4 with the cleaner's own, which count on as 5, 6 and 7.
 */
namespace Kavelor;

/// <summary>The numbers of a cleaner's states.</summary>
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
