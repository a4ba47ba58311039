using Microsoft.Extensions.Logging;

namespace Kavelor.Queues;

/// <summary>Takes supporters in, walks each to a place, serves it, walks it out and hands it on to its next station.</summary>
public abstract class BaseQueue : BaseView
{
    private const float TURN_SECONDS = 0.5f;
    private const float SHORTEST_ENTRY_SECONDS = 0.01f;
    private const float LONGEST_ENTRY_SECONDS = 0.02f;
    private const float UNLOCK_GAP_SECONDS = 0.1f;

    [Inject] private readonly PlayerView _playerView = null!;

    private readonly Stack<QueueItem> _waiting = new();
    private readonly List<Supporter> _enterWaitingSupporters = [];
    private PlayerBuilding _playerBuilding = null!;
    private bool _isExitApproved;
    private readonly List<Action<Supporter>> _leavingQueue = [];
    private Action<Supporter>? _leavedQueue;
    private Action<Supporter, QueueItem>? _queueEnterCompleted;
    private Timer? _exitQueueTimer;

    public required QueueParts Parts { get; init; }
    public required SupporterStateType QueueStateType { get; init; }

    /// <summary>Seconds to serve one supporter.</summary>
    public float WaitingDuration { get; set; } = 2;

    /// <summary>In spite of its name a speed: world units per second to and from the slots.</summary>
    public float QueueWalkDuration { get; set; } = 2;

    public QueueTrigger Trigger => Parts.Trigger;
    public int QueueSize => Slots.Size;
    public bool HasAnyBoidInQueue => Slots.HasOccupant;
    public bool HasAllQueueIsBlocked => Slots.AreAllBlocked;
    public bool HasWaitingUpgrade => Slots.PendingGrowth > 0;
    public QueueItem GetFirstItem => Slots.Items[0];

    protected QueueSlots Slots { get; private set; } = new([], 0);

    public void Initialize(PlayerBuilding playerBuilding, int queueSize)
    {
        _playerBuilding = playerBuilding;
        _enterWaitingSupporters.Clear();
        _waiting.Clear();
        _isExitApproved = true;
        Slots = new QueueSlots(Parts.ItemContainer.GetAllInChildren<QueueItem>(includeInactive: true), queueSize);
        Trigger.CalculateColliderBounds(QueueSize);
        Trigger.SetActions(TriggerEnter, TriggerExit);
    }

    public void Reset()
    {
        _exitQueueTimer?.Cancel();
        _leavingQueue.Clear();
        (_leavedQueue, _queueEnterCompleted) = (null, null);
        Initialize(_playerBuilding, QueueSize);
    }

    /// <summary>Takes the next free slot, if there is one.</summary>
    public QueueItem? GetAvailableQueueItem() => Slots.Take();

    public QueueItem? GetAvailablePeekQueueItem() => Slots.Next;

    public QueueItem GetLastQueue() => Slots.Items[Math.Max(0, QueueSize - 1)];

    public Vector3 GetFirstQueuePosition() => GetFirstItem.Node.Position;

    public bool HasOperationAuthority(Supporter supporter) => supporter.WantsState(QueueStateType);

    /// <summary>The supporter has a slot in this line.</summary>
    public bool Holds(Supporter supporter)
    {
        foreach (var slot in Slots.Items)
        {
            if (slot.Supporter == supporter)
                return true;
        }
        return false;
    }

    // Two kinds of setter: the leaving callbacks are a list that each caller adds its own to (the building pays, an area frees a
    // seat), while each of the other two is one callback, which a second setter takes the place of.

    /// <summary>Adds one more callback for when a supporter starts to walk out; those added before it are kept.</summary>
    public void SetLeavingQueueAction(Action<Supporter> added) => _leavingQueue.Add(added);

    /// <summary>Puts the one callback for when a supporter has walked out in place of the last; none clears it.</summary>
    public void SetLeavedQueueAction(Action<Supporter>? replacement) => _leavedQueue = replacement;

    /// <summary>Puts the one callback for when a supporter has reached its slot and turned to its look point in place of the last.</summary>
    public void SetQueueEnterCompletedAction(Action<Supporter, QueueItem>? replacement) => _queueEnterCompleted = replacement;

    public void SetWaitingDuration(float seconds) => WaitingDuration = seconds;

    public void IncreaseQueueSpeed(float percentage)
    {
        WaitingDuration -= WaitingDuration * percentage / 100;
        QueueWalkDuration -= QueueWalkDuration * percentage / 100;
    }

    public void SetActiveCollisionDetection(bool on) => Trigger.Enabled = on;

    public void GoToQueue(QueueItem queueItem, Supporter supporter) => EnterQueue(queueItem, supporter, isValet: false);

    /// <summary>Holds served supporters where they stand.</summary>
    public void DeactivateExit() => _isExitApproved = false;

    public void ActivateExit()
    {
        while (_waiting.TryPop(out var slot))
            ExitQueue(slot);
        _isExitApproved = true;
    }

    public void ClearBlockedStateAllQueue() => Slots.UnblockAll();

    public void IncreaseQueueCapacity(int size)
    {
        var granted = QueueSize + Slots.PendingGrowth;
        if (granted + size >= Slots.Items.Count)
        {
            Runtime.Log.LogInformation("Limit full in queue!");
            return;
        }
        ShowUnlockedSlots([.. Slots.Items.Skip(granted).Take(size)]).Forget();
        Slots.Grow(size);
    }

