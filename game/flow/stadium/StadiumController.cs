/*
 * Drives a round as a chain of calls: EnterMetaGame opens it, PlayMetaGame starts the countdown
 * and the spawner, admitted runners are counted, OnTimerHasExpired hands over to the bet, and the
 * bet view closes it through EndGame. IsRoundOpen spans that chain and keeps a second round or the
 * upgrade view from cutting in. SetActiveView switches camera, canvas, ads timer and player
 * together, in both directions. Initialize must run first, because it sets the CurrentStadium that
 * the rounds work on.
 */
namespace Kavelor.Controllers;

/// <summary>Runs match day from the first runner to the prize, opens the upgrade view, and hands each level its stadium.</summary>
public sealed class StadiumController : BaseView
{
    /// <summary>
    /// The stored value turns true once the lesson has begun and stays so; true means that the
    /// lesson is not given again.
    /// </summary>
    public const string KEY_TUTORIAL_ACTIVE = "StadiumTutorialActive";

    private const float FIRST_POINTING_SECONDS = 1.5f;
    private const float SECOND_POINTING_SECONDS = 2.3f;

    public required Node ActiveContainer { get; init; }
    public required HandIndicator HandIndicator { get; init; }
    public required StadiumSpawner TutorialSpawner { get; init; }

    /// <summary>In <see cref="CameraType"/> order.</summary>
    public required IReadOnlyList<Camera> Cameras { get; init; }

    /// <summary>One for each level, in order.</summary>
    public required IReadOnlyList<StadiumView> StadiumLevels { get; init; }

    public required CurrencyType EnteredSupporterCurrencyType { get; init; }
    public required int EnteredSupporterCurrencyValue { get; init; }
    public required StadiumEnterObjectView StadiumEnterObjectView { get; init; }
    public required StadiumUpgradeObjectView StadiumUpgradeObjectView { get; init; }

    [Inject] private readonly PlayerView _player = null!;
    [Inject] private readonly MainCanvasView _mainCanvasView = null!;
    [Inject] private readonly StadiumUpgradeView _stadiumUpgradeView = null!;
    [Inject] private readonly StadiumPanelView _stadiumPanelView = null!;
    [Inject] private readonly StadiumBetView _stadiumBetView = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly SupporterManager _supporterManager = null!;

    private Camera? _mainCamera;
    private bool _isTutorialActive;
    private bool _isTutorialSupporterTeamA;
    /// <summary>
    /// Fixed when the round is entered, and includes the lesson's runner.
    /// </summary>
    private int _currentRoundTotalCount;
    private int _currentRoundEnteredCount;

    /// <summary>
    /// Null until Initialize has run, which is why OnUpdate checks it.
    /// </summary>
    public StadiumView CurrentStadium { get; private set; } = null!;

    /// <summary>The match or the upgrade view is on screen.</summary>
    public bool IsMetaViewActive { get; private set; }

    /// <summary>From entering the match, through the lesson and the countdown, until the bet is closed.</summary>
    public bool IsRoundOpen { get; private set; }

    /// <summary>The countdown is running.</summary>
    public bool IsGameStarted { get; private set; }

    private PlayerData PlayerData => _playerModel.GetData<PlayerData>()!;

    public void Initialize()
    {
        // Kept, because a camera that is switched off can no longer be looked up.
        _mainCamera = Camera.Main;
        OpenStadiumOfCurrentLevel();
        _stadiumPanelView.Initialize();
        _stadiumUpgradeView.Initialize();
        StadiumEnterObjectView.Initialize(EnterMetaGame);
        StadiumUpgradeObjectView.Initialize(() => EnterUpgrade(isUI: false));
    }

    /// <summary>
    /// The round is only prepared here; the countdown starts in PlayMetaGame, either at once or
    /// when the lesson is over.
    /// </summary>
    public void EnterMetaGame()
    {
        if (IsRoundOpen)
            return;
        IsRoundOpen = true;
        _currentRoundEnteredCount = 0;
        _currentRoundTotalCount = _levelController.GetMetaRoundSupporterCount();

        _stadiumPanelView.Show();
        _stadiumPanelView.ShowRound(_currentRoundTotalCount, CurrentStadium.GetTimer(_currentRoundTotalCount));
        _stadiumUpgradeView.Hide();
        _stadiumBetView.Node.SetActive(false);
        SwitchCamera(CameraType.Play);
        SetActiveView(true);

        // Cleared before the choice below, because the spawner reads it: left over from a lesson,
        // it would cost a later round one runner.
        _isTutorialActive = false;
        if (SettingsStoreUtil.GetBool(KEY_TUTORIAL_ACTIVE, false))
        {
            PlayMetaGame();
            return;
        }
        // Runs up to its first delay before it returns, so the lesson's runner is already out and
        // registered when the key is stored.
        TeachTaps().Forget();
        SettingsStoreUtil.SetBool(KEY_TUTORIAL_ACTIVE, true);
    }

