/*
 * Counts down a supporter's wait and shows how much is left. Start registers a timer that feeds
 * Show with the remaining share and ends in GiveUp, which makes the supporter leave; Stop ends the
 * wait early and clears its signs. The blink flag lasts for one wait and is reset by Stop.
 */
namespace Kavelor;

/// <summary>How long a supporter puts up with waiting: a shrinking bar, then a blinking wish, an angry face, and off it goes.</summary>
public sealed class SupporterPatience : BaseView
{
    private const float BLINK_BELOW = 0.5f;
    private const float ANGRY_BELOW = 0.2f;
    private const float BAR_TURN_SECONDS = 0.1f;

    [Inject] private readonly ZoneController _zoneController = null!;

    private Timer? _angryTimer;
    private bool _isBlinkShowed;

    public required SupporterProgressBar AngryProgressBar { get; init; }
    public required EmojiController Emoji { get; init; }

    public void Start()
    {
        var duration = (float)ServiceUtil.ConfigService.Require("SupporterAngryDuration").DoubleValue();
        AngryProgressBar.Node.TurnTo(_zoneController.GetLookAtTransform(Node).Position, BAR_TURN_SECONDS, upright: false);
        AngryProgressBar.Node.SetActive(true);

        // On a restart the older countdown would otherwise run on and end the new wait too soon.
        _angryTimer?.Cancel();
        _angryTimer = Timer.Register(
            "AngryTimer", duration, TimerCounting.Down, GiveUp, left => Show(left / duration), autoDestroyOwner: this);
    }

    /// <summary>
    /// Dispose also comes here for a supporter that never waited, hence the null check on the
    /// timer.
    /// </summary>
    public void Stop()
    {
        _angryTimer?.Cancel();
        AngryProgressBar.Node.SetActive(false);
        Emoji.StopBlinkAnimation();
        _isBlinkShowed = false;
        Emoji.SetActiveAngryEmojiForLeave(false);
    }

    private void Show(float patience)
    {
        AngryProgressBar.SetSliderValue(patience);
        // With a duration of 10 seconds the wish blinks from just under 5 seconds left, and the
        // angry face replaces it under 2. The flag starts the blink once instead of on each
        // update.
        if (patience is > ANGRY_BELOW and < BLINK_BELOW && !_isBlinkShowed)
        {
            Emoji.SetActiveAngryEmojiForLeave(false);
            Emoji.PlayBlinkAnimation();
            _isBlinkShowed = true;
        }
        else if (patience < ANGRY_BELOW)
        {
            Emoji.StopBlinkAnimation();
            Emoji.SetActiveAngryEmojiForLeave(true);
        }
    }

    private void GiveUp()
    {
        // Only the bar is hidden here; the angry face is switched off by Stop, which Dispose
        // calls.
        Node.Require<Supporter>().LeaveToStadium();
        AngryProgressBar.Node.SetActive(false);
    }
}
