/*
 * Brings the bay's car in by one of two routes. If the bay is already active on Initialize, the
 * car is put straight at the end of the path and no guests appear. If it is completed during play,
 * OnComplete starts the car at the first point, and CreateSupporters runs only when the drive has
 * ended.
 */
namespace Kavelor.Buildings;

/// <summary>A parking bay. When it is built, one car arrives with VIP guests, and stays.</summary>
public sealed class ParkingAreaBuildingView : BaseBuildingView
{
    public const string FIRST_CAR_SPAWN_KEY = "FirstCarSpawn";

    private const float DRIVE_SECONDS = 8;
    private const float SPAWN_GAP_SECONDS = 0.25f;
    private const float FOCUS_DISTANCE = 50;
    private const float FOCUS_SECONDS = 9;
    private const float FOCUS_DELAY_SECONDS = 2;

    [Inject] private readonly CarView.CarAIFactory _carAIFactory = null!;
    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    public required Node SupporterSpawnPoint { get; init; }
    public required PathPointController PathPointController { get; init; }

    /// <summary>The Euler angles of a parked car.</summary>
    public required Vector3 ParkingDirection { get; init; }

    public override void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        base.Initialize(itemModel, playerBuilding);
        // Read after the base call, so that the test uses the state the building has once it is
        // initialized.
        if (State == BuildingState.Active)
            CreateCar(PathPointController.GetLastPoint(), ParkingDirection);
    }

    public override void OnComplete()
    {
        base.OnComplete();
        var car = CreateCar(PathPointController.GetFirstPoint(), new(0, 90, 0));
        PathPointController.StartPath(new PathSettings
        {
            Target = car,
            IsSpeedBased = false,
            Duration = DRIVE_SECONDS,
            PathType = PathKind.CatmullRom,
            EaseType = Ease.InSine,
            OnComplete = () => CreateSupporters().Forget(),
        });

        // True, the default, means the first car is still to come. The flag is cleared before the
        // camera moves, so later bays skip the focus.
        if (!SettingsStoreUtil.GetBool(FIRST_CAR_SPAWN_KEY, true))
            return;
        SettingsStoreUtil.SetBool(FIRST_CAR_SPAWN_KEY, false);
        PlayerView.FreezeAndFocus(car.Node, FOCUS_DISTANCE, FOCUS_SECONDS, FOCUS_DELAY_SECONDS).Forget();
    }

    private CarView CreateCar(PathPoint at, Vector3 euler)
    {
        var car = _carAIFactory.Create();
        (car.Node.Position, car.Node.Euler) = (at.Node.Position, euler);
        return car;
    }

    private async Task CreateSupporters()
    {
        // One guest for each unit of the level's capacity: 4 guests take 4 × 0.25 = 1 second, and
        // a capacity of 0 gives none.
        for (var i = 0; i < BuildingLevelData.Capacity; i++)
        {
            _supporterFactory.Create(SupporterSpawnPoint, SupporterFactory.RANDOM_TEAM).CarSpawnActions();
            await Delay(SPAWN_GAP_SECONDS);
        }
    }
}
