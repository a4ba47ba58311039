/*
 * Holds the tweens and compacts the list in place during each Update: nested, completed and killed
 * ones drop out, the rest move forward and advance.
 */
namespace Kavelor.Engine;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update(Clock clock)
    {
        // Tweens made by callbacks wait for the next frame.
        var count = _tweens.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested || !tween.IsActive)
                continue;
            if (kept++ != i)
                _tweens[kept - 1] = tween;

            var seconds = tween.IsUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
            if (tween.IsPaused || seconds == 0)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception error)
            {
                // A tween that throws is dropped on the next update, and the others still run.
                tween.Kill();
                Runtime.Current.Report(error);
            }
        }
        // Closes only the gap before count, so tweens added during the loop are kept.
        _tweens.RemoveRange(kept, count - kept);
    }
}
