/*
 * Run turns the hint on and waits until _isListening is false; Tick, run by each update, clears
 * that flag at a touch, and Leave clears it too.
 */
namespace Kavelor;

/// <summary>Shows the swipe hint until the first touch.</summary>
public sealed class TutorialJoystickAction : TutorialAction
{
    private const float SHORTEST_SECONDS = 0.1f;

    [Inject] private readonly MainCanvasView _mainCanvasView = null!;

    private bool _isListening;

    public override async Task Run(Action? onComplete)
    {
        await Delay(StartingDelayTime);
        _mainCanvasView.HandSwipeObject.SetActive(true);
        _isListening = true;
        // Keeps the step open at least this long after the hint appears, even if a finger is
        // already down and Tick clears the flag at once.
        await Delay(SHORTEST_SECONDS);
        await WaitUntil(() => !_isListening);
        onComplete?.Invoke();
    }

    public override void Leave()
    {
        _isListening = false;
        _mainCanvasView.HandSwipeObject.SetActive(false);
        base.Leave();
    }

    public void Tick()
    {
        if (!_isListening || !Input.IsTouching)
            return;
        _isListening = false;
        SignalBus.Fire(new KvrEvents.FirstTouched { IsTouched = true });
        _mainCanvasView.HandSwipeObject.SetActive(false);
    }

    protected override void OnUpdate() => Tick();
}
