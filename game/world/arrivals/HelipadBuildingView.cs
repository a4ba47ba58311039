/*
 * Keeps a helicopter cycling between the air and the pad. The first change to Active starts
 * LandToArea; landing releases the guests one by one, and each guest's disposal calls CheckFly.
 * The last one gone triggers Fly, which after a wait in the air leads back to LandToArea. The
 * cycle has no loop of its own: it goes on only through tween, timer and disposal callbacks, so
 * dropping one of them stops it.
 */
namespace Kavelor.Buildings;

/// <summary>A helicopter lands with VIP guests, waits until all of them are gone, and flies off to fetch more.</summary>
public sealed class HelipadBuildingView : BaseBuildingView
{
    public const string FIRST_HELICOPTER_SPAWN_KEY = "FirstHelicopterSpawn";
    public const float SupporterMoveSpeed = 15;

    private const float FlyYPoint = 20;
    private const float LandPoint = 0.3f;
    private const float HelicopterMoveDuration = 4;
    private const float DOOR_SECONDS = 0.5f;
    private const float SPAWN_GAP_SECONDS = 1;
    private const float FOCUS_DISTANCE = 50;
    private const float FOCUS_SECONDS = 7;
    private const int PILE_PIECES_PER_GUEST = 30;

    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    private int _guestsOnTheirWay;
    private bool _isInService;

    public required Node Helicopter { get; init; }
    public required Node HelicopterPropeller { get; init; }
    public required Node HelicopterTail { get; init; }
    public required Node SupporterSpawnPoint { get; init; }

    /// <summary>Whole turns of the rotors in one landing or take-off.</summary>
    public required float PropellerSpeed { get; init; }

    public required int ReleaseSupporterCount { get; init; }
    public required OutputResourceArea ResourceArea { get; init; }
    public required Node SmokeParticle { get; init; }
    public float HelicopterLandWaitDuration { get; init; } = 10;
    public float HelicopterFlyWaitDuration { get; init; } = 10;

    /// <summary>
    /// By default 10 × 0.2 + 4 = 6 seconds, so the rotors turn for 2 seconds after the 4-second
    /// move has ended. Despite its name, HelicopterLandWaitDuration serves in this class only to
    /// lengthen that run.
    /// </summary>
    private float PropellerRotateDuration => HelicopterLandWaitDuration * 0.2f + HelicopterMoveDuration;

    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        // Room for 30 pieces per guest of one flight: 4 guests give 120.
        ResourceArea.Initialize(ReleaseSupporterCount * PILE_PIECES_PER_GUEST, null, null);
        Helicopter.LocalPosition = new(0, FlyYPoint, 0);
    }

    protected override void OnStateChanged(BuildingState buildingState)
    {
        base.OnStateChanged(buildingState);
        // The flag keeps a repeated change to Active from starting a second cycle with the same
        // helicopter.
        if (buildingState != BuildingState.Active || _isInService)
            return;
        _isInService = true;
        LandToArea();

        // Zero, the default, means that no helicopter has been shown yet. The key is stored before
        // the camera moves, so the player is frozen for this only once per store.
        if (Runtime.Store.GetInt(FIRST_HELICOPTER_SPAWN_KEY, 0) != 0)
            return;
        Runtime.Store.SetInt(FIRST_HELICOPTER_SPAWN_KEY, 1);
        PlayerView.FreezeAndFocus(Helicopter, FOCUS_DISTANCE, FOCUS_SECONDS).Forget();
    }

    private void LandToArea() => MoveHelicopter(LandPoint).OnComplete(() => OnHelicopterLanding().Forget());

    private async Task OnHelicopterLanding()
    {
        ShowSmoke();
        await Delay(DOOR_SECONDS);

        // All are counted from the start, so that a first guest who is quickly gone does not send it off with the rest on board.
        _guestsOnTheirWay = ReleaseSupporterCount;
        for (var i = 0; i < ReleaseSupporterCount; i++)
        {
            var guest = _supporterFactory.Create(SupporterSpawnPoint, SupporterFactory.RANDOM_TEAM);
            guest.HelipadSpawnAction();
            // Attached to each guest, because the departure depends on all of them being disposed,
            // in whatever order.
            guest.SetOnDisposedAction(CheckFly);
            await Delay(SPAWN_GAP_SECONDS);
        }
    }

    private void CheckFly(Supporter supporter)
    {
        // With 3 guests the count runs 2, 1, 0 and the third disposal starts the flight. At least
        // one guest is needed, as nothing else calls Fly. Guests disposed after the building is
        // destroyed must not move its helicopter.
        if (--_guestsOnTheirWay == 0 && !IsDestroyed)
            Fly();
    }

    private void Fly()
    {
        ShowSmoke();
        // Counted from the top of the climb, so by default the next landing comes 4 + 10 + 4 = 18
        // seconds after take-off.
        MoveHelicopter(FlyYPoint).OnComplete(() =>
            Timer.Register("HelicopterLandWaitingArea", HelicopterFlyWaitDuration, TimerCounting.Down, LandToArea, autoDestroyOwner: this));
    }

    private Tween MoveHelicopter(float height)
    {
        // A PropellerSpeed of 5 turns the main rotor by 1800 degrees around Y and the tail rotor
        // by -1800 around X. The returned tween is the height alone, so callers continue when the
        // move ends, not when the rotors stop.
        HelicopterPropeller.RotateBy(new(0, PropellerSpeed * 360, 0), PropellerRotateDuration).Ease(Ease.OutSine);
        HelicopterTail.RotateBy(new(PropellerSpeed * -360, 0, 0), PropellerRotateDuration).Ease(Ease.OutSine);
        return Helicopter.MoveYTo(height, HelicopterMoveDuration);
    }

    // The puff plays when it is switched on.
    private void ShowSmoke()
    {
        // Switched off first, because an object still on from the last puff would not be switched
        // on anew.
        SmokeParticle.SetActive(false);
        SmokeParticle.SetActive(true);
    }
}
