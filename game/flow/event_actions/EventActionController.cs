using Microsoft.Extensions.Logging;

namespace Kavelor.Controllers;

/// <summary>
/// Runs the content's scripted sequences. A signal starts the first open definition that matches it; its steps run one after
/// another, each followed by a save, so that a sequence goes on after a restart.
/// </summary>
public sealed class EventActionController : BaseView
{
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly LevelController _levelController = null!;

    /// <summary>The definitions that can still start, in catalogue order.</summary>
    private readonly List<EventActionModel> _open = [];

    private readonly HashSet<string> _running = [];
    private Subscriptions? _subscriptions;
    private Action? _onComplete;

    public bool HasRunningActions => _running.Count > 0;

    public void Initialize(Action? onComplete = null)
    {
        _onComplete = onComplete;
        var completed = _playerModel.GetCompletedEventActions().Select(record => record.ShortCode).ToHashSet();
        var catalogue = ServiceUtil.GetService<EventActionService>().GetAll();
        _open.AddRange(catalogue.Where(definition => !completed.Contains(definition.ShortCode)));

        _subscriptions = new Subscriptions(SignalBus);
        StartOn<KvrEvents.BuildingCompleted, EventBuildingCompleted>((signal, data) => data.ShortCode == signal.PlayerBuilding.ShortCode);
        StartOn<KvrEvents.StadiumUpgradeEntered>();
        StartOn<KvrEvents.SupporterEnteredStadiumInside>();
        StartOn<KvrEvents.LevelCompleted, EventLevelCompleted>((signal, data) => data.Level == signal.Level);
        StartOn<CoreEvents.QuestActivated, EventQuestActivated>((signal, data) => data.Matches(signal.Quest));
        StartOn<CoreEvents.QuestCompleted, EventQuestCompleted>((signal, data) => data.Matches(signal.PlayerQuest.Base));
        StartOn<CoreEvents.GameReady>();

        RestoreLostFlags();
        RestoreScene();

        // Every unfinished record goes on, not only the first: a script that starts on a quest's completion never hears its signal
        // again, and a game killed while another script was still running, such as a camera's look, would never open what it opens.
        foreach (var record in _playerModel.EventActions.Where(record => record.State == EventActionState.InProgress).ToList())
            RunActions(record);
    }

    public override void Dispose()
    {
        base.Dispose();
        _subscriptions?.Dispose();
    }

    public PlayerEventActionModel GetPlayerEventAction(EventActionModel eventAction) =>
        _playerModel.GetActiveEventActionByShortCode(eventAction.ShortCode) ?? _playerModel.AddNewEventAction(eventAction);

    /// <summary>Goes on with the record's next step in the next frame, unless its definition is running already.</summary>
    public void RunActions(PlayerEventActionModel? playerEventAction)
    {
        if (playerEventAction?.Base is not { } definition || !_running.Add(definition.ShortCode))
            return;
        var level = _levelController.LevelToken;
        ServiceUtil.TaskService.RunAction(_ => Run(playerEventAction, definition, level));
    }

    /// <summary>Closes every sequence that has begun: what is left of it names things of the level that is being torn down.</summary>
    public void EndUnfinished()
    {
        foreach (var record in _playerModel.EventActions)
            record.State = EventActionState.Completed;
        _open.RemoveAll(definition => _playerModel.EventActions.Any(record => record.ShortCode == definition.ShortCode));
    }

    private void RestoreLostFlags()
    {
        // Listed first, because a later step may overrule an earlier one with the same key.
        var lost = _playerModel.EventActions
            .SelectMany(record => record.Base?.Actions.Take(record.CurrentAction) ?? [])
            .OfType<IStoredStep>()
            .Where(step => !SettingsStoreUtil.HasBool(step.StoreKey))
            .ToList();
        foreach (var step in lost)
            step.Restore((KvlGameGameContext)_gameContext);
    }

    private void RestoreScene()
    {
        // The stadium's spots come from the last level's final script, and after it no quest would bring them back.
        foreach (var step in _playerModel.EventActions.SelectMany(record => record.Base?.Actions.Take(record.CurrentAction) ?? []))
            (step as ISceneStep)?.Restore((KvlGameGameContext)_gameContext);
    }

    private void StartOn<TSignal>() where TSignal : struct => _subscriptions!.Add<TSignal>(_ => StartFirst<TSignal>(_ => true));

    private void StartOn<TSignal, TData>(Func<TSignal, TData, bool> matches) where TSignal : struct
    {
        foreach (var definition in _open.Where(open => open.EventType == typeof(TSignal).Name && open.Data is not TData))
        {
            Runtime.Log.LogError(
                "The event action '{ShortCode}' can never start: it needs {Kind} data.", definition.ShortCode, typeof(TData).Name);
        }

        _subscriptions!.Add<TSignal>(signal => StartFirst<TSignal>(definition => definition.Data is TData data && matches(signal, data)));
    }

    private void StartFirst<TSignal>(Predicate<EventActionModel> matches)
    {
        var definition = _open.Find(open => open.EventType == typeof(TSignal).Name && matches(open));
        if (definition is not null && !_running.Contains(definition.ShortCode))
            RunActions(GetPlayerEventAction(definition));
    }

    private async Task Run(PlayerEventActionModel record, EventActionModel definition, CancellationToken level)
    {
        try
        {
            if (!definition.Savable)
                record.State = EventActionState.Completed;
            while (record.CurrentAction < definition.Actions.Count)
            {
                level.ThrowIfCancellationRequested();
                await definition.Actions[record.CurrentAction].Execute(_gameContext);
                record.CurrentAction++;
                ServiceUtil.PlayerService.Save(_playerModel);
            }
        }
        finally
        {
            _running.Remove(definition.ShortCode);
        }

        _open.RemoveAll(open => open.ShortCode == definition.ShortCode);
        record.State = EventActionState.Completed;
        _onComplete?.Invoke();
    }
}
