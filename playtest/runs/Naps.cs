namespace Kavelor.Playtest;

/// <summary>
/// Tells, in the verbose log, when each worker falls asleep and wakes, with its jobs and the time that it was awake, so that the
/// pace of naps that a player meets can be read off a run.
/// </summary>
public sealed class Naps(Sight sight, Action<string> say)
{
    private readonly Dictionary<WorkerStateManager, (bool IsAsleep, double Since)> _seen = [];

    public void Update()
    {
        foreach (var worker in sight.All<WorkerStateManager>())
        {
            var isAsleep = worker.WorkerData.StateNumber == WorkerState.SLEEP;
            if (!_seen.TryGetValue(worker, out var seen))
            {
                _seen[worker] = (isAsleep, sight.Now);
                continue;
            }
            if (seen.IsAsleep == isAsleep)
                continue;
            var awake = sight.Now - seen.Since;
            say(isAsleep
                ? $"    {worker.Name} naps after {worker.WorkerData.WorkCount} jobs, {awake:0} s awake"
                : $"    {worker.Name} wakes after {awake:0} s asleep");
            _seen[worker] = (isAsleep, sight.Now);
        }
    }
}
