using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Kavelor.Engine;

/// <summary>A scope of bindings that falls back on its parent's. It is itself injectable.</summary>
public sealed class DiContainer : IDisposable
{
    private static readonly ConcurrentDictionary<Type, (Type Type, Action<object, object> Set)[]> InjectedMembers = new();

    private readonly ILifetimeScope _scope;
    private readonly Node? _root;
    private readonly DiContainer? _parent;
    private readonly Dictionary<Type, object> _sharedByType = [];
    private Bindings _bindings = null!;
    private IFixedTickable[] _tickables = [];

    internal DiContainer(DiContainer? parent, IEnumerable<Installer> installers, Node? root = null)
    {
        (_parent, _root) = (parent, root);
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Install(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Install);
        }

        foreach (var signal in _bindings.Signals)
            Resolve<SignalBus>().Declare(signal);

        void Install(ContainerBuilder builder)
        {
            builder.RegisterInstance(this).ExternallyOwned();
            _bindings = new Bindings(this, builder, parent);
            foreach (var installer in installers)
                _bindings.Install(installer);
        }
    }

    /// <summary>The root of the scene that this container belongs to.</summary>
    public Node Root => _root ?? throw new InvalidOperationException("The root container belongs to no scene.");

    public bool Has<T>() => _scope.IsRegistered(typeof(T));

    public T Resolve<T>() where T : class => _scope.Resolve<T>();

    public T Resolve<T>(string id) where T : class => _scope.ResolveKeyed<T>(id);

    /// <summary>Every object that this container itself binds under an id for a contract, in binding order.</summary>
    public List<T> ResolveAll<T>() where T : class =>
        [.. _bindings.Ids.Where(entry => entry.Contract == typeof(T)).Select(entry => Resolve<T>(entry.Id))];

    /// <summary>Fills the <see cref="InjectAttribute"/> members of an object and returns it.</summary>
    public T Inject<T>(T target) where T : class
    {
        foreach (var (type, set) in InjectedMembers.GetOrAdd(target.GetType(), FindInjectedMembers))
        {
            var value = Find(type) ?? throw new InvalidOperationException($"{target.GetType().Name} needs a {type.Name}, and none is bound.");
            set(target, value);
        }
        return target;
    }

    /// <summary>Builds a template and brings it to life under a node, or at the root of this container's scene.</summary>
    public T Instantiate<T>(Func<T> template, Node? parent = null) where T : Component => (parent ?? Root).Attach(template());

    public Node Instantiate(Func<Node> template, Node? parent = null) => (parent ?? Root).Attach(template());

    /// <summary>Disposes the shared objects, last bound first.</summary>
    public void Dispose()
    {
        foreach (var disposable in Shared<IDisposable>().Reverse())
            Runtime.Current.Guard(disposable.Dispose);
        _scope.Dispose();
    }

    internal void Initialize()
    {
        _tickables = [.. Shared<IFixedTickable>()];
        foreach (var initializable in Shared<IInitializable>())
            Runtime.Current.Guard(initializable.Initialize);
    }

    internal void FixedTick()
    {
        foreach (var tickable in _tickables)
        {
            try
            {
                tickable.FixedTick();
            }
            catch (Exception error)
            {
                Runtime.Current.Report(error);
            }
        }
    }

    private static (Type, Action<object, object>)[] FindInjectedMembers(Type type)
    {
        const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        List<(Type, Action<object, object>)> members = [];
        for (var current = type; current is not null; current = current.BaseType)
        {
            foreach (var member in current.GetMembers(DECLARED).Where(m => m.IsDefined(typeof(InjectAttribute))))
                members.Add(member is FieldInfo field ? (field.FieldType, field.SetValue) : Setter((PropertyInfo)member));
        }
        return [.. members];

        static (Type, Action<object, object>) Setter(PropertyInfo property) => (property.PropertyType, property.SetValue);
    }

    // A scene asks for the same few shared objects thousands of times, and each request to the scope is a costly one.
    private object? Find(Type type)
    {
        if (_sharedByType.TryGetValue(type, out var found))
            return found;
        found = _scope.ResolveOptional(type);
        if (found is not null && !IsTransient(type))
            _sharedByType[type] = found;
        return found;
    }

    private bool IsTransient(Type type) => _bindings.Transients.Contains(type) || (_parent?.IsTransient(type) ?? false);

    private IEnumerable<T> Shared<T>() => _bindings.Shared
        .Where(entry => entry.Concrete.IsAssignableTo(typeof(T)))
        .Select(entry => (T)_scope.Resolve(entry.Contract))
        .Distinct();
}
