namespace Kavelor;

/// <summary>Once a certain quest is announced, dims the screen, moves a hand to the quest box and waits for a tap on it.</summary>
public sealed class TutorialIndicatorAction : TutorialAction
{
    private const float HAND_SECONDS = 1;

    /// <summary>Only "ObjectiveButtonClicked" completes the step.</summary>
    public required string EventName { get; init; }

    /// <summary>The short code of the quest that the step waits for.</summary>
    public required string IndicatorActivatorQuest { get; init; }

    public required Node BlackPanel { get; init; }
    public required Node Hand { get; init; }
    public required Node ClickAnimationObject { get; init; }
    public required Node Target { get; init; }

    /// <summary>Goes behind the black panel meanwhile.</summary>
    public required Node CurrencyHolder { get; init; }

    [Inject] private readonly CameraHandlerV2 _camera = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;

    private bool _isCorrectQuest;
    private bool _isClicked;
    private int? _holderIndex;

    /// <summary>Its quest is done, so the announcement that it waits for will not come again.</summary>
    public override TutorialFit Fit() =>
        _playerModel.Quests.Exists(quest => quest.QuestShortCode == IndicatorActivatorQuest && quest.State == QuestState.Completed)
            ? TutorialFit.Past : TutorialFit.Fits;

    public override async Task Run(Action? onComplete)
    {
        SignalBus.Subscribe<CoreEvents.QuestActivated>(OnQuestActivated);
        await WaitUntil(() => _isCorrectQuest);
        PlayerView.DisableMovement();
        SignalBus.Subscribe<KvrEvents.ObjectiveButtonClicked>(OnObjectiveButtonClicked);
        _holderIndex = CurrencyHolder.SiblingIndex;

        await Delay(StartingDelayTime);
        BlackPanel.SetActive(true);
        CurrencyHolder.SiblingIndex = 0;
        Hand.SetActive(true);
        await Hand.MoveTo(Target.Position, HAND_SECONDS);
        ClickAnimationObject.SetActive(true);
        await WaitUntil(() => _isClicked);
        Unshow();

        // The tap's own focus move releases the player at its end, but a quest without a place starts none.
        await WaitUntil(() => !_camera.IsWorking);
        PlayerView.EnableMovement();
        onComplete?.Invoke();
    }

    public override void Leave()
    {
        Unsubscribe();
        Unshow();
        base.Leave();
    }

    private void Unshow()
    {
        if (_holderIndex is { } index)
            CurrencyHolder.SiblingIndex = index;
        _holderIndex = null;
        ClickAnimationObject.SetActive(false);
        BlackPanel.SetActive(false);
        Hand.SetActive(false);
    }

    private void OnQuestActivated(CoreEvents.QuestActivated signal) => _isCorrectQuest = signal.Quest.ShortCode == IndicatorActivatorQuest;

    private void OnObjectiveButtonClicked()
    {
        if (EventName != nameof(KvrEvents.ObjectiveButtonClicked))
            return;
        _isClicked = true;
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        SignalBus.TryUnsubscribe<CoreEvents.QuestActivated>(OnQuestActivated);
        SignalBus.TryUnsubscribe<KvrEvents.ObjectiveButtonClicked>(OnObjectiveButtonClicked);
    }
}
