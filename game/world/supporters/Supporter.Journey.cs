/*
 * Moves a supporter through its visit. An arrival action sets a first state and starts a path;
 * once a queue has served the supporter, it calls ResetAfterState, which clears the finished
 * station, restores the team and chooses what follows. The visit ends in Dispose, reached through
 * the stadium entrance, the VIP stop or the end of the leaving path. State changes go through
 * SetState, so the counts in SupporterManager follow them.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor;

// Arriving, going from station to station, and leaving.
public sealed partial class Supporter
{
    private const float AUTO_MOVE_SPEED = 3;
    private const float AUTO_TURN_SECONDS = 0.1f;

    private static readonly Vector3 XRayApproachOffset = new(-0.5f, 0, 0);
    /// <summary>
    /// Order decides ties: with equal counts GetRandomNextState takes the earlier open station. The
    /// team is left out here because the manager adds it to SHOP_CASIER and MATCH_TICKET.
    /// </summary>
    private static readonly SupporterStateType[] AfterXRayStates = [HAMBURGER, BEER, SHOP_CASIER, MATCH_TICKET, TOILET];
    private static readonly SupporterStateType[] AfterTableStates = [TOILET, MATCH_TICKET];
    private static readonly SupporterStateType[] AfterToiletStates = [MATCH_TICKET];
    private static readonly SupporterStateType[] AfterShopState = [MATCH_TICKET];

    public void BusSpawnActions()
    {
        SetState(KIOSK, true);
        _supporterPathManager.PlayPath(new PathSettings { Target = this, RandomRange = (0, 2) }, KIOSK);
    }

    public void MetroSpawnActions()
    {
        // Set before the metro path starts, so the supporter counts towards the kiosk while still
        // on its way there.
        SetState(KIOSK, true);
        _supporterPathManager.PlayPath(new PathSettings { Target = this, OnComplete = WalkFromMetroToKiosk }, PathType.Metro);
    }

    public void CarSpawnActions() => ArriveAsGuest(pathIndex: 1);

    public void HelipadSpawnAction() => ArriveAsGuest(pathIndex: 0);

    public void FlareSpawnActions(SupporterStateType newState) => HeadFor(newState);

    public void CommonSpawnActions(SupporterStateType newState) => HeadFor(newState);

    public void StadiumSpawnAction()
    {
        SetState(INMETAGAME, true);
        IsPickable = false;
        GameDataService.UpdateTeamGoal(IsTeamA);
    }

    public void SetStateTest(SupporterStateType newState)
    {
        if (!newState.HasFlag(INMETAGAME))
        {
            HeadFor(newState);
            return;
        }
        SetState(newState, true);
        ResetAfterMatchTicket();
    }

    public void GoToStadium()
    {
        SetState(TeamType | MATCH_TICKET, true);
        _supporterPathManager.PlayPath(new PathSettings { Target = this }, StateType);
    }

    /// <summary>Walks straight to a point.</summary>
    public void AutoMove(Vector3 point, bool isStop, Action? onComplete)
    {
        Node.TurnTo(point, AUTO_TURN_SECONDS);
        Node.MoveTo(point, AUTO_MOVE_SPEED).SpeedBased().Ease(Ease.Linear)
            .OnStart(StartWalking)
            .OnComplete(onComplete)
            .OnComplete(isStop ? StopWalking : null);
    }

    /// <summary>Called by a queue that has served the supporter: on to the next station.</summary>
    public void ResetAfterState(SupporterStateType resetStateType)
    {
        SetPickableState(isDoKill: true);
        SetState(resetStateType, false);
        // A value such as SHOP_CASIER_A carries the team bit, so clearing it takes the team out of
        // the state as well.
        SetState(TeamType, true);

        // Cases match the exact value: BURGER_TABLE is 16 + 256 = 272 and does not land in the
        // HAMBURGER case, and a cashier is recognised only with its team bit.
        switch (resetStateType)
        {
            case SHOP_CASIER_A or SHOP_CASIER_B:
                GoAlone(TeamType | SHOP_STAND);
                break;
            case HAMBURGER:
                GoAlone(BURGER_TABLE);
                HoldingItemController.SetHoldingItem(HoldingItemController.BurgerTray);
                break;
            case BEER:
                GoAlone(BEER_TABLE);
                HoldingItemController.SetHoldingItem(HoldingItemController.BeerItem);
                break;
            case BURGER_TABLE or BEER_TABLE:
                GoToNextStation(AfterTableStates);
                break;
            case SHOP_STAND_A or SHOP_STAND_B:
                GoToNextStation(AfterShopState);
                break;
            case TOILET:
                GoToNextStation(AfterToiletStates);
                break;
            case XRAY:
                // The path out of the X-ray is looked up by the whole state, team included: TEAM_A
                // with HAMBURGER is 18, not 16.
                GoToNextStation(AfterXRayStates, pathOfWholeState: true);
                break;
            case KIOSK:
                ResetAfterKiosk();
                break;
            case MATCH_TICKET_A or MATCH_TICKET_B:
                ResetAfterMatchTicket();
                break;
            case VIP:
                Dispose();
                break;
        }
    }

    /// <summary>Gives up on its station and walks off the grounds.</summary>
    public void LeaveToStadium()
    {
        SignalBus.Fire(new KvrEvents.SupporterLeavingToStadium { Supporter = this });

        // Cashiers and stadium entrances count their supporters under a value that includes the team.
        var destination = (StateType & (SHOP_CASIER | MATCH_TICKET)) != None ? StateType : StateType & ~TeamType;
        // A team A supporter bound for HAMBURGER has state 18 but is listed under 16, while
        // MATCH_TICKET_A stays 514; removing another value would leave the old entry in the count.
        // None means that its station was already cleared.
        if (destination != None)
            SetState(destination, false);
        SetState(TeamType, true);
        SetState(LEAVE, true);
        SetPickableStatus(false, isDoKill: false);
        CanEnterQueue = false;
        SetCollidersEnable(false);

        // One turned away by a full queue is still on its way there; two walks must not fight over it.
        Node.KillTweens();
        var settings = new PathSettings { Target = this, OnComplete = Dispose };
        // The team is stripped by now, so XRAY and KIOSK compare equal. One that finds nothing
        // open after the X-ray comes with None and takes path 1; one that finds no X-ray queue
        // still has XRAY and takes path 0.
        _supporterPathManager.PlayPathWithIndex(settings, LEAVE, destination is XRAY or KIOSK ? 0 : 1);
    }

    private void HeadFor(SupporterStateType station)
    {
        SetState(station, true);
        _supporterPathManager.PlayPath(new PathSettings { Target = this }, station);
    }

    private void ArriveAsGuest(int pathIndex)
    {
        SetState(VIP, true);
        _supporterPathManager.PlayPathWithIndex(new PathSettings { Target = this }, VIP, pathIndex);
    }

    private void WalkFromMetroToKiosk() => _supporterPathManager.PlayPathWithIndex(new PathSettings { Target = this }, KIOSK, 1);

    /// <summary>
    /// Starts no path, unlike GoToNextStation; it only sets the state and the queue flags.
    /// </summary>
    private void GoAlone(SupporterStateType station)
    {
        SetState(station, true);
        CanEnterQueue = true;
        IsAutoMoveToQueue = true;
        IsPickable = false;
    }

    private void GoToNextStation(SupporterStateType[] candidates, bool pathOfWholeState = false)
    {
        // With 4 supporters at TOILET and 2 at MATCH_TICKET_A, both open, a team A supporter gets
        // MATCH_TICKET_A, team bit included.
        var next = _supporterManager.GetRandomNextState(candidates, TeamType);
        if (next == LEAVE)
        {
            LeaveToStadium();
            return;
        }
        SetState(next, true);
        _supporterPathManager.PlayPath(new PathSettings { Target = this }, pathOfWholeState ? StateType : next);
    }

    private void ResetAfterKiosk()
    {
        GoAlone(XRAY);
        // A null list and an empty one both fail this pattern and end the visit.
        if (_queueController.GetList(XRAY) is [var queue, ..])
            AutoMove(queue.GetLastQueue().Node.Position + XRayApproachOffset, isStop: false, () => queue.EnterLogic(this));
        else
            LeaveToStadium();
    }

    private void ResetAfterMatchTicket()
    {
        // Must come before StadiumSpawnAction: that sets INMETAGAME, after which Dispose removes
        // the figure from the match batch only, and it would stay in the batch of the grounds.
        _supporterManager.RemoveBaker(this, false);
        StadiumSpawnAction();
        Dispose();
    }
}
