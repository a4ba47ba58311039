/*
 * Ties the HUD's widgets to the player's model and the game's controllers. Initialize sets the
 * starting state and subscribes to currency changes, and Dispose ends that subscription. A menu
 * button's state lives both in the scene and in the settings store: ChangeButtonState writes the
 * two together, and Initialize restores the scene from the store. Button handlers pass presses on
 * to other views and controllers, while SwitchMetaToMain exchanges the in-game panel for the
 * stadium canvas.
 */
namespace Kavelor.View;

/// <summary>The HUD: the counters, the menu and context buttons, and the doors to every popup and screen.</summary>
public sealed partial class MainCanvasView : BaseView
{
    /// <summary>
    /// Put before a button's node name both when its state is saved and when it is read, so a node
    /// named Shop has the key Btn_Shop. Changing the prefix, or renaming a node, loses touch with
    /// the states already saved.
    /// </summary>
    public const string BUTTON_KEY_PREFIX = "Btn_";

    private const string GAS_STATION = "GasStation01";
    private const float GAS_STATION_VIEW_DISTANCE = 35;
    private const float GAS_STATION_VIEW_SECONDS = 1;

    /// <summary>Everything that belongs to the grounds, and is hidden during a match.</summary>
    public required Node IngamePanel { get; init; }

    public required MetaCanvasView MetaCanvasView { get; init; }
    public required Label TicketText { get; init; }
    public required Label GoldTicketText { get; init; }
    public required FlyingItem ScFlyingItem { get; init; }
    public required FlyingItem HcFlyingItem { get; init; }
    public required QuestBoxView QuestBoxView { get; init; }
    public required SupporterIndicatorView SupporterIndicatorView { get; init; }
    public required Node HandSwipeObject { get; init; }
    public required TutorialPointer TutorialPointer { get; init; }

    // The fight counters, for a HUD that shows them.
    public FightSlider? FightSlider { get; init; }
    public Label? BlueTeamGoalText { get; init; }
    public Label? RedTeamGoalText { get; init; }

    /// <summary>The menu buttons. Event actions show them by name, and the settings store remembers which are shown.</summary>
    public required IReadOnlyList<Node> Buttons { get; init; }

    public required Node CharacterButtonExclamation { get; init; }
    public required Node ButtonFuel { get; init; }
    public required Node StadiumUpgradeButton { get; init; }
    public required Node DropSupporterButtonObject { get; init; }

