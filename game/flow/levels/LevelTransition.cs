namespace Kavelor.Controllers;

/// <summary>The stages of a level change, which <see cref="LevelController"/> runs within one frame.</summary>
internal sealed class LevelTransition
{
    [Inject] private readonly ServiceUtil _serviceUtil = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly CameraHandlerV2 _camera = null!;
    [Inject] private readonly QuestController _quests = null!;
    [Inject] private readonly EventActionController _eventActions = null!;
    [Inject] private readonly StadiumController _stadium = null!;
    [Inject] private readonly BusController _bus = null!;
    [Inject] private readonly WorkerController _workers = null!;
    [Inject] private readonly SupporterManager _supporters = null!;
    [Inject] private readonly SupporterPathManager _paths = null!;
    [Inject] private readonly SupporterGroupController _groups = null!;

    public void TearDown(LevelView? level)
    {
        Timer.CancelAllRegisteredTimers();
        _camera.CancelFocusMoves();
        _eventActions.EndUnfinished();
        level?.Dispose();

        foreach (var line in Group("Line_PoolHolder")?.GetAllInChildren<LineController>() ?? [])
            line.Dispose();
        foreach (var car in Group("Cars")?.Children ?? [])
            car.Destroy();

        // All other follow points were the old valets'.
        var playersPoint = _playerView.GroupController.MainFollower.Node;
        foreach (var point in Group(MainFollower.PARENT_NAME)?.Children.Where(point => point != playersPoint) ?? [])
            point.Destroy();
        _playerView.Reset();
        _playerView.EnableMovement();
    }

    public void AdvanceSave()
    {
        var data = _playerModel.GetData<PlayerData>()!;
        data.Reset();
        data.UpdateCurrentLevel();
        _quests.ClearCurrentQuest();
        _playerModel.Quests.Clear();
    }

    public void OpenQuestsAndStadium()
    {
        _serviceUtil.GetService<KvrQuestService>().LoadActiveQuests();
        _stadium.NextOpenStadium();
    }

    public void StartWorld(List<BaseBuildingView> buildings)
    {
        for (var i = buildings.Count - 1; i >= 0; i--)
            buildings[i].ReInit();
        _groups.Reset();
        foreach (var supporter in _supporters.GetAll().AsEnumerable().Reverse().ToList())
            supporter.Dispose();
        _supporters.ClearPool();
        OpenQuestsAndStadium();

        _bus.Reset();
        _bus.MoveBus();
        _paths.Initialize();
        _groups.Initialize();
        _workers.Initialize();

        // Last, because resetting the bus announces a full tank, which is no deed of the player's.
        _quests.ShowActiveQuest();
        _quests.Reset();
    }

    private static Node? Group(string name) => Runtime.Current.Scenes.Find(name);
}
