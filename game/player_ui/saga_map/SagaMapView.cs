namespace Kavelor.View;

/// <summary>The map of all stadiums, on which the next one is paid for. The game is paused while it shows.</summary>
public sealed class SagaMapView : BaseView
{
    public required Func<SagaMapItemView> SagaMapPartPrefab { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Node Content { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;

    private readonly List<SagaMapItemView> _mapItemViews = [];
    private Action? _onNextStadium;
    private Action? _onPanelClosed;

    private PlayerData PlayerData => _playerModel.GetData<PlayerData>()!;

    /// <summary>The helicopter gives both actions. Without them a level can be paid for, but not flown to.</summary>
    public void Show(Action? onNextStadium = null, Action? onHide = null)
    {
        (_onNextStadium, _onPanelClosed) = (onNextStadium, onHide);
        Node.SetActive(true);
        Time.Scale = 0;
        RemoveCards();

        var levels = ServiceUtil.GetService<KvrLevelService>().GetAll();
        _mapItemViews.AddRange(levels.Select(Create));
        JumpTo(_mapItemViews.ElementAtOrDefault(levels.FindIndex(level => level.LevelId == PlayerData.CurrentLevel)));
    }

    public void Close() => Dispose();

    public override void Dispose()
    {
        Leave(_onPanelClosed);
        base.Dispose();
    }

    /// <summary>A level has been paid for. That is saved at once, so the price is never asked again.</summary>
    public void NextStadium(LevelModel level)
    {
        var record = PlayerData.GetLevel(level.LevelId) ?? PlayerData.AddLevel(new() { LevelId = level.LevelId });
        record.State = LevelState.Current;
        ServiceUtil.PlayerService.Save();
        Leave(_onNextStadium);
    }

    /// <summary>A card was pressed. Only the next level, paid for earlier, leads anywhere.</summary>
    public void OnEnter(LevelModel level)
    {
        if (IsPaidFor(level) && _onNextStadium is not null)
            NextStadium(level);
    }

    /// <summary>Scrolls up, by a part of the whole way each second, until a card has come down to the middle of the screen.</summary>
    public async Task ScrollUp(SagaMapItemView? item, float speed)
    {
        if (item is null)
            return;
        await NextFrame().WhileActive();
        while (item.Node.Position.Y > Runtime.ScreenSize.Y / 2 && ScrollRect.VerticalNormalizedPosition < 1)
        {
            ScrollRect.VerticalNormalizedPosition += Maths.Clamp01(speed * Clock.FIXED_STEP_SECONDS);
            await NextFrame().WhileActive();
        }
    }

    public void JumpTo(SagaMapItemView? item)
    {
        if (item is not null)
            ScrollRect.CenterOn(item.Node);
    }

    private bool IsPaidFor(LevelModel level) =>
        level.LevelId == PlayerData.CurrentLevel + 1 && PlayerData.GetLevel(level.LevelId)?.State == LevelState.Current;

    private SagaMapItemView Create(LevelModel level)
    {
        var card = DiContainer.Instantiate(SagaMapPartPrefab, Content);
        card.Initialize(level, this, () => OnEnter(level));

        // Records stay "current" once played, so the level's number says which stadiums lie behind.
        if (level.LevelId <= PlayerData.CurrentLevel)
            card.ChangeState(level.LevelId < PlayerData.CurrentLevel ? LevelState.Completed : LevelState.Current);
        else if (IsPaidFor(level))
            card.PaidFor(canFly: _onNextStadium is not null);
        else
            card.ChangeState(PlayerData.GetLevel(level.LevelId)?.State == LevelState.UnLocked ? LevelState.UnLocked : LevelState.Locked);
        return card;
    }

    private void Leave(Action? then)
    {
        Time.Scale = 1;
        then?.Invoke();
        RemoveCards();
        Node.SetActive(false);
    }

    private void RemoveCards()
    {
        foreach (var card in _mapItemViews)
        {
            card.Dispose();
            card.Node.Destroy();
        }
        _mapItemViews.Clear();
    }
}
