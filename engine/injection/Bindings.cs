using Autofac;
using Autofac.Builder;

namespace Kavelor.Engine;

/// <summary>
/// What an <see cref="Installer"/> writes to. Whatever the container makes has its members injected; objects may refer to one another.
/// </summary>
public sealed class Bindings
{
    private readonly DiContainer _container;
    private readonly ContainerBuilder _builder;
    private readonly DiContainer? _parent;
    private readonly HashSet<Type> _bound = [];

    internal Bindings(DiContainer container, ContainerBuilder builder, DiContainer? parent) =>
        (_container, _builder, _parent) = (container, builder, parent);

    /// <summary>The shared objects bound without an id, in binding order: those whose life cycle the container runs.</summary>
    internal List<(Type Contract, Type Concrete)> Shared { get; } = [];

    internal List<(Type Contract, string Id)> Ids { get; } = [];

    internal List<Type> Transients { get; } = [];

    internal List<Type> Signals { get; } = [];

    public bool Has<T>() => _bound.Contains(typeof(T)) || (_parent?.Has<T>() ?? false);

    public void Install(Installer installer)
    {
        _parent?.Inject(installer);
        installer.InstallBindings(this);
    }

    /// <summary>One object, made on first use.</summary>
    public void Single<T>() where T : class, new() => Single<T, T>();

    public void Single<TContract, TConcrete>() where TContract : class where TConcrete : class, TContract, new()
    {
        Register<TContract>(() => new TConcrete()).SingleInstance();
        Share(typeof(TContract), typeof(TConcrete));
    }

    public void Single<T>(Func<T> create) where T : class
    {
        Register(create).SingleInstance();
        Share(typeof(T), typeof(T));
    }

    /// <summary>
    /// One of several objects of a contract, told apart by id. Its owner, not the container, initialises and disposes it.
    /// </summary>
    public void Keyed<T>(string id, Func<T> create) where T : class
    {
        Register(create).Keyed<T>(id).SingleInstance();
        Ids.Add((typeof(T), id));
    }

    /// <summary>A new object for every request.</summary>
    public void Transient<T>() where T : class, new()
    {
        Register(() => new T());
        _bound.Add(typeof(T));
        Transients.Add(typeof(T));
    }

    /// <summary>An object that exists already. A component is injected by its scene, anything else not at all.</summary>
    public void Instance<T>(T instance) where T : class
    {
        _builder.RegisterInstance(instance).As<T>().ExternallyOwned();
        Share(typeof(T), instance.GetType());
    }

    public void InstanceIfMissing<T>(T instance) where T : class
    {
        if (!Has<T>())
            Instance(instance);
    }

    /// <summary>Allows a signal on the <see cref="SignalBus"/>, which must be bound here or in a parent.</summary>
    public void DeclareSignal<T>() where T : struct => Signals.Add(typeof(T));

    private IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Register<T>(Func<T> create) where T : class =>
        _builder.Register(_ => create()).ExternallyOwned().OnActivated(made => _container.Inject(made.Instance));

    private void Share(Type contract, Type concrete)
    {
        if (_bound.Add(contract))
            Shared.Add((contract, concrete));
    }
}
