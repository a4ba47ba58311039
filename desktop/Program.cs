using Kavelor.Content;
using Microsoft.Extensions.Logging;

namespace Kavelor.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private const int FAILURE = 1;

    private static int Main(string[] args) => LaunchOptions.Parse(args, Play);

    private static int Play(LaunchOptions options)
    {
        using var quit = new QuitSignals();
        var log = new FileLogger(options.DataFolder);
        log.CatchStrayErrors();
        log.LogInformation("Starting with seed {Seed}", options.Seed);

        KavelorApp.PrepareAhead().ContinueWith(_ => Heap.Trim());
        try
        {
            using var window = new GameWindow(options.Width, options.Height, log);
            window.SetIcon(WindowIcon.Paint());
            using var audio = new AudioOutput(log);
            var host = Installer.From(bindings => bindings.Instance<IClipboard>(new WindowClipboard()));
            using var runtime = KavelorApp.Create(options.DataFolder, options.Seed, log, host);
            new GameLoop(window, audio, options.DevKeys).Run(runtime, quit);
            log.LogInformation("Quit in order");
            return 0;
        }
        catch (Exception error)
        {
            log.LogCritical(error, "The game has stopped");
            Console.Error.WriteLine(error is DisplayException ? error.Message : $"Kavelor has stopped: {error.Message} See {log.Path}");
            return FAILURE;
        }
    }
}
