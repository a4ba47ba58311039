/*
 * Overrides the four contact callbacks and forwards each to a delegate that an owner has set; a
 * contact with no delegate set is dropped. Trigger and collision delegates are kept as separate
 * pairs, so setting or removing one pair leaves the other alone.
 */
namespace Kavelor;

/// <summary>Passes the contacts of its node's collider on to an owner elsewhere in the tree.</summary>
public sealed class Trigger : BaseView
{
    private Action<Collider>? _triggerEnter;
    private Action<Collider>? _triggerExit;
    private Action<Collider>? _collisionEnter;
    private Action<Collider>? _collisionExit;

    /// <summary>
    /// Looked up at first use, then kept.
    /// </summary>
    public Collider Collider => field ??= Node.Require<Collider>();

    /// <summary>
    /// Replaces both at once; null for either silences that event.
    /// </summary>
    public void SetTriggerActions(Action<Collider>? enter, Action<Collider>? exit) => (_triggerEnter, _triggerExit) = (enter, exit);

    public void RemoveTriggerActions() => SetTriggerActions(null, null);

    public void SetCollisionActions(Action<Collider>? enter, Action<Collider>? exit) => (_collisionEnter, _collisionExit) = (enter, exit);

    protected override void OnTriggerEnter(Collider other) => _triggerEnter?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => _triggerExit?.Invoke(other);

    protected override void OnCollisionEnter(Collider other) => _collisionEnter?.Invoke(other);

    protected override void OnCollisionExit(Collider other) => _collisionExit?.Invoke(other);
}
