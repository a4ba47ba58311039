using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Kavelor.Content;

/// <summary>Puts the whole game together. The window, the tests and the scripted player all start here.</summary>
public static class KavelorApp
{
    private const int BUILD_NUMBER = 1;

    /// <summary>Its first step shows the splash. What the host's installers bind replaces the local services and the settings.</summary>
    public static Runtime Create(string dataFolder, int seed, ILogger logger, params Installer[] hostInstallers) =>
        new(Options(dataFolder, seed, logger, hostInstallers));

    /// <summary>
    /// The same for a folder that nobody keeps. A run at many times real speed would spend most of its time waiting for the disk.
    /// </summary>
    public static Runtime CreateThrowAway(string dataFolder, int seed, ILogger logger, params Installer[] hostInstallers) =>
        new(Options(dataFolder, seed, logger, hostInstallers) with { WaitsForDisk = false });

    /// <summary>A window's worth of words for a game that must not start. It keeps no file.</summary>
    public static Runtime CreateRefusal(string title, string text) => new(new RuntimeOptions
    {
        Terms = Terms.English,
        Scenes = [new(RefusalScreen.SCENE, scene => RefusalScreen.Build(scene, title, text))],
    });

    public static RuntimeOptions Options(string dataFolder, int seed, ILogger logger, params Installer[] hostInstallers) => new()
    {
        DataFolder = Path.GetFullPath(dataFolder),
        Seed = seed,
        Logger = logger,
        Terms = Terms.English,
        Resources = new() { Texts = LoadText, Sprites = name => MapPictures.Islands.GetValueOrDefault(name) },
        Installers = [.. hostInstallers, new LocalServicesInstaller()],
        Scenes = [new(SceneNames.SPLASH, SplashScreen.Build), new(SceneNames.MAIN, MainScene.Build), new(SceneNames.GAME, GameScene.Build)],
    };

    /// <summary>
    /// For a host with a window: makes, on other threads, what takes too long for a frame, so that it is ready before it is needed.
    /// </summary>
    public static Task PrepareAhead() =>
        Task.WhenAll(Task.Run(KeyArt.Paint).ContinueWith(_ => ScreenPictures.Paint()), Task.Run(() => Sounds.Music.Samples));

    private static string? LoadText(string name) => name == BundleVersionModel.RESOURCE
        ? JsonSerializer.Serialize(new BundleVersionModel { Version = Runtime.Current.Options.AppVersion, Bundle = BUILD_NUMBER })
        : ResourceLibrary.EmbeddedIn(typeof(KavelorApp).Assembly)(name);
}
