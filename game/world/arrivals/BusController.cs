/*
 * Runs the bus as a chain in which the end of one step starts the next. MoveBus enters it; Arrive
 * waits for permission, drives to the stop, releases supporters and leaves by PathExit, whose end
 * queues the next Arrive. When the tour count reaches MaxTour the bus drives to the gas station
 * instead, and the chain rests there until ResetTour is called. Initialize loads the saved count
 * and tank limit, so it belongs before MoveBus. Reset ends the running cycle but starts no new
 * one.
 */
namespace Kavelor.Controllers;

/// <summary>Drives the bus round and round: to the stop, supporters out, away again, and after some tours to the gas station.</summary>
public sealed class BusController : BaseView
{
    public const string CurrentTourPrefsKey = "BusCurrentTour";
    public const string LimitedTankPrefsKey = "BusLimitedTank";

    private const float RELEASE_GAP_SECONDS = 0.2f;

    [Inject] private readonly SupporterFactory _supporterFactory = null!;
    [Inject] private readonly SupporterManager _supporterManager = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;

    private int _currentTour;
    private bool _limitedTank;

    public required BusView Bus { get; init; }
    public required Node SupporterSpawnPoint { get; init; }
    public required Node BusEnter { get; init; }
    public required Node GasStationPoint { get; init; }
    public required Node StopPoint { get; init; }
    public required PathPointController PathGasStation { get; init; }
    public required PathPointController PathExit { get; init; }
    public required PathPointController PathGasToExit { get; init; }

    /// <summary>In spite of its name, the seconds from the entry to the stop.</summary>
    public float MovementSpeed { get; init; } = 9;

    public int MaxTour { get; init; } = 5;

    public bool HasBusStopped { get; private set; }
    public bool IsWaitingForGas { get; private set; }
    public bool IsTourCompleted => _currentTour >= MaxTour;

    /// <summary>Lets the next bus set off however crowded the kiosk is.</summary>
    public bool MovementCheckPassed { get; set; }

    public bool IsWorking { get; set; }

    public void Initialize()
    {
        _currentTour = SettingsStoreUtil.GetInt(CurrentTourPrefsKey, 0);
        _limitedTank = SettingsStoreUtil.GetBool(LimitedTankPrefsKey, false);
    }

    public void MoveBus()
    {
        IsWorking = true;
        if (_currentTour == MaxTour)
            SendToGasStation();
        else
            MoveToBusStation();
    }

    public void MoveToBusStation(Action? onComplete = null)
    {
        // Taken before the work is queued, so the action tests the life in which it was requested.
        // If Reset ends that life first, the stale arrival does nothing.
        var cycle = Bus.Node.Lifetime;
        ServiceUtil.TaskService.RunAction(_ => cycle.IsOver ? Task.CompletedTask : Arrive(onComplete));
    }

    public void MoveToExitPoint() => Drive(PathExit, Ease.InSine, () => MoveToBusStation());

    public Supporter CreateSupporter(int teamColor) => _supporterFactory.Create(SupporterSpawnPoint, teamColor);

    /// <summary>Ends the cycle under way and puts the bus at the entry with a full tank.</summary>
    public void Reset()
    {
        // Ended before the bus is moved, so that a drive or wait still under way does not carry on
        // from the entry.
        Bus.Node.EndLife();
        Bus.Node.Position = BusEnter.Position;
        Bus.Node.Rotation = BusEnter.Rotation;
        FillTank();
    }

    /// <summary>Refuels the bus, if it is waiting for that.</summary>
    public void ResetTour()
    {
        // Without this check, a refuel during a trip would start a second drive beside the running
        // one. FillTank clears the flag, so a repeated call has no effect until the bus parks
        // again.
        if (!IsWaitingForGas)
            return;
        FillTank();
        MoveFromGasStationToExit();
    }

    public void ChangeTankState(bool state, bool completeTourNow)
    {
        if (completeTourNow)
            _currentTour = MaxTour;
        SettingsStoreUtil.SetBool(LimitedTankPrefsKey, _limitedTank = state);
    }

    public void IncTour() => SaveCurrentTour(_currentTour + 1);

    private async Task Arrive(Action? onComplete)
    {
        await Wait.Until(MovementControl).OwnedBy(Bus.Node);
        // The pass is used up here, so it lets one bus through despite the kiosk limit, not all
        // later ones.
        MovementCheckPassed = false;
        Bus.Node.Position = BusEnter.Position;
        await Bus.Node.MoveTo(StopPoint.Position, MovementSpeed);
        HasBusStopped = true;

        // With no data for the current level the cycle ends at the stop: nobody gets out, no drive
        // follows and onComplete is not called.
        if (ServiceUtil.GetService<KvrLevelService>().GetByLevelId(_playerModel.GetData<PlayerData>()!.CurrentLevel) is not { } level)
            return;
        await SupporterRelease(level.NumOfSupportersOnBus);

        // Only a limited tank counts tours. With MaxTour 5, a count of 4 becomes 5 at this stop
        // and the bus turns to the gas station; with an unlimited tank the count stays as it is.
        if (_limitedTank)
            IncTour();
        if (IsTourCompleted)
            MoveToGasStation();
        else
            MoveToExitPoint();
        // Called once the departure has been started, not when the bus reaches the exit. Later
        // rounds are queued without the callback.
        onComplete?.Invoke();
    }

    private bool MovementControl() =>
        MovementCheckPassed || (IsWorking && !_supporterManager.CheckReachedToLimit(SupporterStateType.KIOSK));

    private async Task SupporterRelease(int count)
    {
        // The gap also follows the last supporter, so 10 of them hold the bus for 10 × 0.2 = 2
        // seconds.
        for (var i = 0; i < count; i++)
        {
            CreateSupporter(SupporterFactory.RANDOM_TEAM).BusSpawnActions();
            await Wait.Seconds(RELEASE_GAP_SECONDS).OwnedBy(Bus.Node);
        }
    }

    private void SendToGasStation()
    {
        Bus.Node.Position = GasStationPoint.Position;
        Bus.Node.Rotation = Quaternion.Identity;
        WaitForGas();
    }

    private void MoveToGasStation() => Drive(PathGasStation, Ease.InOutSine, WaitForGas);

    private void MoveFromGasStationToExit() => Drive(PathGasToExit, Ease.InSine, () => MoveToBusStation());

    private void Drive(PathPointController path, Ease ease, Action onArrival) => path.StartPath(
        new() { Target = Bus, IsSpeedBased = false, PathType = PathKind.CatmullRom, EaseType = ease, OnComplete = onArrival });

    private void WaitForGas()
    {
        // Set before the signal, so that a listener which calls ResetTour at once finds the bus
        // waiting.
        IsWaitingForGas = true;
        SignalBus.Fire(new KvrEvents.BusParkedGasStation());
    }

    private void FillTank()
    {
        SaveCurrentTour(0);
        IsWaitingForGas = false;
        SignalBus.Fire(new KvrEvents.BusGasFilled());
    }

    private void SaveCurrentTour(int tour) => SettingsStoreUtil.SetInt(CurrentTourPrefsKey, _currentTour = tour);
}
