namespace Kavelor.Controllers;

/// <summary>
/// Celebrates the whole tour with the level-complete screen, once, when the last level's last quest is completed. Nothing is torn
/// down, and the save stays on the last level: its record is marked completed once the player has played on from the screen, which
/// is what keeps the screen from coming again. A game that ends while the screen is still popping up shows it at the next start.
/// </summary>
internal sealed class TourFinale(LevelController levels)
{
    /// <summary>Time for the quest box to put the finished quest away and for its reward to land.</summary>
    private const float SHOW_AFTER_SECONDS = 1.5f;

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly ServiceUtil _serviceUtil = null!;
    [Inject] private readonly LevelCompleteView _screen = null!;

    private Timer? _timer;

    private PlayerData Data => _playerModel.GetData<PlayerData>()!;

    /// <summary>
    /// There is no level after this one, its last quest is completed, and the celebration has not been shown. Also true at a start
    /// after a game that ended between the quest and the screen.
    /// </summary>
    private bool IsDue =>
        !levels.HasNextLevel
        && Data.GetLevel(Data.CurrentLevel) is { State: not LevelState.Completed }
        && _serviceUtil.GetService<KvrQuestService>().GetAllStatic(Data.CurrentLevel) is [.., var last]
        && _playerModel.Quests.Exists(quest => quest.QuestShortCode == last.ShortCode && quest.State == QuestState.Completed);

    /// <summary>Shows the screen a moment from now, on game time, so that it waits for a popup that is open.</summary>
    public void ShowIfDue()
    {
        if (!IsDue || _timer is { IsDone: false } || _screen.IsRunning)
            return;
        _timer = Timer.Register("ShowTourFinale", SHOW_AFTER_SECONDS, onComplete: Show, autoDestroyOwner: levels);
    }

    private void Show()
    {
        if (!IsDue || _screen.IsRunning)
            return;
        _screen.Show(() =>
        {
            Data.GetLevel(Data.CurrentLevel)!.State = LevelState.Completed;
            levels.Save();
        });
    }
}
