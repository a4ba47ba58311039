namespace Kavelor.View;

/// <summary>
/// Shows the active quest and its progress. Pressing it shows the quest's target with the camera. A quest that stands still for a
/// cause that the player can mend says so under its title, and its line leads there until the cause has gone.
/// </summary>
public sealed class QuestBoxView : BaseView
{
    /// <summary>A quest may stand this long for its fans to arrive before it tells why they do not.</summary>
    public const float STILL_SECONDS = 8;

    private const float HOLDUP_CHECK_SECONDS = 0.5f;

    private const float SHOW_PAUSE_SECONDS = 0.15f;
    private const float SCALE_SECONDS = 0.3f;
    private const float HIDE_PAUSE_SECONDS = 0.5f;
    private const float PULSE_SCALE = 1.3f;
    private const float PULSE_SECONDS = 0.55f;
    private const float FOCUS_SECONDS = 2;

    /// <summary>The icons of a quest's reward fly from here.</summary>
    public required Image Icon { get; set; }

    public required LocalizedText Title { get; init; }
    public required Slider Slider { get; init; }
    public required Label SliderText { get; init; }

    /// <summary>What holds the quest up, on a strip that shows only while something does.</summary>
    public required LocalizedText Tip { get; init; }

    public required Node TipStrip { get; init; }

    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly CameraHandlerV2 _cameraHandler = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly WorkerController _workerController = null!;
    [Inject] private readonly BusController _busController = null!;
    [Inject] private readonly SupporterManager _supporterManager = null!;
    [Inject] private readonly SupporterGroupController _crowds = null!;

    private bool _isEnable;
    private PlayerQuestModel? _activeQuest;
    private Vector3? _defaultScale;
    private QuestHoldups? _holdups;
    private QuestHoldup? _holdup;
    private float _stillSeconds;
    private float _sinceCheck;

    // Read before the first shrinking, and never again.
    private Vector3 DefaultScale => _defaultScale ??= Node.LocalScale;

    public void Initialize()
    {
        _defaultScale = DefaultScale;
        Node.LocalScale = Vector3.Zero;
        _holdups = new QuestHoldups(_playerModel, _playerView, _levelController, _workerController, _busController, _supporterManager, _crowds);
        TipStrip.SetActive(false);
        SetLocalizationParams();
        _isEnable = true;
        Node.SetActive(false);
        SignalBus.Subscribe<CoreEvents.QuestUpdated>(OnQuestUpdated);
        SignalBus.Subscribe<CoreEvents.QuestCompleted>(OnQuestCompleted);
    }

    public override void Dispose()
    {
        SignalBus.TryUnsubscribe<CoreEvents.QuestUpdated>(OnQuestUpdated);
        SignalBus.TryUnsubscribe<CoreEvents.QuestCompleted>(OnQuestCompleted);
    }

    /// <summary>Gives the title the names of the current level's teams.</summary>
    public void SetLocalizationParams()
    {
        var level = ServiceUtil.GetService<KvrLevelService>().GetByLevelId(_playerModel.GetData<PlayerData>()!.CurrentLevel)!;
        Title.SetParameter("TEAM_A_COLOR", Runtime.Localization.Translate(level.TeamNameA));
        Title.SetParameter("TEAM_B_COLOR", Runtime.Localization.Translate(level.TeamNameB));
    }

    public void Show(PlayerQuestModel newActiveQuest, Action? onComplete = null)
    {
        _activeQuest = newActiveQuest;
        _stillSeconds = 0;
        ShowHoldup(null);
        new Sequence(Node)
            .AppendInterval(SHOW_PAUSE_SECONDS)
            .Append(Node.ScaleTo(DefaultScale, SCALE_SECONDS).Ease(Ease.OutQuart).OnStart(ShowActiveQuest))
            .OnComplete(onComplete);
        if (FindTarget() is { } target)
            _playerView.ActivateDirectionHelper(target);
    }

