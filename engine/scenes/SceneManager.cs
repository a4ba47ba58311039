namespace Kavelor.Engine;

/// <summary>Loads and unloads scenes, always at the start of the next frame, and searches the loaded ones.</summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<Scene> _loaded = [];
    private readonly List<Node> _kept = [];
    private readonly Queue<(Action Change, TaskCompletionSource Done)> _pending = new();

    internal SceneManager(Runtime runtime, IReadOnlyList<SceneDefinition> definitions)
    {
        (_runtime, _definitions) = (runtime, definitions);
        if (definitions.Count > 0)
            Load(FirstSceneName).Forget();
    }

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene that was last loaded on its own; the others were added to it.</summary>
    public Scene Active => _loaded[0];

    public string FirstSceneName => _definitions[0].Name;

    /// <summary>The scaled time at which a scene last finished loading.</summary>
    public double LastLoadTime { get; private set; }

    public bool IsLoaded(string name) => _loaded.Exists(scene => scene.Name == name);

    /// <summary>The task fails when no scene has that name or its building fails.</summary>
    public Task Load(string name, SceneMode mode = SceneMode.Single) => Queue(() =>
    {
        var definition = _definitions.FirstOrDefault(d => d.Name == name) ?? throw new ArgumentException($"There is no scene '{name}'.");
        var scene = new Scene(name);
        if (mode == SceneMode.Single)
        {
            _kept.RemoveAll(node => node.IsDestroyed);
            _kept.ForEach(node => node.SetParent(scene.Root));
            UnloadAll();
        }

        definition.Build(scene);
        var parent = _loaded.Count > 0 ? Active.Container : _runtime.Services;
        _loaded.Add(scene);
        LastLoadTime = _runtime.Clock.Time;
        scene.Start(parent);
    });

    /// <summary>Lets a node move on into each scene that replaces the loaded ones.</summary>
    public void KeepAcrossLoads(Node node) => _kept.Add(node);

    /// <summary>Answers none when no such scene is loaded.</summary>
    public Task? Unload(string name) => _loaded.Find(scene => scene.Name == name) is { } found ? Queue(() => Remove(found)) : null;

    /// <summary>The first active node, in tree order, at a name or a path of names; the path may start at any depth.</summary>
    public Node? Find(string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0)
            return null;
        return _loaded
            .SelectMany(scene => scene.Root.Subtree(includeInactive: false).Skip(1))
            .Where(node => node.Name == names[0])
            .Select(node => node.Follow(names.AsSpan(1), includeInactive: false))
            .FirstOrDefault(node => node is not null);
    }

    /// <summary>The components of a type in all loaded scenes, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. _loaded.SelectMany(scene => scene.Root.GetAllInChildren<T>(includeInactive))];

    internal void RunPendingChanges()
    {
        for (var count = _pending.Count; count > 0; count--)
        {
            var (change, done) = _pending.Dequeue();
            try
            {
                change();
            }
            catch (Exception error)
            {
                done.SetException(error);
                continue;
            }
            done.SetResult();
        }
    }

    internal void FixedTick()
    {
        foreach (var scene in _loaded)
            scene.Container.FixedTick();
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
            Remove(_loaded[^1]);
    }

    private void Remove(Scene scene)
    {
        scene.Stop();
        _runtime.Components.RemoveDestroyed();
        _loaded.Remove(scene);
    }

    private Task Queue(Action change)
    {
        var done = new TaskCompletionSource();
        _pending.Enqueue((change, done));
        return done.Task;
    }
}
