/*
 * Creates a stage whose scene binds settings, the signal bus, the popup service and the signals
 * declared below, for tests of views that need no save data or remote configuration. Resolve reads
 * from the container of the root's scene, the one these bindings go into.
 */
namespace Kavelor.Tests;

/// <summary>A stage with what the framework's views and popups need, and no started services.</summary>
internal static class ViewStage
{
    public static TestStage Create(PopupInstallerSettings? popups = null, RuntimeOptions? options = null) =>
        new(scene => scene.Install(Installer.From(bindings => Bind(bindings, popups))), options);

    public static T Resolve<T>(this TestStage stage) where T : class => stage.Root.Scene!.Container.Resolve<T>();

    private static void Bind(Bindings bindings, PopupInstallerSettings? popups)
    {
        bindings.Instance(new ApplicationSettings());
        // Without settings from the test, the popup service gets default ones.
        bindings.Instance(popups ?? new());
        bindings.Single<SignalBus>();
        bindings.Single<ServiceUtil>();
        bindings.Single<PopupTemplate.Factory>();
        bindings.Service(() => new PopupService(1, false));
        bindings.DeclareSignal<CoreEvents.CurrencyUpdated>();
        bindings.DeclareSignal<CoreEvents.ObjectClicked>();
        bindings.DeclareSignal<CoreEvents.ForceUpdate>();
        bindings.DeclareSignal<CoreEvents.SoundFXActiveStateChanged>();
        bindings.DeclareSignal<CoreEvents.MusicActiveStateChanged>();
        bindings.DeclareSignal<KvrEvents.MinimapStateChanged>();
    }
}
