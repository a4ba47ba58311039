/*
 * Keeps a text at scale 0.01 until Show turns it, springs it up to scale 1, holds it and shrinks
 * it back.
 */
namespace Kavelor.View;

/// <summary>A text that pops up over a supporter in the stadium for a moment.</summary>
public sealed class TextFloatingView : Component
{
    private const float HIDDEN_SCALE = 0.01f;
    private const float TURN_SECONDS = 0.1f;
    private const float HOLD_SECONDS = 1;

    public required WorldText Text { get; init; }
    public required float FloatingDuration { get; init; }

    /// <summary>
    /// Keeping the node's own X takes the sideways part out of the turn toward the camera. With a
    /// FloatingDuration of 0.5 the run takes 0.1 + 0.5 + 1 + 0.5 = 2.1 seconds.
    /// </summary>
    public void Show(Camera playCamera) => new Sequence(Node)
        .Append(Node.TurnTo(playCamera.Node.Position with { X = Node.Position.X }, TURN_SECONDS, upright: false))
        .Append(Node.ScaleTo(1, FloatingDuration).Ease(Ease.OutElastic))
        .AppendInterval(HOLD_SECONDS)
        .Append(Node.ScaleTo(HIDDEN_SCALE, FloatingDuration).Ease(Ease.InElastic));

    protected override void OnStart() => Node.LocalScale = new Vector3(HIDDEN_SCALE);
}
