namespace Kavelor.Controllers;

/// <summary>
/// A level change, and the lighter move of the save alone, each as one list of steps in the order in which they must run. Where a
/// step was added to the plain order or moved within it, its comment says why.
/// </summary>
internal sealed class LevelTransition(LevelController levels)
{
    [Inject] private readonly ServiceUtil _serviceUtil = null!;
    [Inject] private readonly KvrBootstrap _bootstrap = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly CameraHandlerV2 _camera = null!;
    [Inject] private readonly QuestController _quests = null!;
    [Inject] private readonly EventActionController _eventActions = null!;
    [Inject] private readonly TutorialController _tutorial = null!;
    [Inject] private readonly StadiumController _stadium = null!;
    [Inject] private readonly QueueController _queues = null!;
    [Inject] private readonly BusController _bus = null!;
    [Inject] private readonly WorkerController _workers = null!;
    [Inject] private readonly SupporterManager _supporters = null!;
    [Inject] private readonly SupporterPathManager _paths = null!;
    [Inject] private readonly SupporterGroupController _groups = null!;

    /// <summary>Tears the level down and builds the next one, within one frame.</summary>
    public void NextLevel()
    {
        // Added: the last level has no next one, and tearing it down would leave the player nowhere. It plays on.
        if (!levels.HasNextLevel)
            return;

        _bootstrap.ShowLoadingScreen();
        Timer.CancelAllRegisteredTimers();

        // Added: routines that act on the level from outside its nodes, a camera focus move that holds one of its objects, and an
        // event action halfway through its steps would otherwise go on in the new level with the old one's things.
        levels.EndLevelLife();
        _camera.CancelFocusMoves();
        _eventActions.EndUnfinished();

        // Added: the tutorial teaches the first stadium, which the developer's key may leave before it is over.
        _tutorial.Leave();

        levels.CurrentLevel?.Dispose();
        levels.CurrentLevel = null;
        foreach (var line in Group("Line_PoolHolder")?.GetAllInChildren<LineController>() ?? [])
            line.Dispose();
        foreach (var car in Group("Cars")?.Children ?? [])
            car.Destroy();

        // Moved up from after the quests, to go with the rest of the old level before the new one's valets can add their points. And
        // the player's own point is kept by what it is, not by being the first child, which nothing promises.
        var playersPoint = _playerView.GroupController.MainFollower.Node;
        foreach (var point in Group(MainFollower.PARENT_NAME)?.Children.Where(point => point != playersPoint) ?? [])
            point.Destroy();

        _playerView.Reset();

        // Added: the player boarded the helicopter with movement off, and only a landing switches it on again. A level whose landing
        // has been seen before (a game killed during the change) has none.
        _playerView.EnableMovement();

        MoveSaveOn();
        _queues.Initialize();
        levels.InitializeLevel(isFirst: false);

        var buildings = levels.GetBuildings();
        for (var i = buildings.Count - 1; i >= 0; i--)
            buildings[i].ReInit();
        _groups.Reset();
        foreach (var supporter in _supporters.GetAll().AsEnumerable().Reverse().ToList())
            supporter.Dispose();
        _supporters.ClearPool();

        _serviceUtil.GetService<KvrQuestService>().LoadActiveQuests();
        _stadium.NextOpenStadium();

        _bus.Reset();
        _bus.MoveBus();
        _paths.Initialize();
        _groups.Initialize();
        _workers.Initialize();

        // Moved down from before the bus: resetting the bus announces a full tank, which is no deed of the player's, and a quest that
        // is shown already counts.
        _quests.ShowActiveQuest();
        _quests.Reset();

        _bootstrap.HideLoadingScreen();
        levels.LandHelipad();

        // Added: the camera would otherwise sweep from the old level's place across the whole new grounds.
        _camera.CutToTarget();

        levels.StartTimers();
    }

    /// <summary>Moves the save on to the next level without rebuilding the scene.</summary>
    public void Reset()
    {
        // Added: there is no level after the last, and a save that names one would not load.
        if (!levels.HasNextLevel)
            return;

        MoveSaveOn();
        _serviceUtil.GetService<KvrQuestService>().LoadActiveQuests();
        _stadium.NextOpenStadium();
        levels.Save();
    }

    private void MoveSaveOn()
    {
        var data = _playerModel.GetData<PlayerData>()!;
        data.Reset();
        data.UpdateCurrentLevel();
        _quests.ClearCurrentQuest();
        _playerModel.Quests.Clear();
    }

    private static Node? Group(string name) => Runtime.Current.Scenes.Find(name);
}
