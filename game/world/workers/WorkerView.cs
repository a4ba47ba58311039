namespace Kavelor;

/// <summary>A worker's body: it walks, glows while for hire, and kneels while asleep.</summary>
public abstract class WorkerView : Component
{
    private const float TURN_SECONDS = 0.5f;
    private const float LOOK_AHEAD = 0.2f;

    /// <summary>How much larger the sleeping sign grows at each pulse.</summary>
    public const float SIGN_PULSE_SCALE = 1.25f;
    private const float SIGN_PULSE_SECONDS = 0.6f;

    [Inject] private readonly PopupWorkerBuy _popupWorkerBuy = null!;
    [Inject] private readonly PlayerView _player = null!;

    private Action? _onEnableAction;
    private Tween? _signPulse;
    private WorkerData _workerData = null!;

    public required WorkerParts Parts { get; init; }

    public ViewProgressBar ViewProgressBar => Parts.ViewProgressBar;
    public RadialProgressBarView RadialProgressBar => Parts.RadialProgressBar;
    public string ShortCode => _workerData.ShortCode;

    public virtual void Initialize(WorkerData workerData, WorkerLevelData workerLevelData)
    {
        _workerData = workerData;
        SetGlowEffectColor(workerData.GlowColor);
    }

    public void GoToPoint(Vector3 point, Action? onStart, Action? onComplete)
    {
        Node.KillTweens();
        Node.FollowPath([point], _workerData.LevelSpeed, PathKind.Linear, LOOK_AHEAD).SpeedBased().Ease(Ease.Linear)
            .OnStart(() => TriggerAnimation("walk"))
            .OnStart(onStart)
            .OnComplete(() => TriggerAnimation("idle"))
            .OnComplete(onComplete);
    }

    /// <summary>Walks to a spot that the player may be standing on, and stops short of the character while it does.</summary>
    public void GoToPointGivingWay(Vector3 point, Action onComplete)
    {
        Node.KillTweens();
        LookAt(point);
        new GivingWay(Node, point, _workerData.LevelSpeed, _player, onStride: isMoving => TriggerAnimation(isMoving ? "walk" : "idle"))
            .OnComplete(() => TriggerAnimation("idle"))
            .OnComplete(onComplete);
    }

    /// <summary>The player may stand there, as it does when it has just hired the worker; the worker then waits beside it.</summary>
    public void GoToActiveWaitingPoint(Action onComplete)
    {
        var point = _player.Beside(Parts.ActiveWaitingPoint.Position, fallback: -Node.Forward.XZ());
        GoToPoint(point, null, () =>
        {
            onComplete();
            LookAt(Parts.ActiveWaitingLookPoint);
        });
    }

    public void LookAt(Node target) => LookAt(target.Position);

    public void LookAt(Vector3 point) => Node.TurnTo(point, TURN_SECONDS);

    /// <summary>The callback is given the name of the currency paid, or none for a free hire.</summary>
    public void ShowBuyPanel(Action<string?> onBuyCompleted) => _popupWorkerBuy.ShowPanel(new WorkerShowOptions
    {
        ShortCode = ShortCode,
        BuyType = _workerData.WorkerBuyType,
        WorkerType = _workerData.WorkerType,
        Cost = _workerData.Item.Cost,
        OnBuyCompleted = onBuyCompleted,
    });

    public void SetEnable(bool isEnable)
    {
        Node.SetActive(isEnable);
        if (isEnable)
            _onEnableAction?.Invoke();
    }

    public void SetEnableAction(Action? action) => _onEnableAction = action;

    public void SetGlowEffectColor(Color color) => Parts.GlowEffect.Color = color;

    public void SetActiveGlowEffect(bool isActive) => Parts.GlowEffect.Node.SetActive(isActive);

    public void SetActiveSleepingVFX(bool isActive)
    {
        ShowSleepingSign(isActive);
        TriggerAnimation(isActive ? "kneelingDown" : "idle");
        Parts.SleepingParticle.Node.SetActive(isActive);
    }

    /// <summary>A pulsing sign over a sleeper; it makes way for the ring while the player wakes the worker.</summary>
    public void ShowSleepingSign(bool isShown)
    {
        Parts.SleepingSign.SetActive(isShown);
        if (!isShown)
        {
            _signPulse?.Pause();
            return;
        }
        if (_signPulse is not { IsActive: true })
            _signPulse = Parts.SleepingSign.ScaleTo(SIGN_PULSE_SCALE, SIGN_PULSE_SECONDS).Ease(Ease.InOutSine).Loops(Tween.FOREVER, LoopType.Yoyo);
        _signPulse.Play();
    }

    public void SetActiveHiringIcon(bool isActive)
    {
        if (isActive)
            RadialProgressBar.PlayIconAnimation();
        else
            RadialProgressBar.StopIconAnimation();
    }

    public void TriggerAnimation(string key) => Parts.Animator.SetTrigger(key);
}
