namespace Kavelor;

/// <summary>Leads the group to a queue and stays until the queue has taken them all.</summary>
public sealed class ValetDropSupporterState(ValetStateManager valet) : WorkerState
{
    private const float CARRY_FORCE = 10;

    private float _pullForceBefore;
    private bool _isReachedToQueue;

    public override int Number => (int)ValetStateType.Drop;

    private GroupController Group => valet.View.GroupController;

    public override void Enter()
    {
        valet.Data.WorkCount++;
        valet.View.UpdateCarryText();

        _pullForceBefore = Group.Boids[0].GroupPullForce;
        foreach (var boid in Group.Boids)
            boid.GroupPullForce = CARRY_FORCE;
        Group.SeekEnabled = true;
        Group.SetOnRemoveToGroup(OnDropToQueue);
        Group.SetReachNearAction(SupporterReachedToNear);

        _isReachedToQueue = false;
        var queue = Dice.Pick(valet.QueueController.GetList(valet.Data.SupporterStateType));
        valet.View.GoToPoint(queue.GetFirstQueuePosition(), null, () => _isReachedToQueue = true);
    }

    private void SupporterReachedToNear()
    {
        if (_isReachedToQueue)
            Group.SeekEnabled = false;
    }

    private void OnDropToQueue(Boid boid)
    {
        boid.Node.Layer = Layers.SUPPORTER;
        boid.GroupPullForce = _pullForceBefore;
        valet.View.UpdateCarryText();

        // The rest close up: one left standing just outside the queue's area would keep the valet here for ever.
        Group.SeekEnabled = Group.BoidCount > 0;
        if (Group.BoidCount == 0)
            valet.ChangeState(valet.ActiveState);
    }
}
