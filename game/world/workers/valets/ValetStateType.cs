namespace Kavelor;

public enum ValetStateType
{
    Inactive = WorkerState.INACTIVE,
    Passive = WorkerState.PASSIVE,
    Active = WorkerState.ACTIVE,
    Sleep = WorkerState.SLEEP,
    Search = WorkerState.SEARCH,
    Pull,
    Drop,
}