    /// <summary>Pulses, lingers for <paramref name="delay"/> seconds and shrinks away; during a match, not before its end.</summary>
    public async Task Hide(float delay, Action? onComplete = null)
    {
        await WaitUntil(() => IsRunning);
        await Delay(HIDE_PAUSE_SECONDS);

        var sequence = new Sequence(Node);
        if (_activeQuest is not null)
        {
            _ = sequence
                .Append(Node.ScaleTo(Node.LocalScale * PULSE_SCALE, PULSE_SECONDS))
                .Append(Node.ScaleTo(DefaultScale, SCALE_SECONDS).Ease(Ease.OutBounce))
                .AppendInterval(delay);
        }
        _ = sequence.Append(Shrink()).OnComplete(() =>
        {
            SwitchOnIfEnabled();
            onComplete?.Invoke();
        });
    }

    public void Clear() => Shrink().OnComplete(SwitchOnIfEnabled);

    public void SetEnable(bool isEnable)
    {
        _isEnable = isEnable;
        Node.SetActive(isEnable);
    }

    public void Focus()
    {
        SignalBus.Fire(new KvrEvents.ObjectiveButtonClicked(IsClicked: true));
        if (_cameraHandler.IsWorking || FindTarget() is not { } target)
            return;
        _playerView.ActivateDirectionHelper(target);
        _playerView.FreezeAndFocus(target, distance: 0, FOCUS_SECONDS).Forget();
    }

    /// <summary>The scene object that the quest's target names; the content names it so that it is what the player should see.</summary>
    private Node? FindTarget() =>
        _activeQuest?.Base is { Target.Length: > 0 } quest ? Runtime.Scenes.Find(quest.Target) : null;

    private Tween Shrink() => Node.ScaleTo(0, SCALE_SECONDS).Ease(Ease.InQuart);

    private void SwitchOnIfEnabled()
    {
        if (_isEnable)
            Node.SetActive(true);
    }

    private void ShowActiveQuest()
    {
        UpdateText();
        UpdateSlider();
    }

    private void UpdateText()
    {
        var quest = _activeQuest!.Base!;
        Title.Term = string.IsNullOrEmpty(quest.Target) ? quest.Type : $"{quest.Type}_{quest.Target}";
    }

    private void UpdateSlider()
    {
        var required = _activeQuest!.Base!.ReqValue;
        var shown = Math.Min(_activeQuest.CurrentValue, required);
        Slider.Value = required > 0 ? (float)shown / required : 1;
        SliderText.Text = $"{shown}/{required}";
    }

    protected override void OnUpdate()
    {
        _stillSeconds += Time.Delta;
        _sinceCheck += Time.Delta;
        if (_sinceCheck < HOLDUP_CHECK_SECONDS)
            return;
        _sinceCheck = 0;
        var isStill = _stillSeconds >= STILL_SECONDS && Node.LocalScale.X > 0;
        ShowHoldup(isStill && _activeQuest is { State: QuestState.InProgress, Base: { } quest } ? _holdups?.Find(quest) : null);
    }

    // A match hides the box, and the line must not lead anywhere meanwhile.
    protected override void OnDisabled() => ShowHoldup(null);

    private void ShowHoldup(QuestHoldup? holdup)
    {
        if (holdup == _holdup && TipStrip.IsActive == (holdup is not null))
            return;
        _holdup = holdup;
        TipStrip.SetActive(holdup is not null);
        if (holdup is not null)
            Tip.Term = holdup.Term;
        _playerView.LeadToHoldup(holdup?.Place);
    }

    private void OnQuestUpdated(CoreEvents.QuestUpdated signal)
    {
        if (signal.PlayerQuest != _activeQuest)
            return;
        _stillSeconds = 0;
        UpdateSlider();
    }

    private void OnQuestCompleted()
    {
        _playerView.DeactivateDirectionHelper();
        ShowHoldup(null);
    }
}
