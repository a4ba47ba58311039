namespace Quarrix.Services;

/// <summary>Reports that an action is done. The next queued action starts <paramref name="delay"/> scaled seconds later.</summary>
public delegate void TaskCompleteCallback(float delay = 0);
