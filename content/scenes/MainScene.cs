namespace Kavelor.Content;

/// <summary>The scene that stays for the whole run: the settings, the services, the loading screen and the card for ads.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        Layers.Configure(Runtime.Current.Physics.Layers);
        scene.Bind(LoadingScreen.Build(scene.Root));
        scene.Root.Child(nameof(SaveOnQuit)).Add(new SaveOnQuit());

        var adCard = HouseAdScreen.Build(scene.Root);
        scene.Install(Installer.From(bindings =>
        {
            bindings.InstanceIfMissing<IAdProvider>(new HouseAdProvider(adCard));
            if (!bindings.Has<IRemoteServices>())
                bindings.Single<IRemoteServices, LocalRemoteServices>();
            bindings.Single<IRemoteConfigCheck, CatalogueCheck>();
        }));

        SettingsFile.Load(Runtime.Current).InstallIn(scene);
        scene.Install(GameAssets.Create());
        scene.Install(new KvrInstaller());
    }
}
