namespace Kavelor.Controllers;

/// <summary>A supporter as a runner of the match: it heads straight for a point. One tap speeds it up, a second knocks it down.</summary>
public sealed class SupporterMetaController : Component
{
    private const float TURN_SECONDS = 0.01f;

    // The shove that comes before a boost, as parts of the boost's speed and length.
    private const float KICK_SPEED_PART = 0.01f;
    private const float KICK_LENGTH_PART = 0.02f;

    private const float BOOST_TO_SEAT_SECONDS = 500;
    private const float FALL_SECONDS = 1;
    private const float LIE_SECONDS = 2.533f;
    private const float DAZED_SECONDS = 1.5f;
    private const float RISE_SECONDS = 2.4f;
    private const float STARS_GROW_SECONDS = 2;

    /// <summary>World units per second.</summary>
    public required float DefaultSpeed { get; set; }

    /// <summary>The speed that a boost adds.</summary>
    public required float SpeedUpValue { get; set; }

    /// <summary>Seconds.</summary>
    public required float SpeedUpDuration { get; set; }

    public required Node StunnedStarParticle { get; init; }
    public required ParticleSystem TrailParticle { get; init; }

    private Vector3 _targetPosition;
    private Action? _onComplete;
    private int _touchCount;
    private bool _isTouchBlocked;
    private Action? _tutorialCallback;
    private Timer? _speedUpTimer;
    private float _boost;

    public float Speed => DefaultSpeed + _boost;
    public bool IsMoving { get; private set; }

    /// <summary>Knocked down, or still getting up.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Stopped by the lesson until it is tapped.</summary>
    public bool IsHeld => _tutorialCallback is not null;

    private Supporter Supporter => Node.Require<Supporter>();

    public void StartMove(Vector3 target)
    {
        if (IsMoving)
            return;
        _targetPosition = target;
        Node.TurnTo(target, TURN_SECONDS);
        IsMoving = true;
        Supporter.StartWalking();
    }

    public void StopMove(bool isReset)
    {
        IsMoving = false;
        Supporter.StopWalking();
        if (isReset)
            _onComplete = null;
    }

    public void SetOnCompleteAction(Action? action) => _onComplete = action;

    public void SetBlock(bool isBlocked) => _isTouchBlocked = isBlocked;

    public void SetTutorialSupporter(Action callback)
    {
        IsMoving = false;
        Supporter.PauseAnimator();
        _tutorialCallback = callback;
    }

    public void Touch()
    {
        if (_isTouchBlocked)
            return;
        if (_tutorialCallback is { } callback)
        {
            _tutorialCallback = null;
            IsMoving = true;
            Supporter.ResumeAnimator();
            callback();
        }

        if (_touchCount == 0)
            ShowHitAnimation();
        else if (!IsDown)
            KnockDown().Forget();
        _touchCount++;
    }

    public void SpeedUp(float value, float duration, Action? callBack)
    {
        if (!IsMoving || _speedUpTimer is not null)
            return;
        _boost = value;
        _speedUpTimer = Timer.Register("SpeedUp", duration, TimerCounting.Down, () =>
        {
            (_speedUpTimer, _boost) = (null, 0);
            callBack?.Invoke();
        }, autoDestroyOwner: this);
    }

    public void SpeedUpForGoTribune()
    {
        _isTouchBlocked = true;
        CancelBoost();
        SpeedUp(SpeedUpValue, BOOST_TO_SEAT_SECONDS, OnBoostOver);
    }

    /// <summary>Ends the run for good. The boost goes too, or its end would set a seated supporter walking.</summary>
    public void SitDown()
    {
        StopMove(isReset: true);
        CancelBoost();
        _isTouchBlocked = true;
        Supporter.SetAnimatorTrigger(Supporter.Idle);
    }

    /// <summary>For the way back to the pool, which also ends a get-up routine that is under way.</summary>
    public void Reset()
    {
        StopMove(isReset: true);
        CancelBoost();
        HideStars();
        (_touchCount, _isTouchBlocked, _tutorialCallback, IsDown) = (0, false, null, false);
    }

    protected override void OnFixedUpdate()
    {
        if (!IsMoving)
            return;
        var position = Maths.MoveTowards(Node.Position, _targetPosition, Speed * Clock.FIXED_STEP_SECONDS);
        Node.Require<Rigidbody>().GlideTo(position);
        if (position != _targetPosition)
            return;
        StopMove(isReset: false);
        _onComplete?.Invoke();
    }

    private void ShowHitAnimation()
    {
        Supporter.SetAnimatorTrigger(Supporter.HitOnBack);

        // A runner that waits at a full stadium's gate gets no boost, whose end would have stopped the trail.
        if (!IsMoving)
            return;
        TrailParticle.Color = Supporter.Color;
        TrailParticle.Play();
        SpeedUp(SpeedUpValue * KICK_SPEED_PART, SpeedUpDuration * KICK_LENGTH_PART,
            () => SpeedUp(SpeedUpValue, SpeedUpDuration, OnBoostOver));
    }

    private void OnBoostOver()
    {
        TrailParticle.Stop();
        _touchCount = 0;
        if (IsMoving)
            Supporter.StartWalking();
    }

    private void CancelBoost()
    {
        Timer.Cancel(_speedUpTimer);
        (_speedUpTimer, _boost) = (null, 0);
        TrailParticle.Stop();
    }

    private async Task KnockDown()
    {
        IsDown = true;
        CancelBoost();
        StopMove(isReset: false);
        Supporter.SetCollidersEnable(false);
        Supporter.SetAnimatorTrigger(Supporter.HitOnFall);
        await Delay(FALL_SECONDS);

        StunnedStarParticle.SetActive(true);
        _ = StunnedStarParticle.ScaleTo(1, STARS_GROW_SECONDS).Ease(Ease.Flash);
        await Delay(LIE_SECONDS);

        // The walking flag is what starts the getting up.
        Supporter.StartWalking();
        await Delay(DAZED_SECONDS);

        HideStars();
        await Delay(RISE_SECONDS);

        StartMove(_targetPosition);
        Supporter.SetCollidersEnable(true);
        (_touchCount, IsDown) = (0, false);
    }

    private void HideStars()
    {
        StunnedStarParticle.SetActive(false);
        StunnedStarParticle.LocalScale = Vector3.Zero;
    }
}
