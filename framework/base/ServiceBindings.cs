namespace Quarrix.Base;

public static class ServiceBindings
{
    /// <summary>Binds a service under its class name, which is where <see cref="ServiceUtil"/> looks for it.</summary>
    public static void Service<T>(this Bindings bindings, Func<T> create) where T : class, IService =>
        bindings.Keyed<IService>(typeof(T).Name, create);
}
