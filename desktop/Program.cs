/*
 * Takes the game from its arguments to an exit code. Main lets LaunchOptions parse and call Play,
 * which takes the folder lock before it creates the log or a window. A refused lock leads to
 * Refuse, which shows the reason and returns 1. Otherwise Play builds window, audio and runtime,
 * and GameLoop runs them until someone quits; an exception on that path is logged and also returns
 * 1.
 */
using System.Diagnostics;
using Kavelor.Content;
using Microsoft.Extensions.Logging;

namespace Kavelor.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private const int FAILURE = 1;

    private static readonly TimeSpan RefusalShown = TimeSpan.FromSeconds(5);

    private static int Main(string[] args) => LaunchOptions.Parse(args, Play);

    private static int Play(LaunchOptions options)
    {
        // Declared before the lock and so disposed after it: signals are still caught while the
        // folder is being released.
        using var quit = new QuitSignals();
        using var folderLock = FolderLock.Take(options.DataFolder);
        if (folderLock.Refusal is { } refusal)
            return Refuse(options, quit, refusal.Title, refusal.Text);

        var log = new FileLogger(options.DataFolder);
        log.CatchStrayErrors();
        log.LogInformation("Starting with seed {Seed}", options.Seed);

        // Nothing waits for this task, so the window opens while the preparation runs, and the
        // trim follows once it has ended.
        KavelorApp.PrepareAhead().ContinueWith(_ => Heap.Trim());
        try
        {
            using var window = new GameWindow(options.Width, options.Height, log);
            window.SetIcon(WindowIcon.Paint());
            using var audio = new AudioOutput(log);
            var host = Installer.From(bindings => bindings.Instance<IClipboard>(new WindowClipboard()));
            // Disposal runs in reverse, so the runtime goes first, then the audio, then the
            // window; all three are gone before the catch block below logs.
            using var runtime = new Runtime(KavelorApp.Options(options.DataFolder, options.Seed, log, host) with { ClaimFolder = folderLock.Claim });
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

    /// <summary>Tells the player why the game may not play on the data folder, on the terminal and for a few seconds in a window, and writes nothing.</summary>
    private static int Refuse(LaunchOptions options, QuitSignals quit, string title, string text)
    {
        Console.Error.WriteLine(text);
        try
        {
            using var window = new GameWindow(options.Width, options.Height);
            using var runtime = KavelorApp.CreateRefusal(title, text);
            var clock = Stopwatch.StartNew();
            // Each round ends with a sleep of 15 ms, which keeps this loop to fewer than 67 frames
            // a second; closing the window or a quit signal ends it early.
            for (var lastFrame = TimeSpan.Zero; clock.Elapsed < RefusalShown && !window.IsCloseRequested && !quit.IsRequested; Thread.Sleep(15))
            {
                var now = clock.Elapsed;
                runtime.Step((float)(now - lastFrame).TotalSeconds);
                lastFrame = now;
                window.Show(runtime);
            }
        }
        catch (DisplayException)
        {
            // Without a window, the terminal and the exit code tell it.
        }
        return FAILURE;
    }
}
