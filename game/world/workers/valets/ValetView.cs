namespace Kavelor;

/// <summary>A valet's body, with the group that it leads and the lines by which it pulls them in.</summary>
public sealed class ValetView : WorkerView
{
    [Inject] private readonly LineController.LinePool _linePool = null!;
    [Inject] private readonly PlayerView _player = null!;

    private readonly List<LineController> _currentLines = [];
    private int _takeCount;

    public required GroupController GroupController { get; init; }
    public required WorldText CarryCountText { get; init; }

    public SupporterStateType StateType { get; private set; }

    public override void Initialize(WorkerData workerData, WorkerLevelData workerLevelData)
    {
        base.Initialize(workerData, workerLevelData);
        (StateType, _takeCount) = (workerData.SupporterStateType, ((ValetLevelData)workerLevelData).TakeCount);
        // Its fans pass through the character, and would gather inside a player who stands where they wait.
        (GroupController.Bystander, GroupController.BystanderRoom) = (_player.Node, PlayerView.ROOM);
    }

    public void UpdateCarryText() =>
        CarryCountText.Text = GroupController.BoidCount == 0 ? "" : $"{GroupController.BoidCount}/{_takeCount}";

    public void ConnectToLine(Node supporter)
    {
        var line = _linePool.Spawn();
        line.SetFromToPoints(Node, supporter);
        _currentLines.Add(line);
    }

    public void RemoveAllLines()
    {
        foreach (var line in _currentLines)
            line.Dispose();
        _currentLines.Clear();
    }
}
