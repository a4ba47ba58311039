/*
 * Runs the course of a level, from building its scene content to handing over to the next.
 * OnCreated makes the helpers for ads, level change and finale, and Initialize relies on them, so
 * it has to come later. Initialize builds the first level, then starts the other controllers, the
 * timers and the signal subscriptions. The current level's number lives in the player data, and
 * the catalogue model, the scene content and the check for a next level all follow from it.
 * Buildings are looked up in a registry that InitializeBuildings fills.
 */
namespace Kavelor.Controllers;

/// <summary>Builds a level and starts its controllers in order, knows its buildings, and moves on to the next one.</summary>
public sealed class LevelController : BaseView
{
    private const float AUTOSAVE_SECONDS = 5;

    private static readonly (string Key, bool Value)[] DefaultSettings =
        [(SettingKeys.SOUND, true), (SettingKeys.MUSIC, true), (SettingKeys.HAPTIC, true), (SettingKeys.MINIMAP, false)];

    public required Node PlayerSpawnPoint { get; init; }
    public required AudioSource Music { get; init; }

    [Inject] private readonly QuestController _questController = null!;
    [Inject] private readonly TutorialController _tutorialController = null!;
    [Inject] private readonly EventActionController _eventActionController = null!;
    [Inject] private readonly WorkerController _workerController = null!;
    [Inject] private readonly StadiumController _stadiumController = null!;
    [Inject] private readonly BusController _busController = null!;
    [Inject] private readonly QueueController _queueController = null!;
    [Inject] private readonly SupporterPathManager _supporterPathManager = null!;
    [Inject] private readonly SupporterGroupController _supporterGroupController = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly CameraHandlerV2 _cameraHandler = null!;
    [Inject] private readonly KvrBootstrap _bootstrap = null!;
    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teamColorSettings = null!;
    [Inject] private readonly KvrInstallerSettings.LevelContainer _levelContainer = null!;

    private readonly BuildingRegistry _buildings = new();
    private InterstitialCountdown _interstitials = null!;
    private LevelTransition _transition = null!;
    private TourFinale _finale = null!;
    private KvrLevelService _levelService = null!;
    /// <summary>
    /// Replaced by EndLevelLife, so a routine should take LevelToken when it starts; a token kept
    /// from an earlier level is already cancelled.
    /// </summary>
    private CancellationTokenSource _levelLife = new();

    /// <summary>The scene content of the level being played; none before the first is built.</summary>
    public LevelView? CurrentLevel { get; internal set; }

    /// <summary>Cancelled when the present level is torn down, for routines that run outside its nodes but act on them.</summary>
    public CancellationToken LevelToken => _levelLife.Token;

    /// <summary>
    /// Level n uses the content at index n - 1, so the next one needs index n. With three levels,
    /// level 2 passes (2 &lt; 3) and level 3 does not. The catalogue must know the next level as
    /// well.
    /// </summary>
    public bool HasNextLevel =>
        PlayerData.CurrentLevel < _levelContainer.Levels.Count && _levelService.GetByLevelId(PlayerData.CurrentLevel + 1) is not null;

    private PlayerData PlayerData => _playerModel.GetData<PlayerData>()!;

    /// <summary>
    /// Looked up anew on each access, so it follows CurrentLevel at once when that number changes.
    /// </summary>
    private LevelModel LevelModel => _levelService.GetByLevelId(PlayerData.CurrentLevel)
        ?? throw new InvalidOperationException($"The level catalogue has no level {PlayerData.CurrentLevel}.");

