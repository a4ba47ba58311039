using Microsoft.Extensions.Logging;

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

    // Whatever a damaged save says of the step, a world that has left even the last step behind, or the first stadium, is past the tutorial:
    // the bus would otherwise wait for it for ever.
    private bool IsOutgrown => PlayerData.CurrentLevel > 1 || (Actions.Count > 0 && Actions[^1].Fit() == TutorialFit.Past);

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
        FitToWorld();
        RunNext().Forget();
    }

    /// <summary>
    /// A damaged save may name a step that does not fit the world. Going back to what is still to be done, or on past what is done,
    /// keeps the player's progress, where refusing the save would throw it all away for a lesson.
    /// </summary>
    private void FitToWorld()
    {
        var step = PlayerData.CurrentTutorialStep;
        while (step > 0 && Actions[step].Fit() == TutorialFit.NotYet)
            step--;

        // The steps come in the order in which they are done, so those before a step that the world has left behind are done too, even
        // where nothing of theirs is gone, such as the emptied first pile.
        for (var later = Actions.Count - 2; later >= step; later--)
        {
            if (Actions[later].Fit() != TutorialFit.Past)
                continue;
            step = later + 1;
            break;
        }
        if (step == PlayerData.CurrentTutorialStep)
            return;
        Runtime.Log.LogWarning("The saved tutorial step {Saved} does not fit the world, so the tutorial goes on from {Step}.",
            PlayerData.CurrentTutorialStep, step);
        PlayerData.CurrentTutorialStep = step;
    }

    /// <summary>
    /// Ends the tutorial where it stands, when the first stadium is left before it is over (the developer's key to the next level): its
    /// steps name what only the first stadium has.
    /// </summary>
    public void Leave()
    {
        var step = CurrentAction;
        CurrentAction = null;
        step?.Leave();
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