    /// <summary>Gives a supporter a slot. Without a free one, a led supporter waits its turn and one that came alone leaves.</summary>
    public void EnterLogic(Supporter supporter)
    {
        if (!CheckEnterState(supporter))
        {
            _enterWaitingSupporters.Remove(supporter);
        }
        else if (GetAvailableQueueItem() is { } slot)
        {
            EnterQueue(slot, supporter, supporter.IsFollowingValet);
        }
        else if (!supporter.IsFollowing && supporter.IsAutoMoveToQueue)
        {
            _enterWaitingSupporters.Remove(supporter);
            supporter.LeaveToStadium();
        }
    }

    protected virtual void EnterQueue(QueueItem queueItem, Supporter supporter, bool isValet)
    {
        if (!supporter.IsFollowingValet && !supporter.IsAutoMoveToQueue)
            _playerView.PlayPopClip(false);
        queueItem.Fill(supporter);
        supporter.ExecuteQueueOperations();
        _enterWaitingSupporters.Remove(supporter);
        QueueMove(queueItem, supporter);
        SignalBus.Fire(new KvrEvents.SupporterReleased { Supporter = supporter, PlayerBuilding = _playerBuilding });
    }

    protected virtual void ExitQueue(QueueItem queueItem)
    {
        if (queueItem.Supporter is not { } supporter)
            return;
        if (Parts.ExitDirectionType == ExitDirectionType.None)
        {
            QueueMoveExitStarted(supporter);
            QueueMoveExitCompleted(supporter);
            return;
        }

        QueueMoveExit(Parts.ExitPoints[(int)Parts.ExitDirectionType].Position, supporter);
    }

    protected virtual void QueueMoveExitStarted(Supporter supporter)
    {
        foreach (var leaving in _leavingQueue)
            leaving(supporter);

        // Each exit lets one more in; spent on someone who has gone meanwhile, it would leave the rest standing.
        _enterWaitingSupporters.RemoveAll(waiting => !CheckEnterState(waiting));
        if (_enterWaitingSupporters is [.., var latest])
            WaitAndEnterQueue(latest);
    }

    protected virtual void QueueMoveExitCompleted(Supporter supporter)
    {
        supporter.ResetAfterState(QueueStateType);
        _leavedQueue?.Invoke(supporter);
    }

    /// <summary>A supporter has arrived at its slot.</summary>
    protected virtual void OnQueueProgressed(QueueItem queueItem, Supporter supporter)
    {
        if (_isExitApproved)
            WaitAndExitQueue(queueItem);
        else
            _waiting.Push(queueItem);
    }

    protected void QueueMove(QueueItem slot, Supporter supporter)
    {
        supporter.Node.KillTweens();
        supporter.Node.TurnTo(slot.LookPoint.Position, TURN_SECONDS);
        new GivingWay(supporter.Node, slot.Node.Position, QueueWalkDuration, _playerView, onStride: supporter.SetWalking).OnComplete(() =>
        {
            supporter.StopWalking();
            supporter.Node.TurnTo(slot.LookPoint.Position, TURN_SECONDS).OnComplete(() => _queueEnterCompleted?.Invoke(supporter, slot));
            OnQueueProgressed(slot, supporter);
        });
    }

    private void WaitAndExitQueue(QueueItem slot) =>
        _exitQueueTimer = Timer.Register("ExitQueue", WaitingDuration, TimerCounting.Down, () => ExitQueue(slot), autoDestroyOwner: this);

    private void QueueMoveExit(Vector3 exitPoint, Supporter supporter)
    {
        supporter.Node.TurnTo(exitPoint, TURN_SECONDS);
        supporter.Node.MoveTo(exitPoint, QueueWalkDuration).SpeedBased().Ease(Ease.Linear).OnUpdate(supporter.StartWalking)
            .OnStart(() => QueueMoveExitStarted(supporter))
            .OnComplete(() => QueueMoveExitCompleted(supporter));
    }

    private bool CheckEnterState(Supporter supporter) =>
        (supporter.IsFollowing || supporter.IsFollowingValet || supporter.IsAutoMoveToQueue)
        && supporter.CanEnterQueue
        && HasOperationAuthority(supporter);

    private void TriggerEnter(Collider other)
    {
        if (other.Node.Get<Supporter>() is not { } supporter || !CheckEnterState(supporter) || _enterWaitingSupporters.Contains(supporter))
            return;
        _enterWaitingSupporters.Add(supporter);
        WaitAndEnterQueue(supporter);
    }

    private void TriggerExit(Collider other)
    {
        if (other.Node.Get<Supporter>() is { } supporter)
            _enterWaitingSupporters.Remove(supporter);
    }

    private void WaitAndEnterQueue(Supporter supporter) => Timer.Register(
        "WaitAndEnterQueue", Dice.Range(SHORTEST_ENTRY_SECONDS, LONGEST_ENTRY_SECONDS), TimerCounting.Down, () => EnterLogic(supporter),
        autoDestroyOwner: this);

    private async Task ShowUnlockedSlots(List<QueueItem> slots)
    {
        foreach (var slot in slots)
        {
            await Delay(UNLOCK_GAP_SECONDS);
            slot.ShowUnlockedFX();
        }
    }
}