    public void Initialize()
    {
        // Has to come before InitializeLevel, which reads LevelModel through this service.
        _levelService = ServiceUtil.GetService<KvrLevelService>();
        _busController.Initialize();
        _cameraHandler.Initialize(_playerView.Node);
        _queueController.Initialize();
        InitializeLevel(isFirst: true);
        FirstTimeInit();
        _playerView.Initialize();
        _eventActionController.Initialize();
        _workerController.Initialize();
        _stadiumController.Initialize();
        _supporterPathManager.Initialize();
        _supporterGroupController.Initialize();

        // The bus sets off from here only for players who have finished the tutorial; for the
        // others the tutorial is started instead.
        if (_tutorialController.IsCompleted())
            _busController.MoveBus();
        else
            _tutorialController.Initialize();
        StartTimers();
        _questController.Initialize();
        _interstitials.IntervalSeconds = ConfigValue("InterstitialFrequency");

        // Finishing either kind of ad starts the countdown over, but only once an event action has
        // switched interstitials on.
        SignalBus.Subscribe<CoreEvents.InterstitialAdCompleted>(_interstitials.RestartIfActive);
        SignalBus.Subscribe<CoreEvents.RewardedAdCompleted>(_interstitials.RestartIfActive);
        SignalBus.Subscribe<CoreEvents.MusicActiveStateChanged>(OnMusicActiveStateChanged);
        SignalBus.Subscribe<CoreEvents.QuestCompleted>(OnQuestCompleted);
        // Fired after the subscriptions above, so signals sent in answer to it already reach this
        // controller.
        SignalBus.Fire<CoreEvents.GameReady>();
        _finale.ShowIfDue();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Delegates made from the same method and object compare equal, so these match the ones
        // that Initialize subscribed. The countdown must still be the same instance for that.
        SignalBus.TryUnsubscribe<CoreEvents.InterstitialAdCompleted>(_interstitials.RestartIfActive);
        SignalBus.TryUnsubscribe<CoreEvents.RewardedAdCompleted>(_interstitials.RestartIfActive);
        SignalBus.TryUnsubscribe<CoreEvents.MusicActiveStateChanged>(OnMusicActiveStateChanged);
        SignalBus.TryUnsubscribe<CoreEvents.QuestCompleted>(OnQuestCompleted);
    }

    /// <summary>
    /// Builds the scene content for the current level number, puts the player at the spawn point
    /// and saves. Only the first build also hides the loading screen and tries the helicopter
    /// landing here.
    /// </summary>
    public void InitializeLevel(bool isFirst)
    {
        var number = PlayerData.CurrentLevel;
        // A level without a record is entered as Current. One that has a record, such as an
        // UnLocked one added by NextStadiumAction, is not altered by this check.
        if (PlayerData.GetLevel(number) is null)
            PlayerData.AddLevel(new PlayerLevel { LevelId = number, State = LevelState.Current });

        // Level numbers start at 1 and the list at 0, so level 1 takes Levels[0].
        CurrentLevel = DiContainer.Instantiate(_levelContainer.Levels[number - 1]);
        CurrentLevel.Initialize(LevelModel);
        _playerView.RevertGravity();
        _playerView.Node.Position = PlayerSpawnPoint.Position;
        Save();

        if (!isFirst)
            return;
        _bootstrap.HideLoadingScreen();
        LandHelipad();
    }

    /// <summary>Lays out the tickets that a new player starts with, until they have been collected.</summary>
    public void FirstTimeInit()
    {
        // Only the first pile found is filled. The level's own amount wins; if the level has no
        // StartingResource, the cast gives null and the configured value is used.
        if (Runtime.Scenes.FindAll<StartingResourceAreaView>() is [var pile, ..] && pile.IsDue)
            pile.Fill((int?)LevelModel.StartingResource?.Amount ?? ConfigValue("StartingResource"));
    }

    /// <summary>
    /// Rebuilds the registry from the item catalogue, matching each item to a scene view whose name
    /// equals its short code. Registry order is therefore catalogue order, not scene order.
    /// </summary>
    public void InitializeBuildings()
    {
        _buildings.Clear();
        var views = Runtime.Scenes.FindAll<BaseBuildingView>();
        foreach (var item in ServiceUtil.ItemService.GetAllByParent("Building"))
        {
            // Of two items with one code, the first is the building's, as every lookup by its code finds.
            if (_buildings.Find(item.ShortCode) is not null)
                continue;
            // Fetched before the view is looked for, so an item with no view in this level still
            // gets its record in the player data.
            var record = GetPlayerBuilding(item);
            if (views.Find(view => view.Name == item.ShortCode) is not { } building)
                continue;
            // The view is initialized before it is registered, because registering a queue
            // building reads its queue's state type.
            building.Initialize(item, record);
            _buildings.Add(item.ShortCode, building);
        }
    }

    public PlayerBuilding GetPlayerBuilding(ItemModel item)
    {
        // A building met for the first time gets a record with nothing but its short code set.
        var record = PlayerData.GetBuilding(item.ShortCode) ?? new PlayerBuilding { ShortCode = item.ShortCode };
        PlayerData.AddBuilding(record);
        return record;
    }

    public void AddQueueBuilding(SupporterStateType state, BaseBuildingView view) => _buildings.AddQueueBuilding(state, view);

    public BaseBuildingView? GetBuilding(string shortCode) => _buildings.Find(shortCode);

