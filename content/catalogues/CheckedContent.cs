namespace Kavelor.Content;

/// <summary>Catalogues with every level's floor plan built beside them, and the nodes that outlive a level, as the checks see them.</summary>
public sealed class CheckedContent
{
    public required List<ItemModel> Items { get; init; }
    public required List<QuestModel> Quests { get; init; }

    /// <summary>The event actions.</summary>
    public required List<EventActionModel> Scripts { get; init; }

    public required List<LevelModel> LevelModels { get; init; }
    public required List<TriviaModel> Trivia { get; init; }
    public List<Node> Plans { get; } = [.. Levels.All.Select(build => build().Node)];

    /// <summary>The nodes that outlive a level.</summary>
    public required IReadOnlyList<Node> GameNodes { get; init; }

    public required IReadOnlyList<Node> MenuButtons { get; init; }
    public required KvrInstallerSettings.UpgradeWorkerIcons WorkerIcons { get; init; }

    public static int LevelOf(QuestModel quest) => (quest.Data as QuestData)?.ReqLevel ?? 0;

    public static bool IsStartedBy(EventActionModel script, QuestModel quest) => script.EventType switch
    {
        nameof(CoreEvents.QuestActivated) => (script.Data as EventQuestActivated)?.Matches(quest) ?? false,
        nameof(CoreEvents.QuestCompleted) => (script.Data as EventQuestCompleted)?.Matches(quest) ?? false,
        _ => false,
    };

    /// <summary>
    /// What the checks find, each naming the entry that has it: faults, which would stop the start, break a save or trap the player,
    /// and slips, which change nothing that the player needs, such as an item that repeats another's code and is never used.
    /// </summary>
    public (List<string> Faults, List<string> Slips) Check()
    {
        var (references, traps) = (new ReferenceCheck(this), new TrapCheck(this));
        return ([.. references.Run(), .. traps.Run()], [.. references.Slips, .. traps.Slips]);
    }

    public List<string> FindFaults() => Check().Faults;

    /// <summary>The quest that is sure to start a script, if any.</summary>
    public QuestModel? StartOf(EventActionModel script) => Schedule.GetValueOrDefault(script);

    /// <summary>A script without a quest or a building to tell starts in the first level.</summary>
    public int LevelOf(EventActionModel script) => (StartOf(script) ?? Quests.Find(quest => IsStartedBy(script, quest))) is { } quest
        ? LevelOf(quest)
        : Math.Max(1, 1 + Plans.FindIndex(plan => script.Data is EventBuildingCompleted built
            && plan.FindChild(built.ShortCode) is not null));

    public ItemModel? Item(string code) => Items.Find(item => item.ShortCode == code);

    /// <summary>The seats of a level's stadium before its stands are upgraded; none when it has no stadium.</summary>
    public int SeatsOf(int level) => GameNodes.Select(node => node.Get<StadiumController>()).OfType<StadiumController>().FirstOrDefault()
        ?.StadiumLevels.ElementAtOrDefault(level - 1)?.TribuneEntity.LevelContainer.FirstOrDefault()
        ?.GetAllInChildren<Seat>(includeInactive: true).Count ?? 0;

    public List<T> In<T>(int level) where T : class =>
        Plans.ElementAtOrDefault(level - 1)?.GetAllInChildren<T>(includeInactive: true) ?? [];

    /// <summary>The node at a name or path while a level is played, switched on or not.</summary>
    public Node? Find(int level, string path) => (Plans.ElementAtOrDefault(level - 1)?.Subtree() ?? []).Concat(GameNodes)
        .Where(node => node.Name == path.Split('/')[0])
        .Select(node => path.Split('/', 2) is [_, var rest] ? node.FindChild(rest) : node)
        .FirstOrDefault(node => node is not null);

    /// <summary>
    /// The steps that run when a quest is announced, and before it as the quest before it in its level is completed: the only ones that
    /// are sure to run after a restart. A restart announces the quest again; the script that a completion starts is saved with it.
    /// </summary>
    public List<BaseAction> StepsAt(QuestModel quest)
    {
        var chain = Quests.FindAll(other => LevelOf(other) == LevelOf(quest));
        var before = chain.IndexOf(quest) is > 0 and var at ? chain[at - 1] : null;
        return [.. Scripts.Where(script => script.Savable && (script.EventType, StartOf(script)) switch
        {
            (nameof(CoreEvents.QuestCompleted), var started) => started is not null && started == before,
            (nameof(CoreEvents.QuestActivated), var started) => started == quest,
            _ => false,
        }).SelectMany(script => script.Actions)];
    }

    private Dictionary<EventActionModel, QuestModel> Schedule => _schedule ??= MakeSchedule();

    private Dictionary<EventActionModel, QuestModel>? _schedule;

    /// <summary>
    /// The quests in the order of play, each with the script that its announcement or its completion starts: the first open one that
    /// matches, which is then done. A script that matched an earlier quest, but waited behind another, is left out: a restart, which
    /// announces the quest again, would start it there.
    /// </summary>
    private Dictionary<EventActionModel, QuestModel> MakeSchedule()
    {
        Dictionary<EventActionModel, QuestModel> schedule = new(ReferenceEqualityComparer.Instance);
        HashSet<EventActionModel> waited = new(ReferenceEqualityComparer.Instance);
        var open = Scripts.ToList();
        foreach (var quest in Quests.Where(quest => LevelOf(quest) >= 1).OrderBy(LevelOf))
        {
            foreach (var signal in (string[])[nameof(CoreEvents.QuestActivated), nameof(CoreEvents.QuestCompleted)])
            {
                var matching = open.FindAll(script => script.EventType == signal && IsStartedBy(script, quest));
                if (matching is not [var first, ..])
                    continue;
                if (!waited.Contains(first))
                    schedule[first] = quest;
                open.RemoveAll(script => script.ShortCode == first.ShortCode);
                waited.UnionWith(matching.Skip(1));
            }
        }
        return schedule;
    }
}