    public void EnterUpgrade(bool isUI)
    {
        // A round that lost its screen could never be closed.
        if (IsRoundOpen)
            return;
        SwitchCamera(CameraType.Upgrade);
        _stadiumPanelView.Hide();
        _stadiumBetView.Node.SetActive(false);
        _player.Node.SetActive(false);
        SetActiveView(true);

        // Last, so that whoever hears of the view's opening finds its cards on screen.
        _stadiumUpgradeView.Show();
    }

    /// <summary>
    /// EnterMetaGame and EnterUpgrade pass true, EndGame passes false. The player's figure is
    /// switched on again when leaving because the upgrade view hides it; after a match that step
    /// changes nothing.
    /// </summary>
    public void SetActiveView(bool isActive)
    {
        IsMetaViewActive = isActive;
        _mainCamera?.Node.SetActive(!isActive);
        _mainCanvasView.SwitchMetaToMain(isActive);
        _levelController.InterstitialAdsTimerChangeState(!isActive);
        _supporterManager.SwitchMetaBaker(isActive);
        if (isActive)
        {
            CurrentStadium.TribuneEntity.PlaySeatSupporterLandingAnimation();
            _player.DisableMovement(true);
        }
        else
        {
            _player.Node.SetActive(true);
            _player.EnableMovement(true);
        }
        ActiveContainer.SetActive(isActive);
    }

    public void SwitchCamera(CameraType type)
    {
        foreach (var camera in Cameras)
            camera.Node.SetActive(false);
        GetCamera(type).Node.SetActive(true);
    }

    /// <summary>
    /// The enum's value is the index, so Play needs the first camera and Upgrade the second.
    /// </summary>
    public Camera GetCamera(CameraType type) => Cameras[(int)type];

    /// <summary>
    /// The entered count is not reset here, since the lesson's runner may have come in before the
    /// countdown. The time grows with the round: at 1.25 seconds a runner, 10 runners give 12.5,
    /// rounded up to 13 seconds.
    /// </summary>
    public void PlayMetaGame()
    {
        IsGameStarted = true;
        AnnounceEnteredCount();
        _stadiumPanelView.StartGameTimer(CurrentStadium.GetTimer(_currentRoundTotalCount), OnTimerHasExpired);
        CurrentStadium.StartSpawner(_currentRoundTotalCount);
    }

    public void SupporterReachedToEntrancePoint(Supporter supporter)
    {
        // The stadium turns away a runner that is in already or finds no seat. Leaving here keeps
        // such a runner from being counted or paid for.
        if (!CurrentStadium.ReserveAndGoStadiumInside(supporter))
            return;
        _currentRoundEnteredCount++;
        AnnounceEnteredCount();
        var reward = new Currency(EnteredSupporterCurrencyType, EnteredSupporterCurrencyValue);
        ServiceUtil.PlayerService.UpdateCurrency(reward, true, supporter.Node);
        // The lesson's runner can get in before the countdown, when there is no timer to stop yet.
        if (IsGameStarted && _currentRoundEnteredCount >= _currentRoundTotalCount)
            _stadiumPanelView.StopTimer();
    }

    /// <summary>
    /// Ends the spawning and removes the runners still outside. IsRoundOpen stays true, so neither
    /// view can be entered until the bet has called EndGame.
    /// </summary>
    public void OnTimerHasExpired()
    {
        IsGameStarted = false;
        CurrentStadium.OnTimerExpired();
        _stadiumPanelView.Hide();
        _stadiumBetView.ShowBet();
    }

    public void EndGame()
    {
        IsRoundOpen = false;
        SignalBus.Fire(new KvrEvents.MatchPlayed());
        // Seats fill up over two rounds: the first keeps its supporters, the second clears the
        // stands. This must come before SaveData, which flips IsFirstRound and stores the seats as
        // they are then.
        if (!PlayerData.IsFirstRound)
        {
            CurrentStadium.TribuneEntity.SetEmptyAllTribunes();
            CurrentStadium.Test();
        }
        SetActiveView(false);
        SaveData();
    }

    /// <summary>
    /// Call it once for each finished round, as every call flips IsFirstRound; a second call would
    /// undo the first.
    /// </summary>
    public void SaveData()
    {
        var data = PlayerData;
        data.ActiveMetaRound = -1;
        data.StadiumEnteredSupporterCount = 0;
        data.IsFirstRound = !data.IsFirstRound;
        // Writes the seats into the player data, so it has to precede the save of the player
        // model.
        CurrentStadium.Save();
        SignalBus.Fire(new KvrEvents.SupporterMetaScoreChanged
        {
            Supplied = data.StadiumEnteredSupporterCount,
            TargetCount = _levelController.GetMetaRoundSupporterCount(),
        });
        ServiceUtil.PlayerService.Save(_playerModel);
        _mainCanvasView.ShowHideMetaBoxView(false);
    }

