/*
 * Turns the command line into a LaunchOptions record and hands it to the play callback, whose
 * result becomes the exit code. Parse declares the options with their defaults and checks, and its
 * action runs only when parsing found no error. ReadSize is the parser of --size and yields either
 * a pair of sides or an error message.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Kavelor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, int Width, int Height, int Seed, bool DevKeys)
{
    private const int LARGEST_SIDE = 8192;

    /// <summary>Returns the exit code of <paramref name="play"/>; or prints the help, the version, or what is wrong and the usage.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                GameWindow.TITLE),
        };
        // A blank folder is refused here as an ordinary usage error, because Path.GetFullPath in
        // the action throws on an empty string.
        dataDir.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("--data-dir needs a folder.");
        });
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = "The size of the window in pixels [default: 1280x720]",
            HelpName = "WxH",
            CustomParser = ReadSize,
        };
        var seed = new Option<int?>("--seed") { Description = "Makes the game's chances repeatable", HelpName = "N" };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Lets the developer keys (P, U, Q, E, 1, 2) reach the game" };

        var command = new RootCommand("Run a stadium. Drag with the mouse, or use WASD or the arrow keys, to walk.")
        {
            dataDir, size, seed, devKeys,
        };
        command.SetAction(result =>
        {
            // An absent --size or --seed arrives as null, which is why both are nullable: an
            // explicit --seed 0 stays 0, and only a missing one draws a random seed.
            var (width, height) = result.GetValue(size) ?? (1280, 720);
            var folder = Path.GetFullPath(result.GetRequiredValue(dataDir));
            return play(new(folder, width, height, result.GetValue(seed) ?? Random.Shared.Next(), result.GetValue(devKeys)));
        });

        // Signals are the game's to handle: it saves before it goes.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }

    private static (int, int)? ReadSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return (width, height);
        result.AddError($"--size takes a width and a height from 1 to {LARGEST_SIDE}, such as 1280x720, not '{text}'.");
        return null;

        // NumberStyles.None admits digits alone, so signs and spaces fail, as do 0 and 8193. In
        // ReadSize, "1280x" fails on its empty second side, and "1x2x3" because it splits into
        // three parts.
        static int? Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, null, out var pixels) && pixels is >= 1 and <= LARGEST_SIDE ? pixels : null;
    }
}
