/*
 * Takes the supporters left by the search through one pull. Enter ties a line to each, lowers or
 * raises its force to 2 and adds it to the group, and a timer then drives the pull. DeactivatePull
 * ends it, from a tick or at the end of the window, and the drop state leads the same group on.
 */
namespace Kavelor;

/// <summary>Draws the chosen supporters in along guide lines, until the farthest has come close or time is up.</summary>
public sealed class ValetPullSupporterState(ValetStateManager valet) : ValetBaseState(valet)
{
    private const float WINDOW_SECONDS = 10;
    private const float PULL_FORCE = 2;
    private const float END_DISTANCE = 1.5f;

    private float _pullForceBefore;
    private Timer? _timer;

    public override int Number => (int)ValetStateType.Pull;

    private List<Supporter> Selected => Valet.Data.FoundedSupporters;

    public override void Enter()
    {
        Valet.View.LookAt(Selected[0].Node);
        foreach (var supporter in Selected)
            PrepareSupporterToPulling(supporter);
        StartPull();
    }

    public override void Exit() => Valet.View.RemoveAllLines();

    private void PrepareSupporterToPulling(Supporter supporter)
    {
        supporter.Node.KillTweens();
        supporter.CanEnterQueue = false;
        supporter.SetGlowEffectColor(Valet.Data.GlowColor);
        Valet.View.ConnectToLine(supporter.Node);
        (_pullForceBefore, supporter.GroupPullForce) = (supporter.GroupPullForce, PULL_FORCE);
        Group.Add(supporter);
    }

    private void StartPull() => _timer = Timer.Register(
        "ValetPullSupporterState", WINDOW_SECONDS, TimerCounting.Down, DeactivatePull, _ => OnUpdatePull(),
        autoDestroyOwner: Valet, isFloor: true);

    private void OnUpdatePull()
    {
        foreach (var supporter in Selected)
            PullBoid(supporter);
        // The search lists the nearest first, so the last one stands for the farthest; at 1.5
        // units or less the pull ends early.
        if (Vector3.Distance(Selected[^1].Node.Position, Valet.View.Node.Position) <= END_DISTANCE)
            DeactivatePull();
    }

    private void PullBoid(Supporter supporter)
    {
        Group.ForcePull = true;
        supporter.StartWalking();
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
            // Put back before the state changes, because the drop state notes the first boid's
            // force on entry as the one to restore later.
            supporter.GroupPullForce = _pullForceBefore;
            supporter.OnValetCatched(Group);
        }
        // The empty list tells a second call that the pull is over.
        Selected.Clear();
        Valet.ChangeState(Valet.DropSupporterState);
    }
}
