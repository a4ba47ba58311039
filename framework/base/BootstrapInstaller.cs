/*
 * Fills the container with the objects that live for the whole run. InstallBindings registers the
 * profile, the helpers and the repositories itself, then hands over to three private methods for
 * the services, the signals and the analytics events. Services are given as factories and keyed by
 * class name, while most other entries are bound by type alone. Nothing here starts a service:
 * Init belongs to the bootstrap, which goes by sequence number and not by the order of these
 * lines.
 */
namespace Quarrix.Base;

/// <summary>Binds what the framework shares for the whole run: profile, repositories, services, signals and analytics events.</summary>
public sealed class BootstrapInstaller : Installer
{
    public override void InstallBindings(Bindings bindings)
    {
        // Bound without saved data. PlayerModel.Copy can later bring a loaded profile into this
        // same object, so whoever already holds it need not resolve it again.
        bindings.Single<PlayerModel>();
        bindings.Single<ServiceUtil>();
        bindings.Single<PopupTemplate.Factory>();

        bindings.Single<ConfigRepository>();
        bindings.Single<PlayerRepository>();
        bindings.Single<ItemRepository>();
        bindings.Single<QuestRepository>();
        bindings.Single<EventActionRepository>();
        // Only a fallback: a check that the host has bound before this point stays in force, so
        // the host must bind its own first.
        bindings.InstanceIfMissing(IRemoteConfigCheck.None);

        BindServices(bindings);
        DeclareSignals(bindings);
        BindAnalyticsEvents(bindings);
    }

    private static void BindServices(Bindings bindings)
    {
        // The type argument is inferred from the lambda, so the key is the concrete class name,
        // here "CloudClientService". Renaming a service class therefore changes the key. The
        // numbers leave gaps, such as 20 to 30, where another service can be placed.
        bindings.Service(() => new CloudClientService(1, loggable: true));
        bindings.Service(() => new RemoteConfigService(5, loggable: true));
        bindings.Service(() => new ConfigService(10, loggable: true));
        bindings.Service(() => new VersionService(15, loggable: true));
        bindings.Service(() => new ItemService(20, loggable: true));
        bindings.Service(() => new ScreenService(30, loggable: true));
        bindings.Service(() => new SceneService(35, loggable: true));
        bindings.Service(() => new TaskService(40, loggable: true));
        bindings.Service(() => new AnalyticsService(41, loggable: true));
        bindings.Service(() => new QuestService(60, loggable: true));
        bindings.Service(() => new EventActionService(65, loggable: true));
        bindings.Service(() => new PlayerService(70, loggable: true));
        bindings.Service(() => new AudioClipService(75, loggable: true));
        bindings.Service(() => new PopupService(80, loggable: true));
    }

    private static void DeclareSignals(Bindings bindings)
    {
        bindings.Single<SignalBus>();
        // A quest's Type and an event action's EventType hold such a struct name as text, so a
        // rename must be matched in the content.
        bindings.DeclareSignal<CoreEvents.CurrencyUpdated>();
        bindings.DeclareSignal<CoreEvents.CurrencyEarned>();
        bindings.DeclareSignal<CoreEvents.CurrencySpent>();
        bindings.DeclareSignal<CoreEvents.ProviderUpdated>();
        bindings.DeclareSignal<CoreEvents.GameReady>();
        bindings.DeclareSignal<CoreEvents.BundleLoaded>();
        bindings.DeclareSignal<CoreEvents.ForceUpdate>();
        bindings.DeclareSignal<CoreEvents.AdOpened>();
        bindings.DeclareSignal<CoreEvents.RewardedAdLoaded>();
        bindings.DeclareSignal<CoreEvents.RewardedAdCompleted>();
        bindings.DeclareSignal<CoreEvents.InterstitialAdCompleted>();
        bindings.DeclareSignal<CoreEvents.InterstitialAdTimerUpdate>();
        bindings.DeclareSignal<CoreEvents.QuestActivated>();
        bindings.DeclareSignal<CoreEvents.QuestCompleted>();
        bindings.DeclareSignal<CoreEvents.QuestUpdated>();
        bindings.DeclareSignal<CoreEvents.SoundFXActiveStateChanged>();
        bindings.DeclareSignal<CoreEvents.MusicActiveStateChanged>();
        bindings.DeclareSignal<CoreEvents.ObjectClicked>();
        bindings.DeclareSignal<CoreEvents.ScreenChanged>();
        bindings.DeclareSignal<CoreEvents.ScreenCleared>();
    }

    private static void BindAnalyticsEvents(Bindings bindings)
    {
        // Transient, unlike the singles above, so that two reports do not share one event object.
        bindings.Transient<AnalyticsSessionStart>();
        bindings.Transient<AnalyticsSessionEnd>();
        bindings.Transient<AnalyticsBootstrap>();
        bindings.Transient<AnalyticsFTUE>();
        bindings.Transient<AnalyticsAdShow>();
        bindings.Transient<AnalyticsAdComplete>();
        bindings.Transient<AnalyticsAdClick>();
        bindings.Transient<AnalyticsAdFail>();
    }
}
