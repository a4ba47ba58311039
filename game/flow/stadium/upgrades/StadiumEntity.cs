namespace Kavelor;

/// <summary>A part of a stadium that is bought level by level.</summary>
public abstract class StadiumEntity : BaseView
{
    /// <summary>What the part looks like at each level, from the first; all are switched off to begin with.</summary>
    public required IReadOnlyList<Node> LevelContainer { get; init; }

    /// <summary>The title of its card.</summary>
    public required string GlobalName { get; init; }

    public required Sprite Icon { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;

    private Action? _onUpgraded;

    public int Level { get; private set; }
    public int PreviousLevel { get; private set; }
    public int NextLevel => Level + 1;

    /// <summary>How far the quests allow it to go; 0 until the upgrade view has been opened.</summary>
    public int StadiumMaxLevel { get; set; }

    protected PlayerStadium PlayerStadium { get; private set; } = null!;
    protected StadiumLevelData LevelData { get; private set; } = null!;
    protected PlayerData PlayerData => _playerModel.GetData<PlayerData>()!;

    /// <summary>This part's level in the stadium's record.</summary>
    protected abstract int SavedLevel { get; set; }

    protected abstract IReadOnlyList<StadiumProperty> Steps { get; }

    public virtual void Init(PlayerStadium playerStadium)
    {
        PlayerStadium = playerStadium;
        LevelData = ServiceUtil.ItemService.GetByShortCode(playerStadium.ShortCode)?.GetLevelData<StadiumLevelData>(1)
            ?? throw new InvalidOperationException($"The item catalogue has no stadium '{playerStadium.ShortCode}'.");
        PreviousLevel = 0;
        Level = Math.Clamp(SavedLevel, 1, LevelContainer.Count);
        ShowLevel();
    }

    /// <summary>One level up, unless there is no further level to show.</summary>
    public void Upgrade()
    {
        if (Level >= LevelContainer.Count)
            return;
        PreviousLevel = Level;
        SavedLevel = ++Level;
        ShowLevel();
        SignalBus.Fire(new KvrEvents.StadiumUpgraded());
        _onUpgraded?.Invoke();
    }

    public bool HasReachedToMax() => StadiumMaxLevel > 0 && Level >= Math.Min(StadiumMaxLevel, LevelContainer.Count);

    /// <summary>The levels that are still for sale under the cap that the quests have set so far.</summary>
    public int LevelsLeft() => Math.Max(0, Math.Min(PlayerData.StadiumMaxLevel, LevelContainer.Count) - Level);

    /// <summary>The price of the next level; none when it is free.</summary>
    public Currency? GetCurrency() => Steps.ElementAtOrDefault(Level)?.Cost;

    public void SetOnUpgraded(Action? action) => _onUpgraded = action;

    protected abstract void ShowLevel();

    protected Node ShowOnlyCurrentLevel()
    {
        for (var i = 0; i < LevelContainer.Count; i++)
            LevelContainer[i].SetActive(i == Level - 1);
        return LevelContainer[Level - 1];
    }
}
