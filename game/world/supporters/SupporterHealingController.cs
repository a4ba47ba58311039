/*
 * Runs an injury as a race between two clocks. SetInjured starts the countdown to giving up, and a
 * collider entering the trigger starts the healing bar, which stops again when one leaves.
 * Whichever finishes first goes through GetUp, which plays the rising animation and then either
 * returns the supporter to its last point or sends it away.
 */
namespace Kavelor;

/// <summary>An injured supporter lies until someone stands by it long enough, or until it gives up and leaves.</summary>
public sealed class SupporterHealingController : BaseView
{
    public const float GetUpAnimationDuration = 2.7f;

    private Supporter _supporter = null!;
    private Timer? _injuredTimer;
    /// <summary>
    /// Needed besides IsInjured, which stays true while the supporter is getting up and can no
    /// longer be healed.
    /// </summary>
    private bool _canHealable;
    private bool _healActionStarted;

    public required RadialProgressBarView HealingBar { get; init; }
    public required float HealDuration { get; init; }
    public required float InjuredDuration { get; init; }
    public required Node HealingParticle { get; init; }
    public required Node HealingEndParticle { get; init; }

    public bool IsInjured { get; private set; }

    public void Initialize(Supporter supporter)
    {
        _supporter = supporter;
        _canHealable = false;
        HealingEndParticle.SetActive(false);
        SetInjured(false);
    }

    public void SetInjured(bool on)
    {
        IsInjured = on;
        if (!on)
            return;
        _canHealable = true;
        HealingBar.PlayIconAnimation();
        // Keeps running while someone is healing, so help that comes too late does not hold the
        // supporter back.
        _injuredTimer = Timer.Register("InjuredTimer", InjuredDuration, TimerCounting.Down, OnNotHealedInTime, autoDestroyOwner: this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsInjured || !_canHealable || _healActionStarted || _supporter.IsFighting)
            return;
        _healActionStarted = true;
        HealingParticle.SetActive(true);
        HealingBar.SetVisible(true);
        HealingBar.AutomaticUpdate(HealDuration, null, OnHealed);
    }

    /// <summary>
    /// An interrupted healing is not resumed: the next entry asks for the full HealDuration again.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (_healActionStarted)
            StopHealing();
    }

    private void OnHealed()
    {
        // Getting up takes 2.7 seconds; a countdown with 1 second left would otherwise fire during
        // it and send the healed supporter away.
        _injuredTimer?.Cancel();
        HealingEndParticle.SetActive(true);
        GetUp(() =>
        {
            _supporter.SetInjured(false);
            _supporter.ReturnToLastPoint();
        });
    }

    /// <summary>
    /// The injury is not cleared on this way, so StartWalking still picks the injured walk.
    /// </summary>
    private void OnNotHealedInTime() => GetUp(_supporter.LeaveToStadium);

    private void GetUp(Action whenUp)
    {
        // Closed first, so that an entry during the animation cannot start the bar again.
        _canHealable = false;
        StopHealing();
        HealingBar.StopIconAnimation();
        _supporter.SetAnimatorTrigger(Supporter.GetUp);
        Timer.Register("SupporeterGetUp", GetUpAnimationDuration, TimerCounting.Down, whenUp, autoDestroyOwner: this);
    }

    private void StopHealing()
    {
        _healActionStarted = false;
        HealingParticle.SetActive(false);
        HealingBar.SetVisible(false);
        HealingBar.StopAutomaticUpdate();
    }
}
