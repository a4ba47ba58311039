/*
 * Starts a bootstrap with three slow services on a test stage and compares one shared trace with
 * the expected order of events. Start builds the container, lets two seconds of stage time pass
 * and hands back the stage. The services and the Bootstrap subclass append to the same list, so
 * the joined text shows both what happened and in which order. Each test picks the exception that
 * service 2 throws, or null for a full start.
 */
namespace Kavelor.Tests;

public sealed class BootstrapTests
{
    private readonly List<string> _trace = [];

    [Fact]
    public void Services_start_one_after_another_by_number_and_are_disposed_on_quit()
    {
        using var stage = Start(failure: null);
        stage.Runtime.Quit();

        Assert.Equal("init 1, loaded 1, init 2, loaded 2, init 3, loaded 3, all, dispose 1, dispose 2, dispose 3", string.Join(", ", _trace));
    }

    [Fact]
    public void A_forced_update_stops_the_start_with_its_signal_and_is_no_error()
    {
        using var stage = Start(new ForceUpdateException());

        Assert.Equal("init 1, loaded 1, init 2, update", string.Join(", ", _trace));
    }

    [Fact]
    public void Any_other_failure_stops_the_start_and_is_logged()
    {
        using var stage = Start(new TaskCanceledException("Timed out."));

        Assert.Equal("init 1, loaded 1, init 2, failed 2", string.Join(", ", _trace));
        Assert.StartsWith("Timed out.", Assert.Single(stage.Log.TakeErrors()));
    }

    private TestStage Start(Exception? failure)
    {
        var stage = new TestStage(scene => scene.Install(Installer.From(bindings =>
        {
            bindings.Install(new BootstrapInstallerSettings());
            bindings.Single<ServiceUtil>();
            bindings.Single<SignalBus>();
            bindings.DeclareSignal<CoreEvents.ForceUpdate>();
            bindings.Single(() => new Bootstrap(_trace));
            // Bound as 3, 1, 2, so the trace can read 1, 2, 3 only if the bootstrap sorts by
            // number and ignores the order of binding.
            foreach (var number in new[] { 3, 1, 2 })
                bindings.Keyed<IService>($"Service{number}", () => new SlowService(number, _trace, number == 2 ? failure : null));
        })));
        stage.Runtime.Scenes.Active.Container.Resolve<SignalBus>().Subscribe<CoreEvents.ForceUpdate>(() => _trace.Add("update"));
        stage.Run(2);
        return stage;
    }

    private sealed class SlowService(int number, List<string> trace, Exception? failure) : BaseService(number, loggable: true)
    {
        public override async Task Init()
        {
            trace.Add($"init {SeqNum()}");
            // Services started side by side would trace init 2 before loaded 1 because of this
            // wait. Three waits of 0.2 seconds fit well within the two seconds that Start runs.
            await Wait.Seconds(0.2f);
            if (failure is not null)
                throw failure;
        }

        public override void Dispose() => trace.Add($"dispose {SeqNum()}");
    }

    private sealed class Bootstrap(List<string> trace) : BaseBootstrap
    {
        protected override void ServiceLoaded(IService service) => trace.Add($"loaded {service.SeqNum()}");

        protected override void AllServicesLoaded() => trace.Add("all");

        protected override void StartFailed(IService? service, Exception error) => trace.Add($"failed {service?.SeqNum()}");
    }
}