    /// <summary>
    /// Read by the stadium as it starts to spawn. The lesson's runner is taken off its team's
    /// share: of 10 runners split 5 and 5, a lesson runner in team A leaves 4 and 5 to spawn.
    /// </summary>
    public void GetTutorialSupporterData(out bool isTutorialActive, out bool isTeamA) =>
        (isTutorialActive, isTeamA) = (_isTutorialActive, _isTutorialSupporterTeamA);

    /// <summary>
    /// The player's CurrentLevel must already be the new one, since it is only read here. All
    /// stadiums are hidden and emptied first, then the one for the level is shown again.
    /// </summary>
    public void NextOpenStadium()
    {
        foreach (var stadium in StadiumLevels)
            stadium.Reset();
        PrepareDataForNextLevel();
        OpenStadiumOfCurrentLevel();
        _stadiumUpgradeView.Prepare();
    }

    public void PrepareDataForNextLevel()
    {
        var data = PlayerData;
        // Set outright, not flipped as in SaveData, so a new level starts its pair of rounds
        // afresh wherever the last one stopped.
        data.IsFirstRound = true;
        data.ActiveMetaRound = -1;
        data.StadiumEnteredSupporterCount = 0;
        data.TribuneIndexFilledSeatCount.Clear();
        ServiceUtil.PlayerService.Save(_playerModel);
    }

    public override void Dispose()
    {
        StadiumUpgradeObjectView.Dispose();
        StadiumEnterObjectView.Dispose();
        base.Dispose();
    }

    protected override void OnUpdate()
    {
        // Under a popup, or in the middle of a flight, a view would open that hands the controls back at the wrong moment.
        if (CurrentStadium is null || Runtime.Ui.IsModal || !(IsMetaViewActive || _player.IsMovementEnabled))
            return;
        if (Input.WasPressed(Keys.Q))
            EnterMetaGame();
        // With both keys pressed in one frame the match wins, because EnterMetaGame has opened the
        // round by now and EnterUpgrade returns at once.
        if (Input.WasPressed(Keys.E))
            EnterUpgrade(isUI: false);
    }

    private void OpenStadiumOfCurrentLevel()
    {
        // Levels count from 1, and those beyond the list stay in the last stadium: with 5
        // stadiums, level 1 gives index 0 and level 7 gives index 4. An empty list makes Clamp
        // throw, as its maximum would be below its minimum.
        CurrentStadium = StadiumLevels[Math.Clamp(PlayerData.CurrentLevel, 1, StadiumLevels.Count) - 1];
        CurrentStadium.Initialize();
    }

    private void AnnounceEnteredCount() => SignalBus.Fire(new KvrEvents.SupporterEnteredStadiumInside
    {
        RoundTotalSupporterCount = _currentRoundTotalCount,
        RoundCurrentSupporterCount = _currentRoundEnteredCount,
    });

    /// <summary>Holds one runner twice for a tap: the first speeds it up, the second knocks it down and starts the round.</summary>
    private async Task TeachTaps()
    {
        var teamIndex = Dice.Range(0, 2);
        var supporter = TutorialSpawner.Spawn(teamIndex);
        supporter.MetaController.SetBlock(true);
        (_isTutorialActive, _isTutorialSupporterTeamA) = (true, teamIndex == 0);
        // Without this the gate would refuse the runner, since it admits only those on the
        // stadium's list of runners outside.
        CurrentStadium.AddTutorialSupporter(supporter);

        await Delay(FIRST_POINTING_SECONDS);
        // This tap is optional: the lesson moves on after the second delay even if it never comes.
        HoldForTap(supporter, afterTap: null);
        await Delay(SECOND_POINTING_SECONDS);

        // A runner that is through the gate already cannot be tapped any more.
        if (_currentRoundEnteredCount > 0)
            PlayMetaGame();
        else
            HoldForTap(supporter, PlayMetaGame);
    }

    /// <summary>
    /// Unblocks the runner only while the hand points at it; the tap stops the hand and blocks the
    /// runner again before afterTap runs.
    /// </summary>
    private void HoldForTap(Supporter supporter, Action? afterTap)
    {
        var runner = supporter.MetaController;
        HandIndicator.IndicateToTarget(supporter.Node);
        runner.SetBlock(false);
        runner.SetTutorialSupporter(() =>
        {
            HandIndicator.StopHandIndicator();
            runner.SetBlock(true);
            afterTap?.Invoke();
        });
    }
}
