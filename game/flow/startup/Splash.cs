/*
 * Plays a fixed sequence as one asynchronous run and loads the main scene at its end. Each logo
 * takes its own duration plus two fades of 0.5 seconds, so a single logo of 2 seconds makes 4
 * seconds with the pauses at both ends.
 */
namespace Kavelor;

/// <summary>Shows the logos one after another, then makes way for the main scene.</summary>
public sealed class Splash : Component
{
    private const float PAUSE_SECONDS = 0.5f;
    private const float FADE_SECONDS = 0.5f;

    public required IReadOnlyList<SplashItem> Items { get; init; }

    /// <summary>The full-screen image that covers and uncovers the logos.</summary>
    public required Image Dimed { get; init; }

    protected override void OnStart() => Play().Forget();

    private async Task Play()
    {
        await Delay(PAUSE_SECONDS);
        foreach (var item in Items)
            item.CanvasGroup.Node.SetActive(false);
        foreach (var item in Items)
            await Show(item);
        await Delay(PAUSE_SECONDS);
        await Runtime.Scenes.Load(SceneNames.MAIN);
    }

    private async Task Show(SplashItem item)
    {
        item.CanvasGroup.Node.SetActive(true);
        await Fade(covers: false);
        await Delay(item.Duration);
        await Fade(covers: true);
        // The node stays active, so the alpha is what keeps this logo from showing behind the next
        // one.
        item.CanvasGroup.Alpha = 0;
    }

    private async Task Fade(bool covers)
    {
        // A value of 0.25 gives an alpha of 0.75 when covering and 0.25 when uncovering.
        var timer = Timer.Register(
            "SplashTimer", FADE_SECONDS, covers ? TimerCounting.Up : TimerCounting.Down,
            onUpdate: left => Dimed.ChangeAlpha(covers ? 1 - left : left), isUpdateRatio: true, autoDestroyOwner: this);
        await WaitUntil(() => timer.IsCompleted);
    }
}