    public required SettingsView SettingsPanel { get; init; }
    public required RatingView RatingPopup { get; init; }
    public required CharacterSelectView CharacterSkinPanel { get; init; }
    public required QuestionView QuestionPopup { get; init; }
    public required SagaMapView SagaMapView { get; init; }
    public required UpgradeWorkerView UpgradeWorkerView { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly CameraHandlerV2 _cameraHandler = null!;
    [Inject] private readonly StadiumController _stadiumController = null!;
    [Inject] private readonly LevelController _levelController = null!;

    public void Initialize()
    {
        UpdateCurrencyView();
        SupporterIndicatorView.Initialize();
        InitializeMenuButtons();
        CheckSelectedCharacterUpgradeAvailable();
        // An ActiveMetaRound of -1 makes the argument false and so turns the quest box on; any
        // other value turns it off. QuestBoxView.Initialize deactivates the box and marks it
        // enabled, so running that after this line would undo the choice.
        ShowHideMetaBoxView(_playerModel.GetData<PlayerData>()!.ActiveMetaRound != -1);
        // The answer can differ after a visit to the character panel, so the exclamation mark is
        // worked out again when it closes.
        CharacterSkinPanel.SetOnClosedAction(CheckSelectedCharacterUpgradeAvailable);
        SignalBus.Subscribe<CoreEvents.CurrencyUpdated>(OnCurrencyUpdated);
        SignalBus.Fire(new KvrEvents.MinimapStateChanged(SettingsStoreUtil.GetBool(SettingKeys.MINIMAP)));
    }

    public override void Dispose() => SignalBus.TryUnsubscribe<CoreEvents.CurrencyUpdated>(OnCurrencyUpdated);

    public void Reset() => SupporterIndicatorView.Reset();

    /// <summary>
    /// Writes both balances straight from the model, whereas OnCurrencyUpdated leaves a change with
    /// a pickup point to the flying icons.
    /// </summary>
    public void UpdateCurrencyView()
    {
        TicketText.SetText(_playerModel.Currency1.Amount);
        GoldTicketText.SetText(_playerModel.Currency2.Amount);
    }

    /// <summary>
    /// The mark shows while the selected character has levels left; the balance is not looked at
    /// here.
    /// </summary>
    public void CheckSelectedCharacterUpgradeAvailable() =>
        CharacterButtonExclamation.SetActive(!_playerView.HasSelectedCharacterReachedMaxLevel());

    public void ShowHideMetaBoxView(bool isMetaActive) => QuestBoxView.SetEnable(!isMetaActive);

    /// <summary>
    /// True shows the stadium canvas and false the in-game panel. The flying items change cameras
    /// with it, or they would keep the one of the view being left.
    /// </summary>
    public void SwitchMetaToMain(bool isMetaActive)
    {
        var camera = isMetaActive ? _stadiumController.GetCamera(CameraType.Play) : Camera.Main;
        ScFlyingItem.SetCamera(camera);
        HcFlyingItem.SetCamera(camera);
        MetaCanvasView.Node.SetActive(isMetaActive);
        IngamePanel.SetActive(!isMetaActive);
    }

    public void SetActiveButtonFuel(bool isActive) => ButtonFuel.SetActive(isActive);

    public void SetActiveDropSupporterButtonObject(bool isActive) => DropSupporterButtonObject.SetActive(isActive);

    public void SetActiveUpgradeStadiumButton(bool isActive) => StadiumUpgradeButton.SetActive(isActive);

    /// <summary>A name that is no menu button's changes nothing.</summary>
    public void ChangeButtonState(string objName, bool state)
    {
        if (Buttons.FirstOrDefault(candidate => candidate.Name == objName) is not { } button)
            return;
        button.SetActive(state);
        SettingsStoreUtil.SetBool(BUTTON_KEY_PREFIX + button.Name, state);
    }

    public void ShowPointerClicker(string target, string maskType, Action? onClick)
    {
        TutorialPointer.Node.SetActive(true);
        TutorialPointer.Run(target, maskType, onClick);
    }

    public void HidePointerClicker() => TutorialPointer.Node.SetActive(false);

    public void ShowRatingPopup()
    {
        // Once this setting is true, the call leaves the popup as it is.
        if (!SettingsStoreUtil.GetBool(RatingView.KEY_DISABLE_RATE_PANEL))
            RatingPopup.Node.SetActive(true);
    }

    public void HideRatingPopup() => RatingPopup.Close();

    public void ShowTriviaPanel()
    {
        QuestionPopup.Node.SetActive(true);
        QuestionPopup.Initialize();
    }

    public void ShowSettings()
    {
        SettingsPanel.Node.SetActive(true);
        SettingsPanel.Initialize();
    }

    /// <summary>
    /// Deactivating the node alone would leave out the Dispose that answers the Initialize run by
    /// ShowSettings.
    /// </summary>
    public void HideSettings()
    {
        SettingsPanel.Node.SetActive(false);
        SettingsPanel.Dispose();
    }

    public void ShowSkinPanel()
    {
        CharacterSkinPanel.Node.SetActive(true);
        CharacterSkinPanel.Initialize();
    }

    public void ShowSagaMap() => SagaMapView.Show(null, null);

    /// <summary>
    /// On a HUD without this label the whole call is skipped, and the goal is not even read.
    /// </summary>
    public void UpdateBlueTeamGoal() => BlueTeamGoalText?.SetText(GameDataService.GameDataModel.BlueTeamGoal);

    public void UpdateRedTeamGoal() => RedTeamGoalText?.SetText(GameDataService.GameDataModel.RedTeamGoal);

    public void HideSwipeTutorial() => HandSwipeObject.SetActive(false);

    public void OnUpgradeWorkerButtonClicked() => UpgradeWorkerView.Show();

    public void OnDropAllSupporterButtonClicked() => _playerView.DropAllSupporter();

    public void OnStadiumUpgradeButtonClicked() => _stadiumController.EnterUpgrade(isUI: true);

    public void OnFuelButtonClicked()
    {
        // When the level gives no such building, the press does nothing. The camera move is
        // started but not awaited, so the handler does not wait for its end.
        if (_levelController.GetBuilding(GAS_STATION) is { } station)
            _cameraHandler.ChangeFocus(station.Node, null, GAS_STATION_VIEW_DISTANCE, GAS_STATION_VIEW_SECONDS).Forget();
    }

    private void InitializeMenuButtons()
    {
        foreach (var button in Buttons)
            button.SetActive(SettingsStoreUtil.GetBool(BUTTON_KEY_PREFIX + button.Name));
    }

    private void OnCurrencyUpdated(CoreEvents.CurrencyUpdated signal)
    {
        // With a pickup point, the flying icons raise the counter as they arrive.
        if (signal is not { Currency: { } balance, PickupPoint: null })
            return;
        // The amount is set outright, not added, so a repeated signal changes nothing. Currencies
        // other than these two leave the counters alone.
        if (balance.CurrencyType == CurrencyType.Currency1)
            TicketText.SetText(balance.Amount);
        else if (balance.CurrencyType == CurrencyType.Currency2)
            GoldTicketText.SetText(balance.Amount);
    }
}
