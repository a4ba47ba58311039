namespace Quarrix.Services;

/// <summary>Takes work out of the current call: it runs a frame later, side by side or one piece at a time.</summary>
public sealed class TaskService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    private readonly Queue<Action<CancellationTokenSource, TaskCompleteCallback>> _actionQueue = new();
    private CancellationTokenSource? _cancellationToken;
    private bool _isRunning;

    public override Task Init()
    {
        _cancellationToken = new CancellationTokenSource();
        return Task.CompletedTask;
    }

    /// <summary>Runs an action in the next frame, beside any others.</summary>
    public void RunAction(Action<TaskCompleteCallback> action) => RunNextFrame(() => action(Complete)).Forget();

    public void RunAction(Func<TaskCompleteCallback, Task> action) => RunNextFrame(() => action(Complete).Forget()).Forget();

    /// <summary>Queues an action, to start when those before it have reported completion.</summary>
    public void AddAction(Action<CancellationTokenSource, TaskCompleteCallback> action) => RunNextFrame(() =>
    {
        _actionQueue.Enqueue(action);
        if (!_isRunning)
            ProcessQueue();
    }).Forget();

    public override void Dispose()
    {
        _actionQueue.Clear();
        _isRunning = false;
        _cancellationToken?.Cancel();
        _cancellationToken?.Dispose();
        _cancellationToken = null;
    }

    private static async Task RunNextFrame(Action action)
    {
        await Wait.NextFrame();
        action();
    }

    private void Complete(float delay) => ProcessQueueAfter(delay).Forget();

    private async Task ProcessQueueAfter(float delay)
    {
        await Wait.Seconds(delay);
        ProcessQueue();
    }

    private void ProcessQueue()
    {
        _isRunning = _actionQueue.TryDequeue(out var action);
        action?.Invoke(_cancellationToken ?? throw new InvalidOperationException("The task service is not running."), Complete);
    }
}
