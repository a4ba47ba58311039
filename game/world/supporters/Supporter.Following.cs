namespace Kavelor;

// Being caught, led and let go.
public sealed partial class Supporter
{
    private const float PICKABLE_AGAIN_SECONDS = 0.5f;

    private GroupController? _groupController;
    private Timer? _pickableTimer;

    /// <summary>The player catches it by walking into it.</summary>
    public bool IsPickable { get; private set; }

    public bool IsFollowingValet { get; private set; }
    public bool IsFollowing => _groupController is { IsDestroyed: false };
    public bool CanEnterQueue { get; set; }

    /// <summary>It goes to its next queue on its own, without being led.</summary>
    public bool IsAutoMoveToQueue { get; private set; }

    public void OnPlayerCatched(bool capacityCheck)
    {
        var group = _playerView.GroupController;
        if (capacityCheck && _playerView.Capacity <= group.BoidCount)
            return;

        _groupController = group;
        CanEnterQueue = true;
        IsPickable = false;
        Node.Layer = Layers.SUPPORTER_ON_PLAYER;
        Node.KillTweens();
        group.Add(this);
        _playerView.PlayPopClip(true);
        SetGlowEffectColor(Color);
        SignalBus.Fire(new KvrEvents.SupporterCatched { Supporter = this, PickupPoint = Node });
    }

    /// <summary>The valet has already added the supporter to its group.</summary>
    public void OnValetCatched(GroupController group)
    {
        IsPickable = false;
        CanEnterQueue = true;
        IsFollowingValet = true;
        _groupController = group;
        SignalBus.Fire(new KvrEvents.SupporterCatched { Supporter = this, PickupPoint = Node });
    }

    public void SetPickableStatus(bool isPickable, bool isDoKill)
    {
        _pickableTimer?.Cancel();
        IsPickable = isPickable;
        if (isPickable)
            SetPickableState(isDoKill);
    }

    public void LeaveToFollowing()
    {
        _groupController?.Remove(this);
        _groupController = null;
        Node.Layer = Layers.SUPPORTER;
        IsFollowingValet = false;
        CanEnterQueue = false;
        SignalBus.Fire(new KvrEvents.SupporterReachedFirstQueue { Supporter = this });
        SignalBus.Fire(new KvrEvents.SupporterLeaveToFollowing { Supporter = this });
    }

    /// <summary>Leaves its group and goes quiet for the queue that takes it in.</summary>
    public void ExecuteQueueOperations()
    {
        LeaveToFollowing();
        SetCollidersEnable(false);
        EmojiController.TurnOff();
    }

    /// <summary>Walks back to the end of its last path, and to the waiting group there.</summary>
    public void ReturnToLastPoint()
    {
        SetPickableState(isDoKill: true);

        // The way out of the metro ends at no waiting group, so there the supporter would stand for ever.
        if (LastPath is CustomPathPointController { KeyType: PathType.Metro })
            WalkFromMetroToKiosk();
        else
            _supporterPathManager.ReturnToLastPath(this);
    }

    /// <summary>Keeps the player from catching it again in the moment of letting go.</summary>
    public void DelayedPickable()
    {
        SetPickableStatus(false, isDoKill: false);
        _pickableTimer = Timer.Register(
            "DelayedPickable", PICKABLE_AGAIN_SECONDS, TimerCounting.Up, () => SetPickableState(isDoKill: false), autoDestroyOwner: this);
    }

    public void LoserTeamKickOperations()
    {
        _groupController = null;
        SignalBus.Fire(new KvrEvents.SupporterLeaveToFollowing { Supporter = this });
        EmojiController.TurnOff();
        SetCollidersEnable(false);
        GlowEffect.Stop();
    }

    protected override void OnUpdate()
    {
        if (IsFollowing && !IsFighting)
            Animator.SetBool(IsWalking, _groupController!.IsLeaderMoving);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPickable && other.Node.Get<PlayerView>() is not null)
            OnPlayerCatched(capacityCheck: true);
    }

    private void SetPickableState(bool isDoKill)
    {
        _groupController = null;
        IsPickable = true;
        IsAutoMoveToQueue = false;
        SetCollidersEnable(true);
        Collider.IsTrigger = false;
        PickUpCollider.IsTrigger = true;
        if (isDoKill)
            Node.KillTweens();
    }

    private void ForgetFollowing()
    {
        _groupController = null;
        CanEnterQueue = false;
        IsFollowingValet = false;
        ResetBoid();
    }
}
