namespace Kavelor.Engine;

/// <summary>A tree of nodes with the container that injects them.</summary>
public sealed class Scene
{
    private readonly List<Installer> _installers = [];
    private DiContainer? _container;

    internal Scene(string name) => Root = new Node(name);

    /// <summary>A scene to build and look at, which is never started: nothing in it is injected or runs.</summary>
    public static Scene Unstarted(string name) => new(name);

    public string Name => Root.Name;

    /// <summary>The parent of the scene's top-level nodes. It is no part of their paths.</summary>
    public Node Root { get; }

    public DiContainer Container => _container ?? throw new InvalidOperationException($"The scene '{Name}' is still being built.");

    /// <summary>Adds an installer, to be run when the scene has been built.</summary>
    public void Install(Installer installer) => _installers.Add(installer);

    /// <summary>Makes a component of the scene injectable under its type, and returns it.</summary>
    public T Bind<T>(T instance) where T : class
    {
        Install(Installer.From(bindings => bindings.Instance(instance)));
        return instance;
    }

    internal void Start(DiContainer parent)
    {
        _container = new DiContainer(parent, _installers, Root);
        Root.Enter(this);
        Root.RefreshActive();
        _container.Initialize();
    }

    internal void Stop()
    {
        _container?.Dispose();
        Root.Destroy();
    }
}
