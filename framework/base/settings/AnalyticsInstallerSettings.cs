namespace Quarrix.Base;

/// <summary>Binds the analytics settings, unless the host has bound its own.</summary>
public sealed class AnalyticsInstallerSettings(AnalyticsSettings settings) : Installer
{
    public override void InstallBindings(Bindings bindings) => bindings.InstanceIfMissing(settings);
}
