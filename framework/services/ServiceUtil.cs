namespace Quarrix.Services;

/// <summary>The registry through which all code finds a service.</summary>
public sealed class ServiceUtil
{
    [Inject] private readonly DiContainer _diContainer = null!;

    // Services are asked for in every frame, and resolving one anew makes garbage.
    private readonly Dictionary<string, IService> _found = [];

    public ScreenService ScreenService => GetService<ScreenService>();
    public SceneService SceneService => GetService<SceneService>();
    public TaskService TaskService => GetService<TaskService>();
    public CloudClientService CloudClientService => GetService<CloudClientService>();
    public RemoteConfigService RemoteConfigService => GetService<RemoteConfigService>();
    public ConfigService ConfigService => GetService<ConfigService>();
    public ItemService ItemService => GetService<ItemService>();
    public AnalyticsService AnalyticsService => GetService<AnalyticsService>();
    public QuestService QuestService => GetService<QuestService>();
    public EventActionService EventActionService => GetService<EventActionService>();
    public PlayerService PlayerService => GetService<PlayerService>();
    public PopupService PopupService => GetService<PopupService>();
    public AudioClipService AudioClipService => GetService<AudioClipService>();

    /// <summary>The id defaults to the name of the class.</summary>
    public T GetService<T>(string? id = null) where T : IService
    {
        id ??= typeof(T).Name;
        if (!_found.TryGetValue(id, out var service))
            _found[id] = service = _diContainer.Resolve<IService>(id);
        return (T)service;
    }

    /// <summary>In the order in which they start.</summary>
    public List<IService> GetAllServices() => [.. _diContainer.ResolveAll<IService>().OrderBy(service => service.SeqNum())];

    public int GetServiceCount() => GetAllServices().Count;
}
