namespace Kavelor.Buildings;

/// <summary>Sends a batch of supporters to the kiosk at regular intervals.</summary>
public sealed class MetroStationBuildingView : BaseBuildingView
{
    private const float STAIRS_SECONDS = 0.1f;
    private const float SPAWN_GAP_SECONDS = 0.5f;

    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    private Timer? _spawnTimer;

    public required Node SpawnPoint { get; init; }

    /// <summary>Seconds from one batch to the next.</summary>
    public float SpawnDuration { get; init; } = 11;

    protected override void OnStateChanged(BuildingState buildingState)
    {
        base.OnStateChanged(buildingState);
        if (buildingState != BuildingState.Active || _spawnTimer is not null)
            return;
        SpawnTimerOnComplete();
        _spawnTimer = Timer.Register(
            "MetroSpawnTimer", SpawnDuration, TimerCounting.Down, SpawnTimerOnComplete, isLooped: true, autoDestroyOwner: this);
    }

    private void SpawnTimerOnComplete() => SpawnSupporter().Forget();

    private async Task SpawnSupporter()
    {
        for (var i = 0; i < BuildingLevelData.Capacity; i++)
        {
            // Caught before it has a destination, it would follow the player and walk its path at once.
            var supporter = _supporterFactory.Create(SpawnPoint, SupporterFactory.RANDOM_TEAM);
            var life = supporter.Node.Lifetime;
            supporter.SetPickableStatus(false, isDoKill: false);
            await Delay(STAIRS_SECONDS).WhileActive();
            if (!life.IsOver)
            {
                supporter.SetPickableStatus(true, isDoKill: false);
                supporter.MetroSpawnActions();
            }
            await Delay(SPAWN_GAP_SECONDS).WhileActive();
        }
    }
}
