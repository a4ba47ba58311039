namespace Kavelor.Controllers;

/// <summary>Counts the game's signals toward the active quest, pays it when it is done and has the quest box show the next.</summary>
public sealed class QuestController : BaseView
{
    private const float COMPLETED_HOLD_SECONDS = 0.8f;

    public required QuestBoxView QuestBox { get; init; }

    [Inject] private readonly StadiumController _stadiumController = null!;

    private KvrQuestService _quests = null!;
    private Subscriptions? _subscriptions;

    /// <summary>The box is swapping quests. The new one counts already, but completes only after it has been announced.</summary>
    private bool _questCompleting;

    /// <summary>The quest being counted; a completed one stays here until the box has hidden it.</summary>
    public PlayerQuestModel? ActiveQuest { get; private set; }

    public void Initialize()
    {
        _quests = ServiceUtil.GetService<KvrQuestService>();
        _subscriptions = new Subscriptions(SignalBus);
        Count<CoreEvents.CurrencyEarned>(signal => signal.Currency.CurrencyType.ToString(), signal => (int)signal.Currency.Amount);
        Count<CoreEvents.CurrencySpent>(signal => signal.Currency.CurrencyType.ToString(), signal => (int)signal.Currency.Amount);
        Count<KvrEvents.BuildingCompleted>(when: signal => signal.PlayerBuilding.ShortCode == ActiveQuest?.Base?.Target);
        Count<KvrEvents.SupporterReleased>(
            signal => signal.PlayerBuilding?.ShortCode ?? "", when: signal => !signal.Supporter.IsFollowingValet);
        Count<KvrEvents.SupporterCatched>(when: signal => !signal.Supporter.IsFollowingValet);
        Count<KvrEvents.BuildingUpgraded>(signal => signal.PlayerBuilding.ShortCode);
        Count<KvrEvents.FirstTouched>();
        Count<KvrEvents.ObjectiveButtonClicked>();
        Count<KvrEvents.BusGasFilled>();
        Count<KvrEvents.TableCleared>(signal => signal.ShortCode);
        Count<KvrEvents.WorkerHired>();
        Count<KvrEvents.CharacterAttributeUpgraded>(signal => $"{signal.ShortCode}_{signal.Attribute}");
        Count<KvrEvents.StadiumUpgraded>();
        Count<KvrEvents.MatchPlayed>();
        Count<KvrEvents.NextStadium>();

        QuestBox.Initialize();
        ShowActiveQuest();
    }

    public override void Dispose()
    {
        _subscriptions?.Dispose();
        base.Dispose();
    }

    public void ShowActiveQuest()
    {
        ActiveQuest = _quests.GetActiveQuest();
        _questCompleting = ActiveQuest is not null;
        if (ActiveQuest is { } quest)
            QuestBox.Show(quest, () => Announce(quest));
    }

    /// <summary>Nothing counts from here until the next <see cref="ShowActiveQuest"/>.</summary>
    public void ClearCurrentQuest(float delay = 0)
    {
        (ActiveQuest, _questCompleting) = (null, false);
        if (_quests.GetActiveQuest() is not null)
            QuestBox.Clear();
    }

    public void Reset() => QuestBox.SetLocalizationParams();

    /// <summary>Whether a signal counts for the active quest. A signal's target need only begin with the quest's.</summary>
    public bool ValidateQuest(Type signal, string? target = null) =>
        ActiveQuest is { State: QuestState.InProgress, Base: { } quest }
        && quest.Type == signal.Name
        && (target is null || target.StartsWith(quest.Target, StringComparison.Ordinal));

    public void UpdateQuest(PlayerQuestModel playerQuest, int amount)
    {
        playerQuest.CurrentValue += amount;
        SignalBus.Fire(new CoreEvents.QuestUpdated { PlayerQuest = playerQuest, Value = playerQuest.CurrentValue });
        CompleteIfReached(playerQuest);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Keys.U) && !_questCompleting && ActiveQuest is { State: QuestState.InProgress } quest)
            Complete(quest, isEarned: false);
    }

    private void Count<T>(Func<T, string>? target = null, Func<T, int>? amount = null, Func<T, bool>? when = null) where T : struct =>
        _subscriptions!.Add<T>(signal =>
        {
            if ((when?.Invoke(signal) ?? true) && ValidateQuest(typeof(T), target?.Invoke(signal)))
                UpdateQuest(ActiveQuest!, amount?.Invoke(signal) ?? 1);
        });

    private void Announce(PlayerQuestModel quest)
    {
        if (quest != ActiveQuest || quest.State != QuestState.InProgress)
            return;
        _questCompleting = false;
        SignalBus.Fire(new CoreEvents.QuestActivated { Quest = quest.Base! });
        CountEarlyStadiumUpgrades(quest);

        // The deed may have been done while the box was growing, and some deeds cannot be done twice.
        if (quest.CurrentValue > 0)
            CompleteIfReached(quest);
    }

    /// <summary>The upgrade view's key works before any quest asks for it, and what was bought then cannot be bought again.</summary>
    private void CountEarlyStadiumUpgrades(PlayerQuestModel quest)
    {
        if (quest.Base!.Type != nameof(KvrEvents.StadiumUpgraded))
            return;
        var boughtEarly = quest.Base.ReqValue - quest.CurrentValue - _stadiumController.CurrentStadium.UpgradesLeft();
        if (boughtEarly > 0)
            UpdateQuest(quest, boughtEarly);
    }

    private void CompleteIfReached(PlayerQuestModel quest)
    {
        if (!_questCompleting && quest.State == QuestState.InProgress && quest.CurrentValue >= quest.Base!.ReqValue)
            Complete(quest, isEarned: true);
    }

    private void Complete(PlayerQuestModel quest, bool isEarned)
    {
        _questCompleting = true;
        (quest.CurrentValue, quest.State) = (0, QuestState.Completed);
        SignalBus.Fire(new CoreEvents.QuestCompleted { PlayerQuest = quest });

        if (isEarned)
        {
            var completion = ServiceUtil.AnalyticsService.NewInstance<AnalyticsQuestComplete>();
            completion.ShortCode = quest.QuestShortCode;
            ServiceUtil.AnalyticsService.LogEvent(completion, true);
        }
        foreach (var reward in quest.Base!.Rewards.OfType<RewardCurrency>())
            ServiceUtil.PlayerService.UpdateCurrency(new Currency(reward.CurrencyType, reward.Amount), QuestBox.Icon.Node);

        _quests.NextQuest();
        QuestBox.Hide(COMPLETED_HOLD_SECONDS, ShowActiveQuest).Forget();
        ServiceUtil.PlayerService.Save();
    }
}
