/*
 * Builds a stage whose scene has the bootstrap and analytics bindings, and binds this object
 * itself as the analytics client. What the framework logs therefore lands in Events, in order.
 * Services and Signals ask the active scene's container at each read, so they follow a change of
 * scene.
 */
namespace Kavelor.Tests;

/// <summary>The framework's bindings on a stage, with analytics that a test can read. No service has been started.</summary>
public sealed class FrameworkStage : IDisposable, IAnalyticsClient
{
    public FrameworkStage(Action<Scene>? build = null) => Stage = new TestStage(
        scene =>
        {
            scene.Install(new BootstrapInstallerSettings());
            scene.Install(new AnalyticsInstallerSettings(new()));
            scene.Install(Installer.From(bindings => bindings.Instance<IAnalyticsClient>(this)));
            scene.Install(new BootstrapInstaller());
            // Runs after the framework's own installs, so a test can build on their bindings.
            build?.Invoke(scene);
        },
        new() { Calendar = Calendar, Scenes = [new("Other", _ => { })] });

    public TestCalendar Calendar { get; } = new();
    public TestStage Stage { get; }
    public List<(string Name, IReadOnlyDictionary<string, object?> Properties)> Events { get; } = [];
    public ServiceUtil Services => Stage.Runtime.Scenes.Active.Container.Resolve<ServiceUtil>();
    public SignalBus Signals => Stage.Runtime.Scenes.Active.Container.Resolve<SignalBus>();

    bool IAnalyticsClient.IsLogging { get; set; }
    bool IAnalyticsClient.TracksSessions { get; set; }

    public void Dispose() => Stage.Dispose();

    void IAnalyticsClient.Initialize(string apiKey) { }

    void IAnalyticsClient.LogEvent(string name, IReadOnlyDictionary<string, object?> properties) => Events.Add((name, properties));

    /// <summary>
    /// Recorded under the name "user" in the same list, so their order among the events can be
    /// checked.
    /// </summary>
    void IAnalyticsClient.SetUserProperties(IReadOnlyDictionary<string, object?> properties) => Events.Add(("user", properties));
}
