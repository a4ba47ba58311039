namespace Kavelor;

/// <summary>The numbers of a valet's states.</summary>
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
