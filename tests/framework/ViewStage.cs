namespace Kavelor.Tests;

/// <summary>A stage with what the framework's views and popups need, and no started services.</summary>
internal static class ViewStage
{
    public static TestStage Create(PopupInstallerSettings? popups = null) => new(scene => scene.Install(Installer.From(bindings =>
    {
        bindings.Instance(new ApplicationSettings());
        bindings.Instance(popups ?? new());
        bindings.Single<SignalBus>();
        bindings.Single<ServiceUtil>();
        bindings.Single<PopupTemplate.Factory>();
        bindings.Service(() => new PopupService(1, false));
        bindings.DeclareSignal<CoreEvents.CurrencyUpdated>();
        bindings.DeclareSignal<CoreEvents.ObjectClicked>();
    })));
}
