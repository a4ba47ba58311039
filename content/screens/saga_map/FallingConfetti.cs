/*
 * Works out each child's place and turn afresh from the unscaled clock and the child's index, so
 * it keeps no state and overwrites whatever position a child had.
 */
namespace Kavelor.Content;

/// <summary>Lets its children flutter down its rectangle over and over, on real time.</summary>
public sealed class FallingConfetti : UiComponent
{
    private const float FALL_SECONDS = 4;
    private const float SWAY = 26;
    private const float SPIN_SPEED = 160;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var seconds = (float)Time.UnscaledNow * (0.75f + Jitter.At(i, 0) / 2);
            var fallen = (seconds / FALL_SECONDS + Jitter.At(i, 1)) % 1;
            // As fallen goes from 0 to 1, the height goes from 0.52 to -0.52 of the rectangle.
            var place = new Vector2(Jitter.At(i, 2) - 0.5f, 0.52f - 1.04f * fallen) * Rect.Size;
            Node.Children[i].Rect().AnchoredPosition = place + new Vector2(SWAY * MathF.Sin(2 * seconds + i), 0);
            Node.Children[i].LocalEuler = new(0, 0, SPIN_SPEED * seconds + 50 * i);
        }
    }
}
