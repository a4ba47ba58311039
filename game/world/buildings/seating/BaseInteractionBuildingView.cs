namespace Kavelor.Buildings;

/// <summary>
/// Seats that get used up. When all are, and nobody sits there, the building is dirty until the player or a cleaner clears it.
/// </summary>
public abstract class BaseInteractionBuildingView : BaseStandQueueBuildingView
{
    public const string KEY_IS_INITIAL_ONCE_SHOWED = "IsInitialCountItemsOnceShowed";

    private const float CLEARING_SECONDS = 3.5f;
    private const float FIRST_TIME_SERVING_FACTOR = 0.3f;
    private const int NO_OWNER = -1;

    private static readonly string[] FirstOfTheirKind = ["BurgerTable_1", "BeerTable_1", "Shop_A_Stand_1", "Shop_B_Stand_1"];

    private float? _oldQueueWaitDuration;
    private bool _interactionActionStarted;
    private bool _isBlockedInteraction;
    private int _ownerInstanceID = NO_OWNER;
    private Action? _onStopped;
    private Action<BaseInteractionBuildingView>? _onAvailableForInteract;
    private Action? _onInteractionCompleted;

    /// <summary>Where a cleaner stands.</summary>
    public required Node InteractionPoint { get; init; }

    public required Node ItemHoldingContainer { get; init; }
    public required RadialProgressBarView ProgressBar { get; init; }

    /// <summary>The seats that start used, until the building has been cleared once.</summary>
    public int InitialCount { get; init; }

    /// <summary>It is dirty.</summary>
    public bool IsInteractable { get; private set; }

    public bool IsAvailableForInteract => IsInteractable && !_interactionActionStarted && !_isBlockedInteraction;

    protected IReadOnlyList<Node> HoldingItems => ItemHoldingContainer.Children;

    private string FirstTimeKey => KEY_IS_INITIAL_ONCE_SHOWED + Name;

    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        Queue.SetEnterToQueue((_, _, _) => OnSeatsChanged(isGuestComing: true));
        Queue.SetLeavingQueueAction(_ => OnSeatsChanged(isGuestComing: false));
        Queue.SetQueueEnterCompletedAction(OnSeated);
        InitialCountItems(InitialCount);
    }

    public bool HasClearQueueExist() => Queue.GetAvailablePeekQueueItem() is { IsBlocked: false };

    /// <summary>Sends a customer to a seat that has been taken from the queue for it.</summary>
    public void GoToSeat(QueueItem queueItem, Supporter supporter)
    {
        Queue.GoToQueue(queueItem, supporter);
        queueItem.IsBlocked = true;
    }

    public void SetOnInteractionCompletedAction(Action callback) => _onInteractionCompleted = callback;

    public void SetOnAvailableForInteractAction(Action<BaseInteractionBuildingView> callback) => _onAvailableForInteract = callback;

    /// <summary>Starts a clearing, unless one is running. One of the two callbacks is called when it ends.</summary>
    public void Interact(int ownerInstanceID, Action? callBack, Action? onStopped = null)
    {
        if (_interactionActionStarted)
            return;
        (_ownerInstanceID, _onStopped, _interactionActionStarted) = (ownerInstanceID, onStopped, true);
        ProgressBar.SetVisible(true);
        ProgressBar.AutomaticUpdate(CLEARING_SECONDS, _ => CheckInteractableStatus(), () =>
        {
            _onStopped = null;
            callBack?.Invoke();
            CompleteInteraction();
            ResetClear();
        });
    }

    public bool CheckInteractableStatus()
    {
        var wasDirty = IsInteractable;
        IsInteractable = !Queue.HasAnyBoidInQueue && Queue.HasAllQueueIsBlocked;
        if (!IsInteractable || _isBlockedInteraction)
        {
            ProgressBar.StopIconAnimation();
            ResetClear();
        }
        else if (!wasDirty)
        {
            _onAvailableForInteract?.Invoke(this);
            ProgressBar.PlayIconAnimation();
        }
        return IsInteractable;
    }

    /// <summary>Shows what belongs to a seat as used or as fresh.</summary>
    protected abstract void ShowSeat(int index, bool isUsed);

    protected virtual void OnSeated(Supporter supporter, QueueItem seat) => ShowSeat(seat.Index, isUsed: true);

    // Staying counts as entering, so that a player who waits by the table for the last guest to leave need not step away first.
    protected override void OnTriggerStay(Collider other)
    {
        if (State == BuildingState.Active && IsAvailableForInteract)
            Interact(other.InstanceId, null);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.InstanceId == _ownerInstanceID)
            ResetClear();
    }

    private void OnSeatsChanged(bool isGuestComing)
    {
        _isBlockedInteraction = isGuestComing;
        CheckInteractableStatus();
    }

    private void CompleteInteraction()
    {
        for (var seat = 0; seat < Queue.QueueSize; seat++)
            ShowSeat(seat, isUsed: false);
        IsInteractable = false;
        Queue.ClearBlockedStateAllQueue();
        ProgressBar.StopIconAnimation();
        _onInteractionCompleted?.Invoke();

        if (FirstOfTheirKind.IsContain(GetShortCode()) && !SettingsStoreUtil.GetBool(FirstTimeKey, false))
        {
            SettingsStoreUtil.SetBool(FirstTimeKey, true);
            Queue.WaitingDuration = _oldQueueWaitDuration ?? Queue.WaitingDuration;
        }
        SignalBus.Fire(new KvrEvents.TableCleared { ShortCode = GetShortCode() });
    }

    private void ResetClear()
    {
        if (!_interactionActionStarted)
            return;
        var onStopped = _onStopped;
        (_ownerInstanceID, _onStopped, _interactionActionStarted) = (NO_OWNER, null, false);
        ProgressBar.SetVisible(false);
        ProgressBar.StopAutomaticUpdate();
        onStopped?.Invoke();
    }

    /// <summary>The first table or stand of a kind starts half used and serves fast, so that the player soon learns to clear it.</summary>
    private void InitialCountItems(int count)
    {
        if (count <= 0 || SettingsStoreUtil.GetBool(FirstTimeKey, false))
            return;
        for (var i = 0; i < count && Queue.GetAvailableQueueItem() is { } seat; i++)
        {
            ShowSeat(seat.Index, isUsed: true);
            seat.IsBlocked = true;
        }
        _oldQueueWaitDuration = Queue.WaitingDuration;
        Queue.WaitingDuration *= FIRST_TIME_SERVING_FACTOR;
        CheckInteractableStatus();
    }
}
