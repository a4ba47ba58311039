/*
 * Carries a building from its saved state to a finished one. Initialize binds the catalogue item
 * and the player's record; from then on each change goes through ChangeState, which updates the
 * record, the visible nodes and State, calls OnStateChanged and saves. While the site is open, the
 * placeholder takes tickets and calls OnComplete once it is paid, which makes the building Active.
 */
namespace Kavelor.Buildings;

/// <summary>A building of a level: hidden, locked, a site to pay for, or finished. Its node is named after its catalogue item.</summary>
public abstract class BaseBuildingView : BaseView
{
    protected const float SCALE_IN_SECONDS = 0.45f;

    private const float FOCUS_SECONDS = 1.5f;

    private Action? _activateAction;

    public required BuildingParts Parts { get; init; }

    public Node Building => Parts.Building;
    public Node Model => Parts.Model;
    public Node DeactivatedBuilding => Parts.DeactivatedBuilding;
    public BuildingPlaceholder PlaceHolder => Parts.PlaceHolder;

    public ItemModel ItemModel { get; private set; } = null!;
    public BuildingLevelData BuildingLevelData { get; private set; } = null!;
    public PlayerBuilding PlayerBuilding { get; private set; } = null!;
    public BuildingState State { get; private set; }

    [Inject] protected PlayerView PlayerView { get; private set; } = null!;
    [Inject] protected PlayerModel PlayerModel { get; private set; } = null!;
    [Inject] protected CameraHandlerV2 CameraHandler { get; private set; } = null!;

    protected PlayerService PlayerService => ServiceUtil.PlayerService;
    protected AnalyticsService AnalyticsService => ServiceUtil.AnalyticsService;
    protected Vector3 StartingScaleBuilding { get; private set; }

    /// <summary>Whether the camera shows the building when its construction completes.</summary>
    protected virtual bool FocusesOnCompletion => false;

    /// <summary>Supporters head for a station as soon as one of its buildings is open, or about to be.</summary>
    public static bool AnyIsDestination(IEnumerable<BaseBuildingView>? buildings) => buildings?.Any(building =>
        building.State is BuildingState.Active or BuildingState.PreConstruction or BuildingState.PreLocked) ?? false;

    /// <summary>
    /// ChangeState runs inside this call, so overrides of OnStateChanged run before the rest of a
    /// derived Initialize.
    /// </summary>
    public virtual void Initialize(ItemModel itemModel, PlayerBuilding playerBuilding)
    {
        BuildingLevelData = itemModel.GetLevelData<BuildingLevelData>(1)
            ?? throw new InvalidOperationException($"The building '{itemModel.ShortCode}' has no level data.");
        (ItemModel, PlayerBuilding) = (itemModel, playerBuilding);
        // Read before ChangeState: a building restored as Active goes straight to ScaleIn, which
        // sets the model's scale to zero.
        StartingScaleBuilding = Model.LocalScale;

        var stored = (BuildingState)playerBuilding.State;
        // The first item in sequence opens its site instead of staying hidden: a stored 0 becomes
        // PreConstruction (2), while a stored 1 or 3 is kept.
        ChangeState(itemModel.SeqNum == 1 && stored == BuildingState.Passive ? BuildingState.PreConstruction : stored);
    }

    public void ChangeState(BuildingState buildingState)
    {
        PlayerBuilding.State = (int)buildingState;
        if (buildingState == BuildingState.PreConstruction)
            PlaceHolder.Init(ItemModel, OnFetchTicket, OnComplete);
        // A saved number outside the enum, such as 9, leaves the nodes as they are, though State
        // still takes it.
        if (Enum.IsDefined(buildingState))
            ShowLookOf(buildingState);

        // Set before the hook, so overrides see the new State; saving comes last, so changes the
        // hook makes to the record are included.
        State = buildingState;
        OnStateChanged(buildingState);
        PlayerService.Save(PlayerModel);
    }

    /// <summary>The construction site has been paid.</summary>
    public virtual void OnComplete()
    {
        // The state is changed and saved first, so listeners of BuildingCompleted find the
        // building Active.
        ChangeState(BuildingState.Active);
        SignalBus.Fire(new KvrEvents.BuildingCompleted { ItemModel = ItemModel, PlayerBuilding = PlayerBuilding });

        var unlock = AnalyticsService.NewInstance<AnalyticsBuildingUnlock>();
        unlock.ShortCode = ItemModel.ShortCode;
        AnalyticsService.LogEvent(unlock, true);

        if (FocusesOnCompletion)
        {
            ServiceUtil.TaskService.RunAction(async done =>
            {
                await PlayerView.FreezeAndFocus(Node, distance: 0, FOCUS_SECONDS);
                done(0);
            });
        }
    }

    /// <summary>Called on every building after a level change.</summary>
    public virtual void ReInit() { }

    /// <summary>
    /// Holds one callback, which a later call replaces. It runs on a change to Active, even one
    /// made by Initialize if it is set by then.
    /// </summary>
    public void SetActivateAction(Action callback) => _activateAction = callback;

    public BuildingState GetState() => State;

    public string GetShortCode() => ItemModel.ShortCode;

    public void OnFetchTicket(TicketView ticket) { }

    protected virtual void OnStateChanged(BuildingState buildingState)
    {
        if (buildingState != BuildingState.Active)
            return;
        _activateAction?.Invoke();
        ScaleIn(Model);
    }

    protected void ScaleIn(Node node)
    {
        node.LocalScale = Vector3.Zero;
        node.ScaleTo(StartingScaleBuilding, SCALE_IN_SECONDS).Ease(Ease.OutBounce);
    }

    private void ShowLookOf(BuildingState state)
    {
        // Locked and PreLocked look alike: the site is shown with its lock on and its collider
        // off. Only PreConstruction opens it.
        var isFinished = state == BuildingState.Active;
        Building.SetActive(isFinished);
        Model.SetActive(isFinished);
        DeactivatedBuilding.SetActive(!isFinished);
        PlaceHolder.Node.SetActive(!isFinished && state != BuildingState.Passive);
        PlaceHolder.ChangeState(isOpen: state == BuildingState.PreConstruction);
    }
}
