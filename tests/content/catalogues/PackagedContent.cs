using Kavelor.Content;

namespace Kavelor.Tests;

/// <summary>The catalogues of a running game, with every level's floor plan built beside it.</summary>
internal sealed class PackagedContent
{
    private readonly List<Node> _gameNodes;

    public PackagedContent(TestGame game)
    {
        Game = game;
        Items = game.Services.ItemService.GetAll();
        Quests = game.Services.QuestService.GetAll();
        Scripts = game.Services.GetService<EventActionService>().GetAll();
        LevelModels = game.Services.GetService<KvrLevelService>().GetAll();
        Plans = [.. Levels.All.Select(build => build().Node)];
        _gameNodes = [.. game.Runtime.Scenes.Loaded.SelectMany(scene => scene.Root.Subtree())
            .Except(game.Get<LevelController>().CurrentLevel!.Node.Subtree())];
    }

    public TestGame Game { get; }
    public List<ItemModel> Items { get; }
    public List<QuestModel> Quests { get; }

    /// <summary>The event actions.</summary>
    public List<EventActionModel> Scripts { get; }

    public List<LevelModel> LevelModels { get; }
    public List<Node> Plans { get; }

    /// <summary>The nodes that outlive a level.</summary>
    public IReadOnlyList<Node> GameNodes => _gameNodes;

    public static int LevelOf(QuestModel quest) => (quest.Data as QuestData)?.ReqLevel ?? 0;

    public static bool IsStartedBy(EventActionModel script, QuestModel quest) =>
        (script.Data as EventQuestActivated)?.Matches(quest) ?? (script.Data as EventQuestCompleted)?.Matches(quest) ?? false;

    /// <summary>A script without a quest or a building to tell starts in the first level.</summary>
    public int LevelOf(EventActionModel script) => Quests.Find(quest => IsStartedBy(script, quest)) is { } quest
        ? LevelOf(quest)
        : Math.Max(1, 1 + Plans.FindIndex(plan => script.Data is EventBuildingCompleted built
            && plan.FindChild(built.ShortCode) is not null));

    public ItemModel? Item(string code) => Items.Find(item => item.ShortCode == code);

    public List<T> In<T>(int level) where T : class =>
        Plans.ElementAtOrDefault(level - 1)?.GetAllInChildren<T>(includeInactive: true) ?? [];

    /// <summary>The node at a name or path while a level is played, switched on or not.</summary>
    public Node? Find(int level, string path) => (Plans.ElementAtOrDefault(level - 1)?.Subtree() ?? []).Concat(_gameNodes)
        .Where(node => node.Name == path.Split('/')[0])
        .Select(node => path.Split('/', 2) is [_, var rest] ? node.FindChild(rest) : node)
        .FirstOrDefault(node => node is not null);

    /// <summary>The steps that run when a quest is announced: the only ones that are sure to run after a restart.</summary>
    public List<BaseAction> StepsAt(QuestModel quest) =>
        Scripts.Find(script => script is { Savable: true, Data: EventQuestActivated trigger } && trigger.Matches(quest))?.Actions ?? [];
}
