namespace Quarrix.Base;

/// <summary>Binds the ad settings, unless the host has bound its own.</summary>
public sealed class AdMediationInstallerSettings(AdSettings settings) : Installer
{
    public override void InstallBindings(Bindings bindings) => bindings.InstanceIfMissing(settings);
}
