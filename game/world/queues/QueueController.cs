namespace Kavelor.Controllers;

/// <summary>The queues of the level's finished buildings, by the station that they serve.</summary>
public sealed class QueueController : Component, IDisposable
{
    private readonly QueueDictionary _queueDictionary = [];

    public void Initialize() => _queueDictionary.Clear();

    public void Add(BaseQueue queue) => _queueDictionary.AddOnce(queue.QueueStateType, queue);

    /// <summary>Empty while the station has no finished building.</summary>
    public IReadOnlyList<BaseQueue> GetList(SupporterStateType queueStateType) => _queueDictionary.GetValueOrDefault(queueStateType) ?? [];

    public void Dispose() { }
}
