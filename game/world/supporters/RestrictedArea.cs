namespace Kavelor;

/// <summary>A place that supporters must not be led into: they turn back at its edge.</summary>
public sealed class RestrictedArea : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Supporter>() is not { IsFollowing: true } supporter)
            return;
        supporter.LeaveToFollowing();
        supporter.ReturnToLastPoint();
    }
}
