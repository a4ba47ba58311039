namespace Kavelor.Controllers;

/// <summary>Holds each customer at the front of its counter until a seat is free, then lets it go there. Stands count as tables.</summary>
public abstract class BaseAreaController : BaseView
{
    private readonly List<WaitTableItem> _waitingList = [];

    /// <summary>Their lines must have no exit walk: the walk to the seat takes its place.</summary>
    public required IReadOnlyList<BaseTicketQueueBuildingView> Buildings { get; init; }

    /// <summary>Seconds at the counter before a seat is looked for.</summary>
    public float WaitDuration { get; init; } = 1;

    /// <summary>In the order in which they are tried.</summary>
    protected abstract IReadOnlyList<BaseInteractionBuildingView> Seating { get; }

    protected abstract string TimerName { get; }

    public void Initialize()
    {
        _waitingList.Clear();
        foreach (var counter in Buildings)
            counter.Queue.SetReachedFirstQueueAction(SupporterReachedFirstQueue);
        foreach (var place in Seating)
        {
            place.Queue.SetLeavingQueueAction(SupporterLeavedToTable);
            place.SetActivateAction(TableActivated);
            place.SetOnInteractionCompletedAction(TableActivated);
        }
    }

    protected override void OnStart() => Initialize();

    private void SupporterReachedFirstQueue(BaseQueue queue, Supporter supporter)
    {
        queue.DeactivateExit();
        Timer.Register(TimerName, WaitDuration, TimerCounting.Down, () => Logic(queue, supporter), autoDestroyOwner: this);
    }

    private void Logic(BaseQueue queue, Supporter supporter)
    {
        _waitingList.Remove(new(queue, supporter));

        var place = GetAvailableTable();
        if (place?.Queue.GetAvailableQueueItem() is not { } seat)
        {
            AddWaitingQueue(queue, supporter);
            return;
        }
        queue.ActivateExit();
        place.GoToSeat(seat, supporter);
    }

    private BaseInteractionBuildingView? GetAvailableTable() =>
        Seating.FirstOrDefault(place => place.State == BuildingState.Active && place.HasClearQueueExist());

    private void AddWaitingQueue(BaseQueue queue, Supporter supporter) => _waitingList.Add(new(queue, supporter));

    private void SupporterLeavedToTable(Supporter supporter) => TableActivated();

    /// <summary>A seat may have come free, so everyone who waits is tried again.</summary>
    private void TableActivated()
    {
        foreach (var (queue, supporter) in _waitingList)
            SupporterReachedFirstQueue(queue, supporter);
        _waitingList.Clear();
    }

    private readonly record struct WaitTableItem(BaseQueue Queue, Supporter Supporter);
}
