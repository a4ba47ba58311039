namespace Kavelor.Queues;

/// <summary>Which of a queue's slots are in use, which of those are free, and in what order they are handed out.</summary>
public sealed class QueueSlots
{
    // Stacks, with the top at the end.
    private readonly List<QueueItem> _available = [];
    private readonly List<QueueItem> _unavailable = [];

    public QueueSlots(List<QueueItem> items, int size)
    {
        (Items, Size) = (items, Math.Clamp(size, 0, items.Count));
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].Initialize(i);
            if (i < Size)
                _available.Add(items[i]);
            else
                items[i].Node.SetActive(false);
        }
    }

    public IReadOnlyList<QueueItem> Items { get; }
    public int Size { get; private set; }

    /// <summary>Growth that is granted but waits for a quiet moment.</summary>
    public int PendingGrowth { get; private set; }

    public QueueItem? Next => _available.Count > 0 ? _available[^1] : null;
    public bool HasOccupant => _unavailable.Exists(slot => slot.IsOccupied);
    public bool AreAllBlocked => _available.Count == 0 && _unavailable.TrueForAll(slot => slot.IsBlocked);

    public QueueItem? Take()
    {
        if (_available.Count == 0)
            CheckUpdateQueueSize();
        if (Next is not { } slot)
            return null;
        _available.RemoveAt(_available.Count - 1);
        _unavailable.Add(slot);
        return slot;
    }

    public void Free(QueueItem slot)
    {
        if (_unavailable.Remove(slot))
            _available.Add(slot);
    }

    public void UnblockAll()
    {
        while (_unavailable is [.., var slot])
        {
            slot.IsBlocked = false;
            Free(slot);
        }
    }

    /// <summary>Sorts the slots by whether they are occupied, with the frontmost free one next.</summary>
    public void ReOrderQueue()
    {
        _unavailable.Clear();
        _unavailable.AddRange(Items.Take(Size).Where(slot => slot.IsOccupied));
        _available.Clear();
        _available.AddRange(Items.Take(Size).Where(slot => !slot.IsOccupied).Reverse());
    }

    public void Grow(int count)
    {
        PendingGrowth += count;
        if (_unavailable.Count == 0)
            CheckUpdateQueueSize();
    }

    private void CheckUpdateQueueSize()
    {
        _available.InsertRange(0, Items.Skip(Size).Take(PendingGrowth).Reverse());
        Size += PendingGrowth;
        PendingGrowth = 0;
    }
}
