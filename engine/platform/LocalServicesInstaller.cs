namespace Kavelor.Engine;

/// <summary>
/// Binds a local implementation for each outside service that the host has not provided. It runs after the host's installers.
/// </summary>
public sealed class LocalServicesInstaller : Installer
{
    public override void InstallBindings(Bindings bindings)
    {
        var runtime = Runtime.Current;
        var (log, calendar) = (runtime.Log, runtime.Options.Calendar);

        bindings.InstanceIfMissing<IAnalyticsClient>(
            new FileAnalyticsClient(new(InDataFolder(FileAnalyticsClient.FILE_NAME), log), calendar, log));
        bindings.InstanceIfMissing<ICrashLog>(new FileCrashLog(new(InDataFolder(FileCrashLog.FILE_NAME), log), calendar));
        bindings.InstanceIfMissing<IDeviceId>(new FileDeviceId(InDataFolder(FileDeviceId.FILE_NAME), log));
        bindings.InstanceIfMissing<IHaptics>(new NoHaptics());
        bindings.InstanceIfMissing<IUrlOpener>(new SystemBrowser(log));

        string InDataFolder(string name) => Path.Combine(runtime.DataFolder, name);
    }
}
