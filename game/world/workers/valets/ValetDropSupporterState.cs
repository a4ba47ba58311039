namespace Kavelor;

/// <summary>Leads the group to a queue and stays until the queue has taken them all.</summary>
public sealed class ValetDropSupporterState(ValetStateManager valet) : ValetBaseState(valet)
{
    private const float CARRY_FORCE = 10;

    private float _pullForceBefore;
    private bool _isReachedToQueue;

    public override int Number => (int)ValetStateType.Drop;


    public override void Enter()
    {
        Valet.Data.WorkCount++;
        Valet.View.UpdateCarryText();
        SetGroupOperations();
        _isReachedToQueue = false;
        Valet.View.GoToPoint(GetRandomQueuePoint(), null, () => _isReachedToQueue = true);
    }

    private void SetGroupOperations()
    {
        UpdateGroupForce();
        Group.SeekEnabled = true;
        Group.SetOnRemoveToGroup(OnDropToQueue);
        Group.SetReachNearAction(SupporterReachedToNear);
    }

    private void UpdateGroupForce()
    {
        _pullForceBefore = Group.Boids[0].GroupPullForce;
        foreach (var boid in Group.Boids)
            boid.GroupPullForce = CARRY_FORCE;
    }

    private Vector3 GetRandomQueuePoint() =>
        Dice.Pick(Valet.QueueController.GetList(Valet.Data.SupporterStateType)).GetFirstQueuePosition();

    private void SupporterReachedToNear()
    {
        if (_isReachedToQueue)
            Group.SeekEnabled = false;
    }

    private void OnDropToQueue(Boid boid)
    {
        boid.Node.Layer = Layers.SUPPORTER;
        boid.GroupPullForce = _pullForceBefore;
        Valet.View.UpdateCarryText();

        // The rest close up: one left standing just outside the queue's area would keep the valet here for ever.
        Group.SeekEnabled = Group.BoidCount > 0;
        if (Group.BoidCount == 0)
            Valet.ChangeState(Valet.ActiveState);
    }
}
