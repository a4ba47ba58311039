namespace Kavelor.Engine;

/// <summary>The paused routines, resumed in the order in which they began to wait.</summary>
internal sealed class WaitList
{
    private readonly List<Wait> _waits = [];

    public int Count => _waits.Count;

    public void Add(Wait wait) => _waits.Add(wait);

    public void Resume()
    {
        var count = _waits.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var wait = _waits[i];
            if (wait.IsAbandoned)
                continue;
            if (wait.IsDue)
                wait.Resume();
            else
                _waits[kept++] = wait;
        }
        _waits.RemoveRange(kept, count - kept);
    }
}
