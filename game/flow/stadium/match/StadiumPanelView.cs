/*
 * Drives two displays that do not depend on each other. The bar follows the entry signal once
 * Initialize has subscribed to it, and ShowRound sets it to zero beforehand. The countdown runs
 * from StartGameTimer to StopTimer, which serves both as the timer's own end and as the way to cut
 * it short.
 */
namespace Kavelor.View;

/// <summary>The match's countdown and the bar of runners let in.</summary>
public sealed class StadiumPanelView : BaseView
{
    private const float ICON_TURN_SECONDS = 0.9f;
    private const float ICON_REST_SECONDS = 0.5f;

    public required Slider CapacitySlider { get; init; }
    public required Label CapacitySliderText { get; init; }
    public required Node TimerContainer { get; init; }
    public required Label TimerText { get; init; }
    public required Image IconTime { get; init; }

    private Timer? _timer;
    private Action? _timerOnComplete;
    private Tween? _timerIconSequence;

    public void Initialize() => SignalBus.Subscribe<KvrEvents.SupporterEnteredStadiumInside>(OnSupporterEntered);

    public void Show() => TimerContainer.SetActive(true);

    public void Hide() => TimerContainer.SetActive(false);

    /// <summary>Shows what lies ahead while the round has not started yet.</summary>
    public void ShowRound(int total, int seconds)
    {
        ShowCount(0, total);
        ShowSeconds(seconds);
    }

    public void StartGameTimer(int timerSeconds, Action onComplete)
    {
        TimerText.Text = $"{timerSeconds}";
        _timerOnComplete = onComplete;
        IconTime.Node.LocalRotation = Quaternion.Identity;
        // One cycle is 0.9 seconds of turning and 0.5 of rest; it repeats until StopTimer kills
        // it.
        _timerIconSequence = new Sequence(IconTime.Node)
            .Append(Tween.Value(IconTime.Node, 0, 180, ICON_TURN_SECONDS, TurnIcon).Ease(Ease.OutElastic))
            .AppendInterval(ICON_REST_SECONDS)
            .Loops(Tween.FOREVER, LoopType.Incremental);
        _timer = Timer.Register(
            "StadiumTimer", timerSeconds, TimerCounting.Down, StopTimer, ShowSeconds, autoDestroyOwner: this, isFloor: true);
    }

    /// <summary>Ends the countdown now, as if it had run out.</summary>
    public void StopTimer()
    {
        Timer.Cancel(_timer);
        _timerIconSequence?.Kill();
        // The callback is taken out before it runs, so a second StopTimer finds nothing to call,
        // and a countdown that the callback itself starts keeps its own action.
        var onComplete = _timerOnComplete;
        _timerOnComplete = null;
        onComplete?.Invoke();
    }

    private void TurnIcon(float degrees) => IconTime.Node.LocalEuler = new(0, 0, degrees);

    /// <summary>
    /// The cast drops the fraction: 59.9 shows as 59sec.
    /// </summary>
    private void ShowSeconds(float seconds) => TimerText.Text = $"{(int)seconds}sec";

    private void OnSupporterEntered(KvrEvents.SupporterEnteredStadiumInside signal) =>
        ShowCount(signal.RoundCurrentSupporterCount, signal.RoundTotalSupporterCount);

    private void ShowCount(int entered, int total)
    {
        CapacitySlider.MaxValue = total;
        CapacitySlider.Value = entered;
        CapacitySliderText.Text = $"{entered} / {total}";
    }
}
