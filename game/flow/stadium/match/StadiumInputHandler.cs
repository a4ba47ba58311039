namespace Kavelor;

/// <summary>Turns a press on the screen into a tap on the runner under the finger.</summary>
public sealed class StadiumInputHandler : Component
{
    public const float RAYCAST_DISTANCE = 50;

    public required Camera ViewCamera { get; init; }

    /// <summary>One bit for each layer that a tap can hit.</summary>
    public required int HitLayer { get; init; }

    public float SphereCastRadius { get; init; } = 0.8f;

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed)
            return;
        var hit = Runtime.Physics.SphereCast(ViewCamera.ScreenPointToRay(Input.Pointer), SphereCastRadius, RAYCAST_DISTANCE, HitLayer);
        hit?.Node.Get<SupporterMetaController>()?.Touch();
    }
}
