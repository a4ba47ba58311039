/*
 * Runs the helicopter trip between stadiums. A filled progress bar calls ExitLevel, which walks
 * the player in and then opens the saga map. The map's callbacks lead either to OnNextStadium,
 * which takes off and changes the level, or to OnCloseToSagaMap, which lets the player out.
 * LandHelipad is the arrival, and it ends through that same way out.
 */
namespace Kavelor.Buildings;

/// <summary>The helicopter that flies the player to the next stadium, and that brought it to this one.</summary>
public sealed class NextLevelBuildingView : BaseBuildingView
{
    public const string SHORT_CODE = "NextStadium";

    private const float WALK_SECONDS = 1.5f;
    private const float MAP_DELAY_SECONDS = 0.5f;
    private const float TAKE_OFF_SECONDS = 2.5f;
    private const float LANDING_SECONDS = 1.5f;

    public static readonly int Fly = Animator.Hash("Fly");
    public static readonly int Land = Animator.Hash("Land");

    /// <summary>Where the player boards and gets out.</summary>
    public required Node Helicopter { get; init; }

    public required Node HelicopterPropeller { get; init; }
    public required Node HelicopterTail { get; init; }

    /// <summary>What the camera follows.</summary>
    public required Node HelicopterModel { get; init; }

    /// <summary>Where the player walks to after getting out; outside the spot, or it would board again.</summary>
    public required Node PlayerPoint { get; init; }

    public required Animator Animator { get; init; }
    public required Node SmokeParticle { get; init; }
    public required ViewProgressBar ViewProgressBar { get; init; }

    /// <summary>Whole turns of the rotors while they speed up.</summary>
    public required float FlyPropellerSpeed { get; init; }

    public required float FlyPropellerDuration { get; init; }

    /// <summary>Whole turns of the rotors while they run down.</summary>
    public required float LandPropellerSpeed { get; init; }

    public required float LandPropellerDuration { get; init; }

    [Inject] private readonly SagaMapView _sagaMapView = null!;
    [Inject] private readonly LevelController _levelController = null!;

    /// <summary>
    /// Set on boarding and on landing, and cleared only when the walk to PlayerPoint ends. Until
    /// then ExitLevel refuses to board again.
    /// </summary>
    private bool _isAboard;

    public async Task LandHelipad()
    {
        _isAboard = true;
        PlayerView.Node.SetActive(false);
        PlayerView.DisableMovement();
        PlayLandAnimation();
        await CameraHandler.ChangeFocus(HelicopterModel, duration: LANDING_SECONDS);
        // Moved while still hidden, so that the walk out starts at the helicopter and not where
        // the player stood before.
        PlayerView.Node.Position = Helicopter.Position;
        OnCloseToSagaMap();
    }

    public void ExitLevel()
    {
        // Cancelled ahead of the check, so a call that is refused stops the bar as well.
        ViewProgressBar.Cancel();
        if (State != BuildingState.Active || _isAboard)
            return;
        _isAboard = true;
        PlayerView.DisableMovement();
        PlayPropeller();
        PlayerView.MoveToTarget(Helicopter, WALK_SECONDS, () =>
        {
            // Hidden only once the walk has ended; the map follows half a second later.
            PlayerView.Node.SetActive(false);
            Timer.Register("WaitAndShowSagaMap", MAP_DELAY_SECONDS, TimerCounting.Up, ShowSagaMap, autoDestroyOwner: this);
        });
    }

    /// <summary>The player gets out and walks clear of the helicopter.</summary>
    public void OnCloseToSagaMap()
    {
        PlayerView.DisableMovement();
        StopPropeller();
        PlayerView.Node.SetActive(true);
        PlayerView.MoveToTarget(PlayerPoint, WALK_SECONDS, () =>
        {
            _isAboard = false;
            PlayerView.EnableMovement();
        });
    }

    public async Task OnNextStadium()
    {
        // Checked before take-off: with no level to go to, the player would otherwise stay hidden
        // with movement off.
        if (!_levelController.HasNextLevel)
        {
            OnCloseToSagaMap();
            return;
        }
        PlayFlyAnimation();
        await CameraHandler.ChangeFocus(HelicopterModel, duration: TAKE_OFF_SECONDS);
        // Comes last, after the camera shot has been awaited, because it replaces the level that
        // this helicopter stands in.
        _levelController.NextLevel();
    }

    public void PlayFlyAnimation()
    {
        Animator.SetTrigger(Fly);
        SmokeParticle.SetActive(true);
        PlayPropeller();
    }

    public void PlayLandAnimation()
    {
        Animator.SetTrigger(Land);
        StopPropeller();
    }

    public void PlayPropeller() => Spin(FlyPropellerSpeed, FlyPropellerDuration, Ease.InSine);

    public void StopPropeller() => Spin(LandPropellerSpeed, LandPropellerDuration, Ease.OutSine);

    protected override void OnStateChanged(BuildingState buildingState)
    {
        base.OnStateChanged(buildingState);
        if (buildingState == BuildingState.Active)
            ViewProgressBar.Initialize("GasStation", onComplete: ExitLevel, isLoopInteractionEnable: true);
    }

    /// <summary>
    /// The two keys play the animations alone; the player, _isAboard and the level stay as they
    /// are.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Keys.Digit1))
            PlayFlyAnimation();
        if (Input.WasPressed(Keys.Digit2))
            PlayLandAnimation();
    }

    private void ShowSagaMap() => _sagaMapView.Show(() => OnNextStadium().Forget(), OnCloseToSagaMap);

    private void Spin(float turns, float seconds, Ease ease)
    {
        // Ends a spin that is still running, or a run-down would add its turns to those of the
        // spin-up.
        HelicopterPropeller.KillTweens();
        HelicopterTail.KillTweens();
        // Turns become degrees: 3 turns rotate the propeller by 1080 about Y and the tail by -1080
        // about X.
        HelicopterPropeller.RotateBy(Vector3.UnitY * turns * 360, seconds).Ease(ease);
        HelicopterTail.RotateBy(-Vector3.UnitX * turns * 360, seconds).Ease(ease);
    }
}
