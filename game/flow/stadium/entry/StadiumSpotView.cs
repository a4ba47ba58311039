namespace Kavelor.View;

/// <summary>A place to stand that opens one of the stadium's views. It is there for as long as a quest asks for that view.</summary>
public abstract class StadiumSpotView(string questType) : BaseView
{
    public required ViewProgressBar ViewProgressBar { get; init; }

    public void Initialize(Action callBack)
    {
        SignalBus.Subscribe<CoreEvents.QuestActivated>(OnQuestActivated);
        SignalBus.Subscribe<CoreEvents.QuestCompleted>(OnQuestCompleted);
        ViewProgressBar.Initialize(GetType().Name, null, callBack, null, null, false);
    }

    public virtual void SetActive(bool isActive)
    {
        // A spot that vanished under the player never saw them leave, and would ignore their next visit.
        if (isActive && !Node.ActiveSelf && !ViewProgressBar.IsPlayerOnIt)
            ViewProgressBar.Cancel();
        Node.SetActive(isActive);
    }

    public override void Dispose()
    {
        SignalBus.TryUnsubscribe<CoreEvents.QuestActivated>(OnQuestActivated);
        SignalBus.TryUnsubscribe<CoreEvents.QuestCompleted>(OnQuestCompleted);
        base.Dispose();
    }

    private void OnQuestActivated(CoreEvents.QuestActivated signal)
    {
        if (signal.Quest.Type == questType)
            SetActive(true);
    }

    private void OnQuestCompleted(CoreEvents.QuestCompleted signal)
    {
        if (signal.PlayerQuest.Base?.Type == questType)
            SetActive(false);
    }
}
