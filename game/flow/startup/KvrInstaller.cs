/*
 * Sets up the container for the whole application. InstallBindings installs the framework's
 * bindings first, then adds the game's bootstrap, payload types, services and repositories, and
 * ends with the signals and analytics events. The private methods only group long lists, and each
 * is called once from there. What belongs to the game's scene is bound in KvrGameInstaller
 * instead.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>
/// Binds what lives as long as the application: the framework, and the game's bootstrap, services, signals and analytics events.
/// </summary>
public sealed class KvrInstaller : Installer
{
    public override void InstallBindings(Bindings bindings)
    {
        bindings.Install(new BootstrapInstaller());
        bindings.Single<KvrBootstrap>();
        RegisterPayloads(bindings);

        // KvrBootstrap moves the progress bar for each loaded service, but reports a step and
        // restarts its timer only where Logable() is true. The time taken by a service that is not
        // loggable therefore counts towards the next step reported.
        bindings.Service(() => new KvrLevelService(130, loggable: true));
        bindings.Service(() => new KvrQuestService(135, loggable: true));
        bindings.Service(() => new KvrHapticService(140, loggable: false));
        bindings.Service(() => new KvrTriviaService(145, loggable: false));

        bindings.Single<LevelRepository>();
        bindings.Single<TriviaRepository>();

        DeclareSignals(bindings);
        BindAnalyticsEvents(bindings);
    }

    /// <summary>
    /// Message types are listed one by one, so a new payload type has to be added by hand, whereas
    /// the attribute maps are registered for a whole assembly at once.
    /// </summary>
    private static void RegisterPayloads(Bindings bindings)
    {
        ProtoUtil.RegisterProtoTypes(
            ProtoCurrency.Descriptor,
            ProtoCharacterProperty.Descriptor,
            ProtoItemLevelDataCharacter.Descriptor,
            ProtoStadiumProperty.Descriptor,
            ProtoItemLevelDataStadium.Descriptor,
            ProtoItemLevelDataWorkerValet.Descriptor,
            ProtoItemLevelDataBuilding.Descriptor,
            ProtoEActionActivateBuilding.Descriptor,
            ProtoEActionActivateBuildings.Descriptor,
            ProtoEActionChangeSupporterCapacity.Descriptor,
            ProtoEActionCameraFocus.Descriptor);
        // PlayerData only serves to name the assembly here; other types in the same assembly need
        // no line of their own.
        AttributeMapUtil.RegisterAssembly(typeof(PlayerData).Assembly);
        // NewGame.Begin is handed over as a delegate and is not run at this point.
        bindings.Instance(new SaveDataFactory(NewGame.Begin));
    }

    /// <summary>
    /// Signals are declared for the application rather than for the scene, so both sides can rely
    /// on them: StadiumUpgraded, for instance, is fired by StadiumEntity and received by
    /// StadiumUpgradeView.
    /// </summary>
    private static void DeclareSignals(Bindings bindings)
    {
        bindings.DeclareSignal<KvrEvents.TicketEarned>();
        bindings.DeclareSignal<KvrEvents.StealTicket>();
        bindings.DeclareSignal<KvrEvents.BuildingCompleted>();
        bindings.DeclareSignal<KvrEvents.BuildingUpgraded>();
        bindings.DeclareSignal<KvrEvents.SupporterReleased>();
        bindings.DeclareSignal<KvrEvents.SupporterCatched>();
        bindings.DeclareSignal<KvrEvents.SupporterLeavingToStadium>();
        bindings.DeclareSignal<KvrEvents.SupporterLeaveToFollowing>();
        bindings.DeclareSignal<KvrEvents.SupporterReachedFirstQueue>();
        bindings.DeclareSignal<KvrEvents.SupporterMetaScoreChanged>();
        bindings.DeclareSignal<KvrEvents.FirstTouched>();
        bindings.DeclareSignal<KvrEvents.ObjectiveButtonClicked>();
        bindings.DeclareSignal<KvrEvents.BusParkedGasStation>();
        bindings.DeclareSignal<KvrEvents.BusGasFilled>();
        bindings.DeclareSignal<KvrEvents.TableCleared>();
        bindings.DeclareSignal<KvrEvents.WorkerHired>();
        bindings.DeclareSignal<KvrEvents.MinimapStateChanged>();
        bindings.DeclareSignal<KvrEvents.CharacterAttributeUpgraded>();
        bindings.DeclareSignal<KvrEvents.TeamChanged>();
        bindings.DeclareSignal<KvrEvents.StadiumUpgraded>();
        bindings.DeclareSignal<KvrEvents.SupporterEnteredStadiumInside>();
        bindings.DeclareSignal<KvrEvents.MatchPlayed>();
        bindings.DeclareSignal<KvrEvents.StadiumUpgradeEntered>();
        bindings.DeclareSignal<KvrEvents.LevelCompleted>();
        bindings.DeclareSignal<KvrEvents.NextStadium>();
    }

    /// <summary>
    /// Transient gives a new object for each request, so values set on one event are not carried
    /// over into the next.
    /// </summary>
    private static void BindAnalyticsEvents(Bindings bindings)
    {
        bindings.Transient<AnalyticsBuildingUnlock>();
        bindings.Transient<AnalyticsChangeSettings>();
        bindings.Transient<AnalyticsCharacterUnlock>();
        bindings.Transient<AnalyticsCharacterUpgrade>();
        bindings.Transient<AnalyticsFillGasTank>();
        bindings.Transient<AnalyticsQuestComplete>();
        bindings.Transient<AnalyticsRewardedGoldTicket>();
        bindings.Transient<AnalyticsWorkerUnlock>();
        bindings.Transient<AnalyticsWorkerUpgrade>();
    }
}
