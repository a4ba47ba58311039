namespace Quarrix.Services;

/// <summary>The shell of a service for named actions. The game does not bind it.</summary>
public sealed class ActionService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    private readonly Queue<string> _queue = new();

    public override Task Init() => Task.CompletedTask;

    public void AddAction() { }

    public override void Dispose() => _queue.Clear();
}
