using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Kavelor.Tests.Desktop;

/// <summary>The real program, with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly ProcessStartInfo _start;
    private Process _process;
    private Task<string> _output;
    private Task<string> _errors;

    public GameProcess(VirtualDisplay? display, params string[] options)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "kavelor.dll"), "--data-dir", DataFolder, .. options];

        // A shell that runs the tests in the background has them ignore Ctrl+C, and the game would inherit that.
        _start = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _start.Environment["DISPLAY"] = display?.Name;
        Start();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kavelor-data").FullName;

    public string Log => Read("kavelor.log");

    /// <summary>A text file of the data folder; empty when there is none.</summary>
    public string Read(string name) => Path.Combine(DataFolder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Kills the program and starts it again on the same folder.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Kill();
        meanwhile?.Invoke();
        Start();
    }

    public void Signal(int signal) => Posix.Signal(_process, signal);

    public void Until(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain until {what}. The log:\n{Log}");
        }
    }

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
    }

    [MemberNotNull(nameof(_process), nameof(_output), nameof(_errors))]
    private void Start()
    {
        _process = Process.Start(_start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    private void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