    /// <summary>The buildings whose queue serves exactly that state; none when the level has no such building.</summary>
    public List<BaseBuildingView>? GetBuildings(SupporterStateType state) => _buildings.Serving(state);

    public List<BaseBuildingView> GetBuildings() => _buildings.All();

    public int GetMetaRoundSupporterCount() =>
        PlayerData.IsFirstRound ? LevelModel.FirstRoundSupporterCount : LevelModel.SecondRoundSupporterCount;

    /// <summary>The helicopter lands the first time that a level after the first is built.</summary>
    public void LandHelipad()
    {
        // The flag is kept per level, as in LandHelipad_2 for level 2, so each later level can
        // have its own landing. It is set before the landing starts, and the landing is not
        // awaited.
        var key = $"LandHelipad_{PlayerData.CurrentLevel}";
        if (PlayerData.CurrentLevel == 1 || SettingsStoreUtil.GetBool(key, false))
            return;
        SettingsStoreUtil.SetBool(key, true);
        (GetBuilding(NextLevelBuildingView.SHORT_CODE) as NextLevelBuildingView)?.LandHelipad().Forget();
    }

    public void ActivateInterstitialAds(float delay) => _interstitials.Activate(delay);

    public void StartInterstitialAdsTimer(float delay) => _interstitials.Start(delay);

    /// <summary>
    /// The sense is reversed on the way: true lets the countdown run and false pauses it.
    /// </summary>
    public void InterstitialAdsTimerChangeState(bool state) => _interstitials.IsPaused = !state;

    public void TestChangeTeamColor(string teamAName, string teamBName)
    {
        _teamColorSettings.SetTeam(teamAName, teamBName);
        SignalBus.Fire(new KvrEvents.TeamChanged { TeamAName = teamAName, TeamBName = teamBName });
    }

    /// <summary>Tears this level down and builds the next. The last level plays on.</summary>
    public void NextLevel() => _transition.NextLevel();

    /// <summary>Moves the save on to the next level without rebuilding the scene. At the last level it changes nothing.</summary>
    public void Reset() => _transition.Reset();

    protected override void OnCreated()
    {
        _interstitials = DiContainer.Inject(new InterstitialCountdown(this));
        _transition = DiContainer.Inject(new LevelTransition(this));
        _finale = DiContainer.Inject(new TourFinale(this));

        // Writes only settings that have no stored value yet, so a player's own choices survive
        // every start.
        foreach (var (key, value) in DefaultSettings.Where(setting => !SettingsStoreUtil.HasBool(setting.Key)))
            SettingsStoreUtil.SetBool(key, value);
        SwitchMusic(SettingsStoreUtil.GetBool(SettingKeys.MUSIC, true));
    }

    protected override void OnUpdate()
    {
        if (CurrentLevel is not null && Input.WasPressed(Keys.P))
            NextLevel();
    }

    /// <summary>Ends what runs on <see cref="LevelToken"/>, and gives the next level a token of its own.</summary>
    internal void EndLevelLife()
    {
        // Cancel first: once the field holds the new source, LevelToken no longer leads to the old
        // one.
        _levelLife.Cancel();
        _levelLife = new();
    }

    internal void StartTimers()
    {
        // Saves every five seconds for as long as this controller lives. The ad countdown is
        // started here only after the tutorial is complete.
        Timer.Register("SaveTimer", AUTOSAVE_SECONDS, TimerCounting.Down, Save, isLooped: true, autoDestroyOwner: this);
        if (_tutorialController.IsCompleted())
            _interstitials.RestartIfActive();
    }

    internal void Save() => ServiceUtil.PlayerService.Save(_playerModel);

    private int ConfigValue(string shortCode) => ServiceUtil.ConfigService.Require(shortCode).IntValue();

    private void OnMusicActiveStateChanged(CoreEvents.MusicActiveStateChanged signal) => SwitchMusic(signal.State);

    private void SwitchMusic(bool isOn)
    {
        if (isOn)
            Music.Play();
        else
            Music.Pause();
    }

    private void OnQuestCompleted(CoreEvents.QuestCompleted signal)
    {
        // Checked for every completed quest, before the filter on stadium upgrades below.
        _finale.ShowIfDue();
        // The quest's type is compared with the signal class's name, so renaming that class would
        // stop the match with quest data. A quest without a Base gives null and returns here too.
        if (signal.PlayerQuest.Base?.Type != nameof(KvrEvents.StadiumUpgraded))
            return;
        PlayerData.StadiumMaxLevel++;
        Save();
    }
}
