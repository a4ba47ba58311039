namespace Kavelor;

/// <summary>A worker's short code and what to do with it: 1 shows it, 0 hides it, anything else leaves it.</summary>
public sealed record ActivateWorkerAction(string Worker, int State);
