/*
 * Turns the options of "bench" into one of four measurements and its outcome into an exit code.
 * Run tries them in a fixed order: headless frames, floor memory, the split of a frame, then the
 * whole benchmark, so the first one asked for wins and the others are ignored. Each goes through
 * Report, which gives 0 for a finished measurement and 1 for one that failed in an expected way,
 * while 2 means that there was no display to start with.
 */
using System.CommandLine;
using Kavelor.Desktop;

namespace Kavelor.Playtest;

/// <summary>The command "bench". A missed target is shown in the table; only a run that could not be measured exits with an error.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<DirectoryInfo> _screenshots = new("--screenshots") { Description = "Save a picture of each timed scene here." };

    private readonly Option<bool> _floorMemory = new("--floor-memory")
    {
        Description = "Instead, only draw the floor's ground and figures in this process, and give the most memory that it held.",
    };

    private readonly Option<bool> _picture = new("--picture")
    {
        Description = "Also time the game's meshes and figures alone, drawn as the floor is, without stepping the game or drawing its signs and screens.",
    };

    private readonly Option<bool> _headless = new("--headless")
    {
        Description = "Instead, only time the headless frames, without a window: quick to repeat, and to run under a profiler.",
    };

    /// <summary>
    /// Nullable, so that leaving the option out gives null and not 0, which would look like a
    /// number of rounds.
    /// </summary>
    private readonly Option<int?> _split = new("--split")
    {
        Description = "Instead, time this many rounds of the game's drawn frame, its picture alone and the floor in turn, and take the game's frame apart.",
    };

    private readonly Option<bool> _finishStages = new("--finish-stages")
    {
        Description = "With --split, wait for the driver after each stage of drawing, to tell what each costs the driver's other threads too.",
    };

    public BenchCommand() : base("bench", "Times the fully built first level with crowds of 150 and 600. Needs a display.")
    {
        Options.Add(_screenshots);
        Options.Add(_floorMemory);
        Options.Add(_picture);
        Options.Add(_headless);
        Options.Add(_split);
        Options.Add(_finishStages);
        SetAction(Run);
    }

    /// <summary>
    /// Only Linux is checked, where an unset and an empty DISPLAY both count as none.
    /// </summary>
    private static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    private int Run(ParseResult line)
    {
        // Comes before the check for a display, since these frames need no window and must also
        // run on a machine without one.
        if (line.GetValue(_headless))
            return Report(() =>
            {
                var report = Benchmark.RunHeadless(Console.Out);
                Console.WriteLine(string.Join(Environment.NewLine, ["", .. report.Rows(), ""]));
                Console.WriteLine(report.ToJson());
            });
        if (!HasDisplay)
        {
            Console.Error.WriteLine("The benchmark times drawn frames, and there is no display. Set DISPLAY, or run it under xvfb-run.");
            return 2;
        }

        if (line.GetValue(_floorMemory))
            return Report(() => Console.WriteLine($"peakMb of the floor alone: {FloorMemory.PeakMb()}"));
        // Any number given lands here, and --finish-stages is read only on this path.
        if (line.GetValue(_split) is { } rounds)
            return Report(() => Benchmark.Split(Console.Out, rounds, line.GetValue(_finishStages)));
        return Report(() =>
        {
            var report = Benchmark.Run(line.GetValue(_screenshots), Console.Out, line.GetValue(_picture));
            Console.WriteLine(report.ToTable());
            Console.WriteLine(report.ToJson());
        });
    }

    /// <summary>
    /// Catches only a display that fails and a run that was not fair, whose messages are enough for
    /// the user. Any other exception passes through with its stack trace intact, as it points to a
    /// bug.
    /// </summary>
    private static int Report(Action measure)
    {
        try
        {
            measure();
            return 0;
        }
        catch (Exception error) when (error is DisplayException or UnfairRunException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
