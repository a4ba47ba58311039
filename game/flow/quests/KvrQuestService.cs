namespace Kavelor;

/// <summary>Hands the player the quests of the current level, one at a time, in catalogue order. Nothing here saves.</summary>
public sealed class KvrQuestService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    [Inject] private readonly PlayerModel _playerModel = null!;

    private List<QuestModel> _quests = [];

    private int CurrentLevel => _playerModel.GetData<PlayerData>()!.CurrentLevel;

    public override Task Init()
    {
        // Dropping all progress because of one bad download would be for good; stopping is not.
        var chain = GetAllStatic(CurrentLevel);
        if (chain.Count == 0 && _playerModel.Quests.Count > 0)
            throw new InvalidDataException($"The quest catalogue has nothing for level {CurrentLevel}.");

        // A quest that has left this level's chain can never be completed, so the chain goes on from the last one that is still there.
        var hasLostQuests = _playerModel.Quests.RemoveAll(quest => !chain.Contains(quest.Base)) > 0;
        LoadActiveQuests();
        if (hasLostQuests && GetActiveQuest() is null)
            NextQuest();
        return Task.CompletedTask;
    }

    /// <summary>Takes up the current level's chain, and starts its first quest for a player who has none.</summary>
    public void LoadActiveQuests()
    {
        _quests = GetAllStatic(CurrentLevel);
        if (_quests.Count > 0 && _playerModel.Quests.Count == 0)
            UpdatePlayerQuest(_quests[0]);
    }

    public List<QuestModel> GetAllStatic(int level) =>
        ServiceUtil.QuestService.GetAll().FindAll(quest => ((QuestData?)quest.Data)?.ReqLevel == level);

    /// <summary>Starts a quest.</summary>
    public void UpdatePlayerQuest(QuestModel questModel) =>
        _playerModel.Quests.Add(new() { QuestShortCode = questModel.ShortCode, Base = questModel, State = QuestState.InProgress });

    /// <summary>Starts the quest after the last completed one, if the level has one.</summary>
    public void NextQuest()
    {
        var completed = _playerModel.Quests.FindLast(quest => quest.State == QuestState.Completed);
        if (_quests.SkipWhile(quest => quest.ShortCode != completed?.QuestShortCode).ElementAtOrDefault(1) is { } next)
            UpdatePlayerQuest(next);
    }

    public PlayerQuestModel? GetActiveQuest() => _playerModel.GetNextActiveQuest();
}
