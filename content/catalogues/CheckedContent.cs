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

    public static bool IsStartedBy(EventActionModel script, QuestModel quest) =>
        (script.Data as EventQuestActivated)?.Matches(quest) ?? (script.Data as EventQuestCompleted)?.Matches(quest) ?? false;

    /// <summary>Every fault that the checks find, each naming the entry that has it.</summary>
    public List<string> FindFaults() => [.. new ReferenceCheck(this).Run(), .. new TrapCheck(this).Run()];

    /// <summary>A script without a quest or a building to tell starts in the first level.</summary>
    public int LevelOf(EventActionModel script) => Quests.Find(quest => IsStartedBy(script, quest)) is { } quest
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

    /// <summary>The steps that run when a quest is announced: the only ones that are sure to run after a restart.</summary>
    public List<BaseAction> StepsAt(QuestModel quest) =>
        Scripts.Find(script => script is { Savable: true, Data: EventQuestActivated trigger } && trigger.Matches(quest))?.Actions ?? [];
}
