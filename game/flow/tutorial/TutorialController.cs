namespace Kavelor.Controllers;

/// <summary>Runs the tutorial's steps one after another. After a restart it goes on from the nearest savable step.</summary>
public sealed class TutorialController : BaseView
{
    public required IReadOnlyList<TutorialAction> Actions { get; init; }

    /// <summary>The step that a new player begins with.</summary>
    public int StartingIndex { get; init; }

    /// <summary>False switches the tutorial off.</summary>
    public bool Active { get; init; } = true;

    [Inject] private readonly PlayerModel _playerModel = null!;

    private Action? _onComplete;

    /// <summary>The step that waits for the player; none when the tutorial is not running.</summary>
    public TutorialAction? CurrentAction { get; private set; }

    private PlayerData PlayerData => _playerModel.GetData<PlayerData>()!;

    // Whatever a damaged save says of the step: its targets are long gone by then, and the bus would wait for it for ever.
    private bool IsOutgrown => PlayerData.CurrentLevel > 1 || _playerModel.Quests.Count > Actions.Count;

    public bool IsCompleted() => !Active || IsOutgrown || PlayerData.CurrentTutorialStep >= Actions.Count(action => action.IsSavable);

    public void Initialize(Action? onComplete = null)
    {
        _onComplete = onComplete;
        for (var step = PlayerData.CurrentTutorialStep; step >= 0; step--)
        {
            if (!Actions[step].IsSavable)
                continue;
            PlayerData.CurrentTutorialStep = step;
            break;
        }
        RunNext().Forget();
    }

    public async Task RunNext()
    {
        if (PlayerData.CurrentTutorialStep == 0 && StartingIndex > 0)
            PlayerData.CurrentTutorialStep = StartingIndex;
        CurrentAction = Actions[PlayerData.CurrentTutorialStep];
        await CurrentAction.Run(OnComplete);
    }

    public void OnComplete()
    {
        CurrentAction = null;
        if (++PlayerData.CurrentTutorialStep >= Actions.Count)
        {
            _onComplete?.Invoke();
            return;
        }
        ServiceUtil.PlayerService.Save(_playerModel);
        RunNext().Forget();
    }
}
