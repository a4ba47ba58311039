namespace Kavelor.View;

/// <summary>One level's stadium: it sends a round's runners on their way, lets them in and leads them to their seats.</summary>
public sealed class StadiumView : BaseView
{
    public required TribuneEntity TribuneEntity { get; init; }
    public required LightEntity LightEntity { get; init; }
    public required GroundEntity GroundEntity { get; init; }

    /// <summary>Where every runner goes first after the gate.</summary>
    public required Node MiddlePoint { get; init; }

    public required Node SpawnerContainer { get; init; }

    /// <summary>Covers the pitch; a runner that leaves it hops onto its seat.</summary>
    public required Trigger TribuneTrigger { get; init; }

    public required int SpawnRateMiliSeconds { get; init; }
    public TeamType TeamType { get; init; } = TeamType.Random;

    /// <summary>The favoured team's share of a round, in percent.</summary>
    public int TeamRatio { get; init; } = 50;

    /// <summary>Seconds of countdown for each runner of a round.</summary>
    public float SupporterPerSeconds { get; init; } = 1.25f;

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly StadiumController _stadiumController = null!;

    private readonly List<Supporter> _notEnteredSupporter = [];
    private List<StadiumSpawner> _spawners = [];
    private bool _isTimerExpired;

    public PlayerStadium PlayerStadium { get; private set; } = null!;

    /// <summary>This round's runners that are still outside.</summary>
    public IReadOnlyList<Supporter> Runners => _notEnteredSupporter;

    private PlayerData PlayerData => _playerModel.GetData<PlayerData>()!;

    /// <summary>How many of a round's runners each team sends. Without a favourite, an odd one goes to team B.</summary>
    public static (int TeamA, int TeamB) Split(int count, TeamType favoured, int percent)
    {
        var teamA = favoured switch
        {
            TeamType.A => count * percent / 100,
            TeamType.B => count - count * percent / 100,
            _ => count / 2,
        };
        return (teamA, count - teamA);
    }

    public void Initialize()
    {
        Node.SetActive(true);
        Test();
        TribuneTrigger.SetTriggerActions(null, OnLeftPitch);
        PlayerStadium = PlayerData.GetPlayerStadium(Name);
        TribuneEntity.Init(PlayerStadium);
        LightEntity.Init(PlayerStadium);
        GroundEntity.Init(PlayerStadium);
        _spawners = SpawnerContainer.GetAllInChildren<StadiumSpawner>();
    }

    public void StartSpawner(int totalSupporterCount) => SpawnRunners(totalSupporterCount).Forget();

    public int GetTimer(int supporterCount) => (int)MathF.Ceiling(SupporterPerSeconds * supporterCount);

    /// <summary>Lets a runner in, unless it is in already or its side has no seat left.</summary>
    public bool ReserveAndGoStadiumInside(Supporter supporter)
    {
        // Asking who is still outside, not who has entered: a pooled figure that sat here once comes back as a new runner.
        if (!_notEnteredSupporter.Contains(supporter) || TribuneEntity.ReserveSeat(supporter) is not { } tribune)
            return false;
        _notEnteredSupporter.Remove(supporter);

        var runner = supporter.MetaController;
        supporter.SetCollidersTrigger(true);
        runner.StopMove(isReset: true);
        runner.SetOnCompleteAction(() => tribune.CallSupporterToTribune(supporter));
        runner.StartMove(MiddlePoint.Position);
        runner.SpeedUpForGoTribune();
        return true;
    }

    public void EnterToTribune(Supporter supporter)
    {
        supporter.MetaController.SitDown();
        TribuneEntity.GetTribune(supporter)?.OnSupporterReachedToTribune(supporter);
    }

    public void AddTutorialSupporter(Supporter supporter) => _notEnteredSupporter.Add(supporter);

    public void OnTimerExpired()
    {
        DisposeNotEnteredSupporter();
        _isTimerExpired = true;
    }

    public void DisposeNotEnteredSupporter()
    {
        foreach (var supporter in _notEnteredSupporter)
            supporter.Dispose();
        _notEnteredSupporter.Clear();
    }

    public void Save() => TribuneEntity.SaveSeatData(PlayerData.TribuneIndexFilledSeatCount);

    /// <summary>Forgets the runners of past rounds.</summary>
    public void Test() => _notEnteredSupporter.Clear();

    public void Reset()
    {
        Node.SetActive(false);
        TribuneEntity.SetEmptyAllTribunes();
    }

    public bool HasReachedToMaxLevelUpgrade() =>
        TribuneEntity.HasReachedToMax() && LightEntity.HasReachedToMax() && GroundEntity.HasReachedToMax();

    public int UpgradesLeft() => TribuneEntity.LevelsLeft() + LightEntity.LevelsLeft() + GroundEntity.LevelsLeft();

    private void OnLeftPitch(Collider other)
    {
        if (other.Node.Get<Supporter>() is { } supporter)
            EnterToTribune(supporter);
    }

    private async Task SpawnRunners(int count)
    {
        _isTimerExpired = false;
        var (teamA, teamB) = Split(count, TeamType, TeamRatio);
        _stadiumController.GetTutorialSupporterData(out var hasTutorialRunner, out var isTutorialRunnerTeamA);
        if (hasTutorialRunner)
            (isTutorialRunnerTeamA ? ref teamA : ref teamB)--;

        while (!_isTimerExpired && teamA + teamB > 0)
        {
            var spawner = Dice.Pick(_spawners);
            var isTeamB = teamA <= 0 || (teamB > 0 && Dice.Range(0, 2) == 1);
            (isTeamB ? ref teamB : ref teamA)--;
            _notEnteredSupporter.Add(spawner.Spawn(isTeamB ? 1 : 0));
            await Delay(SpawnRateMiliSeconds / 1000f).WhileActive();
        }
    }
}
