namespace Kavelor;

/// <summary>A cleaner's body.</summary>
public sealed class StaffView : WorkerView
{
    /// <summary>Tells this cleaner's clearing from the player's.</summary>
    public int InstanceId => field = field == 0 ? Runtime.Physics.NewInstanceId() : field;
}
