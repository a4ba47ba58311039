namespace Kavelor;

/// <summary>Draws the chosen supporters in along guide lines, until the farthest has come close or time is up.</summary>
public sealed class ValetPullSupporterState(ValetStateManager valet) : WorkerState
{
    private const float WINDOW_SECONDS = 10;
    private const float PULL_FORCE = 2;
    private const float END_DISTANCE = 1.5f;

    private float _pullForceBefore;
    private Timer? _timer;

    public override int Number => (int)ValetStateType.Pull;

    private List<Supporter> Selected => valet.Data.FoundedSupporters;
    private GroupController Group => valet.View.GroupController;

    public override void Enter()
    {
        valet.View.LookAt(Selected[0].Node);
        foreach (var supporter in Selected)
            PrepareSupporterToPulling(supporter);
        _timer = Timer.Register(
            "ValetPullSupporterState", WINDOW_SECONDS, TimerCounting.Down, DeactivatePull, _ => OnUpdatePull(), autoDestroyOwner: valet, isFloor: true);
    }

    public override void Exit() => valet.View.RemoveAllLines();

    private void PrepareSupporterToPulling(Supporter supporter)
    {
        supporter.Node.KillTweens();
        supporter.CanEnterQueue = false;
        supporter.SetGlowEffectColor(valet.Data.GlowColor);
        valet.View.ConnectToLine(supporter.Node);
        (_pullForceBefore, supporter.GroupPullForce) = (supporter.GroupPullForce, PULL_FORCE);
        Group.Add(supporter);
    }

    private void OnUpdatePull()
    {
        Group.ForcePull = true;
        foreach (var supporter in Selected)
            supporter.StartWalking();
        if (Vector3.Distance(Selected[^1].Node.Position, valet.View.Node.Position) <= END_DISTANCE)
            DeactivatePull();
    }

    private void DeactivatePull()
    {
        // The window's last tick may have ended the pull already.
        if (Selected.Count == 0)
            return;
        _timer?.Cancel();
        Group.ForcePull = false;
        foreach (var supporter in Selected)
        {
            supporter.GroupPullForce = _pullForceBefore;
            supporter.OnValetCatched(Group);
        }
        Selected.Clear();
        valet.ChangeState(valet.DropSupporterState);
    }
}
