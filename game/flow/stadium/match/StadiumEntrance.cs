namespace Kavelor;

/// <summary>The stadium's gate: a trigger that reports every runner that reaches it.</summary>
public sealed class StadiumEntrance : Component
{
    [Inject] private readonly StadiumController _stadiumController = null!;

    public Vector3 GetRandomPointOnCollider() => Node.Require<Collider>().RandomGroundPoint();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Supporter>() is { } supporter)
            _stadiumController.SupporterReachedToEntrancePoint(supporter);
    }
}
