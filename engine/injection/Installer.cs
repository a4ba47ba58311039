namespace Kavelor.Engine;

/// <summary>
/// Adds bindings to a container that is being built. Its own <see cref="InjectAttribute"/> members come from the parent container.
/// </summary>
public abstract class Installer
{
    public static Installer From(Action<Bindings> install) => new Inline(install);

    public abstract void InstallBindings(Bindings bindings);

    private sealed class Inline(Action<Bindings> install) : Installer
    {
        public override void InstallBindings(Bindings bindings) => install(bindings);
    }
}
