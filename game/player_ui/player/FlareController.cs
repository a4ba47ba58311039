namespace Kavelor.Controllers;

/// <summary>Runs a flare: a crowd with one wish appears round the character, is pulled in, and follows it beyond its capacity.</summary>
public sealed class FlareController : BaseView
{
    public const string FLARE_PREF_ID = "FlareFirstTime";

    private const float CAMERA_DISTANCE = 55;
    private const float SPAWN_INTERVAL_SECONDS = 0.1f;

    public required BaseFlareView View { get; init; }
    public required SupporterStateType State { get; init; }
    public required int Count { get; init; }
    public required float PullForce { get; init; }
    public required float PullRange { get; init; }

    /// <summary>Seconds that the flare burns.</summary>
    public float Duration { get; init; } = 10;

    /// <summary>Seconds until the stand offers the next one.</summary>
    public float WaitDuration { get; init; } = 30;

    public bool IsTeamCheckEnable { get; init; }
    public bool IsTeamA { get; init; }

    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly SupporterFactory _supporterFactory = null!;

    private readonly List<Supporter> _supporters = [];
    private float _beforePullForce;
    private Timer? _timer;
    private bool _isWorking;

    public bool IsFirstTime() => Runtime.Store.GetInt(FLARE_PREF_ID, 0) == 0;

    public void ActivatePull()
    {
        if (IsFirstTime())
            Runtime.Store.SetInt(FLARE_PREF_ID, 1);
        DeactivatePull();
        View.Activate();
        _isWorking = true;

        _playerView.FreezeAndFocus(null, CAMERA_DISTANCE, 0, releaseCondition: () => !_isWorking).Forget();
        _playerView.SetFlareAnimationActive(true);
        _playerView.ShowFlareEmoji(State);
        SpawnSupporters().Forget();
        _timer = Timer.Register("Flare", Duration, TimerCounting.Down, DeactivatePull, _ => Pull(), autoDestroyOwner: this, isFloor: true);
    }

    public void DeactivatePull()
    {
        _isWorking = false;
        View.Deactivate();
        _playerView.ShowFlareEmoji(SupporterStateType.None);
        _playerView.SetFlareAnimationActive(false);
        Timer.Cancel(_timer);

        _playerView.GroupController.ForcePull = false;
        foreach (var supporter in _supporters)
        {
            supporter.GroupPullForce = _beforePullForce;
            supporter.OnPlayerCatched(false);
        }
        _supporters.Clear();
    }

    private async Task SpawnSupporters()
    {
        var team = !IsTeamCheckEnable ? TeamType.Random : IsTeamA ? TeamType.A : TeamType.B;

        // Anyone who came after the flare's end would be left standing in the ring.
        for (var i = 0; i < Count && _isWorking; i++)
        {
            var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
            var point = (_playerView.Position.XZ() + new Vector2(cos, sin) * PullRange).OnGround();
            var supporter = _supporterFactory.Create(point, (int)team, false);
            supporter.FlareSpawnActions(State);
            supporter.Node.KillTweens();

            // Caught early, it would count twice, and could be dropped or queued while the flare still pulls at it.
            supporter.SetPickableStatus(false, isDoKill: false);
            (_beforePullForce, supporter.GroupPullForce) = (supporter.GroupPullForce, PullForce);
            _supporters.Add(supporter);
            await Delay(SPAWN_INTERVAL_SECONDS);
        }
    }

    private void Pull()
    {
        foreach (var supporter in _supporters)
        {
            _playerView.GroupController.ForcePull = true;
            supporter.CanEnterQueue = false;
            _playerView.GroupController.Add(supporter);
            supporter.StartWalking();
        }
    }
}
