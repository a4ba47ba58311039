/*
 * Links the pump to the bus through a signal and direct calls. BusParkedGasStation shows the
 * circle and plays the icon animation; the progress bar, set up when the building becomes active,
 * is given Refuel, which sends the bus on through ResetTour. Initializing or re-initializing the
 * building also resets the bus to its entry with a full tank.
 */
namespace Kavelor.Buildings;

/// <summary>Where the player refuels the bus by standing at the pump.</summary>
public sealed class GasStationBuildingView : BaseBuildingView
{
    private const string KEY_IS_POINTER_SHOWN_ONCE = "KEY_IS_POINTER_SHOWN_ONCE";
    private const float POINTER_DELAY_SECONDS = 1;

    [Inject] private readonly BusController _busController = null!;

    private bool _busParked;

    public required ViewProgressBar ViewProgressBar { get; init; }
    public required RadialProgressBarView RadialProgressBar { get; init; }
    public required ParticleSystem Particle { get; init; }
    public required LineTarget GassFillLineTarget { get; init; }

    /// <summary>Shown while a bus waits.</summary>
    public required Node Circle { get; init; }

    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        ReInit();
        SignalBus.Subscribe<KvrEvents.BusParkedGasStation>(OnBusParkedGasStation);
    }

    public override void ReInit() => _busController.Reset();

    public override void OnComplete()
    {
        base.OnComplete();
        // Lets the bus make its next trip even if the kiosk is at its limit; the bus clears this
        // pass when it sets off.
        _busController.MovementCheckPassed = true;
    }

    public override void Dispose()
    {
        // Undoes the subscription made in Initialize, so that a bus parking later does not reach a
        // disposed view.
        SignalBus.TryUnsubscribe<KvrEvents.BusParkedGasStation>(OnBusParkedGasStation);
        base.Dispose();
    }

    protected override void OnStateChanged(BuildingState buildingState)
    {
        base.OnStateChanged(buildingState);
        Circle.SetActive(false);
        if (buildingState != BuildingState.Active)
            return;

        var bar = RadialProgressBar;
        ViewProgressBar.Initialize("GasStation", () => bar.SetVisible(true), Refuel, bar.UpdateBar, () => bar.SetVisible(false), true);
        // The circle has just been hidden above, so if the parked signal has already come, its
        // handler is run again after a second to bring the circle back.
        if (_busParked)
            Timer.Register("GasStationPointer", POINTER_DELAY_SECONDS, TimerCounting.Up, OnBusParkedGasStation, autoDestroyOwner: this);
    }

    private void OnBusParkedGasStation() => PointerChangeState(true);

    private void PointerChangeState(bool state)
    {
        Circle.SetActive(_busParked = state);
        if (state)
            RadialProgressBar.PlayIconAnimation();
        else
            RadialProgressBar.StopIconAnimation();
        SettingsStoreUtil.SetBool(KEY_IS_POINTER_SHOWN_ONCE, true);
    }

    private void Refuel()
    {
        RadialProgressBar.StopIconAnimation();
        RadialProgressBar.SetVisible(false);
        Particle.Play();
        Circle.SetActive(false);
        // ResetTour checks for itself that a bus is waiting; otherwise it leaves the bus and its
        // tour count alone.
        _busController.ResetTour();
        AnalyticsService.LogEvent(AnalyticsService.NewInstance<AnalyticsFillGasTank>(), true);
    }
}
