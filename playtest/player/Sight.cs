namespace Kavelor.Playtest;

/// <summary>What the scripted player reads to decide. Nothing is ever changed through it.</summary>
public sealed class Sight
{
    private readonly Dictionary<Type, object> _found = [];
    private readonly DiContainer _container;
    private LevelView? _foundIn;

    private Sight(Runtime runtime, DiContainer container)
    {
        (Runtime, _container) = (runtime, container);
        Player = Get<PlayerView>();
        Levels = Get<LevelController>();
        Hud = Get<MainCanvasView>();
        Stadium = Get<StadiumController>();
        Quests = Get<QuestController>();
        Tutorial = Get<TutorialController>();
        Services = Get<ServiceUtil>();
    }

    public Runtime Runtime { get; }
    public PlayerView Player { get; }
    public LevelController Levels { get; }
    public MainCanvasView Hud { get; }
    public StadiumController Stadium { get; }
    public QuestController Quests { get; }
    public TutorialController Tutorial { get; }
    public ServiceUtil Services { get; }

    public PlayerModel Profile => Player.PlayerModel;
    public PlayerData Data => Player.PlayerData;
    public Vector2 Position => Player.Position.XZ();
    public double Now => Runtime.Clock.UnscaledTime;

    /// <summary>The quest that counts at present; none while the box celebrates the last one.</summary>
    public QuestModel? Quest => Quests.ActiveQuest is { State: QuestState.InProgress } quest ? quest.Base : null;

    public bool HasQuestsLeft => Profile.Quests.Exists(quest => quest.State == QuestState.InProgress);

    /// <summary>None until the game has built its first level.</summary>
    public static Sight? Of(Runtime runtime) =>
        runtime.Scenes.Loaded is [.., { Container: var container }] && container.Has<LevelController>()
        && container.Resolve<LevelController>().CurrentLevel is not null
            ? new Sight(runtime, container)
            : null;

    public T Get<T>() where T : class => _container.Resolve<T>();

    /// <summary>Every such component, switched on or not, that was there when first asked for in this level.</summary>
    public List<T> All<T>() where T : class
    {
        if (_foundIn != Levels.CurrentLevel)
            _found.Clear();
        _foundIn = Levels.CurrentLevel;
        if (!_found.TryGetValue(typeof(T), out var list))
            _found[typeof(T)] = list = Runtime.Scenes.FindAll<T>(includeInactive: true);
        return (List<T>)list;
    }

    /// <summary>
    /// Every such component that is switched on now, found afresh. Some come during a level, like the car that parks once its lot is
    /// built, and <see cref="All{T}"/> would not know them until the next level.
    /// </summary>
    public List<T> Present<T>() where T : class => Runtime.Scenes.FindAll<T>();

    public IEnumerable<T> Open<T>() where T : BaseBuildingView => All<T>().Where(building => building.State == BuildingState.Active);

    public bool IsQuestTarget(string name) => Quest is { } quest && name.StartsWith(quest.Target, StringComparison.Ordinal);

    public bool CanPay(Currency? cost) => cost is null || Profile.IsCurrencyEnough(cost);
}
