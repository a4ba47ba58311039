namespace Quarrix.Base;

/// <summary>Binds the settings that start-up needs, unless the host has bound its own.</summary>
public sealed class BootstrapInstallerSettings : Installer
{
    public ApplicationSettings Application { get; init; } = new();
    public RemoteConfigSettings RemoteConfig { get; init; } = new();

    public override void InstallBindings(Bindings bindings)
    {
        bindings.InstanceIfMissing(Application);
        bindings.InstanceIfMissing(RemoteConfig);
    }
}
