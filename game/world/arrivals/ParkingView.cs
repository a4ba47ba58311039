/*
 * Raises both arms when a collider tagged as a car enters the trigger. Closing begins when the
 * three-second opening swing ends, not when the car leaves.
 */
namespace Kavelor.View;

/// <summary>The parking's barrier, which rises for a car and sinks again behind it.</summary>
public sealed class ParkingView : BaseView
{
    private const float SWING_SECONDS = 3;

    private static readonly Vector3 OpenAngles = new(0, 0, -70);

    public required Node BarrierItSelf1 { get; init; }
    public required Node BarrierItSelf2 { get; init; }

    public void OpenBarrier()
    {
        BarrierItSelf1.RotateLocalTo(OpenAngles, SWING_SECONDS).Ease(Ease.OutFlash);
        // Both arms swing equally long, so the callback sits on one of them only and CloseBarrier
        // runs once per opening.
        BarrierItSelf2.RotateLocalTo(OpenAngles, SWING_SECONDS).Ease(Ease.OutFlash).OnComplete(CloseBarrier);
    }

    public void CloseBarrier()
    {
        BarrierItSelf1.RotateLocalTo(Vector3.Zero, SWING_SECONDS);
        BarrierItSelf2.RotateLocalTo(Vector3.Zero, SWING_SECONDS);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == CarView.TAG)
            OpenBarrier();
    }
}
