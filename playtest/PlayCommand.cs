/*
 * Checks the options of "play", runs one scripted playthrough in a data folder and prints its
 * report as JSON. Objection comes first, so that bad options end the command with 2 before any
 * folder is made or game started. After that the exit code depends on the report alone: 0 if the
 * run was finished, otherwise 1.
 */
using System.CommandLine;

namespace Kavelor.Playtest;

/// <summary>The command "play": one run of the scripted player. It exits with 0 only when the run was finished.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { Description = "Decides the whole run.", Required = true };
    private readonly Option<int> _levels = new("--levels") { Description = "The last level to play.", DefaultValueFactory = _ => 5 };
    private readonly Option<bool> _noAds = new("--no-ads") { Description = "Never watch a rewarded ad." };
    private readonly Option<bool> _reckless = new("--reckless") { Description = "Mix in random walking, tapping and wasteful buying." };
    private readonly Option<bool> _newcomer = new("--newcomer") { Description = "Play by what the screen shows, as a newcomer." };
    private readonly Option<int> _restarts = new("--restarts") { Description = "Drop the game this often and start it again from its files." };
    private readonly Option<DirectoryInfo> _dataDir = new("--data-dir") { Description = "An empty folder to play in and keep." };
    private readonly Option<DirectoryInfo> _screenshots = new("--screenshots") { Description = "Picture each quest and screen here." };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Also tell of each errand and screen." };

    public PlayCommand() : base("play", "Plays the game from an empty data folder with pointer input alone.")
    {
        // An option has to be in this list as well as in a field, or the command line does not
        // accept it.
        foreach (var option in (Option[])[_seed, _levels, _noAds, _reckless, _newcomer, _restarts, _dataDir, _screenshots, _verbose])
            Options.Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        if (Objection(line) is { } objection)
        {
            Console.Error.WriteLine(objection);
            return 2;
        }

        // Without --data-dir the run gets a new temporary folder, which is empty and so meets the
        // same condition that Objection sets for a given one.
        var folder = line.GetValue(_dataDir) ?? Directory.CreateTempSubdirectory("kavelor-play-");
        // Stays null without --screenshots, and then the run gets no observer either.
        using var screenshots = line.GetValue(_screenshots) is { } pictures ? new Screenshots(pictures.FullName) : null;
        var report = Playthrough.Run(new PlayOptions
        {
            Seed = line.GetValue(_seed),
            DataFolder = folder.FullName,
            Levels = line.GetValue(_levels),
            Style = new PlayStyle
            {
                WatchesAds = !line.GetValue(_noAds),
                IsReckless = line.GetValue(_reckless),
                IsNewcomer = line.GetValue(_newcomer),
            },
            Restarts = line.GetValue(_restarts),
            Progress = Console.Out,
            IsVerbose = line.GetValue(_verbose),
            Observer = screenshots is null ? null : screenshots.Observe,
        });
        // Only the temporary folder is deleted; one that the user named is kept with its save.
        if (line.GetValue(_dataDir) is null)
            folder.Delete(recursive: true);

        // The failure goes to the error stream, and the report is printed either way.
        if (report.Failure is not null)
            Console.Error.WriteLine(report.Failure);
        Console.WriteLine(report.ToJson());
        return report.Finished ? 0 : 1;
    }

    /// <summary>
    /// Gives the first reason to refuse the options, or null if the run may start. With --levels 0
    /// it objects, while --restarts 0, the value when the option is left out, is fine.
    /// </summary>
    private string? Objection(ParseResult line)
    {
        if (line.GetValue(_levels) < 1 || line.GetValue(_restarts) < 0)
            return "--levels must be at least 1, and --restarts at least 0.";
        // A folder that does not exist yet passes, and testing Exists first keeps the listing from
        // throwing on it.
        if (line.GetValue(_dataDir) is { Exists: true } folder && folder.EnumerateFileSystemInfos().Any())
            return $"{folder.FullName} is not empty. A run starts from nothing, and must not play over someone's save.";
        return null;
    }
}
