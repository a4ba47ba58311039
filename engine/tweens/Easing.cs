/*
 * Evaluate pins both ends to exactly 0 and 1 and picks a formula between them. The helpers give
 * the "in" shapes; "out" is the same curve turned about the middle, 1 - f(1 - t), and InOut joins
 * the two halves.
 */
namespace Kavelor.Engine;

public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>Maps time from 0 to 1 to progress, which may overshoot on the way.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => 1 - Sine(1 - t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad or Ease.OutFlash => t * (2 - t),
        Ease.InOutQuad => InOut(x => x * x, t),
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => 1 - Elastic(1 - t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.OutBounce => Bounce(t),
        Ease.Flash => MathF.Sqrt(t) * (0.8f + 0.2f * MathF.Cos(3 * MathF.Tau * t)),
        _ => t,
    };

    /// <summary>
    /// Both halves meet at 0.5 only if easeIn(1) is 1. With x * x, 0.25 gives 0.125 and 0.75 gives
    /// 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>
    /// Negative until t is about 0.63, which is the pull back before the start.
    /// </summary>
    private static float Back(float t) => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT);

    private static float Elastic(float t) => Expo(t) * MathF.Cos((1 - t) * MathF.Tau / 0.3f);

    // A fall and three ever lower hops, each a piece of the same parabola.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Each depth is the square of half the hop's width, so every hop begins and ends at 1. For
        // t = 0.5, x is 1.375 and the result about 0.766.
        var (apex, depth) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return 1 - depth + (x - apex) * (x - apex);
    }
}
